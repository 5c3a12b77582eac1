namespace Game.Services;

/// <summary>Offers help at a bad moment in return for an ad. The kinds of help are components on its children.</summary>
public sealed class HelpfullAdsManager : Component
{
    /// <summary>Game seconds after an answer before help is offered again.</summary>
    public float HelpTimerLength;

    private List<HelpfulAds> helps = [];
    private Action<bool>? lastCallback;
    private HelpfulAds? lastHelpfulAds;

    public static HelpfullAdsManager? Instance => Service<HelpfullAdsManager>.Alive;

    /// <summary>
    /// Switched on and out of its cool-down. Callers ask on every physics step, so without the cool-down the dialog would trap the player.
    /// </summary>
    public bool IsReady
    {
        get => field && Clock.Now >= lastHelpTime + HelpTimerLength;
        set;
    }

    /// <summary>The game time of the last answer.</summary>
    public float lastHelpTime { get; private set; } = float.NegativeInfinity;

    /// <param name="helpCallback">Told whether help was given.</param>
    public void OfferAssistance(HelpfullAdsType helpType, Action<bool>? helpCallback)
    {
        if (!IsReady)
        {
            helpCallback?.Invoke(false);
            return;
        }

        lastHelpfulAds = GetAdsByType(helpType);
        if (lastHelpfulAds is null)
            throw new InvalidOperationException($"HelpfullAds for {helpType} type not found!");
        lastCallback = helpCallback;
        UniversalYesNoPanel.Instance.DisplayOffer(null, lastHelpfulAds.Message, Accept, () => SelectionChoosed(accepted: false), false);
    }

    public HelpfulAds? GetAdsByType(HelpfullAdsType helpType) => helps.Find(help => help.HelpType() == helpType);

    public void SelectionChoosed(bool accepted)
    {
        lastHelpTime = Clock.Now;
        if (!accepted)
            lastCallback?.Invoke(false);
    }

    /// <summary>Takes an ad's result to the main thread.</summary>
    public void Callback(AdsResult result) => MainThreadExecuter.Instance?.Run(() => CallbackResolver(result));

    public void CallbackResolver(AdsResult result)
    {
        if (result == AdsResult.Finished)
            lastHelpfulAds?.HelpAccepted();
        lastCallback?.Invoke(result == AdsResult.Finished);
    }

    protected override void OnCreated()
    {
        Service<HelpfullAdsManager>.Offer(this);
        helps = Object.GetAllBelow<HelpfulAds>();
    }

    private void Accept()
    {
        SelectionChoosed(accepted: true);
        AdsManager.Instance?.ShowRewarded("GP_Help", RewardId.Help);
    }
}
