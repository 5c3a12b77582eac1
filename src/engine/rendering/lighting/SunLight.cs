namespace Breakwater.Engine;

/// <summary>Control over the sun or moon. A scene without one is lit, with shadows, as its <see cref="Sky"/> says.</summary>
public sealed class SunLight : Component
{
    /// <summary>Switch off to shine along the object's forward axis in <see cref="Color"/>, as a running day does.</summary>
    public bool FollowsSky = true;

    public Color Color = Sky.Day.SunColor;
    public bool CastsShadows = true;

    /// <summary>Whether there is a glare round it.</summary>
    public bool HasFlare = true;

    /// <summary>The layers that it shines on.</summary>
    public LayerMask Mask = LayerMask.All;

    /// <summary>The one enabled last, if any.</summary>
    public static SunLight? Current => Stage.Current.Suns is [.., var last] ? last : null;

    protected override void OnEnabled() => Stage.Current.Suns.Add(this);

    protected override void OnDisabled() => Stage.Current.Suns.Remove(this);
}
