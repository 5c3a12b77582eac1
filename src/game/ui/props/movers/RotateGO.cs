/// <summary>Turns to its left, in degrees per second.</summary>
public sealed class RotateGO : Component
{
    public float speed = 10f;

    protected override void OnFrame() => Object.Turn(0f, -speed * Clock.Delta, 0f);
}
