namespace Game.Services;

/// <summary>Now and then offers cash or gems, in turn, for watching an ad.</summary>
public sealed class GameplayAdsManager : Component
{
    /// <summary>Game seconds, like the next.</summary>
    private const float FirstWait = 120f;
    private const float OfferWindow = 5f;

    /// <summary>Game seconds. A countdown that runs out with no ad ready stays at 0 until something restarts it.</summary>
    public float timeRemaining = FirstWait;

    /// <summary>The countdown after an answer.</summary>
    public float timer;

    /// <summary>The countdown runs only while this is set.</summary>
    public bool AdsShow = true;

    /// <summary>The next offer is gems.</summary>
    public bool switchPanel;

    public SceneObject LoadingPanel = null!;
    public SceneObject Gemspanel = null!;
    public SceneObject Cashpanel = null!;

    public static GameplayAdsManager? Instance => Service<GameplayAdsManager>.Alive;

    private static bool AdIsReady => MaxManager.instance?.IsRewardedLoaded == true || AdmobManager.instance?.IsRewardedAvailable() == true;

    public void Reward()
    {
        AdsManager.Instance?.ShowRewarded(switchPanel ? "GP_120SecGems" : "GP_120SecCash", switchPanel ? RewardId.Gems : RewardId.Cash);
        switchPanel = !switchPanel;
        Withdraw();
    }

    public void Close(string placement)
    {
        Withdraw();
        AdsManager.Instance?.ShowInterstitial(placement);
    }

    public void AdsCall()
    {
        timeRemaining = FirstWait;
        AdsManager.Instance?.ShowInterstitial("GameplayAdCall");
    }

    protected override void OnCreated() => Service<GameplayAdsManager>.Current = this;

    protected override void OnFrame()
    {
        if (timeRemaining <= 0f || !AdsShow)
            return;
        timeRemaining -= Clock.Delta;
        if (!Device.Current.IsOnline || timeRemaining > OfferWindow || !AdIsReady || PlayerManager.Instance.Player.Dead)
            return;
        LoadingPanel.Active = true;
        Gemspanel.Active = switchPanel;
        Cashpanel.Active = !switchPanel;
    }

    private void Withdraw()
    {
        Gemspanel.Active = Cashpanel.Active = LoadingPanel.Active = false;
        timeRemaining = timer;
    }
}
