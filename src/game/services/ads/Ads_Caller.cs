namespace Game.Services;

/// <summary>Lets a button ask for an interstitial.</summary>
public sealed class Ads_Caller : Component
{
    public void InterAd(string placement) => AdsManager.Instance?.ShowInterstitial(placement);
}
