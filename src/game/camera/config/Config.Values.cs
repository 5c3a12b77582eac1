/*
 * Reads and writes single parameters by key. The getters for floats and vectors that take a key
 * alone read currParams, which Blend fills, while those for the other kinds pass the current
 * configuration's name to the overloads that take a mode. Those overloads and the setters go
 * through Stored, which yields null for whatever it can't find, so a getter falls back to a
 * default and a setter does nothing.
 */
namespace Game.Character.Modes;

// Numbers and vectors asked for by key alone are the blended values in use. Everything else is the stored value of a configuration.
public abstract partial class Config
{
    /// <summary>
    /// Stands for a range parameter that isn't stored, so callers can't tell it from a stored -1.
    /// </summary>
    private const float Missing = -1f;

    /// <summary>
    /// An unknown key throws here, and so does a parameter of another kind; the overload with a
    /// mode returns Missing instead.
    /// </summary>
    public float GetFloat(string key) => ((RangeParam)currParams[key]).value;

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).value;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).value;

    public bool IsFloat(string key) => currParams.ContainsKey(key);

    public bool IsVector3(string key) => currParams.ContainsKey(key);

    public bool IsBool(string key) => Stored<Param>(currentMode, key) != null;

    /// <summary>
    /// Changes as soon as SetCameraMode has set the new mode, without waiting for the next Blend.
    /// </summary>
    public bool GetBool(string key) => GetBool(currentMode, key);

    public string? GetString(string key) => GetString(currentMode, key);

    public string? GetSelection(string key) => GetSelection(currentMode, key);

    public float GetFloatMin(string key) => GetFloatMin(currentMode, key);

    public float GetFloatMax(string key) => GetFloatMax(currentMode, key);

    /// <summary>The current configuration's vector, unblended.</summary>
    public Vector3 GetVector3Direct(string key) => ((Vector3Param)Params[currentMode][key]).value;

    public bool GetBool(string mode, string key) => Stored<BoolParam>(mode, key)?.value ?? false;

    public float GetFloat(string mode, string key) => Stored<RangeParam>(mode, key)?.value ?? Missing;

    public float GetFloatMin(string mode, string key) => Stored<RangeParam>(mode, key)?.min ?? Missing;

    public float GetFloatMax(string mode, string key) => Stored<RangeParam>(mode, key)?.max ?? Missing;

    public Vector3 GetVector3(string mode, string key) => Stored<Vector3Param>(mode, key)?.value ?? Vector3.Zero;

    public Vector2 GetVector2(string mode, string key) => Stored<Vector2Param>(mode, key)?.value ?? Vector2.Zero;

    public string? GetString(string mode, string key) => Stored<StringParam>(mode, key)?.value;

    public string? GetSelection(string mode, string key) => Stored<SelectionParam>(mode, key)?.Chosen;

    public void SetBool(string mode, string key, bool value) => Stored<BoolParam>(mode, key)?.value = value;

    /// <summary>
    /// The value isn't held to the parameter's min and max. In the current configuration it reaches
    /// GetFloat(key) with the next Blend.
    /// </summary>
    public void SetFloat(string mode, string key, float value) => Stored<RangeParam>(mode, key)?.value = value;

    public void SetVector3(string mode, string key, Vector3 value) => Stored<Vector3Param>(mode, key)?.value = value;

    public void SetVector2(string mode, string key, Vector2 value) => Stored<Vector2Param>(mode, key)?.value = value;

    public void SetString(string mode, string key, string value) => Stored<StringParam>(mode, key)?.value = value;

    public void SetSelection(string mode, string key, int index) => Stored<SelectionParam>(mode, key)?.index = index;

    public void SetSelection(string mode, string key, string option)
    {
        // Find gives -1 for an unknown option, which fails the pattern and leaves the choice as it
        // was.
        if (Stored<SelectionParam>(mode, key)?.Find(option) is >= 0 and int index)
            SetSelection(mode, key, index);
    }

    /// <summary>
    /// Null has three causes: no such configuration, no such key in it, or a parameter of another
    /// kind than T.
    /// </summary>
    private T? Stored<T>(string mode, string key) where T : class, Param => Params.GetValueOrDefault(mode)?.GetValueOrDefault(key) as T;
}
