namespace Game.GlobalComponent.Qwest;

/// <summary>The list of running quests, filled afresh each time it is shown.</summary>
public sealed class QwestPanelManager : Component
{
    public Sprite? markSprite;
    public Sprite? defaultSprite;

    /// <summary>The first row says that there is nothing to list; the others show quests.</summary>
    public List<QwestUIRecord> Records = [];

    public void OnPanelOpen()
    {
        if (Service<GameEventManager>.Find() is not { } manager)
            return;

        Records[0].Object.Active = manager.ActiveQwests.Count == 0;
        for (int row = 1; row < Records.Count; row++)
        {
            Qwest? qwest = manager.ActiveQwests.ElementAtOrDefault(row - 1);
            Records[row].Show(qwest, qwest == manager.MarkedQwest ? markSprite : defaultSprite);
        }
    }

    protected override void OnEnabled() => OnPanelOpen();
}
