/// <summary>Turns about the world's z axis until its up axis points at the player.</summary>
public sealed class FollowPlayer : Component
{
    public SceneObject player = null!;

    protected override void OnFrame() => Object.Rotation = Quaternion.Facing(Vector3.Forward, player.Position - Object.Position);
}
