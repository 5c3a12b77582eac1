namespace Breakwater.Content;

/// <summary>The sounds of screens, which are heard while the game is paused.</summary>
internal static class Jingle
{
    /// <summary>A source that follows the sound volume, on a child of an object.</summary>
    public static SoundSource Source(SceneObject holder)
    {
        SceneObject speaker = holder.AddChild("Speaker");
        var source = speaker.Add<SoundSource>();
        speaker.Add<BaseSoundController>();
        return source;
    }

    /// <summary>A handler that plays a clip. The holder must stay active for as long as it sounds.</summary>
    public static Action On(SceneObject holder, SoundClip clip)
    {
        SoundSource source = Source(holder);
        return () => source.PlayOnce(clip);
    }
}
