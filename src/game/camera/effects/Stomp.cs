namespace Game.Character.CameraEffects;

/// <summary>Bounces the camera up and down, as a heavy footfall would.</summary>
public sealed class Stomp : SpringEffect
{
    protected override void Displace()
    {
        float rise = spring.Step(Clock.Delta);
        Eye.Position += Vector3.Up * (rise * Weight(rise));
    }
}
