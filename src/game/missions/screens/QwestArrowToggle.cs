namespace Game.GlobalComponent.Qwest;

/// <summary>Sits beside the switch for the screen mark of the quest's target.</summary>
public sealed class QwestArrowToggle : Component
{
    public void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        GameEventManager.Instance.RefreshQwestArrow();
    }

    protected override void OnEnabled() => Object.GetBelow<Toggle>()?.SetQuietly(QwestProfile.QwestArrow);
}
