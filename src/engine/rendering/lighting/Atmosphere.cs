namespace Breakwater.Engine;

/// <summary>A scene's sky and fog. A scene without one has a clear day.</summary>
public sealed class Atmosphere : Component
{
    public Sky Sky = Sky.Day;

    /// <summary>Degrees by which clouds and stars are turned about the upright axis.</summary>
    public float SkyRotation;

    public bool HasFog = true;

    /// <summary>Metres from the camera at which the fog begins.</summary>
    public float FogStart = 60f;

    /// <summary>Metres from the camera at which the fog hides everything.</summary>
    public float FogEnd = 900f;

    /// <summary>The one enabled last, if any.</summary>
    public static Atmosphere? Current => Stage.Current.Atmospheres is [.., var last] ? last : null;

    protected override void OnEnabled() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => Stage.Current.Atmospheres.Remove(this);
}
