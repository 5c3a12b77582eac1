/*
 * Assembles the player's side of the scene in one pass. Build makes the body first, since the
 * camera, the HUD hub, the controls and the vital bars are all handed it or a part of it. The
 * managers then share one "PlayerManager" object, with their Order values set explicitly where it
 * matters. Boards and interior trigger volumes are laid out last.
 */
namespace Breakwater.Content;

/// <summary>Puts the player into the city: a body, its camera, its part of the HUD, and the services that look after it.</summary>
public static class HeroSetup
{
    /// <summary>After the core services, and before everything that asks for the player when it starts.</summary>
    private const int HubOrder = SceneServices.Early + 50;

    public static void Build(Hud hud, City city)
    {
        var body = new HeroBody(Places.Start.Mark("Player"), Heroes.All[0]);
        CameraRig.Build(body.Root);

        var hub = new SceneObject("PlayerManager").Add(new PlayerManager
        {
            Order = HubOrder,
            Players = HeroBodies.Selectable,
            PlayerSignlineMask = LayerMask.Of(Layer.SimpleStaticObject, Layer.Terrain),
        });
        // One less than HubOrder puts it just ahead of PlayerManager, although it is added to the
        // object later.
        hub.Object.Add(new LevelManager { Order = HubOrder - 1, NightSky = City.NightSky, DirectionalLight = city.Sun });
        hub.Object.Add(NewTargetManager(hud));
        hub.Object.Add(NewDieManager(hud));

        hud.Hub.player = body.Player;
        HeroControls.Build(hud, body);
        VitalBars.Build(hud, body.Player);
        UpgradeScreen.Build(hud);
        HeroProps.PlaceBoards();
        GuardInteriors();
    }

    private static TargetManager NewTargetManager(Hud hud)
    {
        // The crosshair is made of two HUD marks: a box of no size for its start, and the icon
        // itself.
        var aiming = new TargetManager
        {
            AimingLayerMask = CombatLayers.Aiming,
            ShootingLayerMask = CombatLayers.Shots,
            CrosshairStart = hud.Marks.Box("CrosshairStart").Sized(0f).Floating().Object,
            CrosshairImage = hud.Marks.Icon(Icons.Sight, 44f).Named("Crosshair").Floating(),
            autoAimPositioningSpeed = 10f,
            HumanoidWeaponHoldPosition = Vector3.Up * 1.4f,
        };
        // Set after the initializer because the callback captures aiming, which cannot be used
        // before it is assigned. The toggle's new value is ignored here; ChangeAutoAim is simply
        // told that there was a change.
        aiming.AutoAimToggle = hud.Settings.Body.Setting("Auto-aim", Icons.Aim).Toggle("AutoAim", onChange: _ => aiming.ChangeAutoAim());
        return aiming;
    }

    private static PlayerDieManager NewDieManager(Hud hud)
    {
        // The panel, the black cover and the message all belong to this one screen. The cover
        // starts fully transparent and the message empty.
        Widget screen = hud.Screen("Death");
        return new PlayerDieManager
        {
            Links = new()
            {
                MenuManager = hud.Switcher,
                DeadPanel = screen.Animator(),
                BlackScreen = screen.Picture("Black", null, Color.Black.WithAlpha(0f)).Fill(),
                DeadMessageText = screen.Title("", 130f).Tinted(Theme.Coral).Sized(1200f, 200f).At(Anchor.Center).Floating(),
            },
            DeadMessage = "WASHED UP",

            // Slowly enough that the fall is seen.
            FadeSpeed = 0.009f,
            HospitalRessurectPoint = Places.Hospital.Mark("Hospital"),
            PoliceRessurectPoint = Places.PoliceStation.Mark("PoliceStation"),
            Ports = [.. Places.Ports.Select(port => port.Mark("Port"))],
        };
    }

    /// <summary>
    /// Gives each interior box of the city a trigger volume carrying DontGoTrowBuilding. Being
    /// triggers, the volumes block nobody.
    /// </summary>
    private static void GuardInteriors()
    {
        var holder = new SceneObject("Interiors") { Layer = Layer.Zone };
        foreach (CityBox inside in CitySites.Interiors)
        {
            SceneObject volume = holder.AddChild("Interior");
            // The pose carries the box's centre and rotation, so the collider needs only its size.
            volume.SetPose(inside.Center, inside.Rotation);
            volume.Add(new BoxCollider { IsTrigger = true, Size = inside.Size });
            volume.Add<DontGoTrowBuilding>();
        }
    }
}
