namespace Breakwater.Engine;

/// <summary>
/// Plays a graph of clips on its object and the nodes below it, on screen or off. Disabling it holds its states and leaves the last
/// pose; deactivating its object returns states and parameters to their start.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorGraph? graph;

    [NotCloned]
    private GraphRun? run;

    [NotCloned]
    private Poser? poser;

    [NotCloned]
    private BodyGoals? goals;

    /// <summary>Setting another graph starts it afresh; with none the animator does nothing.</summary>
    public AnimatorGraph? Graph
    {
        get => graph;
        set
        {
            if (value == graph)
                return;
            run?.Reset();
            (graph, run, poser) = (value, null, null);
        }
    }

    public AnimatorClock Clock { get; set; }

    /// <summary>A factor on the pace of every layer; not negative.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>While set, nothing advances and nothing is posed.</summary>
    public bool IsPaused { get; set; }

    /// <summary>It has a graph and its object is active.</summary>
    public bool IsReady => graph is not null && Object.ActiveInScene;

    /// <summary>The channels of the graph for which no node or component was found.</summary>
    public IEnumerable<Channel> UnboundChannels =>
        Poser?.Bindings.Where(binding => !binding.IsBound).Select(binding => binding.Channel) ?? [];

    private GraphRun? Progress => run ??= graph is null ? null : new(graph, this);
    private Poser? Poser => poser ??= graph is null ? null : new(graph, Object);

    /// <summary>The current state of a layer. In a cross-fade that is the state being entered.</summary>
    public StateInfo State(int layer = 0) => Progress?.Layers[layer].Current.Info ?? new("", 0f, 0f, null);

    public bool IsIn(string state, int layer = 0) => State(layer).Is(state);

    public bool IsFading(int layer = 0) => Progress?.Layers[layer].IsFading == true;

    /// <summary>Goes to a state at the next update, whatever the transitions say.</summary>
    public void Play(string state, float fade = 0f, float startAt = 0f, int layer = 0)
    {
        if (Progress?.Layers[layer] is { } playing && playing.Find(state) is { } target)
            playing.Requested = new(target, Guard.Always, fade, After: 0f, startAt);
        else
            Log.Error($"{this} has no state named {state}.");
    }

    /// <summary>Finds its nodes again, after a skeleton was swapped or moved, and returns states and parameters to their start.</summary>
    public void Rebind()
    {
        run?.Reset();
        poser?.Rebind(Object);
        goals = null;
    }

    /// <summary>Advances by some seconds and poses at once, outside the frame's order.</summary>
    public void Evaluate(float seconds = 0f)
    {
        Advance(seconds);
        Pose(1f);
    }

    protected override void OnEnabled() => Object.World.Get<AnimationSystem>().Animators.Add(this);

    protected override void OnDisabled()
    {
        Object.World.Get<AnimationSystem>().Animators.Remove(this);
        if (Object.ActiveInScene)
            return;
        run?.Reset();
        goals?.Relax();
    }

    internal void Advance(float seconds)
    {
        if (!IsPaused && Progress is { } progress && progress.Advance(seconds * MathF.Max(Speed, 0f)))
            DeliverRootMotion(progress.Layers[0].Travel(), seconds);
    }

    /// <summary>Poses the nodes a share of the way from the previous update to the latest.</summary>
    internal void Pose(float share)
    {
        if (Progress is not { } progress)
            return;
        try
        {
            Poser!.Pose(progress.Layers, share);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }

        if (!IsHeard(AnimationHook.InverseKinematics))
            return;
        var wanted = goals ??= new(Object);
        Raise(AnimationHook.InverseKinematics, wanted);
        wanted.Solve(Engine.Clock.RealDelta);
    }

    internal void Raise(AnimationHook hook, object argument)
    {
        // The span is a snapshot: adding or removing a component gives the object a new array.
        foreach (var component in Object.Components)
        {
            bool listening = hook == AnimationHook.ClipEvent ? Object.ActiveInScene && component.IsAlive() : component.IsRunning;
            if (listening && component.Hears(hook))
                component.Deliver(hook, argument);
        }
    }

    private bool IsHeard(AnimationHook hook)
    {
        foreach (var component in Object.Components)
        {
            if (component.Hears(hook))
                return true;
        }
        return false;
    }
}
