namespace Breakwater.Content;

/// <summary>The panel that stops the game, in any scene, while there is no network.</summary>
public static class NetworkGate
{
    private const int AboveEverything = 2000;

    public static void Build()
    {
        Canvas canvas = Kit.Canvas("Network gate", order: AboveEverything);
        DialogBox dialog = canvas.Dialog("Offline", "NO CONNECTION").Hidden();
        CheckInternet gate = canvas.Add(new CheckInternet { PanelToShow = dialog.Object });
        dialog.Body.Icon(Icons.Offline, 130f, Theme.Coral);
        dialog.Body.Paragraph("The game is waiting for the network. Check your connection, then try again.");
        dialog.Body.Button("Retry", gate.Retry, Tone.Primary, Icons.Restart).Bound(Key.Enter);
    }
}
