namespace Game.Character.Modes;

/// <summary>The flight camera's parameters: the vehicle camera's, but its pitch follows the flight and so has no rest.</summary>
public sealed class FlyConfig : Config
{
    protected override void AddConfigurations()
    {
        ParamSet chasing = CarConfig.Chasing();
        chasing.Remove(CameraKey.DefaultYRotation);
        Add(chasing, Default, "Glide");
    }
}
