namespace Game.GlobalComponent;

/// <summary>From the moment it starts, the music follows its setting at full strength.</summary>
public sealed class ClosingAudio : Component
{
    protected override void OnStarted() => BackgroundMusic.instance?.MusicVolumeFactor = 1f;
}
