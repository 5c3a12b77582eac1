namespace Breakwater.Desktop;

/// <summary>Stands in for every outside service, without opening a socket.</summary>
public sealed class LocalServices
{
    private LocalServices(ServiceSettings settings)
    {
        Settings = settings;
        Surface = new AdSurface();
        Web = new BuiltInWeb(this, Platform.Current.Opener);
    }

    public ServiceSettings Settings { get; }
    public Journal Journal { get; } = new(Platform.Current.Data);
    public AdSurface Surface { get; }
    public BuiltInWeb Web { get; }

    internal Completer Completer { get; } = new();

    /// <summary>Provides the current world with the stand-ins.</summary>
    public static LocalServices Install(ServiceSettings settings)
    {
        World world = World.Current;
        LocalServices services = world.Provide(new LocalServices(settings));
        (world.Platform.Http, world.Platform.Opener) = (services.Web, services.Web);
        world.Provide(services.Journal);
        world.Provide(settings.Links);
        world.Provide<IAdMob>(new LocalAdMob(services));
        world.Provide<IMaxAds>(new LocalMax(services));
        world.Provide<IAdConsent>(new LocalConsent(services));
        world.Provide<IRemoteConfig>(new LocalRemoteConfig(services));

        var analytics = new LocalAnalytics(services);
        world.Provide<IFirebase>(analytics);
        world.Provide<IGameAnalytics>(analytics);
        world.Provide<IAppMetrica>(analytics);
        world.Provide<IAdjust>(analytics);
        world.Provide<IEngineAnalytics>(analytics);
        world.Provide<IInSceneAds>(analytics);
        if (settings.HasHitSender)
            world.Provide<IHitSender>(analytics);

        var phone = new LocalPhone(services);
        world.Provide<IPinger>(phone);
        world.Provide<IInAppReview>(phone);
        if (settings.HasAndroidLibrary)
            world.Provide<IAndroidBridge>(phone);
        return services;
    }

    /// <summary>
    /// Keeps reading whether the device is online from a services file, so that editing the file takes the game offline. A file that
    /// must not be read is said once, and the game keeps what it last read.
    /// </summary>
    public void FollowReachability(string path) => Completer.After(1f, () =>
    {
        const string Subject = "services file";
        try
        {
            Device.Current.IsOnline = ServiceSettings.Parse(path, ServiceSettings.Read(path)).Device.IsOnline;
            Notices.Current.Settle(Subject);
        }
        catch (RefusedFileException refused)
        {
            // Said again for another reason, or once it has been read meanwhile.
            string line = $"The services file {path} {refused.Message}; the game keeps the settings it last read.";
            Notices.Current.Tell(Subject, LogLevel.Warning, line, reason: refused.Message);
        }
        catch (LaunchException)
        {
            // Caught in the middle of an edit; the next look will do.
        }

        FollowReachability(path);
    });
}
