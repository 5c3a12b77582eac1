namespace Breakwater.Tests;

/// <summary>What the driving scenarios arrange and measure.</summary>
internal static class Driving
{
    /// <summary>The long seafront road, with nobody else on it.</summary>
    public static Playthrough OnEmptyBoulevard() => Playthrough.InCity(at: Places.Boulevard.Moved(right: -3f)).WithEmptyStreets();

    public static SceneObject Wall(Vector3 center, Vector3 size) =>
        new SceneObject("Wall") { Layer = Layer.SimpleStaticObject, Position = center }.Add(new BoxCollider { Size = size }).Object;

    /// <summary>Damages a vehicle down to a share of its health.</summary>
    public static void Wear(VehicleStatus status, float share) =>
        status.OnHit(DamageType.Instant, null, status.Health.Current - status.Health.Max * share, status.Object.Position, Vector3.Up, 0f);

    /// <summary>Metres from the hero's hips to where the model's seat wants them.</summary>
    public static float HipsFromSeat(DrivableVehicle vehicle) => PlayerManager.Instance.Player.GetHips()!.Position
        .DistanceTo(vehicle.Object.PointToWorld(VehicleModels.Of(vehicle.VehicleSpecificPrefab.Name).Seat.Hips));

    public static float Roll(DrivableVehicle vehicle) => Maths.AngleBetween(0f, vehicle.Object.Angles.Z);
}
