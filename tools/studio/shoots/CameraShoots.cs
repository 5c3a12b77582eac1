/*
 * Builds the city with a hero in it and photographs how the camera frames the hero, then one
 * vehicle at a time, then a point under water. Framing loads the scene first, because the hero and
 * the camera rig are made while it loads. Each subject goes through Show, which points the shared
 * camera manager at it and adds one cell, and Framing gathers the cells into a single sheet.
 */
namespace Breakwater.Tools;

/// <summary>How the camera's tuning frames the hero and each kind of vehicle.</summary>
public static class CameraShoots
{
    [Shoot("camera")]
    public static void Framing(Studio studio)
    {
        CollisionMatrix.Install();
        SceneObject hero = null!;
        Scenes.LoadNow(new SceneDefinition("Framing", () =>
        {
            City.Build();
            hero = Places.Downtown.Mark("Hero");
            Figure.InParts(hero, Heroes.Riptide);
            hero.Add(new Animator { Graph = GraphBuilder.Playing(GaitClips.HeroIdle) });
            CameraRig.Build(hero);
        }));

        foreach (string configuration in new[] { "Default", "Aim", "MeleeAim", "Sprint", "WallClimb", "SuperFly" })
            Show(studio, hero, CameraModeType.ThirdPersonBig, configuration);
        Show(studio, hero, CameraModeType.Fly, "Glide");
        Show(studio, hero, CameraModeType.Dead, "Default");

        // The vehicles are set down at the same Downtown place, so the hero is hidden to keep out
        // of their pictures.
        hero.Active = false;
        // A mech is its own key, so each one is kept; the rest are keyed by type, so of three
        // tanks just the first would be shown.
        foreach (VehicleModel model in VehicleModels.All.DistinctBy(model => model.Type == VehicleType.Mech ? model : (object)model.Type))
            ShowVehicle(studio, model);

        Show(studio, Places.DeepWater.Moved(up: -5f).Mark("Diver"), CameraModeType.ThirdPersonBig, "Default");
        UnderwaterEffect.Instance!.SetDepth(CityLevels.Sea);
        CameraManager.Instance.ActivateModeOnStart.EnableLiveGUI = true;
        studio.Run(0.2f).Cell("Under water, with the editor");
        studio.Sheet("camera");
    }

    private static void ShowVehicle(Studio studio, VehicleModel model)
    {
        SceneObject vehicle = Places.Downtown.Mark(model.Name);
        model.Build(vehicle);
        CameraModeType mode = model.Type == VehicleType.Mech ? CameraModeType.ThirdPersonBig : CameraModeType.ThirdPersonVehicle;
        // Mechs are told apart by shape: an outline 4 high and 3 wide takes "BigFoot", one as wide
        // as it is high takes "MechSpider".
        Show(studio, vehicle, mode, model.Type switch
        {
            VehicleType.Motorbike or VehicleType.Bicycle => "Bike",
            VehicleType.Tank => "Tank",
            VehicleType.Copter => "Helicopter",
            VehicleType.Mech => model.Outline.Size.Y > model.Outline.Size.X ? "BigFoot" : "MechSpider",
            _ => "Default",
        });
        vehicle.Destroy();
    }

    private static void Show(Studio studio, SceneObject target, CameraModeType type, string configuration)
    {
        CameraManager.Instance.SetCameraTarget(target);
        // The configuration is set on the mode returned here, so the mode has to be chosen first.
        CameraMode mode = CameraManager.Instance.SetMode(type);
        mode.SetCameraConfigMode(configuration);
        mode.Reset();
        studio.Run(2f).Cell($"{target.Name}: {configuration}");
    }
}
