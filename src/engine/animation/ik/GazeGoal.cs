namespace Breakwater.Engine;

/// <summary>Turns a humanoid's back and head towards a point, on top of whatever the clips do with them.</summary>
internal sealed class GazeGoal(SceneObject body)
{
    /// <summary>Per second: how fast a change of weights takes hold.</summary>
    private const float WeightRate = 12f;
    private const float SteepestPitch = 75f;

    /// <summary>Degrees of yaw between which interest fades, so that the head does not whip round as a point passes behind.</summary>
    private const float FadeFrom = 95f;
    private const float FadeTo = 150f;
    private const float WidestYaw = 75f;

    private readonly SceneObject? model = body.FindDeep("hips")?.Parent;
    private readonly SceneObject?[] back = [body.FindDeep("Spine"), body.FindDeep("Spine1"), body.FindDeep("Spine2")];
    private readonly SceneObject?[] neck = [body.FindDeep("Neck"), body.FindDeep("Head")];
    private Vector2 angles;
    private Vector2 wanted;
    private Vector2 weights;

    public void Aim(Vector3 point, float bodyWeight, float headWeight, float clamp)
    {
        if (model is null || neck[^1] is not { } head)
            return;
        var direction = model.DirectionToLocal(point - head.Position);
        float limit = 180f * (1f - Maths.Clamp01(clamp));
        float pitch = Maths.Atan2(-direction.Y, direction.Flat.Length());
        var widest = Vector2.Min(new(SteepestPitch, WidestYaw), new(limit));
        angles = Vector2.Clamp(new(pitch, direction.Yaw), -widest, widest);
        angles *= 1f - Maths.Smooth(Maths.InverseLerp(FadeFrom, FadeTo, MathF.Abs(direction.Yaw)));
        wanted = new(bodyWeight, MathF.Max(bodyWeight, headWeight));
    }

    public void Relax() => weights = Vector2.Zero;

    public void Solve(float seconds)
    {
        weights = weights.LerpTo(wanted, Maths.Ease(WeightRate, seconds));
        wanted = Vector2.Zero;
        if (model is null || weights.Y < 1e-3f)
            return;
        var chest = TurnBy(weights.X, model.Rotation);
        Spread(chest, back);
        Spread(TurnBy(weights.Y, model.Rotation) * chest.Inverted, neck);
    }

    private static void Spread(Quaternion turn, SceneObject?[] bones)
    {
        var share = Quaternion.Identity.SlerpTo(turn, 1f / bones.Length);
        foreach (var bone in bones)
        {
            if (bone.IsAlive())
                bone.Rotation = share * bone.Rotation;
        }
    }

    private Quaternion TurnBy(float weight, Quaternion frame) =>
        frame * Quaternion.FromAngles(angles.X * weight, angles.Y * weight, 0f) * frame.Inverted;
}
