namespace Breakwater.Content;

public sealed partial class Hud
{
    /// <summary>Its body starts with the tiles that lead to the other screens.</summary>
    public DialogBox PauseMenu { get; private set; } = null!;

    /// <summary>The settings page. Rows added to its body come before those of sound and graphics.</summary>
    public DialogBox Settings { get; private set; } = null!;

    /// <summary>Closes the pause menu and lets play go on.</summary>
    public Signal Resume { get; } = new();

    private GridLayout PauseTiles { get; set; } = null!;

    /// <summary>A tile for a screen that pauses by itself, as the shop does. Play resumes before <paramref name="open"/> runs.</summary>
    public Button PauseEntry(string text, Sprite icon, Action open) => PauseTile(text, icon, Resume.Invoke).OnClick(open);

    /// <summary>A tile, and the dialog that it opens over the pause menu. Closing the dialog comes back to the menu.</summary>
    public DialogBox PausePage(string text, Sprite icon, float width = 1400f, float? height = 880f)
    {
        DialogBox page = Menus.Dialog(text, text.ToUpperInvariant(), width, height).Closable().Hidden();
        PauseTile(text, icon, page.Show);
        return page;
    }

    public Button PauseTile(string text, Sprite icon, Action onClick) => PauseTiles.Tile(text, icon, text, onClick);

    private void BuildPauseMenu()
    {
        PauseMenu = Menus.Dialog("Pause", "PAUSED", 900f).Closable(Resume.Invoke).Hidden();
        PauseTiles = PauseMenu.Body.Grid("Tiles", 190f, 160f, columns: 4);
        Settings = Menus.Dialog("Settings", "SETTINGS", SettingsScreen.Width).Closable().Hidden();
        Resume.Add(PauseMenu.Hide);
    }
}
