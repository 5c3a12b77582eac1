namespace Game.Vehicle;

/// <summary>The wheels of a vehicle that steer.</summary>
public sealed class SteeringWheels : Component
{
    public SprungWheel[] Wheels = [];
}
