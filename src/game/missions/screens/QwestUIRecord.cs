namespace Game.GlobalComponent.Qwest;

/// <summary>A row of the quest list.</summary>
public sealed class QwestUIRecord : Component
{
    public Qwest? Qwest;
    public Label Status = null!;
    public Picture Background = null!;

    /// <summary>Without a quest the row is hidden.</summary>
    public void Show(Qwest? qwest, Sprite? background)
    {
        Qwest = qwest;
        Object.Active = qwest is not null;
        if (qwest is null)
            return;
        Status.Text = qwest.GetQwestStatus();
        Background.Sprite = background;
    }

    /// <summary>Makes this the quest that the markers follow.</summary>
    public void RecordClick()
    {
        GameEventManager manager = GameEventManager.Instance;
        if (Qwest is null || !manager.TaskSelectionAvailable)
            return;
        manager.MarkedQwest = Qwest;
        manager.RefreshQwestArrow();
    }

    public void CancelQwest()
    {
        if (Qwest is null)
            return;
        QwestTimerManager.Instance.QwestCanceled(Qwest);
        GameEventManager.Instance.QwestFailed(Qwest);
    }
}
