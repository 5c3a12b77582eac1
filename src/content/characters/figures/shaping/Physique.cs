/*
 * Describes a build as plain numbers, with ready-made builds as shared instances. Each names only
 * what differs from the average man, so an omitted factor stays 1 and an omitted belly or bust 0.
 */
namespace Breakwater.Content;

/// <summary>The flesh on the rig. Factors are 1 for an average man; the belly and bust are centimetres added in front.</summary>
public sealed record Physique(
    float Chest = 1, float Waist = 1, float Hips = 1, float Arms = 1, float Legs = 1, float Belly = 0, float Bust = 0)
{
    public static readonly Physique Man = new();
    public static readonly Physique SlimMan = new(Chest: 0.92f, Waist: 0.92f, Hips: 0.95f, Arms: 0.88f, Legs: 0.9f);
    public static readonly Physique HeavyMan = new(Chest: 1.08f, Waist: 1.22f, Hips: 1.1f, Arms: 1.12f, Legs: 1.1f, Belly: 4.5f);
    public static readonly Physique Athlete = new(Chest: 1.1f, Waist: 0.96f, Arms: 1.14f, Legs: 1.06f);
    public static readonly Physique Strongman = new(Chest: 1.2f, Waist: 1.05f, Hips: 1.03f, Arms: 1.32f, Legs: 1.14f);
    public static readonly Physique Giant = new(Chest: 1.34f, Waist: 1.15f, Hips: 1.08f, Arms: 1.55f, Legs: 1.24f);
    public static readonly Physique Woman = new(Chest: 0.83f, Waist: 0.8f, Hips: 1.03f, Arms: 0.78f, Legs: 0.96f, Bust: 3.2f);
    public static readonly Physique FullWoman = new(Chest: 0.92f, Waist: 1.02f, Hips: 1.16f, Arms: 0.95f, Legs: 1.1f, Belly: 1, Bust: 4.2f);
    public static readonly Physique Sportswoman = new(Chest: 0.88f, Waist: 0.8f, Hips: 1.02f, Arms: 0.86f, Bust: 3);

    /// <summary>
    /// Follows from Bust alone, so giving a build any bust also switches Feet to its fixed size.
    /// </summary>
    public bool IsWoman => Bust > 0;
    /// <summary>
    /// Hands take half of the arms' deviation from 1: arms of 1.32 give 1.16.
    /// </summary>
    public float Hands => 0.5f + 0.5f * Arms;
    /// <summary>
    /// Legs of 1.14 give 0.35 + 0.741 = 1.091, but a woman's legs have no effect.
    /// </summary>
    public float Feet => IsWoman ? 0.88f : 0.35f + 0.65f * Legs;
}
