namespace Breakwater.Desktop;

/// <summary>
/// What a program is compiled with; each flag is a macro of the same name in the shaders. A software renderer pays for every branch, so
/// what is not needed is left out rather than skipped.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,
    GlowTextured = 1 << 2,
    Cutout = 1 << 3,
    Skinned = 1 << 4,
    Shadowed = 1 << 5,
    SoftShadows = 1 << 6,
    Lamps = 1 << 7,
    DepthOnly = 1 << 8,
    Water = 1 << 9,
    Sky = 1 << 10,
    Smoothing = 1 << 11,
    Stars = 1 << 12,
    MoreLamps = 1 << 13,
    TintMask = 1 << 14,
    GivesWay = 1 << 15,
    Dithered = 1 << 16,
}
