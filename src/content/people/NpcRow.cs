namespace Breakwater.Content;

/// <summary>Who someone is, and how they fight.</summary>
/// <param name="Look">Also names the template.</param>
/// <param name="Faction">Their side.</param>
/// <param name="Health">A pistol's bullet takes 24, and a kick 100.</param>
/// <param name="Temper">What they do about an enemy.</param>
/// <param name="Melee">What they use at close quarters.</param>
/// <param name="Gun">What they use further off.</param>
internal sealed record NpcRow(
    Look Look, Faction Faction, float Health, ActionType Temper, WeaponNameList Melee = WeaponNameList.Fists, WeaponNameList? Gun = null)
{
    /// <summary>The share of a bullet's damage that their vest stops.</summary>
    public float Armour { get; init; }

    public float Experience { get; init; } = 100f;

    public float Scale { get; init; } = 1f;

    public bool IsRobot => Faction == Faction.Transformer;

    public Clip Walk => Look.Physique.IsWoman ? GaitClips.Stroll
        : Faction is Faction.Civilian or Faction.Police or Faction.Military ? GaitClips.Walk : GaitClips.Swagger;
}
