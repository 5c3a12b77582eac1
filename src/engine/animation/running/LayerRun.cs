/*
 * Keeps the playing states in order of entry, the current one last, and moves their records
 * between that list and a fixed pool of spares. Entering a state adds it at weight 0, or at 1 when
 * nothing else plays. Advancing then raises its weight and shrinks the older ones in proportion,
 * so that the weights keep adding up to 1. Root motion and poses are summed with these weights.
 * Reset must run before anything reads the current state, since the list starts empty.
 */
namespace Breakwater.Engine;

/// <summary>One animator's progress through one layer: the current state, and those that are still fading out.</summary>
internal sealed class LayerRun
{
    /// <summary>When cross-fades interrupt each other beyond this, the faintest state is dropped.</summary>
    private const int MostVisits = 4;

    private readonly GraphLayer layer;
    private readonly ParameterValues values;
    private readonly StateBehaviour[][] behaviours;
    private readonly List<StateVisit> playing = new(MostVisits);
    private readonly Stack<StateVisit> spare = new(MostVisits);
    private float fadeLength;
    private float fadeTime;

    public LayerRun(GraphLayer layer, ParameterValues values, int parameterCount)
    {
        this.layer = layer;
        this.values = values;
        // Created once per run and looked up by state index, so behaviours keep their own fields
        // when a state is entered again or the layer is reset.
        behaviours = [.. layer.States.Select(state => state.Behaviours.Select(create => create()).ToArray())];
        for (int i = 0; i < MostVisits; i++)
            spare.Push(new(parameterCount));
    }

    public StateVisit Current => playing[^1];
    public bool IsFading => playing.Count > 1;
    public StateBehaviour[] CurrentBehaviours => behaviours[Current.State.Index];

    /// <summary>The current state's behaviours have not yet been told that it was entered.</summary>
    public bool IsUnannounced { get; set; }

    /// <summary>A change of state that code has asked for.</summary>
    public GraphTransition? Requested { get; set; }

    public void Reset()
    {
        Requested = null;
        Enter(layer.States[0], fade: 0f, startAt: 0f);
    }

    public GraphState? Find(string name) => layer.States.Find(state => state.Name == name);

    /// <summary>The first transition that may be taken now, whose triggers are used up by the asking.</summary>
    public GraphTransition? TakeTransition()
    {
        // A requested change goes ahead of the graph's own transitions, and its guard is not
        // tested.
        var taken = Requested ?? FindTransition();
        Requested = null;
        // Clears each trigger named in the guard, even one that did not decide it: taking "a | b"
        // because of a clears b as well.
        foreach (var trigger in taken?.When.Triggers ?? [])
            values[trigger] = 0f;
        return taken;
    }

    public void Enter(GraphState state, float fade, float startAt)
    {
        // Without a fade the older states go at once. Otherwise one is dropped only when all four
        // records are in use, so the pool is never empty at the Pop below.
        if (fade <= 0f)
            DropAllBut(0);
        else if (spare.Count == 0)
            DropFaintest();

        var visit = spare.Pop();
        visit.Enter(state, values, startAt);
        visit.Weight = playing.Count == 0 ? 1f : 0f;
        playing.Add(visit);
        (fadeLength, fadeTime) = (fade, 0f);
        IsUnannounced = true;
    }

    public void Advance(float seconds)
    {
        if (IsFading)
            Fade(seconds);
        foreach (var visit in playing)
            visit.Advance(values, seconds);
    }

    public RootMotion Travel()
    {
        RootMotion total = default;
        foreach (var visit in playing)
            total += visit.Travel() * visit.Weight;
        return total;
    }

    public void CollectEvents(List<string> into)
    {
        // States that are fading out still raise their events.
        foreach (var visit in playing)
            visit.CollectEvents(into);
    }

    /// <summary>Adds the layer's clips to a pose, a share of the way from the previous update to the latest.</summary>
    public void Sample(PoseBuffer pose, float share)
    {
        foreach (var visit in playing)
        {
            foreach (var (clip, weight) in visit.Mix)
                pose.Add(clip, visit.TimeOf(clip, share), weight * visit.Weight);
        }
    }

    private GraphTransition? FindTransition()
    {
        var current = Current;
        foreach (var (transition, except) in layer.Interrupts)
        {
            // The exceptions include the target itself, so an interrupt whose guard goes on
            // holding does not restart its state at every update.
            if (transition.When.Holds(values, current.AtEntry) && Array.IndexOf(except, current.State) < 0)
                return transition;
        }
        foreach (var transition in current.State.Exits)
        {
            if (current.Played >= transition.After && transition.When.Holds(values, current.AtEntry))
                return transition;
        }
        return null;
    }

    private void Fade(float seconds)
    {
        fadeTime += seconds;
        // The length is above zero here, because entering with no fade leaves a single state and
        // so nothing to fade.
        float weight = Maths.Smooth(fadeTime / fadeLength);
        if (weight >= 1f)
        {
            // Dropping starts at the oldest, so the one left is the current state.
            DropAllBut(1);
            Current.Weight = 1f;
            return;
        }
        ShareAmongFading(1f - weight, playing.Count - 1);
        Current.Weight = weight;
    }

    private void ShareAmongFading(float total, int count)
    {
        float sum = 0f;
        for (int i = 0; i < count; i++)
            sum += playing[i].Weight;
        // Scales the first states to a new total and keeps their proportions: 0.6 and 0.2 shared
        // to 0.4 become 0.3 and 0.1. An even split avoids dividing by a zero sum.
        for (int i = 0; i < count; i++)
            playing[i].Weight = sum > 0f ? playing[i].Weight * total / sum : total / count;
    }

    private void DropFaintest()
    {
        int faintest = 0;
        for (int i = 1; i < playing.Count; i++)
        {
            // On a tie the older state goes. The current one may be dropped too if it has barely
            // faded in, which is harmless as a new state is added right after.
            if (playing[i].Weight < playing[faintest].Weight)
                faintest = i;
        }
        Drop(faintest);
        // The rest take over the lost weight: 0.4, 0.3 and 0.2 left after dropping 0.1 are each
        // divided by 0.9.
        ShareAmongFading(1f, playing.Count);
    }

    private void DropAllBut(int count)
    {
        while (playing.Count > count)
            Drop(0);
    }

    private void Drop(int index)
    {
        spare.Push(playing[index]);
        playing.RemoveAt(index);
    }
}
