namespace Breakwater.Engine;

/// <summary>One frame's wishes for a hand or foot, and the bending of the two bones above it that grants them.</summary>
internal sealed class LimbGoal(SceneObject? end)
{
    public (Vector3 Point, float Weight) Position { get; set; }
    public (Vector3 Point, float Weight) Hint { get; set; }
    public (Quaternion Rotation, float Weight) Turn { get; set; }

    public void Solve()
    {
        if (end.IfAlive() is { Parent: { Parent: { } upper } middle } tip)
        {
            if (Position.Weight > 0f)
                Bend(upper, middle, tip);
            if (Turn.Weight > 0f)
                tip.Rotation = tip.Rotation.SlerpTo(Turn.Rotation, Turn.Weight);
        }
        Position = Hint = default;
        Turn = default;
    }

    private static void Point(SceneObject bone, SceneObject child, Vector3 point) =>
        bone.Rotation = Quaternion.Between(child.Position - bone.Position, point - bone.Position) * bone.Rotation;

    private void Bend(SceneObject upper, SceneObject middle, SceneObject tip)
    {
        var kept = tip.Rotation;
        var root = upper.Position;
        var goal = tip.Position.LerpTo(Position.Point, Position.Weight);

        // The whole limb swings round first, so the joint goes on bending the way the clip bends it.
        Point(upper, tip, goal);
        var along = goal - root;
        if (Hint.Weight > 0f)
        {
            float swivel = (middle.Position - root).OnPlane(along).SignedAngleTo((Hint.Point - root).OnPlane(along), along);
            upper.Rotation = Quaternion.Around(along, swivel * Maths.Clamp01(Hint.Weight)) * upper.Rotation;
        }

        var bend = middle.Position - root;
        var (joint, reached) = TwoBoneChain.Solve(root, goal, bend, bend.Length(), middle.Position.DistanceTo(tip.Position));
        Point(upper, middle, joint);
        Point(middle, tip, reached);
        tip.Rotation = kept;
    }
}
