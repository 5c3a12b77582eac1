namespace Game.Services;

/// <summary>The outside services. The program provides the world with one implementation of each before the first scene loads.</summary>
public static class Sdk
{
    public static IAdMob AdMob => Get<IAdMob>();
    public static IAdConsent Consent => Get<IAdConsent>();
    public static IMaxAds Max => Get<IMaxAds>();
    public static IFirebase Firebase => Get<IFirebase>();
    public static IRemoteConfig RemoteConfig => Get<IRemoteConfig>();
    public static IGameAnalytics GameAnalytics => Get<IGameAnalytics>();
    public static IAppMetrica AppMetrica => Get<IAppMetrica>();
    public static IAdjust Adjust => Get<IAdjust>();
    public static IEngineAnalytics EngineAnalytics => Get<IEngineAnalytics>();
    public static IInSceneAds InSceneAds => Get<IInSceneAds>();
    public static IPinger Pinger => Get<IPinger>();
    public static IInAppReview Review => Get<IInAppReview>();

    /// <summary>None where there is no universal-analytics sender.</summary>
    public static IHitSender? HitSender => World.Current.Peek<IHitSender>();

    /// <summary>None where the maker's Android library is absent.</summary>
    public static IAndroidBridge? Android => World.Current.Peek<IAndroidBridge>();

    private static T Get<T>() where T : class =>
        World.Current.Peek<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");
}
