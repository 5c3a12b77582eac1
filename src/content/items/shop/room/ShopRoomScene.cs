/*
 * Assembles the shop's room as one object tree: the root carries the rotator and the preview
 * manager, and the room below it holds the set, turntables, dummies, camera markers and camera.
 * Build makes the turntables first, since the shades and dummies hang from them, then the
 * viewpoints, since the camera copies the pose of the first one. The manager receives all of these
 * as tables that pair a position's enum value with an object. Dummies start inactive.
 */
namespace Breakwater.Content;

/// <summary>The scene that the shop adds to the city: its room, high above everything else, with the markers, dummies and camera.</summary>
public static class ShopRoomScene
{
    /// <summary>Metres above the counter's stand at which goods are centred.</summary>
    public const float CounterHover = 0.36f;

    /// <summary>
    /// Far beyond the preview camera's far clip of 80, so that nothing at ground level reaches its
    /// picture.
    /// </summary>
    private const float Altitude = 3000f;
    private const float FieldOfView = 35f;

    /// <summary>
    /// The gap between the shop's panels lies right of the screen's middle, by this share of the distance to what is shown.
    /// </summary>
    private const float OffCentre = 0.045f;

    private static readonly Sky ShopLight = Sky.Day with
    {
        SunYaw = 28f,
        SunPitch = 42f,
        SunColor = new Color(0.42f, 0.37f, 0.28f),
        SkyLight = new Color(0.76f, 0.77f, 0.82f),
        GroundLight = new Color(0.76f, 0.73f, 0.72f),
    };

    public static SceneDefinition Definition { get; } = new(ShopManager.RoomScene, Build);

    private static void Build()
    {
        // The rotator and manager go on the root and not on the room, because the room is what the
        // manager gets as ShopObject: they stay active even while the room is switched off.
        var root = new SceneObject("ShopRoom") { Position = Vector3.Up * Altitude };
        SceneObject room = root.AddChild("Room");
        room.Add(new Atmosphere { Sky = ShopLight, HasFog = false });
        ShopRoomSet.Build(room);

        // A turntable's origin is the top of its stand, so whatever is parented to it at zero
        // stands on the surface.
        SceneObject wardrobe = Turntable(room, "Wardrobe", ShopRoomSet.Wardrobe, 160f);
        SceneObject weaponry = Turntable(room, "Weaponry", ShopRoomSet.Weaponry, 115f);
        // Raised by CounterHover, because goods are centred on this origin and do not stand on it.
        // The counter's shade below subtracts the same amount to get back down to the stand.
        SceneObject counter = Turntable(room, "Counter", ShopRoomSet.Counter + Vector3.Up * CounterHover, 160f);
        SceneObject garage = Turntable(room, "Garage", ShopRoomSet.Garage, 120f);
        // A place on the garage floor for a dummy, 4.6 m from the middle of the stand and so clear
        // of its 3.3 m radius. It is left out of RotatableTransforms, so a drag does not turn it.
        SceneObject byGarage = Turntable(room, "ByGarage", ShopRoomSet.Garage with { Y = 0f } + new Vector3(-1.5f, 0f, 4.4f), 170f);
        ShopRoomSet.Shade(wardrobe, new Vector2(1.3f));
        ShopRoomSet.Shade(weaponry, new Vector2(1.3f));
        // The garage floor's surface is at 0.005, so the default height would leave just 1 mm
        // between floor and shade; 0.012 leaves 7 mm.
        ShopRoomSet.Shade(byGarage, new Vector2(1.3f), height: 0.012f);
        ShopRoomSet.Shade(counter, new Vector2(0.7f), height: 0.006f - CounterHover);
        // Every hero's dummy starts out below the wardrobe; the manager gets the other places in
        // DummyPositionsToTransforms.
        SceneObject[] dummies = [.. Heroes.All.Select(hero => Dummy(wardrobe, hero))];
        CamPositionToTransform[] viewpoints = Viewpoints(room);

        root.Add(new PreviewRotator { RotatableTransforms = [wardrobe, weaponry, counter, garage] });
        root.Add(new PreviewManager
        {
            ShopObject = room,
            PreviewDummy = dummies,
            Players = dummies,
            PreviewCamera = AddCamera(room, viewpoints[0].CamTransform),
            CameraLerpMult = 6f,
            FadeOutSpeedMultipler = 12f,
            CamPositionsToTransforms = viewpoints,
            DummyPositionsToTransforms =
                [new(PreviewDummyPositions.Wardrobe, wardrobe), new(PreviewDummyPositions.Weaponry, weaponry),
                    new(PreviewDummyPositions.Garage, byGarage)],
            ItemPositionsToTransforms = [new(PreviewItemPositions.Сounter, counter), new(PreviewItemPositions.Garage, garage)],
        });
    }

    private static SceneObject Turntable(SceneObject room, string name, Vector3 at, float yaw)
    {
        SceneObject table = room.AddChild(name, at);
        table.LocalRotation = Quaternion.FromYaw(yaw);
        return table;
    }

    /// <summary>
    /// Places one marker for each camera position. The order matters for the first entry, which is
    /// also where the camera starts.
    /// </summary>
    private static CamPositionToTransform[] Viewpoints(SceneObject room)
    {
        return
        [
            Viewpoint(PreviewCameraPositions.Wardrobe, ShopRoomSet.Wardrobe, height: 0.92f, distance: 4.2f, pitch: 5f),
            Viewpoint(PreviewCameraPositions.WardrobeHead, ShopRoomSet.Wardrobe, height: 1.5f, distance: 1.75f, pitch: 2f),
            Viewpoint(PreviewCameraPositions.WardrobeLegs, ShopRoomSet.Wardrobe, height: 0.5f, distance: 2.5f, pitch: 12f),
            Viewpoint(PreviewCameraPositions.Weaponry, ShopRoomSet.Weaponry, height: 1.02f, distance: 4f, pitch: 3f),
            Viewpoint(PreviewCameraPositions.Сounter, ShopRoomSet.Counter, height: CounterHover - 0.04f, distance: 2.4f, pitch: 12f),
            Viewpoint(PreviewCameraPositions.CounterHigh, ShopRoomSet.Counter, height: 0.62f, distance: 3.1f, pitch: 4f),
            Viewpoint(PreviewCameraPositions.Garage, ShopRoomSet.Garage, height: 0.85f, distance: 10.5f, pitch: 11f),
            Viewpoint(PreviewCameraPositions.GarageRobot, ShopRoomSet.Garage, height: 2f, distance: 13f, pitch: 5f),
        ];

        CamPositionToTransform Viewpoint(PreviewCameraPositions kind, Vector3 stand, float height, float distance, float pitch)
        {
            // Turned left by about 2.6 degrees, the angle whose tangent is OffCentre, to make up
            // for the sideways shift in the next step.
            Quaternion heading = Quaternion.FromAngles(pitch, -Maths.Atan2(OffCentre, 1f), 0f);
            SceneObject marker = room.AddChild($"{kind}Viewpoint");
            // Seen from the marker, the target is distance ahead and OffCentre times distance to
            // the right: for the garage, 10.5 m and 0.47 m. The turn and the shift nearly cancel
            // in the room, so the camera still stands almost straight in front of the stand. A
            // positive pitch looks down and so lifts the camera, here by about 2 m.
            marker.SetLocalPose(stand + Vector3.Up * height + heading * new Vector3(-OffCentre * distance, 0f, -distance), heading);
            return new CamPositionToTransform(kind, marker);
        }
    }

    private static Camera AddCamera(SceneObject room, SceneObject start)
    {
        SceneObject eye = room.AddChild("PreviewCamera");
        // Both are children of the room, so the local pose can be copied as it is.
        eye.SetLocalPose(start.LocalPosition, start.LocalRotation);
        var camera = eye.Add(new Camera { FieldOfView = FieldOfView, NearClip = 0.2f, FarClip = 80f, Depth = -2f });
        eye.Add<SoundListener>();
        eye.Add(new ZoomsWithCanvas { Camera = camera });
        return camera;
    }

    /// <summary>
    /// Makes one hero's figure with all that the preview needs to dress, arm and animate it.
    /// </summary>
    private static SceneObject Dummy(SceneObject stand, Look hero)
    {
        SceneObject dummy = stand.AddChild($"{hero.Name}Dummy");
        Figure figure = Figure.InParts(dummy, hero);
        // The stands where dummies are shown have a shade of their own, and a second one would
        // darken the same spot twice.
        dummy.GetBelow<ContactShadow>()!.Enabled = false;
        // The cape and the animator both run on real time, so that they move together even when
        // the game's time is slowed or stopped. A hero without a cape skips this step.
        figure.Cape?.Require<Cloth>().IgnoresTimeScale = true;
        HeroWardrobe.Fit(dummy, figure, new PreviewStuffHelper { PreviewWeaponPlaceholder = figure.Skeleton[Sockets.Weapon] });
        dummy.Add(new Animator { Graph = PreviewPoses.Graph, Clock = AnimatorClock.Real });
        dummy.Add<PrevewAnimationController>();
        dummy.Add(new PreviewIKHandler { leftIKHandTarget = dummy.AddChild("HandTarget"), leftIKHandHint = dummy.AddChild("ElbowHint") });
        dummy.Active = false;
        return dummy;
    }

    /// <summary>Widens the view in a tall window, so that what is on show still fits between the panels.</summary>
    private sealed class ZoomsWithCanvas : Component
    {
        public Camera Camera = null!;

        /// <summary>
        /// Gives 35 degrees when the scaled reference height fills the window. If it fills only
        /// three quarters of it, the result is 35 / 0.75, about 47 degrees. It is set anew each
        /// frame, so a field of view set elsewhere does not last.
        /// </summary>
        protected override void OnLateFrame() =>
            Camera.FieldOfView = FieldOfView * Screen.Height / (Canvas.ReferenceSize.Y * Canvas.ScreenScale);
    }
}
