namespace Breakwater.Content;

/// <summary>Puts driving into the city: the way in and out, the controls, the garage, and the vehicles that stand about.</summary>
public static class VehiclesSetup
{
    /// <summary>Seconds before a parked vehicle that was destroyed may be back.</summary>
    private const float ReplacementTime = 20f;

    /// <summary>The garage needs the catalogue, and the body that play begins with.</summary>
    private const int AfterPlayerAndShop = 500;

    private static readonly Color MarkColor = Color.Hex(0x4A6FA5);

    /// <summary>The on-foot layout must be in the HUD already.</summary>
    public static void Build(Hud hud)
    {
        var interactions = new SceneObject("PlayerInteractionsManager").Add<PlayerInteractionsManager>();
        AddButtons(hud, interactions);
        AddGarage();
        AddParkedVehicles();
    }

    private static void AddButtons(Hud hud, PlayerInteractionsManager interactions)
    {
        Widget onFoot = hud.Controls.Object.Find("Character/OnGroundControls")!.Require<Widget>();
        Button getIn = onFoot.HudButton("GetInButton", Icons.Car, Key.E).AsPrompt().OnClick(interactions.GetIntoVehicle).Hidden();
        interactions.GetInVehicleButton = getIn;
        interactions.GetInIcon = getIn.Object.Find("Icon")!.Require<Picture>();
        interactions.GetInSprites = new(Icons.Car, Icons.Motorbike, Icons.Bicycle, Icons.Tank, Icons.Helicopter, Icons.Mech, Icons.Boat);
        interactions.GetInMetroButton = onFoot.HudButton("Metro", Icons.Metro, Key.E).AsPrompt(1).Hidden()
            .OnClick(() => MetroManager.Instance.GetInMetro());
        interactions.GetInPropsButton = onFoot.HudButton("GetOnBoard", Icons.Skateboard, Key.E).AsPrompt(1).Hidden()
            .OnClick(() => PlayerControlsSetup.instance?.PropHandles(true));

        var layouts = new DrivingLayouts(hud.Controls, () => interactions.GetOutFromVehicle());
        interactions.GetOutVehicleButton = layouts.Car();
        layouts.Motorbike();
        layouts.Bicycle();
        layouts.Tank();
        layouts.Helicopter();
        layouts.Mech();
    }

    private static void AddGarage()
    {
        Place bay = Places.GarageBay.Moved(up: 0.15f);
        SceneObject floor = bay.Mark("Garage");
        floor.Layer = Layer.Garage;
        floor.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new Vector3(4f, 2f, 7f) });
        AddMark(bay, Icons.Garage);

        SceneObject marker = bay.Mark("CarSpawnNearPlayer");
        marker.Add(new CarSpawnNearPlayer
        {
            garageSensor = floor,
            spawnRadius = 20f,
            y_Offset = bay.Position.Y,
            buildingLayer = LayerMask.Of(Layer.SimpleStaticObject),
            playerLayer = LayerMask.Of(Layer.Character),
        });
        var respawner =
            marker.Add(new ControlableObjectRespawner { ObjectType = RespawnedObjectType.Entity, RespawnTime = ReplacementTime });
        GarageSensor sensor = floor.Add(new GarageSensor { GarageRespawner = respawner });
        floor.Add(new GarageManager { MainRespawner = respawner, GarageSensor = sensor, Order = AfterPlayerAndShop });
    }

    /// <summary>The machines never pass in the traffic, so the map shows where they stand.</summary>
    private static DrawnSprite? MachineIcon(VehicleList model) => VehicleModels.Of(model).Type switch
    {
        VehicleType.Copter => Icons.Helicopter,
        VehicleType.Tank => Icons.Tank,
        VehicleType.Mech => Icons.Mech,
        _ => null,
    };

    /// <summary>How the map shows the garage and the machines that stand about; its legend uses the same.</summary>
    public static DrawnSprite MapMark(DrawnSprite icon) => Icons.Marker(icon, MarkColor);

    private static void AddMark(Place place, DrawnSprite icon) => place.Mark("VehicleMark").Add(new MarkForMiniMap
    {
        IconImage = MapMark(icon),
        IconScale = MapIcons.Size * 0.8f,
    });

    private static void AddParkedVehicles()
    {
        VehicleList[] army = [VehicleList.HoneyBadger, VehicleList.Spider, VehicleList.Helicopter];
        var holder = new SceneObject("ParkedVehicles");
        foreach (ParkingSite site in CitySites.ParkedVehicles.Concat(
            army.Zip(CitySites.MilitaryBays, (id, bay) => new ParkingSite(id, bay))))
        {
            SceneObject point = site.Place.Mark(site.Model.ToString(), holder);
            point.Active = false;
            point.Add(new ObjectRespawner
            {
                ObjectPrefab = site.Use == Parking.Trial ? VehicleTemplates.OnTrial(site.Model) : VehicleTemplates.Of(site.Model),
                ObjectType = RespawnedObjectType.Entity,
                RespawnTime = site.Use == Parking.Story ? 0f : ReplacementTime,
            });
            if (MachineIcon(site.Model) is { } icon)
                AddMark(site.Place, icon);
        }

        // They begin switched off, so that only those near the start are ever made while the city loads.
        StashManager stash = Scenes.Find<StashManager>(includeInactive: true)!;
        stash.ObjectsToManage = [.. stash.ObjectsToManage, .. holder.Children.ToArray()];
    }
}
