/*
 * Builds the on-foot configurations in layers. Orbiting gives the shared base, which
 * CarConfig.Chasing also extends, and AddConfigurations derives four variants from it and stores
 * each under its names.
 */
namespace Game.Character.Modes;

/// <summary>The on-foot camera's parameters.</summary>
public sealed class ThirdPersonConfigBIG : Config
{
    /// <summary>What every camera that orbits a moving target is tuned by.</summary>
    internal static ParamSet Orbiting() => new()
    {
        { CameraKey.FOV, 60f, 20f, 100f },
        { CameraKey.Distance, 2f, 0f, 10f },
        { CameraKey.RotationSpeedX, 8f, 0f, 10f },
        { CameraKey.RotationSpeedY, 5f, 0f, 10f },
        { CameraKey.RotationYMax, 80f, 0f, 80f },
        { CameraKey.RotationYMin, -80f, -80f, 0f },
        { CameraKey.TargetOffset, Vector3.Zero },
        { CameraKey.FollowCoef, 1f, 0f, 10f },
        { CameraKey.Spring, 0f, 0f, 1f },
        { CameraKey.DefaultYRotation, 0f, -80f, 80f },
        { CameraKey.AutoYRotation, 0f, 0f, 1f },
        { CameraKey.DeadZone, Vector2.Zero },
    };

    protected override void AddConfigurations()
    {
        // With returns a new set and leaves its source unchanged, so following still has a
        // FollowCoef of 1 after steady is made from it with 0.
        ParamSet following = Orbiting().With(new() { { CameraKey.Orthographic, false } });
        ParamSet steady = following.With(new() { { CameraKey.FollowCoef, 0f, 0f, 10f } });
        // Made from steady, so it keeps the FollowCoef of 0 and narrows FOV from 60 to 40.
        ParamSet aiming = steady.With(new() { { CameraKey.FOV, 40f, 20f, 100f } });
        ParamSet level = steady.With(new() { { CameraKey.RotationYMax, 50f, 0f, 80f }, { CameraKey.RotationYMin, -50f, -80f, 0f } });

        // Default goes in first because Blend takes the keys to blend from the first
        // configuration.
        Add(following, Default, "Crouch");
        Add(aiming, "Aim", "MeleeAim");
        Add(following, "Sprint", "Ragdoll");
        Add(steady, "WallClimb", "BigFoot", "MechSpider", "SuperFly", "SuperFlySprint");
        Add(level, "SuperFlyNearWalls");
    }
}
