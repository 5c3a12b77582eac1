namespace Breakwater.Content;

/// <summary>What <see cref="Chassis.Fit"/> added to a vehicle.</summary>
/// <param name="Hull">On a child object of its own.</param>
/// <param name="WheelHolder">The parent of the wheels' objects.</param>
/// <param name="Wheels">In the order of the hubs.</param>
public sealed record RunningGear(RigidBody Body, SceneObject CenterOfMass, BoxCollider Hull, SceneObject WheelHolder, SprungWheel[] Wheels)
{
    /// <summary>The foremost wheels.</summary>
    public SprungWheel[] Steered { get; } =
        [.. Wheels.Where(wheel => wheel.Object.LocalPosition.Z > Wheels.Max(other => other.Object.LocalPosition.Z) - 0.1f)];
}
