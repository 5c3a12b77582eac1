namespace Breakwater.Content;

public static partial class SceneServices
{
    /// <summary>The mark of the present save format. A save with any other is converted.</summary>
    public const string SaveVersion = "1.3";

    /// <summary>
    /// The conversion of old saves. It belongs in the first scene, before a new player is given anything or anything is saved, and its
    /// report stays on into the menu.
    /// </summary>
    public static void Migration()
    {
        const int AboveTheMenu = 50;
        new SceneObject("PlayerStoreProfile").Add<PlayerStoreProfile>();
        Canvas canvas = Kit.Canvas("Migration", order: AboveTheMenu);
        var panel = canvas.Picture("Report", Theme.Glass).Sized(720f, 130f).At(Anchor.Bottom, 0f, 110f).Hidden();
        canvas.Add(new SyncStoredData
        {
            Order = Early,
            work = true,
            VersionKey = SaveVersion,
            MoneyExchangeRate = 0.5f,
            ExpExchangeRate = 0.7f,
            Panel = panel.Object,
            debug = panel.HudText("Text").Fill(16f),
        });
        canvas.Object.KeepAcrossScenes();
    }
}
