/// <summary>Faces the way the main camera does.</summary>
public sealed class BillBoard : Component
{
    protected override void OnLateFrame() => Object.Rotation = Camera.Main?.Object.Rotation ?? Object.Rotation;
}
