/*
 * Draws the hero's moves, weapons, powers and states. A pose goes through Figure, which takes the
 * head's position, the body and limbs as strokes and sometimes an extra such as the ground; the
 * rest go through Stencil, which takes a filled shape, a line, and holes or grooves. Cartridge
 * writes one repeated shape for a given x.
 */
namespace Breakwater.Content;

public static partial class Icons
{
    /// <summary>
    /// The trunk runs from the neck at (12.3, 8) by (-1, 6) to the hip at (11.3, 14), where the
    /// second leg's path starts, and the arms pass through the neck again. Move a joint and each
    /// path that meets there must move too.
    /// </summary>
    public static readonly DrawnSprite Walk = Figure(
        12.8f, 3.7f, "M12.3 8l-1 6-1 3.5L8 21.5M11.3 14l3.2 3 .8 4.5M7.5 13l1-3.3L12.3 8l2 3.3 3 1.2");

    public static readonly DrawnSprite Sprint = Figure(
        16.3f, 4.2f, "M14 8.3l-3 5.2 4 2.5-1.3 5M11 13.5 8.5 17.5 4 17M6.5 10l3.2-2.5L14 8.3l2.5 3.5 4-.5");

    /// <summary>
    /// Both legs leave the hip at (12, 14) and end at y 19.5, which is 3 above the ground line at
    /// 22.5.
    /// </summary>
    public static readonly DrawnSprite Jump = Figure(12, 5, "M12 9v5M5 4.5 8 8.5h8l3-4M12 14l-4.5 1.5 1 4M12 14l4.5 1.5-1 4", "M6 22.5h12");
    public static readonly DrawnSprite Crouch = Figure(15, 6.3f, "M12.5 10.3 8.5 16l6-.5-1.5 5h2M8.5 16 8 20.5H4M12.5 10.3l3.5 2.7 3.5-.5");
    public static readonly DrawnSprite Kick = Figure(6, 4.8f, "M7.5 9l2.5 5-1 7.5M10 14l5.5-2.5L21 8.5M3 13l1-3.3 3.5-.7 5-1.5");

    public static readonly DrawnSprite Fly = Figure(
        14.6f, 5.6f, "M21.5 4.5 13.3 10 8.5 15 4 21M8.5 15l3 1.5-2 4", "M11.3 7.3C8 7 5 8 1.5 11.5l3 .5v3Z");

    public static readonly DrawnSprite Land = Figure(
        12, 6.5f, "M12 10.5v5l-5-.5-2 4.5M12 15.5l1 4M20 6.5l-3.5 4H12", "M2.5 22.3h19M17 19.5l4-3");

    public static readonly DrawnSprite Climb = Figure(
        10.3f, 5.5f, "M17 3.5l-1.7 5-4.8 1.3-.5 5.5 5-1.3 1.5 4M10 15.3l2 6.2", "M20 2h1.3v20H20Z");

    /// <summary>
    /// Each t mirrors the last control point, so crest and trough alternate; four steps of 4.75
    /// take the water from x 2.5 to 21.5.
    /// </summary>
    public static readonly DrawnSprite Swim = Figure(17.5f, 9.5f, "M4 13l8-2-3-4.5L14 4M2.5 18.5q2.4-2.4 4.75 0t4.75 0 4.75 0 4.75 0");

    public static readonly DrawnSprite Rope = Stencil(
        "M21 3l-1 6.5L14.5 4Z", "M18 6l-6.5 6.5C8 16 3.5 13.5 5.5 11s7 1 4.5 6.5Q8.3 21 3.5 20.5M11.5 5Q17 1 21 3q2 4-2 9.5", width: 2f);

    public static readonly DrawnSprite Fist = Stencil(
        Slab(4.5f, 5, 15, 11.5f, 3) + Slab(7.5f, 15, 9.5f, 6), groove: "M8.5 4v5.5M12.2 4v5.5M15.9 4v5.5M4 11h7.5q2 2.5-2 3.3");

    public static readonly DrawnSprite Aim = Stencil(Disc(12, 12, 1.2f), Disc(12, 12, 7) + Spokes(4, 5, 10), width: 2f);
    public static readonly DrawnSprite Crosshair = Stencil(Disc(12, 12, 0.4f), Spokes(4, 5, 9.5f), width: 1.5f);
    /// <summary>
    /// The hole of radius 7.5 leaves a ring 2.2 wide, and the detail shows inside it because it is
    /// drawn after the hole is cut.
    /// </summary>
    public static readonly DrawnSprite Target = Stencil(Disc(12, 12, 9.7f), hole: Disc(12, 12, 7.5f), detail: Disc(12, 12, 3.8f));
    public static readonly DrawnSprite Blast = Stencil(Spikes(9, 10.5f, 5.6f));

    public static readonly DrawnSprite Pistol = Stencil(
        "M3 6h18.5v4.5H12l-1 1.5-1.8 7H4l1.7-8H3Z", "M10 13.7h2.5q1.5 0 1.5-3M19.5 5v1", groove: "M6.5 6.5v2M9 6.5v2", width: 1.5f);

    public static readonly DrawnSprite Rifle = Stencil(
        "M1.5 9.5H6l1-1h10.5v3H14l1 5.3-2.5.7-1.5-5H9.5L8.5 16h-2l.5-4-5.5 2.3Z", "M17 9.7h5.5M20 9.5V7.5M9 6.7h4", width: 1.4f);

    public static readonly DrawnSprite Bat = Stencil(
        "M17.5 3a2.5 2.5 0 0 1 3.5 3.5L11 14 5.3 19.7 4.3 18.7 10 13Z", "M3 18.3 5.7 21", width: 2f);

    public static readonly DrawnSprite Rocket = Stencil(
        "M21 3c0 6-2.5 10-9 13L8 12c3-6.5 7-9 13-9ZM8 8.5 5 9l-2.5 3 3 .5ZM15.5 16l-.5 3-3 2.5-.5-3ZM6.5 15.5l2 2-5 3Z",
        hole: Disc(15.5f, 8.5f, 1.9f));

    public static readonly DrawnSprite Grenade = Stencil(
        Disc(11, 14.5f, 6.5f) + Slab(8.5f, 4, 5, 4), "M13 4.5q6 .5 7 8", groove: "M4 12.3h14M4 16.7h14M11 9.5V22", width: 1.7f);

    /// <summary>
    /// Each cartridge is 4 wide and they start 6.5 apart, so gaps of 2.5 remain and the row is
    /// centred on x 12.
    /// </summary>
    public static readonly DrawnSprite Ammo = Stencil(Cartridge(3.5f) + Cartridge(10) + Cartridge(16.5f), groove: "M2 9.5h20");
    public static readonly DrawnSprite Swap = Stencil(line: "M4 8h15.5M15.5 4l4 4-4 4M20 16H4.5M8.5 12l-4 4 4 4");

    public static readonly DrawnSprite Flame = Stencil(
        "M12 2c1 5 7.5 7 7.5 12.5a7.5 7.3 0 0 1-15 0Q4.5 11 7 8q.5 2 2 3C9 7 9.5 4.5 12 2Z", hole: "M12 12c5 4.5 3.5 8 0 8s-5-3.5 0-8Z");

    public static readonly DrawnSprite Snowflake = Stencil(line: Spokes(6, 0, 10) + Spikes(6, 7.2f, 4.4f), width: 1.8f);
    public static readonly DrawnSprite Bolt = Stencil(BoltShape);
    public static readonly DrawnSprite Whirlwind = Stencil(line: "M3.5 4.5h17M5.5 9H18M9 13.5h8.5M9.5 17.7H14M9 21.5h1.5", width: 2.6f);
    public static readonly DrawnSprite Orb = Stencil(Disc(12, 12, 5), "M3 17.5C0 13 18 2 21 6.5S6 22 3 17.5", width: 1.6f);

    public static readonly DrawnSprite Drop = Stencil(
        "M12 2.5c4 5 7 8.3 7 12a7 7 0 0 1-14 0c0-3.7 3-7 7-12Z", groove: "M8.3 14.7q.3 3 3.2 3.3");

    public static readonly DrawnSprite Sparkle = Stencil(Spikes(4, 8.5f, 2.8f, 10, 13.5f) + Spikes(4, 3.5f, 1.1f, 18.7f, 5.3f));

    /// <summary>
    /// The second arrow is the first turned half round the centre: its start at (4, 11) becomes
    /// (20, 13).
    /// </summary>
    public static readonly DrawnSprite Transform = Stencil(
        Spikes(4, 4, 1.4f),
        "M4 11a8.2 8.2 0 0 1 14.5-4.3M19.3 2.7v4.6h-4.6M20 13a8.2 8.2 0 0 1-14.5 4.3M4.7 21.3v-4.6h4.6",
        width: 2.1f);

    /// <summary>
    /// The grooves end at y 22, below the jaw's edge at 21, so the gaps between the teeth stay
    /// open.
    /// </summary>
    public static readonly DrawnSprite Skull = Stencil(
        "M12 2.5c10.5 0 10.5 12.5 5 14.5v4H7v-4C1.5 15 1.5 2.5 12 2.5Z",
        hole: Disc(8.4f, 11.3f, 2.4f) + Disc(15.6f, 11.3f, 2.4f),
        groove: "M10.3 18.5V22M13.7 18.5V22");

    /// <summary>
    /// Both bars of the cross centre on (12, 13.5), the middle of the case.
    /// </summary>
    public static readonly DrawnSprite Medkit = Stencil(
        Slab(3, 7, 18, 13, 2), "M8.5 7V4h7v3", Slab(10.6f, 9.5f, 2.8f, 8, 0.5f) + Slab(8, 12.1f, 8, 2.8f, 0.5f), width: 1.8f);

    public static readonly DrawnSprite HeroMask = Stencil(
        "M1.5 7.5q6 0 10.5 2 4.5-2 10.5-2c0 10-7 11-10.5 7.5-3.5 3.5-10.5 2.5-10.5-7.5Z",
        hole: "M4.5 10.7q4 0 5.5 2.7-4.5 2-5.5-2.7ZM19.5 10.7q-4 0-5.5 2.7 4.5 2 5.5-2.7Z");

    /// <summary>
    /// The x is the left edge; the later moves across are relative to it, so the shape ends at x +
    /// 4 with its tip at (x + 2, 3).
    /// </summary>
    private static string Cartridge(float x) => $"M{x} 20.5V9q0-3.5 2-6 2 2.5 2 6v11.5Z";
}
