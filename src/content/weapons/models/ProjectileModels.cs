namespace Breakwater.Content;

/// <summary>What guns and powers send flying, centred on the origin and heading along +z.</summary>
public static class ProjectileModels
{
    public static Part Rocket { get; } = new("Rocket", d =>
    {
        d.Lathe(Swatch.Olive, default, Vector3.Forward, 8, (-0.25f, 0f), (-0.25f, 0.02f), (-0.04f, 0.02f), (0.03f, 0.052f), (0.1f, 0.052f));
        d.Lathe(Swatch.Red, default, Vector3.Forward, 8, (0.1f, 0.052f), (0.23f, 0.014f), (0.25f, 0f));
    });

    /// <summary>The larger rocket of the four-barrelled launcher, the helicopter and the mechs.</summary>
    public static Part Missile { get; } = new("Missile", d =>
    {
        d.Rod(Swatch.White, new(0f, 0f, -0.35f), new(0f, 0f, 0.2f), 0.055f);
        d.Lathe(Swatch.Red, default, Vector3.Forward, 8, (0.2f, 0.055f), (0.32f, 0.035f), (0.4f, 0f));
        d.Around(Vector3.Forward, 4, () => d.Plate(Swatch.Red, 0.01f, (-0.15f, 0.05f), (-0.3f, 0.14f), (-0.37f, 0.14f), (-0.34f, 0.05f)));
        d.Rod(Swatch.Amber, new(0f, 0f, -0.35f), new(0f, 0f, -0.55f), 0.045f, 0f);
    });

    public static Part Grenade { get; } = new("Grenade", d =>
    {
        d.Lathe(Swatch.Olive, default, Vector3.Forward, 8, (-0.06f, 0f), (-0.06f, 0.04f), (0.01f, 0.04f));
        d.Lathe(Swatch.Gold, default, Vector3.Forward, 8, (0.01f, 0.04f), (0.05f, 0.028f), (0.07f, 0f));
    });

    public static Part TankShell { get; } = new("TankShell", d =>
    {
        d.Lathe(Swatch.Glow(0xFFE9A8), default, Vector3.Forward, 8, (-0.25f, 0f), (-0.25f, 0.08f), (0.08f, 0.08f), (0.3f, 0f));
        d.Lathe(Swatch.Light(0xFF8A24, 0.6f), default, Vector3.Forward, 8, (-1.4f, 0f), (0f, 0.15f), (0.4f, 0f));
    });

    public static Part PlasmaBolt { get; } = new("PlasmaBolt", d =>
    {
        d.Ball(Swatch.Glow(0xE9FFD9), default, new Vector3(0.06f, 0.06f, 0.2f), 8);
        d.Lathe(Swatch.Light(0x6CFF3A, 0.6f), default, Vector3.Forward, 8, (-0.7f, 0f), (0.05f, 0.13f), (0.2f, 0.09f), (0.28f, 0f));
    });

    /// <summary>Held like a club, with its origin in the handle. In flight it tumbles about x.</summary>
    public static Part FryingPan { get; } = new("FryingPan", d =>
    {
        d.Plate(Swatch.Red, 0.024f, (-0.022f, -0.09f), (0.022f, -0.09f), (0.016f, 0.12f), (-0.016f, 0.12f));
        d.Box(Swatch.Steel, new(0f, 0.15f, 0f), new(0.012f, 0.08f, 0.03f));
        var middle = new Vector3(-0.04f, 0.36f, 0f);
        d.Lathe(
            Swatch.Gunmetal, middle, Vector3.Right, 16, (0f, 0f), (0f, 0.15f), (0.05f, 0.19f), (0.05f, 0.178f), (0.012f, 0.145f),
            (0.012f, 0f));
        d.Ball(Swatch.White, middle + new Vector3(0.014f, 0.01f, 0f), new Vector3(0.006f, 0.095f, 0.08f), 8);
        d.Ball(Swatch.Gold, middle + new Vector3(0.018f, 0.02f, 0.01f), new Vector3(0.016f, 0.035f, 0.035f), 8);
    });

    /// <summary>A cast net with weights on its rim, 1.6 m across. In flight it spins about z.</summary>
    public static Part Net { get; } = new("Net", d => d.Around(Vector3.Forward, 10, () =>
    {
        Vector3 Knot(float radius, float angle) => new(Maths.Sin(angle) * radius, Maths.Cos(angle) * radius, radius * radius * 0.4f);
        d.Pipe(Swatch.White, 0.012f, Knot(0f, 0f), Knot(0.3f, 0f), Knot(0.55f, 0f), Knot(0.8f, 0f));
        foreach (float radius in (float[])[0.25f, 0.5f, 0.75f])
            d.Rod(Swatch.White, Knot(radius, 0f), Knot(radius, 36f), 0.01f, sides: 3);
        d.Ball(Swatch.Orange, Knot(0.8f, 0f), 0.05f, 5);
    }));

    /// <summary>The net drawn tight round a trunk that lies along y, for someone who has been caught.</summary>
    public static Part NetWrap { get; } = new("NetWrap", d => d.Row(5, new(0f, 0.2f, 0f), () => d.Both(() =>
        d.Ring(Swatch.White, new(0f, -0.4f, 0f), new(0.4f, 1f, 0f), 0.25f, 0.025f, 10))));

    /// <summary>A bunch of three, with the origin at the end of their strings.</summary>
    public static Part Balloons { get; } = new("Balloons", d =>
    {
        Balloon(d, 0xF0453C, new(0f, 1.05f, 0.14f));
        Balloon(d, 0xFFC933, new(-0.3f, 0.82f, -0.1f));
        Balloon(d, 0x35A7F0, new(0.3f, 0.88f, -0.12f));
    });

    /// <summary>One metre across; scale it to hold a person.</summary>
    public static Part Bubble { get; } = new("Bubble", d =>
    {
        d.Ball(Swatch.Clear(0x6FD4FF, 0.22f), default, 0.5f, 16);
        d.Ball(Swatch.Light(0xC070FF, 0.07f), default, 0.48f, 16);
        d.Around(Vector3.Up, 2, () => d.At(default, new(-42f, 30f, 0f), () =>
            d.Ball(Swatch.Light(0xFFFFFF, 0.7f), new(0f, 0f, 0.49f), new Vector3(0.12f, 0.05f, 0.015f), 8)));
    });

    private static void Balloon(Draft d, int color, Vector3 knot)
    {
        d.Rod(Swatch.White, default, knot, 0.005f, sides: 3);
        d.Lathe(
            Swatch.Metal(color), knot, knot, 12, (-0.03f, 0f), (-0.03f, 0.025f), (0f, 0.012f), (0.12f, 0.13f), (0.3f, 0.22f),
            (0.43f, 0.21f), (0.53f, 0.13f), (0.57f, 0f));
    }
}
