/*
 * Makes the smoke, the explosion and the replacement body that VehicleFitter puts into a vehicle's
 * VehicleStatus. Pooled also serves ControllerTemplates for its motion effects. A wreck is the
 * burnt model with fire, a body and the hull's boxes, and for cars and two-wheelers also loose
 * wheels that are handed to DestroyedCar by side.
 */
namespace Breakwater.Content;

/// <summary>What becomes of a damaged vehicle: smoke, fire, the explosion and the wreck.</summary>
internal static class DamageTemplates
{
    /// <summary>Kilograms. Every wreck is thrown with the same force, and this sends it about a metre and a half up.</summary>
    private const float WreckMass = 1000f;
    private const float LooseWheelMass = 25f;

    public static IEnumerable<VehicleStatus.Smoke> Smokes =>
    [
        new(VehicleStatus.SmokeState.Low, Pooled(BlastEffects.LightSmoke)),
        new(VehicleStatus.SmokeState.Medium, Pooled(BlastEffects.HeavySmoke)),
        new(VehicleStatus.SmokeState.Critical, Pooled(BlastEffects.EngineFire)),
    ];

    public static SceneObject Pooled(Effect effect) => Template.Of($"Vehicle{effect.Name}", root => effect.AddTo(root));

    public static SceneObject Explosion(bool isLarge) => isLarge ? ExplosionTemplates.Vehicle : ExplosionTemplates.Grenade;

    public static SceneObject Wreck(VehicleModel model) => Template.Of($"{model.Id}Wreck", root =>
    {
        root.Layer = Layer.BigDynamic;
        model.Wreck.Build(root);
        BlastEffects.Fire.Build(root, model.SmokePoint);
        // A vehicle of 1500 kg leaves a wreck of 1000, and one of 3000 leaves 1500.
        root.Add(new RigidBody { Mass = MathF.Max(WreckMass, model.Mass / 2f), AngularDrag = 1f, MaxAngularVelocity = 3f });
        foreach (Bounds box in model.Hull)
            root.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        if (model is not (CarModel or TwoWheelerModel))
            return;

        // ToLookup runs at once and builds each wheel while sorting it. A wheel at X = 0 counts as
        // right.
        ILookup<bool, RigidBody> wheels = model.Wheels.ToLookup(wheel => wheel.Center.X < 0f, wheel => AddLooseWheel(root, wheel));
        root.Add(new DestroyedCar { LeftWheels = [.. wheels[true]], RightWheels = [.. wheels[false]], WheelPushStrength = 7000f });
    });

    private static RigidBody AddLooseWheel(SceneObject wreck, Wheel wheel)
    {
        SceneObject loose = wheel.Burnt.Build(wreck);
        loose.Layer = Layer.SmallDynamic;
        // At a radius of 0.35 the box is 0.56 high, against 0.7 for the wheel.
        loose.Add(new BoxCollider { Size = new Vector3(wheel.Width, wheel.Radius * 1.6f, wheel.Radius * 1.6f) });
        return loose.Add(new RigidBody { Mass = LooseWheelMass, AngularDrag = 0.5f });
    }
}
