using System.Reflection;

namespace Breakwater.Content;

/// <summary>Every named clip of the game.</summary>
public static class SoundLibrary
{
    /// <summary>The short sounds that answer what the player does.</summary>
    public static IEnumerable<SoundClip> Effects => On(typeof(UiSounds), typeof(BodySounds), typeof(WeaponSounds), typeof(VehicleSounds));

    public static IEnumerable<SoundClip> All => Effects.Concat(On(typeof(AmbientSounds), typeof(Music)));

    /// <summary>Makes the effects' samples one after another, so that none comes late the first time that it is played.</summary>
    public static void PrepareInBackground() => Task.Run(() =>
    {
        foreach (SoundClip clip in Effects)
            _ = clip.Samples;
    });

    private static IEnumerable<SoundClip> On(params Type[] shelves) => shelves
        .SelectMany(shelf => shelf.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Select(entry => entry.GetValue(null))
        .SelectMany(entry => entry as IEnumerable<SoundClip> ?? (entry is SoundClip clip ? [clip] : []));
}
