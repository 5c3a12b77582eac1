namespace Game.Services;

/// <summary>Asks for an interstitial whenever its object is shown.</summary>
public sealed class Adscaller_Pellucor : Component
{
    public string placement = "";

    /// <summary>Goes straight to the network of <see cref="adLocation"/>, whichever is primary.</summary>
    public bool showFixedInterstitialType;

    public AdLocation adLocation;

    public enum AdLocation
    {
        MaxInterstitial,
        AdmobInterstitial,
    }

    public void AdsCall() => AdsCall(placement);

    public void AdsCall(string placementAd)
    {
        if (!showFixedInterstitialType)
            AdsManager.Instance?.ShowInterstitial(placementAd);
        else if (adLocation == AdLocation.AdmobInterstitial)
            AdmobManager.instance?.ShowInterstitialAdmob(placementAd);
        else
            MaxManager.instance?.ShowInterstitialMax(placementAd);
    }

    /// <summary>Asks once a ping has been answered or has timed out.</summary>
    public void WaitToAdLoad()
    {
        if (Device.Current.IsOnline)
            CheckInternetPing._instance?.CheckInternetConnection(InternetResponce);
    }

    public void InternetResponce(bool reachable, Ping ping)
    {
        if (reachable)
            AdsCall();
        else
            AdsManager.Instance?.ShowInterstitial(placement);
    }

    protected override void OnEnabled() => AdsCall();
}
