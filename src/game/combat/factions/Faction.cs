namespace Game.Factions;

/// <summary>The side that something fights on. The numbers are stored in the profile.</summary>
public enum Faction
{
    NoneFaction = 0,
    Player = 1,
    Civilian = 2,
    Gang = 3,
    Police = 4,
    Military = 5,
    Rednecks = 6,
    Mafia = 7,
    Yakuza = 8,
    Transformer = 9,
    BossMafia = 10,
}

/// <summary>What two sides think of each other.</summary>
public enum Relations
{
    Friendly = 0,
    Neutral = 1,
    Hostile = 2,
}
