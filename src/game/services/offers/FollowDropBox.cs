namespace Game.Services;

/// <summary>Stands where the gift has landed, and is out of the way at the origin between gifts.</summary>
public sealed class FollowDropBox : Component
{
    public SceneObject dropBox = null!;

    protected override void OnFrame()
    {
        if (LandedOnFloor.OnFloor)
            Object.Position = dropBox.Position;
        else if (DropBox.instance?.timeRemaining > 0f)
            Object.Position = Vector3.Zero;
        LandedOnFloor.OnFloor = false;
    }
}
