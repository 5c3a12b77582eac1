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
        DialogBox page = OverPause(text, width, height);
        PauseTile(text, icon, page.Show);
        return page;
    }

    public Button PauseTile(string text, Sprite icon, Action onClick) => PauseTiles.Tile(text, icon, text, onClick);

    /// <summary>A hidden page of the pause menu, with no tile of its own.</summary>
    public DialogBox OverPause(string name, float width, float? height = null) =>
        Menus.Dialog(name, name.ToUpperInvariant(), width, height).Closable().Hidden().With(new Eclipse(PauseMenu.Frame));

    private void BuildPauseMenu()
    {
        PauseMenu = Menus.Dialog("Pause", "PAUSED", 1104f).Closable(Resume.Invoke).Hidden().With(new Eclipse(Controls));
        PauseTiles = PauseMenu.Body.Grid("Tiles", 190f, 160f, columns: 5);
        Settings = OverPause("Settings", SettingsScreen.Width);
        Resume.Add(PauseMenu.Hide);
    }
}
