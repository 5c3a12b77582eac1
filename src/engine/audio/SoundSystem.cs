using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>Keeps every playing sound's place and, when there is a <see cref="Mixer"/>, tells it each frame what is to be heard.</summary>
public sealed class SoundSystem
{
    /// <summary>How far a sound at the listener's side leans into that ear, 0..1.</summary>
    private const float PanWidth = 0.7f;

    private readonly List<Playback> playing = [];
    private readonly List<Mixer.Cue> cues = [];

    // Its own stream: what is heard must not change what happens.
    private readonly RandomStream detunes = new(1);
    private int lastId;

    public SoundSystem() => World.Current.On(Phase.FrameEnd, Advance);

    /// <summary>Raised whenever a clip starts.</summary>
    public event Action<SoundClip>? Started;

    public static SoundSystem Current => World.Shared<SoundSystem>();

    /// <summary>None when there are no speakers.</summary>
    public Mixer? Mixer { get; set; }

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Fades everything out until the next frame that plays. Sounds keep their places.</summary>
    public void Hush() => Mixer?.Update([]);

    internal Playback Begin(Playback playback)
    {
        playback.Id = ++lastId;
        playback.Detune = 1f + playback.Source.PitchVariation * detunes.Range(-1f, 1f);
        playing.Add(playback);
        Log.Guard(Started, playback.Clip);
        return playback;
    }

    private void Advance()
    {
        if (App.Current.IsSuspended)
        {
            Hush();
            return;
        }

        if (Mixer is not null)
            Publish(Mixer);
        foreach (Playback playback in playing)
            playback.Advance();
        playing.RemoveAll(static playback => playback.IsOver);
    }

    private void Publish(Mixer mixer)
    {
        cues.Clear();
        foreach (Playback playback in playing)
        {
            if (playback.IsOver || playback.IsPaused || playback.Source.Muted)
                continue;
            Vector2 gain = Placement(playback.Source) * (Maths.Clamp01(playback.Source.Volume) * playback.Volume);
            float speed = playback.Speed * playback.Detune;
            if (gain.X + gain.Y > 0.001f)
                cues.Add(new Mixer.Cue(playback.Id, playback.Clip, playback.Time, gain, speed, playback.Loops));
        }

        mixer.Update(CollectionsMarshal.AsSpan(cues));
    }

    /// <summary>The gain in the left and the right ear.</summary>
    private Vector2 Placement(SoundSource source)
    {
        if (!source.IsPositional || Listeners.Count == 0)
            return Vector2.One;
        SceneObject ears = Listeners[^1].Object;
        Vector3 offset = ears.DirectionToLocal(source.Object.Position - ears.Position);
        float distance = MathF.Max(offset.Length(), source.MinDistance);
        if (distance >= source.MaxDistance)
            return Vector2.Zero;
        float loudness = MathF.Sqrt(source.MinDistance / distance) * Maths.InverseLerp(source.MaxDistance, source.MinDistance, distance);
        float pan = offset.X / distance * PanWidth;
        return new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan)) * loudness;
    }
}
