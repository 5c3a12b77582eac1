namespace Game.Services;

/// <summary>A free-money button that greys out, or hides, from the moment it is used.</summary>
public sealed class FreeMoneyManagerImproved : FreeMoneyManager
{
    public bool HideOnDeactivate;

    private Button? button;

    public override void ButtonClick()
    {
        base.ButtonClick();
        SetAvailable(false);
    }

    protected override void SlowUpdate() => SetAvailable(HelpIsReady);

    protected override void OnCreated()
    {
        button = MoneyButton?.GetBelow<Button>();
        base.OnCreated();
    }

    private void SetAvailable(bool available)
    {
        if (HideOnDeactivate)
            MoneyButton?.Active = available;
        else
            button?.Interactable = available;
    }
}
