/// <summary>Shows one of the player's values and follows its changes.</summary>
public abstract class PlayerInfoDisplayBase : Component
{
    protected int InfoValue { get; private set; }

    public void OnChangeValue(int newValue)
    {
        InfoValue = newValue;
        // The value is kept either way, but a change can still be reported after this component is
        // gone, and then nothing is drawn.
        if (this.IsAlive())
            Display();
    }

    protected abstract PlayerInfoType GetInfoType();

    protected abstract void Display();

    protected override void OnStarted()
    {
        PlayerInfoManager.Instance.AddOnValueChangedEvent(GetInfoType(), OnChangeValue);
        // The event tells only of later changes, so the present value is fetched once here.
        OnChangeValue(PlayerInfoManager.Instance.GetInfoValue(GetInfoType()));
    }
}
