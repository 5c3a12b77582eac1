/*
 * Reads and writes whole numbers through a Java object that Link fetches once and World.Shared
 * holds. SetInt only puts the value; callers finish with Save, which calls "apply".
 */
namespace Game.Services;

/// <summary>The preferences of the maker's Android library. Where that is absent nothing is kept.</summary>
public static class AppPreferences
{
    /// <summary>
    /// A missing library and a result that is not an int both end in the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback) => Call("getInt", key, fallback) as int? ?? fallback;

    public static void SetInt(string key, int value) => Call("putInt", key, value);

    public static void Save() => Call("apply");

    private static object? Call(string method, params object[] arguments) =>
        World.Shared<Link>().Preferences is { } appPreferences ? Sdk.Android?.Call(appPreferences, method, arguments) : null;

    private sealed class Link
    {
        public object? Preferences { get; } =
            Sdk.Android?.CallStatic("com.quorbel.pref.AppPreferences", "getInstance", Sdk.Android.CurrentActivity);
    }
}
