namespace Game.Character.Input;

/// <summary>
/// The input hub: one slot for each <see cref="InputType"/>, filled once a frame when the camera manager asks. Physics steps see the
/// values of the frame before them.
/// </summary>
public sealed class InputManager : Component
{
    /// <summary>The preset to run; a <see cref="GameInput"/> of that kind must be on this object.</summary>
    public InputPreset InputPreset;

    private readonly Input[] inputs = [.. Enum.GetValues<InputType>().Select(type => new Input(type))];
    private List<GameInput> GameInputs = [];
    private GameInput? currInput;

    public static InputManager Instance =>
        Service<InputManager>.Alive ?? (Service<InputManager>.Current = CameraInstance.CreateInstance<InputManager>("CameraInput"));

    /// <summary>Running for a player, not for a developer.</summary>
    public bool MobileInput { get; private set; }

    public Input[] GetInputArray() => inputs;

    public GameInput? GetInputPresetCurrent() => currInput;

    public Input GetInput(InputType type) => inputs[(int)type];

    /// <summary>The slot's value, or the fallback when nothing has written it this frame.</summary>
    public T GetInput<T>(InputType type, T fallback) where T : struct =>
        GetInput(type) is { Valid: true } slot ? slot.Value<T>() : fallback;

    /// <summary>Nothing changes when this object has no preset of that kind.</summary>
    public void SetInputPreset(InputPreset preset)
    {
        foreach (GameInput candidate in GameInputs)
        {
            if (candidate.PresetType != preset)
                continue;
            currInput = candidate;
            InputPreset = preset;
            return;
        }
    }

    public void EnableInputGroup(InputGroup group, bool status)
    {
        foreach (Input slot in inputs)
        {
            if (IsInGroup(slot.Type, group))
                slot.Enabled = status;
        }
    }

    public void ResetInputArray()
    {
        foreach (Input slot in inputs)
            slot.Valid = false;
    }

    public void GameUpdate()
    {
        InputWrapper.Mobile = MobileInput;
        if (currInput is { ResetInputArray: true })
            ResetInputArray();
        if (currInput?.PresetType != InputPreset)
            SetInputPreset(InputPreset);
        currInput?.UpdateInput(inputs);
    }

    protected override void OnCreated()
    {
        Service<InputManager>.Current = this;
        GameInputs = Object.GetAll<GameInput>();
        SetInputPreset(InputPreset);
        EnableInputGroup(InputGroup.All, true);
    }

    protected override void OnStarted()
    {
        if (App.IsDevelopment)
            return;
        MobileInput = true;
        MobileControls layouts = CameraInstance.CreateInstance<MobileControls>("MobileControls");
        layouts.Object.Active = true;
        layouts.Enabled = true;
    }

    private static bool IsInGroup(InputType type, InputGroup group) => group switch
    {
        InputGroup.CameraMove => type <= InputType.Aim,
        InputGroup.Character => type is >= InputType.Fire and <= InputType.Ballonthrow,
        _ => group == InputGroup.All,
    };
}
