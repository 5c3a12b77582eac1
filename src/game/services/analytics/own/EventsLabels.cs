namespace Game.Services;

/// <summary>Keys of the events that screens and buttons can send.</summary>
public enum EventsLabels
{
    Disabled,
    GamePlayed20sec,
    MoneyEarned,
    MoneySpent,
    TotalTimeInGame,
    ExitToMenu,
    Settings,
    Quests,
    Upgrades,
    Achievments,
    Shop,
    BackToGame,
    InAppGems,
    Weapon,
    Skins,
    Bonuses,
    Money,
    Patrons,
    Superpowers,
    Vehicles,
}
