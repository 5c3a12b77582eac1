namespace Game.Character.Modes;

/// <summary>The vehicle camera's parameters. Only its mode blends it, so its transitions take their full time.</summary>
public sealed class CarConfig : Config
{
    /// <summary>The developer's switch: shows the editor, and lets S, which is also the brake, save the values.</summary>
    public bool view;

    /// <summary>Tells this store's editor from any other.</summary>
    public int id;

    /// <summary>What every camera that chases something fast is tuned by.</summary>
    public static ParamSet Chasing() => ThirdPersonConfigBIG.Orbiting().With(new()
    {
        { CameraKey.WhenRotateSpeed, 20f, 0f, 300f },
        { CameraKey.SpeedRollback, 0.03f, 0.001f, 1f },
        { CameraKey.AutoResetTimeout, 1f, 0f, 360f },
        { CameraKey.AutoTurnMinSpeed, 5f, 0.1f, 720f },
        { CameraKey.AutoTurnMaxSpeed, 180f, 1f, 720f },
        { CameraKey.AutoTurnAcceleration, 1.1f, 1f, 10f },
        { CameraKey.AutoReset, true },
        { CameraKey.Orthographic, false },
    });

    protected override void AddConfigurations() => Add(Chasing(), Default, "Bike", "Tank", "Helicopter");

    protected override void OnFrame()
    {
        if (!view)
            return;
        GUIWindow(id);
        if (Keyboard.Current.WasPressed(Key.S))
            SaveTheFile();
    }
}
