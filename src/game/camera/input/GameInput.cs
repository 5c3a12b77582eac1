namespace Game.Character.Input;

/// <summary>A way of filling the slots of the <see cref="InputManager"/> on the same object.</summary>
public abstract class GameInput : Component
{
    /// <summary>Eases the move stick, so that keys, which are all or nothing, start and turn the hero smoothly.</summary>
    protected readonly InputFilter padFilter = new(10, 0.6f);

    public abstract InputPreset PresetType { get; }

    /// <summary>Whether the hub invalidates every slot before each fill.</summary>
    public bool ResetInputArray { get; set; } = true;

    public static void SetInput<T>(Input[] inputs, InputType type, T value) where T : struct
    {
        Input slot = inputs[(int)type];
        if (!slot.Enabled)
            return;
        slot.Value<T>() = value;
        slot.Valid = true;
    }

    public abstract void UpdateInput(Input[] inputs);
}
