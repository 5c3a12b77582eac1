namespace Game.Character.Modes;

/// <summary>
/// A camera's tuning: named configurations of the same parameters, one of them current. A switch blends from the values in use to
/// the new ones. The built-in values are overridden by the JSON resource of the class's name.
/// </summary>
public abstract partial class Config : Component
{
    /// <summary>The first configuration of every store. The others must hold all of its keys.</summary>
    public const string Default = "Default";

    private const float DefaultTransition = 0.25f;

    private string currentMode = Default;

    /// <summary>Seconds since the last switch.</summary>
    private float transitionTime;

    /// <summary>The blended values in use.</summary>
    [NotCloned]
    private readonly ParamSet currParams = [];

    /// <summary>The values that were in use at the last switch.</summary>
    [NotCloned]
    private readonly ParamSet oldParams = [];

    public delegate void OnTransitMode(string mode, float t);

    public delegate void OnTransitionStart(string oldMode, string newMode);

    /// <summary>Raised at each step of a blend.</summary>
    public event OnTransitMode? TransitCallback;

    public event OnTransitionStart? TransitionStartCallback;

    /// <summary>The stored configurations, by name.</summary>
    [field: NotCloned]
    public OrderedDictionary<string, ParamSet> Params { get; } = [];

    /// <summary>How many seconds the blend to each configuration takes.</summary>
    public Dictionary<string, float> Transitions { get; } = [];

    public virtual void LoadDefault()
    {
        Params.Clear();
        Transitions.Clear();
        AddConfigurations();
        try
        {
            Deserialize(DefaultConfigPath);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            Log.Error($"The camera override {DefaultConfigPath} is damaged, and is applied only up to the fault: {error.Message}");
        }

        currentMode = Default;
        currParams.CopyFrom(Params[Default]);
        oldParams.CopyFrom(Params[Default]);
    }

    public string GetCurrentMode() => currentMode;

    /// <summary>Starts the blend to a configuration. False when it is unknown or already current.</summary>
    public bool SetCameraMode(string mode)
    {
        if (mode == currentMode || !Params.ContainsKey(mode))
            return false;

        TransitionStartCallback?.Invoke(currentMode, mode);
        currentMode = mode;
        transitionTime = 0f;
        oldParams.CopyFrom(currParams);
        return true;
    }

    /// <summary>How far the blend has come, 0..1, by that configuration's transition time.</summary>
    public float GetTransitionTime(string mode) => transitionTime < Transitions[mode] ? transitionTime / Transitions[mode] : 1f;

    /// <summary>
    /// Advances the blend by a frame. The store does it, and so does its running mode: together they halve the blend's time.
    /// </summary>
    public void Blend()
    {
        transitionTime += Clock.Delta;
        float t = GetTransitionTime(currentMode);
        if (t is > 0f and < 1f)
            TransitCallback?.Invoke(currentMode, t);

        ParamSet target = Params[currentMode];
        foreach (var (key, _) in Params.GetAt(0).Value)
            currParams[key].Interpolate(oldParams[key], target[key], t);
    }

    /// <summary>Adds a copy of the default configuration.</summary>
    public void AddMode(string name) => Add(Params[Default], name);

    public void DeleteMode(string name)
    {
        Params.Remove(name);
        Transitions.Remove(name);
        modeIndex = 0;
    }

    /// <summary>Adds the built-in configurations, <see cref="Default"/> first.</summary>
    protected abstract void AddConfigurations();

    /// <summary>Adds a copy of the values under each name.</summary>
    protected void Add(ParamSet values, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            Params.Add(name, values.With());
            Transitions[name] = DefaultTransition;
        }
    }

    protected override void OnCreated() => LoadDefault();

    protected override void OnFrame()
    {
        Blend();
        if (enableLiveGUI)
            GUIWindow(Object.Id);
    }
}
