/// <summary>Turns about its own axes, in degrees per second.</summary>
public sealed class SteadyRotator : Component
{
    public float rotate_x;
    public float rotate_y;
    public float rotate_z;

    protected override void OnFrame() => Object.Turn(rotate_x * Clock.Delta, rotate_y * Clock.Delta, rotate_z * Clock.Delta);
}
