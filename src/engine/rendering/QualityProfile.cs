namespace Breakwater.Engine;

/// <summary>What a quality level spends.</summary>
/// <param name="ShadowSize">Texels across a shadow map.</param>
/// <param name="ShadowRadius">Metres around a point ahead of the camera within which small things cast shadows.</param>
/// <param name="Detail">Scales the distances at which meshes give way to simpler ones.</param>
/// <param name="Lamps">How many point lights shine at once.</param>
public sealed record QualityProfile(int ShadowSize, float ShadowRadius, bool SoftShadows, bool SmoothEdges, float Detail, int Lamps)
{
    public const int LowLevel = 6;
    public const int HighLevel = 8;
    public const int UltraLevel = 9;

    private static readonly QualityProfile[] Levels =
    [
        new(ShadowSize: 1024, ShadowRadius: 32f, SoftShadows: false, SmoothEdges: false, Detail: 0.7f, Lamps: 4),
        new(ShadowSize: 1024, ShadowRadius: 38f, SoftShadows: false, SmoothEdges: true, Detail: 0.85f, Lamps: 4),
        new(ShadowSize: 2048, ShadowRadius: 50f, SoftShadows: true, SmoothEdges: true, Detail: 1f, Lamps: 8),
        new(ShadowSize: 2048, ShadowRadius: 60f, SoftShadows: true, SmoothEdges: true, Detail: 1.25f, Lamps: 8),
    ];

    public static QualityProfile Of(int level) => Levels[Math.Clamp(level, LowLevel, UltraLevel) - LowLevel];
}
