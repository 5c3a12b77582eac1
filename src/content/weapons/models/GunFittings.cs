/*
 * Draws the pieces from which `FirearmModels` and `HeavyGunModels` put their guns together.
 * Positions called `from`, `to`, `front`, `rear` or `butt` are z coordinates of the gun, and
 * `rise` is a height above `Bore`. Pieces only add solids to the `Draft`, so callers have to let
 * them overlap where they join.
 */
namespace Breakwater.Content;

/// <summary>The pieces that guns have in common.</summary>
internal static class GunFittings
{
    /// <summary>The usual height of the barrel above the middle of the grip.</summary>
    public const float Bore = 0.075f;

    public static readonly Swatch Blued = Swatch.Metal(0x3C434F);
    public static readonly Swatch Polymer = 0x2B2E34;
    public static readonly Swatch Desert = 0xBFA273;

    /// <summary>A point on the line of the barrel.</summary>
    public static Vector3 OnBore(float z) => new(0f, Bore, z);

    /// <summary>A pistol grip with trigger and guard.</summary>
    public static void Grip(Draft d, Swatch swatch)
    {
        // The top edge is at y = 0.05, so the body of a gun has to reach at least that low to meet
        // it.
        d.Plate(swatch, 0.034f, (0.032f, 0.05f), (0.008f, -0.065f), (-0.046f, -0.06f), (-0.022f, 0.025f), (-0.036f, 0.05f));
        d.Pipe(Blued, 0.005f, new(0f, 0.005f, 0.02f), new(0f, 0.005f, 0.065f), new(0f, 0.022f, 0.08f), new(0f, 0.05f, 0.08f));
        d.Beam(Swatch.Steel, new(0f, 0.05f, 0.042f), new(0f, 0.018f, 0.05f), 0.008f, 0.007f);
    }

    /// <summary>A bevelled box along the line of the barrel.</summary>
    public static void Housing(Draft d, Swatch swatch, float from, float to, float width, float height, float rise = 0f) =>
        d.Block(swatch, new(0f, Bore + rise, (from + to) / 2f), new(width, height, to - from));

    /// <summary>
    /// The same rise is added to both ends, which keeps the tube parallel to the barrel.
    /// </summary>
    public static void Tube(Draft d, Swatch swatch, float from, float to, float radius, float rise = 0f) =>
        Fittings.Barrel(d, swatch, OnBore(from) + Vector3.Up * rise, OnBore(to) + Vector3.Up * rise, radius);

    /// <summary>
    /// `height` runs from the bore to the middle of the rear sight.
    /// </summary>
    public static void Sights(Draft d, float rear, float front, float height)
    {
        d.Box(Swatch.Black, new(0f, Bore + height, rear), new(0.02f, 0.02f, 0.012f));
        // The post stands on the bore line and its top is level with the rear sight. For a height
        // of 0.038 both end at y = 0.123.
        d.Box(Swatch.Black, new(0f, Bore + height / 2f + 0.005f, front), new(0.007f, height + 0.01f, 0.014f));
    }

    /// <summary>A row of dark slots through a housing.</summary>
    public static void Slots(Draft d, Swatch swatch, int count, float from, float pitch, Vector3 size, float rise = 0f) =>
        d.Row(count, new(0f, 0f, pitch), () => d.Box(swatch, new(0f, Bore + rise, from), size));

    /// <summary>A shoulder stock that ends at <paramref name="butt"/>.</summary>
    public static void Stock(Draft d, Swatch swatch, float front, float butt)
    {
        // `butt` is the smaller z, since the stock runs backwards from `front`.
        d.Plate(swatch, 0.04f, (front, 0.095f), (butt, 0.08f), (butt, -0.04f), (butt + 0.04f, -0.035f), (front, 0.045f));
        d.Block(Swatch.Rubber, new(0f, 0.02f, butt), new(0.044f, 0.13f, 0.02f));
    }

    /// <summary>
    /// The straight middle runs from `from + 0.03` to `to - 0.04`, so a scope has to be longer than
    /// 0.07 or its outline folds back on itself.
    /// </summary>
    public static void Scope(Draft d, Swatch lens, float from, float to, float rise)
    {
        var center = new Vector3(0f, Bore + rise, 0f);
        d.Lathe(
            Swatch.Black, center, Vector3.Forward, 8, (from, 0f), (from, 0.02f), (from + 0.03f, 0.014f), (to - 0.04f, 0.014f),
            (to, 0.024f), (to, 0f));
        // The lens lies 1 mm in front of the end of the scope, as it would flicker in the same
        // plane. Its radius of 0.019 leaves a black rim.
        d.Disc(lens, center with { Z = to + 0.001f }, Vector3.Forward, 0.019f, 8);
        d.Box(Polymer, new(0f, Bore + rise / 2f, (from + to) / 2f), new(0.016f, rise, 0.05f));
    }

    /// <summary>
    /// Hangs 0.1 down from `top`, which should lie inside the body of the gun.
    /// </summary>
    public static void ForeGrip(Draft d, float z, float top) => d.Rod(Polymer, new(0f, top, z), new(0f, top - 0.1f, z - 0.008f), 0.018f);

    /// <summary>
    /// `from` is the middle of the first ring: 3 rings from 0.16 with a pitch of 0.032 sit at 0.16,
    /// 0.192 and 0.224.
    /// </summary>
    public static void Coils(Draft d, Swatch swatch, int count, float from, float pitch, float radius) =>
        d.Row(count, new(0f, 0f, pitch), () => d.Ring(swatch, OnBore(from), Vector3.Forward, radius, 0.014f, 8));
}
