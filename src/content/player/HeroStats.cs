/*
 * Holds the upgrade figures as fixed rows and derives from them what the game uses: the icon list
 * and, for each world, the upgrade table. A new row therefore reaches both without further work.
 * The rows are static and shared, whereas the table belongs to a world because it changes in play.
 */
using static Game.Character.StatsList;

namespace Breakwater.Content;

/// <summary>What each stat is worth at each level, and how it is presented.</summary>
public static class HeroStats
{
    /// <summary>
    /// Each row has six values, one per stat level from the lowest, as many as LevelPerStatLevel
    /// has entries. They need not rise: spread and flight stamina cost fall, as less is better
    /// there. A percent format multiplies by 100, so a spread of 0.85 reads "85% spread", and a
    /// defence of 0 reads "0% absorbed". Keep fractions, not percentages, in such rows.
    /// </summary>
    public static IReadOnlyList<StatRow> Rows { get; } =
    [
        new(Health, PanelsList.Personage, "Health", Icons.Heart, "{0:0} points", [150f, 190f, 240f, 300f, 380f, 500f]),
        new(HealthRegeneration, PanelsList.Personage, "Recovery", Icons.Medkit, "{0:0.#} health a second", [1f, 1.5f, 2f, 3f, 4f, 6f]),
        new(Stamina, PanelsList.Personage, "Stamina", Icons.Bolt, "{0:0} points", [200f, 260f, 330f, 420f, 540f, 700f]),

        new(MeleeWeaponDamage, PanelsList.MeleeWeapon, "Strength", Icons.Fist, "{0:0%} damage", [1f, 1.2f, 1.45f, 1.75f, 2.1f, 2.5f]),
        new(MeleeWeaponAttackSpeed, PanelsList.MeleeWeapon, "Quickness", Icons.Bat, "{0:0%} speed", [1f, 1.08f, 1.16f, 1.25f, 1.35f, 1.5f]),
        new(ScatterBullets, PanelsList.RangeWeapon, "Steady hand", Icons.Target, "{0:0%} spread", [1f, 0.85f, 0.7f, 0.55f, 0.4f, 0.25f]),

        new(SuperFlySpeedMult, PanelsList.Fly, "Flight speed", Icons.Fly, "{0:0%} speed", [1f, 1.15f, 1.3f, 1.45f, 1.6f, 1.8f]),
        new(SuperFlySprintStaminaCost, PanelsList.Fly, "Long haul", Icons.Whirlwind, "{0:0.#} stamina a second",
            [2f, 1.6f, 1.2f, 0.9f, 0.6f, 0.3f]),

        new(DrivingMaxSpeed, PanelsList.Car, "Top speed", Icons.Speedometer, "{0:0%} speed", [1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.3f]),
        new(CarAcceleration, PanelsList.Car, "Acceleration", Icons.Fuel, "{0:0%} power", [1f, 1.08f, 1.16f, 1.25f, 1.35f, 1.5f]),

        new(BulletsDefence, PanelsList.Defence, "Bulletproof", Icons.Shield, "{0:0%} absorbed", [0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]),
        new(EnergyDefence, PanelsList.Defence, "Heatproof", Icons.Flame, "{0:0%} absorbed", [0f, 0.12f, 0.24f, 0.36f, 0.48f, 0.6f]),
        new(ExplosionsDefence, PanelsList.Defence, "Blastproof", Icons.Grenade, "{0:0%} absorbed", [0f, 0.12f, 0.24f, 0.36f, 0.48f, 0.6f]),

        new(ExplosionDamageMult, PanelsList.Special, "Demolition", Icons.Blast, "{0:0%} blast damage", [1f, 1.2f, 1.4f, 1.6f, 1.8f, 2f]),
        new(ExplosionForceMult, PanelsList.Special, "Shock wave", Icons.Rocket, "{0:0%} blast force", [1f, 1.15f, 1.3f, 1.5f, 1.7f, 2f]),
    ];

    /// <summary>The player level from which a stat can be raised, by the level that it has.</summary>
    public static int[] LevelPerStatLevel => [1, 3, 6, 10, 15, 15];

    /// <summary>
    /// Must stay below Rows: static initializers run in the order they are written, and above it
    /// this would read a null list and throw.
    /// </summary>
    public static StatIconList IconList { get; } =
        new() { m_Details = [.. Rows.Select(row => new StatIcon(row.Icon, row.Stat, row.Name))] };

    /// <summary>The current world's one table, which also holds the levels bought and the wearables' bonuses.</summary>
    public static UpgradeList Table => World.Shared<WorldTable>().Stats;

    /// <summary>
    /// A type of its own, so that World.Shared can keep one instance for each world.
    /// </summary>
    private sealed class WorldTable
    {
        /// <summary>
        /// Filled when the instance is made, one entry per row in the same order. The row's own
        /// values array is handed over, not a copy, so a write to its elements could reach the
        /// shared rows.
        /// </summary>
        public UpgradeList Stats { get; } =
            new() { m_Details = [.. Rows.Select(row => new StatsMas { name = row.Name, stat = row.Stat, values = row.Values })] };
    }
}

/// <summary>One stat. The format turns a value into words.</summary>
public sealed record StatRow(StatsList Stat, PanelsList Tab, string Name, Sprite Icon, string Format, float[] Values) : IShared;
