/*
 * Checks the Firebase dependencies on creation and, if they are available, enables collection,
 * opens the app, logs the level start and starts the remote configuration, in that order. If they
 * are not, an error is logged and Event goes on dropping what it is given.
 */
namespace Game.Services;

/// <summary>Brings analytics up at launch and then starts the remote configuration. Nothing in the chain is tried twice.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class firebasecall : Component
#pragma warning restore CS8981
{
    private const float ConnectionReportDelay = 2f;

    private bool firebaseInitialized;

    public static firebasecall? Instance => Service<firebasecall>.Alive;

    /// <summary>Logs an event. One asked for before the service is up is lost.</summary>
    public void Event(string name)
    {
        if (firebaseInitialized)
            Sdk.Firebase.LogEvent(name);
    }

    /// <summary>
    /// Logs straight to Firebase without testing the flag that Event tests, so it must run after
    /// Initialize has set it. Online gives "internetConnection1", offline "internetConnection0".
    /// </summary>
    public void SendInternetConnectionEvent()
    {
        string name = "internetConnection" + (Device.Current.IsOnline ? "1" : "0");
        Sdk.Firebase.LogEvent(name);
        Log.Info(name);
    }

    protected override void OnCreated()
    {
        Service<firebasecall>.Offer(this);
        Sdk.Firebase.CheckDependencies(dependencyStatus =>
        {
            if (dependencyStatus == DependencyStatus.Available)
                Initialize();
            else
                Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
        });
    }

    private void Initialize()
    {
        Log.Info("Enabling data collection.");
        Sdk.Firebase.EnableCollection(true);
        Log.Info("Set user properties.");
        Sdk.Firebase.SetUserProperty(IFirebase.SignUpMethodProperty, "Google");
        // Must come before the level start event below, which Event would otherwise drop.
        firebaseInitialized = true;
        Sdk.Firebase.OpenDefaultApp();
        Event(IFirebase.LevelStartEvent);
        CallAfter(ConnectionReportDelay, SendInternetConnectionEvent);
        Object.Require<FirebaseRemoteConfiguration>().StartRemoteConfig();
    }
}
