namespace Breakwater.Content;

public static partial class SceneServices
{
    /// <summary>The conversion of old saves, with its report. It needs the scene's <see cref="PlayerStoreProfile"/>.</summary>
    public static void Migration(WidgetPart screen)
    {
        var panel = screen.Picture("Migration", Theme.Glass).Sized(720f, 130f).At(Anchor.Top, 0f, 140f).Hidden();
        new SceneObject("SyncStoredData").Add(new SyncStoredData
        {
            work = true,
            VersionKey = "1.3",
            MoneyExchangeRate = 0.5f,
            ExpExchangeRate = 0.7f,
            Panel = panel.Object,
            debug = panel.HudText("Report").Fill(16f),
        });
    }
}
