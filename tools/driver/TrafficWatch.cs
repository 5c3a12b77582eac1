namespace Breakwater.Tools;

/// <summary>Watches the civilian traffic of a playthrough for what must never be seen in a street.</summary>
public sealed class TrafficWatch(Playthrough play)
{
    /// <summary>Seconds: two whole turns of the lights.</summary>
    private const float LongestFairWait = 45f;

    /// <summary>Metres per second.</summary>
    private const float Crawl = 0.5f;
    private const float UprightEnough = 0.7f;

    private readonly Dictionary<DrivableVehicle, float> lastMoved = [];

    /// <summary>Each fault once, with its time and place.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>How many vehicles have come and gone.</summary>
    public int Trips { get; private set; }

    public TrafficWatch For(float seconds)
    {
        for (int second = 0; second < seconds * 2f; second++)
        {
            play.Wait(0.5f);
            foreach (DrivableVehicle gone in lastMoved.Keys.Except(play.Traffic.Vehicles).ToArray())
                Trips += lastMoved.Remove(gone) ? 1 : 0;
            foreach (DrivableVehicle vehicle in play.Traffic.Vehicles.ToArray())
                Inspect(vehicle);
        }
        return this;
    }

    private static bool IsOnPavement(SprungWheel wheel) => wheel.Ground?.Point.Y > CityLevels.Street + CityLevels.Kerb / 2f;

    /// <summary>The middle of its nose is well within the other's outline.</summary>
    private static bool IsInside(DrivableVehicle vehicle, DrivableVehicle other)
    {
        const float Depth = 0.2f;
        BoxCollider outline = other.GetVehicleSource().SourceCollider;
        Vector3 nose = Vector3.Abs(other.Object.PointToLocal(vehicle.VehiclePoints.TrafficDriverPosition.Position) - outline.Center);
        return other != vehicle && nose.X < outline.Size.X / 2f - Depth && nose.Z < outline.Size.Z / 2f - Depth && nose.Y < outline.Size.Y;
    }

    private void Inspect(DrivableVehicle vehicle)
    {
        if (MathF.Abs(vehicle.Speed()) > Crawl * DrivableVehicle.KmhPerMetreASecond || !lastMoved.ContainsKey(vehicle))
            lastMoved[vehicle] = Clock.Now;
        string? fault =
            vehicle.Object.Up.Y < UprightEnough ? "overturned" :
            vehicle.Object.GetBelow<TrafficDriver>() is null ? "driverless" :
            vehicle.Object.GetAllBelow<SprungWheel>().Count(IsOnPavement) > 1 ? "on the pavement" :
            play.Traffic.Vehicles.Any(other => IsInside(vehicle, other)) ? "inside another" :
            Clock.Now - lastMoved[vehicle] > LongestFairWait ? "stuck" : null;
        if (fault is null)
            return;

        Vector3 at = vehicle.Object.Position;
        Faults.Add(FormattableString.Invariant($"{Clock.Now:0} s: {vehicle.Object.Name} {fault} at {at.X:0}, {at.Z:0}"));
        PoolManager.Instance.ReturnToPool(vehicle);
    }
}
