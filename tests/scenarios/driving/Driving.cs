namespace Breakwater.Tests;

/// <summary>What the driving scenarios arrange and measure.</summary>
internal static class Driving
{
    /// <summary>The long seafront road, with nobody else on it.</summary>
    public static Playthrough OnEmptyBoulevard() => Playthrough.InCity(at: Places.Boulevard.Moved(right: -3f)).WithEmptyStreets();

    public static SceneObject Wall(Vector3 center, Vector3 size) =>
        new SceneObject("Wall") { Layer = Layer.SimpleStaticObject, Position = center }.Add(new BoxCollider { Size = size }).Object;

    /// <summary>Stands the hero on the highest roof, walled in above and below, where no vehicle can be parked near him.</summary>
    public static Playthrough WithNoRoomAround(Playthrough play)
    {
        play.StandAt(Places.HighestRoof).Wait(1f);
        Wall(play.Position + Vector3.Down * 30.5f, new Vector3(80f, 60f, 80f));
        Wall(play.Position + Vector3.Up * 12f, new Vector3(80f, 10f, 80f));
        return play;
    }

    /// <summary>Damages a vehicle down to a share of its health.</summary>
    public static void Wear(VehicleStatus status, float share) =>
        status.OnHit(DamageType.Instant, null, status.Health.Current - status.Health.Max * share, status.Object.Position, Vector3.Up, 0f);

    /// <summary>Metres from the hero's hips to where the model's seat wants them.</summary>
    public static float HipsFromSeat(DrivableVehicle vehicle) => PlayerManager.Instance.Player.GetHips()!.Position
        .DistanceTo(vehicle.Object.PointToWorld(VehicleModels.Of(vehicle.VehicleSpecificPrefab.Name).Seat.Hips));

    public static float Roll(DrivableVehicle vehicle) => Maths.AngleBetween(0f, vehicle.Object.Angles.Z);
}
