namespace Breakwater.Engine;

/// <summary>
/// A scripted sequence in game time: markers that call methods, and stretches in which objects are shown, clips play or values change.
/// It starts from 0 whenever it is enabled. Times are in seconds.
/// </summary>
public sealed class Timeline : Component
{
    private readonly List<Cue> cues = [];
    private int starts;

    public event Action? Finished;

    /// <summary>A factor on its pace; 0 holds it.</summary>
    public float Speed { get; set; } = 1f;
    public bool PlaysWhenEnabled { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    /// <summary>The end of the last cue, unless set later.</summary>
    public float Length { get; set; }

    /// <summary>Calls a method once as the time is passed.</summary>
    public Timeline Marker(float at, Action action) => During(at, at, _ => action());

    /// <summary>Hands a method the eased share of a stretch in each of its frames, ending on exactly 1.</summary>
    public Timeline During(float from, float until, Action<float> apply, Ease ease = Ease.Linear)
    {
        cues.Insert(cues.FindLastIndex(cue => cue.From <= from) + 1, new(from, until, apply, ease));
        Length = MathF.Max(Length, until);
        return this;
    }

    /// <summary>Activates an object for a stretch, and deactivates it after.</summary>
    public Timeline Show(SceneObject target, float from, float until) =>
        Marker(from, () => target.Active = true).Marker(until, () => target.Active = false);

    /// <summary>Plays a clip on an object that has no running animator; a loop repeats until the given time.</summary>
    public Timeline Animate(SceneObject target, Clip clip, float from, float? until = null)
    {
        float length = (until ?? from + clip.Length) - from;
        ChannelBinding[]? bindings = null;
        return During(from, from + length, share => clip.Apply(bindings ??= ChannelBinding.Of(clip.Channels, target), share * length));
    }

    public void Play()
    {
        starts++;
        Time = 0f;
        IsPlaying = true;
        foreach (var cue in cues)
            cue.IsDone = false;
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Time = MathF.Min(Time + Clock.Delta * MathF.Max(Speed, 0f), Length);
        int start = starts;
        for (int i = 0; i < cues.Count && cues[i].From <= Time; i++)
        {
            cues[i].Reach(Time);
            if (!IsPlaying || starts != start)
                return;
        }
        if (Time < Length)
            return;
        IsPlaying = false;
        Log.Guard(Finished);
    }

    private sealed class Cue(float from, float until, Action<float> apply, Ease ease)
    {
        public float From { get; } = from;
        public bool IsDone { get; set; }

        public void Reach(float time)
        {
            if (IsDone)
                return;
            IsDone = time >= until;
            Log.Guard(apply, IsDone ? 1f : ease.At((time - From) / (until - From)));
        }
    }
}
