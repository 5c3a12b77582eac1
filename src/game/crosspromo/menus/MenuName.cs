namespace Lumark.SelfCrossPromo;

/// <summary>The menus that can have a promotion of their own. The names are part of file and event names.</summary>
public enum MenuName
{
    MainMenu,
    ModeSelection,
    Exit,
    Level1,
    Level2,
    Level3,
    GameComplete,
    GamePause,
    SceneMode,
    SettingGameplay,
}
