namespace Game.Services;

/// <summary>A button that offers free money or gems, shown while help may be offered.</summary>
public class FreeMoneyManager : Component
{
    private const float RefreshPeriod = 1f;

    public bool ByGems;
    public SceneObject? MoneyButton;

    private SlowUpdateProc slowUpdateProc = null!;

    /// <summary>Game seconds between two offers.</summary>
    public static float UpdateTime => HelpfullAdsManager.Instance?.HelpTimerLength ?? 0f;

    protected static bool HelpIsReady => HelpfullAdsManager.Instance?.IsReady == true;

    public virtual void ButtonClick() =>
        HelpfullAdsManager.Instance?.OfferAssistance(ByGems ? HelpfullAdsType.FreeGems : HelpfullAdsType.FreeMoney, helpCallback: null);

    protected virtual void SlowUpdate() => MoneyButton?.Active = HelpIsReady;

    protected override void OnCreated() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, RefreshPeriod);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();
}
