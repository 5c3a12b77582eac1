namespace Breakwater.Engine;

/// <summary>One visit to a state: its time, its share of the layer and the clips that it mixes. Reused from visit to visit.</summary>
internal sealed class StateVisit(int parameterCount)
{
    /// <summary>A clip with less weight than this is not worth sampling.</summary>
    private const float LeastWeight = 1e-3f;

    public GraphState State { get; private set; } = null!;
    public ParameterValues AtEntry { get; } = new(parameterCount);
    public List<(Clip Clip, float Weight)> Mix { get; } = new(4);

    /// <summary>The share of the layer's pose.</summary>
    public float Weight { get; set; }

    /// <summary>Normalised time.</summary>
    public float Time { get; private set; }

    /// <summary>Normalised time played since entry, whichever the direction.</summary>
    public float Played { get; private set; }

    public StateInfo Info => new(State.Name, Time, Length, Heaviest);
    public Clip? Heaviest { get; private set; }

    private float Length { get; set; }
    private float Seconds { get; set; }
    private float LastTime { get; set; }
    private float LastSeconds { get; set; }
    private bool JustEntered { get; set; }
    private bool IsFirstStretch { get; set; }

    public void Enter(GraphState state, ParameterValues values, float startAt)
    {
        State = state;
        AtEntry.CopyFrom(values);
        Reweigh(values);
        Played = startAt;
        Time = LastTime = Speed(values) < 0f ? 1f - startAt : startAt;
        Seconds = LastSeconds = Time * Length;
        JustEntered = true;
    }

    public void Advance(ParameterValues values, float seconds)
    {
        Reweigh(values);
        float step = seconds * Speed(values);
        // A finished clip that is turned round must start back from its end, not from wherever its time has run to.
        if (Heaviest is { Loops: false } && (step < 0f ? Time > 1f : Time < 0f))
            Time = Maths.Clamp01(Time);
        LastTime = Time;
        LastSeconds = Seconds;
        Time += step / Length;
        Seconds += step;
        Played += MathF.Abs(step) / Length;
        IsFirstStretch = JustEntered;
        JustEntered &= step == 0f;
    }

    /// <summary>A clip's normalised time, a share of the way from the previous update to the latest.</summary>
    public float TimeOf(Clip clip, float share = 1f) =>
        clip.KeepsOwnTime ? float.Lerp(LastSeconds, Seconds, share) / clip.Length : float.Lerp(LastTime, Time, share);

    /// <summary>The root motion of the latest update.</summary>
    public RootMotion Travel()
    {
        RootMotion total = default;
        foreach (var (clip, weight) in Mix)
            total += clip.TravelBetween(LastTime, Time) * weight;
        return total;
    }

    /// <summary>Lists the events that the latest update passed. Only the heaviest clip speaks, so a blend announces each once.</summary>
    public void CollectEvents(List<string> into)
    {
        if (Heaviest is not { Events.Count: > 0 } clip)
            return;
        float from = TimeOf(clip, 0f);
        float to = TimeOf(clip);
        for (int i = 0; i < clip.Events.Count && from != to; i++)
        {
            float at = clip.Events[i].Seconds / clip.Length;
            if (clip.Loops)
                at += to > from ? MathF.Floor(to - at) : MathF.Ceiling(to - at);
            bool passed = to > from ? at > from && at <= to : at < from && at >= to;
            if (passed || IsFirstStretch && at == from)
                into.Add(clip.Events[i].Name);
        }
    }

    public void Weigh(Motion motion, ParameterValues values, float weight)
    {
        if (weight >= LeastWeight)
            motion.Weigh(this, values, weight);
    }

    public void Add(Clip clip, float weight) => Mix.Add((clip, weight));

    private float Speed(ParameterValues values) => State.Speed * (State.SpeedParameter is { } factor ? values[factor] : 1f);

    private void Reweigh(ParameterValues values)
    {
        Mix.Clear();
        State.Motion?.Weigh(this, values, 1f);

        Heaviest = null;
        float most = 0f, total = 0f, inStep = 0f, inStepLength = 0f;
        foreach (var (clip, weight) in Mix)
        {
            total += weight;
            if (weight > most)
                (most, Heaviest) = (weight, clip);
            if (clip.KeepsOwnTime)
                continue;
            inStep += weight;
            inStepLength += weight * clip.Length;
        }
        for (int i = 0; i < Mix.Count; i++)
            Mix[i] = (Mix[i].Clip, Mix[i].Weight / total);
        Length = inStep > 0f ? inStepLength / inStep : Heaviest?.Length ?? 1f;
    }
}
