namespace Breakwater.Tools;

// Finding, entering and driving vehicles.
public sealed partial class Playthrough
{
    /// <summary>Puts an empty vehicle on the ground near the player, facing as he does, and waits until it is offered to him.</summary>
    /// <param name="ahead">Metres.</param>
    /// <param name="right">Metres. By default he stands on the side of the driver's door.</param>
    public DrivableVehicle Park(VehicleList model, float ahead = 1f, float right = 3.5f)
    {
        Until(() => SectorManager.Instance.IsInActiveSector(Position), awaited: "the hero's sector to come alive");
        SceneObject body = Hero.Object;
        Place place = new Place(body.Position, body.Forward.Yaw).Moved(ahead, right, up: 0.05f);
        SceneObject vehicle = PoolManager.Instance.GetFromPool(VehicleTemplates.Of(model), place.Position, place.Rotation);
        Wait(0.5f);
        return vehicle.Require<DrivableVehicle>();
    }

    /// <summary>Whether the player sits in a vehicle: in this one, or in any.</summary>
    public bool IsDriving(DrivableVehicle? vehicle = null)
    {
        World.MakeCurrent();
        PlayerInteractionsManager interactions = PlayerInteractionsManager.Instance;
        return interactions.inVehicle && (vehicle is null || interactions.LastDrivableVehicle == vehicle);
    }

    /// <summary>Presses the get-in key as soon as it is offered, and waits until the player is in.</summary>
    public Playthrough GetIn(DrivableVehicle? vehicle = null) =>
        Until(() => Shows("GetInButton"), awaited: "the get-in button").Press(Key.E)
            .Until(() => IsDriving(vehicle), awaited: "the player to be seated");

    /// <summary>Presses the get-out key as soon as it works.</summary>
    public Playthrough GetOut() =>
        Until(() => Shows("GetOut") && PlayerInteractionsManager.Instance.IsPossibleGetOut(), awaited: "a way out")
        .Press(Key.E).Until(() => !IsDriving(), within: 1f, awaited: "the player to be out");

    /// <summary>Parks a vehicle, gets in and waits until its door is shut.</summary>
    public DrivableVehicle Board(VehicleList model)
    {
        DrivableVehicle vehicle = Park(model);
        GetIn(vehicle).Wait(2.5f);
        return vehicle;
    }
}
