/// <summary>Keeps its object where another is.</summary>
public sealed class Reposition : Component
{
    public SceneObject? Target;

    /// <summary>Follows whichever body the hero has now, in place of <see cref="Target"/>.</summary>
    public bool FollowsPlayer;

    /// <summary>Follows on the ground plane only, keeping its own height and rotation.</summary>
    public bool MiniMap;

    /// <summary>Faces north instead of turning with the target.</summary>
    public bool IsCamera;

    public void Follow()
    {
        if ((FollowsPlayer ? CurrentPlayer.Body?.Object : Target.IfAlive()) is not { } target)
            return;

        if (MiniMap)
            Object.Position = target.Position with { Y = Object.Position.Y };
        else
            Object.SetPose(target.Position, Quaternion.FromAngles(Object.Angles.X, IsCamera ? 0f : target.Angles.Y, 0f));
    }

    protected override void OnFrame() => Follow();
}
