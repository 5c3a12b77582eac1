namespace Breakwater.Content;

/// <summary>
/// The camera's override resources, tuned for a mouse: the view turns by itself only gently, and never while aiming or climbing.
/// Each row lists what differs from the store's built-in values.
/// </summary>
public static class CameraTuning
{
    /// <summary>The vehicle camera's configuration for cars that are too tall to see over. The store has none built in.</summary>
    public const string Truck = "Truck";

    /// <summary>Radians for a sweep of the mouse as long as the screen, before the look pad's own sensitivity.</summary>
    private const float LookSpeed = 8f;

    /// <summary>The texts by resource name.</summary>
    public static IReadOnlyDictionary<string, string> Resources { get; } = new Dictionary<string, string>
    {
        [Config.ResourceDirRel + nameof(ThirdPersonConfigBIG)] = Json(
            ("Default", 0.7f, OnFoot(distance: 3.9f, side: 0.4f, height: 1.65f, fov: 61f, swing: 0.2f)),
            ("Crouch", 0.6f, OnFoot(distance: 3.1f, side: 0.4f, height: 1.3f, fov: 58f, swing: 0.2f)),

            // A gun that is raised before it fires gets "MeleeAim", so the two must be alike.
            ("Aim", 0.5f, OnFoot(distance: 2.9f, side: 0.85f, height: 1.62f, fov: 48f, pitch: 2f, look: 6.5f)),
            ("MeleeAim", 0.7f, OnFoot(distance: 3.2f, side: 0.85f, height: 1.62f, fov: 51f, pitch: 2f, look: 6.5f)),
            ("Sprint", 1f, OnFoot(distance: 3.1f, side: 0.25f, height: 1.6f, fov: 68f, swing: 0.15f)),
            ("Ragdoll", 0.8f, OnFoot(distance: 4.5f, side: 0f, height: 0.6f, fov: 58f, pitch: 25f)),
            ("WallClimb", 0.9f, OnFoot(distance: 4.6f, side: 0.3f, height: 1.7f, fov: 66f, pitch: -18f)),
            ("BigFoot", 1f, OnFoot(distance: 11.5f, side: 0f, height: 5.2f, fov: 60f)),
            ("MechSpider", 1f, OnFoot(distance: 10.5f, side: 0f, height: 4f, fov: 60f)),
            ("SuperFly", 1f, OnFoot(distance: 3.8f, side: 0.45f, height: 1.8f, fov: 64f, pitch: 0f)),
            ("SuperFlySprint", 1.2f, OnFoot(distance: 1.6f, side: 0.3f, height: 2f, fov: 70f, pitch: 0f)),
            ("SuperFlyNearWalls", 1f, OnFoot(distance: 3.8f, side: 0.45f, height: 1.8f, fov: 64f, pitch: 0f))),

        [Config.ResourceDirRel + nameof(FlyConfig)] = Json(
            ("Default", 0.6f, Airborne(distance: 3.7f, side: 0.7f, height: 1.8f, fov: 68f)),
            ("Glide", 0.8f, Airborne(distance: 4.4f, side: 0.4f, height: 1.8f, fov: 66f))),

        [Config.ResourceDirRel + nameof(CarConfig)] = Json(
            ("Default", 0.4f, Pitched(7f, Chase(distance: 6.3f, height: 1.9f, fov: 59f, rollback: 0.03f, turn: 75f))),
            (Truck, 0.4f, CarConfig.Chasing().With(Pitched(8f, Chase(distance: 8.3f, height: 2.9f, fov: 59f, rollback: 0.02f, turn: 75f)))),
            ("Bike", 0.4f, Pitched(8f, Chase(distance: 4.6f, height: 1.9f, fov: 60f, rollback: 0.02f, turn: 85f))),
            ("Tank", 0.4f, Pitched(7f, Chase(distance: 11f, height: 3.7f, fov: 56f, rollback: 0.015f, turn: 25f, patience: 5f))),
            ("Helicopter", 0.4f, Pitched(10f, Gunship))),

        [Config.ResourceDirRel + nameof(DeadConfig)] = Json(
            (Config.Default, 0.25f, new ParamSet
            {
                { CameraKey.Distance, 5.5f, 0f, 10f },
                { CameraKey.RotationSpeed, 0.35f, -10f, 10f },
                { CameraKey.TargetOffset, new Vector3(0f, 0.4f, 0f) },
            })),

        [Config.ResourceDirRel + nameof(CollisionConfig)] = Json(
            ("Default", 0.25f, Walls(headHeight: 1.6f)),
            ("Transformer", 0.25f, Walls(headHeight: 3.2f))),
    };

    /// <param name="distance">Metres behind the look-at point.</param>
    /// <param name="side">Metres that the look-at point lies right of the target, which keeps the hero off the crosshair.</param>
    /// <param name="height">Metres that it lies above the target's origin.</param>
    /// <param name="fov">Degrees.</param>
    /// <param name="pitch">Degrees looking down, at rest.</param>
    /// <param name="swing">How strongly the view follows a sideways run.</param>
    /// <param name="look">Lower for a narrow view, so that the picture moves as far for the same sweep.</param>
    private static ParamSet OnFoot(
        float distance, float side, float height, float fov, float pitch = 6f, float swing = 0f, float look = LookSpeed) =>
        View(distance, new Vector3(side, height, 0f), fov, look).With(new()
        {
            { CameraKey.DefaultYRotation, pitch, -80f, 80f },
            { CameraKey.FollowCoef, swing, 0f, 10f },
        });

    /// <summary>From beside the helicopter, whose raised tail would hide its own fire in fast flight.</summary>
    private static ParamSet Gunship => Chase(distance: 13f, height: 6f, fov: 60f, rollback: 0.008f, turn: 40f, patience: 3f)
        .With(new() { { CameraKey.TargetOffset, new Vector3(2.2f, 6f, 0f) } });

    /// <summary>
    /// The view turns to the travel at <paramref name="turn"/> degrees a second, <paramref name="patience"/> seconds after a look.
    /// </summary>
    private static ParamSet Chase(float distance, float height, float fov, float rollback, float turn, float patience = 1f) =>
        View(distance, new Vector3(0f, height, 0f), fov, LookSpeed).With(new()
        {
            { CameraKey.SpeedRollback, rollback, 0.001f, 1f },
            { CameraKey.AutoTurnMinSpeed, turn, 0.1f, 720f },
            { CameraKey.AutoResetTimeout, patience, 0f, 360f },
        });

    private static ParamSet Pitched(float pitch, ParamSet chase) => chase.With(new()
    {
        { CameraKey.DefaultYRotation, pitch, -80f, 80f },
        { CameraKey.RotationYMin, -45f, -80f, 0f },
    });

    /// <summary>From beside the hero, who would hide his rope. Even in a sheer fall, some of what lies ahead stays in view.</summary>
    private static ParamSet Airborne(float distance, float side, float height, float fov) =>
        Chase(distance, height, fov, rollback: 0.008f, turn: 55f, patience: 1.2f).With(new()
        {
            { CameraKey.TargetOffset, new Vector3(side, height, 0f) },
            { CameraKey.RotationYMax, 60f, 0f, 80f },
        });

    private static ParamSet View(float distance, Vector3 offset, float fov, float look) => new()
    {
        { CameraKey.FOV, fov, 20f, 100f },
        { CameraKey.Distance, distance, 0f, 20f },
        { CameraKey.TargetOffset, offset },
        { CameraKey.RotationSpeedX, look, 0f, 10f },
        { CameraKey.RotationSpeedY, look * 0.85f, 0f, 10f },
    };

    /// <summary>
    /// In at once, so that a flick of the mouse never shows the inside of a wall; out slowly, so that gaps do not pump. It feels with a
    /// ball, as a ray would let the lens graze a wall that the hero runs along.
    /// </summary>
    private static ParamSet Walls(float headHeight) => new()
    {
        { CameraKey.CollisionAlgorithm, new Config.SelectionParam(1, "Simple", "Spherical", "Volumetric") },
        { CameraKey.SphereCastRadius, 0.25f, 0f, 1f },
        { CameraKey.ClipSpeed, 0.85f, 0f, 1f },
        { CameraKey.ReturnSpeed, 0.12f, 0f, 1f },
        { CameraKey.HeadOffset, headHeight, 0f, 10f },
        { CameraKey.NearClipPlane, 0.25f, 0f, 1f },
    };

    /// <summary>A store that blends twice a frame, as all but the vehicle's and the collision's do, takes half its seconds.</summary>
    private static string Json(params (string Name, float Seconds, ParamSet Changes)[] rows) =>
        Config.ToJson(
            new(rows.Select(row => KeyValuePair.Create(row.Name, row.Changes))), rows.ToDictionary(row => row.Name, row => row.Seconds));
}
