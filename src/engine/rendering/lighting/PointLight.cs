namespace Breakwater.Engine;

/// <summary>Lights what is near it, without shadows. Only the few nearest to the camera shine at once.</summary>
public sealed class PointLight : Component
{
    public Color Color = new(1f, 0.8f, 0.5f);
    public float Intensity = 1f;

    /// <summary>Metres at which its light has run out.</summary>
    public float Range = 10f;

    public bool IsNightOnly;

    protected override void OnEnabled() => Stage.Current.Lamps.Add(this);

    protected override void OnDisabled() => Stage.Current.Lamps.Remove(this);
}
