/// <summary>Turns about one of its own axes, in degrees per frame, so a pause does not stop it.</summary>
public sealed class RotateObject : Component
{
    public rotate rotateAngle;
    public float speed;

#pragma warning disable CS8981 // The name is all lower case.
    public enum rotate
#pragma warning restore CS8981
    {
        x,
        y,
        z,
    }

    protected override void OnFrame()
    {
        Vector3 turn = Vector3.Zero.WithElement((int)rotateAngle, speed);
        Object.Turn(turn.X, turn.Y, turn.Z);
    }
}
