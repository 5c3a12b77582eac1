using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>
/// How a surface answers to light. It is stored in each vertex, so walls, glass and lamps can be one mesh with one material.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Finish
{
    private readonly byte gloss;
    private readonly byte glow;
    private readonly byte nightGlow;
    private readonly byte lamplight;

    /// <param name="gloss">0 to 1: how much it mirrors the sky and the sun.</param>
    /// <param name="glow">0 to 1: how much it shows its own colour whatever the light.</param>
    /// <param name="nightGlow">The same, after dark only.</param>
    /// <param name="lamplight">0 to 1: how much it turns to the warm colour of a lit room after dark.</param>
    public Finish(float gloss = 0f, float glow = 0f, float nightGlow = 0f, float lamplight = 0f)
    {
        this.gloss = PackedColor.Pack(gloss);
        this.glow = PackedColor.Pack(glow);
        this.nightGlow = PackedColor.Pack(nightGlow);
        this.lamplight = PackedColor.Pack(lamplight);
    }

    public static Finish Matte => default;
    public static Finish Satin => new(gloss: 0.2f);
    public static Finish Polished => new(gloss: 0.5f);
    public static Finish Glass => new(gloss: 1f);
    public static Finish Glowing => new(glow: 1f);

    /// <summary>Plain by day and shining in its own colour at night: street lamps, signs.</summary>
    public static Finish Lamp => new(nightGlow: 1f);

    /// <summary>Glass by day, with someone at home at night.</summary>
    public static Finish LitWindow => new(gloss: 1f, lamplight: 1f);

    public float Gloss => gloss / 255f;
    public float Glow => glow / 255f;
    public float NightGlow => nightGlow / 255f;
    public float Lamplight => lamplight / 255f;
}
