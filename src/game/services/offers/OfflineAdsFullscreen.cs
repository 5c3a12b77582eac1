namespace Game.Services;

public enum AdsResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>A full-screen ad for one of the maker's own apps. It can only be skipped, never finished.</summary>
public class OfflineAdsFullscreen : Component
{
    /// <summary>Real seconds.</summary>
    private const float CloseDelay = 5f;

    public SceneObject CloseButton = null!;

    private float timeToEnableCoseButton;

    public void ShowAd(Action<AdsResult>? callback)
    {
        World.Shared<Pending>().Callback = callback;
        Object.Parent!.Active = Object.Active = true;
        CloseButton.Active = false;
        timeToEnableCoseButton = Clock.RealNow + CloseDelay;
    }

    public void CloseButtonClick()
    {
        CloseButton.Active = false;
        foreach (OfflineAdsFullscreen ad in Object.Parent!.GetAllBelow<OfflineAdsFullscreen>(includeInactive: true))
            ad.Object.Active = false;
        Pending pending = World.Shared<Pending>();
        pending.Callback?.Invoke(AdsResult.Skipped);
        pending.Callback = null;
    }

    /// <summary>A click on the picture, which leads nowhere unless the ad has a link.</summary>
    public virtual void Click() { }

    protected override void OnFrame()
    {
        if (Clock.RealNow > timeToEnableCoseButton)
            CloseButton.Active = true;
    }

    private sealed class Pending
    {
        public Action<AdsResult>? Callback { get; set; }
    }
}

public sealed class ExternalLinkFullscreen : OfflineAdsFullscreen
{
    public string ExternalLink = "";

    public override void Click() => Links.OpenUrl(ExternalLink);
}

/// <summary>Receives a house ad's result. No reward hangs on it.</summary>
public sealed class RewardedAds : Component
{
    public bool Callback(AdsResult showResult) => showResult == AdsResult.Finished;
}
