/*
 * Reads the stored flag once, then answers from a shared cache; a write updates both the cache and
 * the profile.
 */
namespace Game.Services;

/// <summary>A stored switch for ads. Nothing consults it.</summary>
public static class AdsProfiler
{
    private const string Key = "AdsEnabled";

    public static bool AdsEnabled
    {
        get => World.Shared<Cache>().Value ??= BaseProfile.ResolveValue(Key, true);
        set
        {
            World.Shared<Cache>().Value = value;
            BaseProfile.StoreValue(value, Key);
        }
    }

    private sealed class Cache
    {
        /// <summary>
        /// Null until the first read or write.
        /// </summary>
        public bool? Value { get; set; }
    }
}
