/*
 * Supplies one configuration only, so there is nothing to switch to until an override or AddMode
 * adds another.
 */
namespace Game.Character.Modes;

/// <summary>The parameters of the orbit after death.</summary>
public sealed class DeadConfig : Config
{
    private static ParamSet Circling() => new()
    {
        { CameraKey.FOV, 60f, 20f, 100f },
        { CameraKey.Distance, 2f, 0f, 10f },
        { CameraKey.RotationSpeed, 0.5f, -10f, 10f },
        { CameraKey.Angle, 50f, 0f, 80f },
        { CameraKey.TargetOffset, Vector3.Zero },
        { CameraKey.Collision, true },
        { CameraKey.Orthographic, false },
    };

    /// <summary>
    /// Default must exist, because LoadDefault copies its values into use.
    /// </summary>
    protected override void AddConfigurations() => Add(Circling(), Default);
}
