/*
 * Models ten ammunition crates in code. `Crate` draws the same box, lid and label for each of
 * them, then repeats a callback that draws one round standing on the lid, so a kind differs only
 * in colour, count and round. The callbacks draw upwards from their own origin, and `Crate` moves
 * that origin along the row. Rockets and grenades reuse the models from `ProjectileModels`. Static
 * initialisers run from top to bottom, so `All` has to stay below the crates it lists.
 */
namespace Breakwater.Content;

/// <summary>A box for each kind of ammunition, about half a metre across and centred on the origin, for pickups and the shop.</summary>
public static class AmmoModels
{
    public static Part Pistol { get; } = Crate("PistolAmmo", 0x2F74B5, 5, d => Round(d, 0.03f, 0.1f, 0.05f));
    public static Part Magnum { get; } = Crate("MagnumAmmo", 0x8A2238, 4, d => Round(d, 0.04f, 0.14f, 0.06f));
    public static Part Rifle { get; } = Crate("RifleAmmo", Swatch.Olive, 5, d => Round(d, 0.03f, 0.17f, 0.12f));
    public static Part MachineGun { get; } = Crate("MachineGunAmmo", 0xBFA273, 6, BeltedRound);
    public static Part Shells { get; } = Crate("ShotgunAmmo", 0x2C6B4C, 4, Shell);
    public static Part Rockets { get; } = Crate("RocketAmmo", Swatch.Wood, 3, d => Upright(d, ProjectileModels.Rocket, 1f));
    public static Part Grenades { get; } = Crate("GrenadeAmmo", Swatch.Orange, 3, d => Upright(d, ProjectileModels.Grenade, 1.6f));
    public static Part EnergyCells { get; } = Crate("EnergyAmmo", Swatch.White, 3, d => Cell(d, Swatch.Glow(0xFF3D5A)));
    /// <summary>
    /// The end radius of 0 and the four sides turn the rod into a square spike.
    /// </summary>
    public static Part RailSlugs { get; } =
        Crate("RailAmmo", 0x2456B8, 4, d => d.Rod(Swatch.Plasma, default, new(0f, 0.32f, 0f), 0.04f, 0f, 4));
    /// <summary>
    /// Stretched in x and z only, so a battery is thicker than an energy cell but just as tall.
    /// </summary>
    public static Part Batteries { get; } =
        Crate("BatteryAmmo", Swatch.Trim, 2, d => d.Scaled(new(1.5f, 1f, 1.5f), () => Cell(d, Swatch.Glow(0xFFE14A))));

    /// <summary>By the number of the kind of ammunition.</summary>
    public static IReadOnlyList<Part> All { get; } =
        [Pistol, Magnum, Rifle, MachineGun, Shells, Rockets, Grenades, EnergyCells, RailSlugs, Batteries];

    /// <summary>
    /// `round` draws with its base at y = 0. The top of the lid is at 0.01, so each base is sunk 1
    /// cm and no gap shows.
    /// </summary>
    private static Part Crate(string name, Swatch swatch, int count, Action<Draft> round) => Part.Lustrous(name, d =>
    {
        const float Row = 0.42f;
        d.Block(swatch, new(0f, -0.11f, 0f), new(0.48f, 0.22f, 0.22f), 0.2f);
        d.Block(swatch.Shaded(0.65f), new(0f, -0.01f, 0f), new(0.5f, 0.04f, 0.24f));
        // The label is 0.226 deep and the stripes 0.232, against 0.22 for the box. Each layer
        // stands 3 mm proud of the last, because faces in the same plane would flicker.
        d.Box(0xFFD84A, new(0f, -0.12f, 0f), new(0.24f, 0.09f, 0.226f));
        d.Row(3, new(0.06f, 0f, 0f), () => d.Box(Swatch.Black, new(-0.06f, -0.12f, 0f), new(0.025f, 0.06f, 0.232f)));
        // Centres the row whatever the count. With 5 rounds the pitch is 0.084, the first stands
        // at (0.084 - 0.42) / 2 = -0.168 and the last at 0.168.
        d.Row(count, new(Row / count, 0f, 0f), () => d.At(new((Row / count - Row) / 2f, 0f, 0f), () => round(d)));
    });

    /// <summary>
    /// `casing` and `bullet` are lengths that add up: a rifle round is 0.17 + 0.12 = 0.29 tall.
    /// </summary>
    private static void Round(Draft d, float radius, float casing, float bullet)
    {
        d.Rod(Swatch.Gold, default, new(0f, casing, 0f), radius);
        d.Lathe(
            Swatch.Metal(0xC9773A), new(0f, casing, 0f), Vector3.Up, 8, (0f, radius * 0.85f), (bullet * 0.55f, radius * 0.65f),
            (bullet, 0f));
    }

    /// <summary>
    /// The black link is 0.07 wide, which equals the pitch of six rounds (0.42 / 6), so the links
    /// meet as one belt. Another count would open gaps or overlap them.
    /// </summary>
    private static void BeltedRound(Draft d)
    {
        Round(d, 0.026f, 0.19f, 0.1f);
        d.Box(Swatch.Black, new(0f, 0.1f, 0f), new(0.07f, 0.04f, 0.06f));
    }

    private static void Shell(Draft d)
    {
        d.Rod(Swatch.Red, default, new(0f, 0.16f, 0f), 0.042f);
        d.Rod(Swatch.Gold, new(0f, 0.16f, 0f), new(0f, 0.21f, 0f), 0.045f);
    }

    /// <summary>
    /// The cap starts at 0.17, below the top of the charge at 0.18, so the two overlap.
    /// </summary>
    private static void Cell(Draft d, Swatch charge)
    {
        d.Rod(charge, default, new(0f, 0.18f, 0f), 0.05f);
        d.Lathe(
            Swatch.Steel, default, Vector3.Up, 8, (0.17f, 0f), (0.17f, 0.058f), (0.22f, 0.058f), (0.22f, 0.025f), (0.245f, 0.025f),
            (0.245f, 0f));
    }

    /// <summary>
    /// Projectiles head along +z, and the turn of -90 degrees about x points them up. The lift of
    /// 0.09 leaves the tail of a rocket, 0.25 behind its origin, hidden in the crate.
    /// </summary>
    private static void Upright(Draft d, Part round, float scale) =>
        d.At(new(0f, 0.09f, 0f), new(-90f, 0f, 0f), () => d.Scaled(new(scale), () => round.DrawWhole(d)));
}
