/*
 * Reports the active scene to a Java object that Link fetches on first use, together with fixed
 * level values. StartListening covers the present scene and subscribes for later ones. Calls go
 * through Link.Call, which does nothing without that object.
 */
namespace Quorbel;

/// <summary>Tells the maker's Android library which scene is loaded. Where the library is absent nothing happens.</summary>
public static class PrefListner
{
    private const string FirstRunKey = "isSavedStatistis";

    /// <summary>The library's word for a game that has no levels.</summary>
    private const string NoLevel = "-2";

    private static Link Library => World.Shared<Link>();

    public static string getLoadedLevel() => NoLevel;

    public static string getUnlockedLevels() => NoLevel;

    public static void StartListening()
    {
        // The current scene was loaded before the subscription below, so it has to be reported by
        // hand.
        OnLevelFinishedLoading(Scenes.Active);
        Scenes.Loaded += OnLevelFinishedLoading;
    }

    /// <summary>
    /// The name sent is that of the active scene, not of the argument.
    /// </summary>
    public static void OnLevelFinishedLoading(Scene scene) =>
        Library.Call("CurrentLoadedScene", Library.Activity, Scenes.Active.Name, getLoadedLevel(), getUnlockedLevels());

    public static void SetHandler() => Library.Call("SetHandler", Library.Activity);

    public static void UpdateWaitTime(long waitTime) => Library.Call("updateWaitTime", waitTime);

    private sealed class Link
    {
        private readonly object? nexaInitializer;

        public Link()
        {
            // Activity is already set here, because property initializers run before the
            // constructor's body.
            nexaInitializer = Sdk.Android?.CallStatic("com.quorbel.NexaInitializer", "getInstance", Activity);
            // Marks the first run by storing 1, once; a later run reads it back and leaves.
            if (AppPreferences.GetInt(FirstRunKey, 0) != 0)
                return;
            AppPreferences.SetInt(FirstRunKey, 1);
            AppPreferences.Save();
        }

        /// <summary>
        /// The empty text keeps the argument non-null where there is no Android.
        /// </summary>
        public object Activity { get; } = Sdk.Android?.CurrentActivity ?? "";

        public void Call(string method, params object[] arguments)
        {
            if (nexaInitializer is not null)
                Sdk.Android?.Call(nexaInitializer, method, arguments);
        }
    }
}
