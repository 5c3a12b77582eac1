namespace Breakwater.Engine;

/// <summary>
/// Shows a body between its last two steps, so that 50 steps look smooth at 60 frames, and puts its true pose back for the next step.
/// It works on the local pose, which keeps nested bodies independent of each other.
/// </summary>
internal sealed class PoseEasing(SceneObject target)
{
    /// <summary>Metres. A step longer than this is a jump to a new place, which is not eased.</summary>
    private const float LongestStep = 8f;

    /// <summary>Metres and degrees. A change up to this, made to the eased pose, adjusts the true pose; a larger one replaces it.</summary>
    private const float LargestNudge = 0.5f, LargestTurn = 20f;

    private SceneObject? parent;
    private Pose before, after, shown;
    private bool isKnown;
    private bool isEased;

    private Pose Now => new(target.LocalPosition, target.LocalRotation);

    public void Forget() => isKnown = isEased = false;

    public void BeginStep() => (before, parent, isKnown) = (Now, target.Parent, true);

    public void Show(float fraction)
    {
        after = Now;
        isKnown &= target.Parent == parent && before.Position.DistanceTo(after.Position) < LongestStep;
        if (!isKnown || before == after)
            return;
        target.SetLocalPose(before.Position.LerpTo(after.Position, fraction), before.Rotation.LerpTo(after.Rotation, fraction));
        (shown, isEased) = (Now, true);
    }

    /// <summary>Brings back the true pose, together with whatever code has done to the eased one.</summary>
    public void Restore()
    {
        var now = Now;
        if (!isEased)
        {
            isKnown &= now == after;
            return;
        }

        isEased = false;
        if (now == shown && target.Parent == parent)
        {
            target.SetLocalPose(after.Position, after.Rotation);
            return;
        }

        var (shift, turn) = (now.Position - shown.Position, shown.Rotation.Inverted * now.Rotation);
        isKnown = target.Parent == parent && shift.Length() < LargestNudge;
        if (!isKnown)
            return;
        var isNudge = turn.AngleTo(Quaternion.Identity) < LargestTurn;
        before = new Pose(before.Position + shift, isNudge ? before.Rotation * turn : now.Rotation);
        target.SetLocalPose(after.Position + shift, isNudge ? after.Rotation * turn : now.Rotation);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
