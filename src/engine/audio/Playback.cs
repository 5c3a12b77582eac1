namespace Breakwater.Engine;

/// <summary>One playing of one clip, as the game's side keeps it.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip)
{
    public SoundSource Source { get; } = source;
    public SoundClip Clip { get; } = clip;
    public int Id { get; set; }
    public float Volume { get; init; } = 1f;
    public float Detune { get; set; } = 1f;
    public bool MayLoop { get; init; }
    public bool Loops => MayLoop && Source.Loop;

    /// <summary>Seconds of the clip in a second. A pitch that is not finite would poison the whole mix, and counts as 1.</summary>
    public float Speed => float.IsFinite(Source.Pitch) ? MathF.Abs(Source.Pitch) : 1f;

    public double Time { get; set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    public void Advance()
    {
        IsOver |= !Source.IsRunning;
        if (IsOver || IsPaused)
            return;
        Time += Clock.FrameLength * Speed;
        if (Loops)
            Time %= Clip.Length;
        IsOver = Time >= Clip.Length;
    }
}
