namespace Game.Character.Modes;

/// <summary>The stores of the mode kinds that the game has no camera for. Each starts with what any camera needs.</summary>
public abstract class SpareConfig : Config
{
    protected override void AddConfigurations() =>
        Add(new ParamSet { { CameraKey.FOV, 60f, 20f, 100f }, { CameraKey.Orthographic, false } }, Default);
}

public sealed class DebugConfig : SpareConfig;

public sealed class EmptyConfig : SpareConfig;

public sealed class FPSConfig : SpareConfig;

public sealed class LookAtConfig : SpareConfig;

public sealed class OrbitConfig : SpareConfig;

public sealed class RPGConfig : SpareConfig;

public sealed class RTSConfig : SpareConfig;

public sealed class ThirdPersonConfig : SpareConfig;
