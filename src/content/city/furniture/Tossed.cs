namespace Breakwater.Content;

/// <summary>
/// Throws a loose prop up and aside when a vehicle hits it. A flat bumper against a flat box would only shove it along, upright.
/// It must come after the prop's <see cref="PseudoDynamicObject"/>.
/// </summary>
internal sealed class Tossed : Component
{
    /// <summary>Metres per second of the vehicle: below the first nothing is thrown, and above the second no harder.</summary>
    private const float SlowestHit = 4f, HardestHit = 25f;

    /// <summary>Shares of the vehicle's speed.</summary>
    private const float Onwards = 1.1f, Upwards = 0.36f, Aside = 0.2f;

    /// <summary>Radians per second for each metre per second.</summary>
    private const float Spin = 0.45f;

    protected override void OnContactBegan(Contact contact)
    {
        if (contact.OtherBody is not { Object.Layer: Layer.BigDynamic } vehicle || Object.Get<RigidBody>() is not { } prop)
            return;

        Vector3 travel = vehicle.Velocity.Flat;
        float force = MathF.Min(travel.Length(), HardestHit);
        if (force < SlowestHit || contact.RelativeVelocity.Length() < SlowestHit)
            return;

        Vector3 right = Vector3.Cross(Vector3.Up, travel.Normalized);
        float side = Maths.Sign(Vector3.Dot(Object.Position - vehicle.Object.Position, right));
        prop.Velocity = travel * Onwards + (Vector3.Up * Upwards + right * (side * Aside)) * force;
        prop.AngularVelocity = (right + Vector3.Up * (side / 2f)) * (Spin * force);
    }
}
