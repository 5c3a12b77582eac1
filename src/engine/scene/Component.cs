using System.Runtime.CompilerServices;

namespace Breakwater.Engine;

/// <summary>A rule or a part attached to a <see cref="SceneObject"/>. It pays only for the hooks it overrides.</summary>
public abstract partial class Component : Entity
{
    internal Slots HookSlots;

    private Hook hooks;
    private bool enabled = true;
    private Life life;

    private enum Life : byte
    {
        Unborn,
        BeingCreated,
        Created,
        Ending,
    }

    /// <summary>The object this is attached to.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>Lower runs first, when a scene loads and in every recurring hook. Equal orders keep the hierarchy's.</summary>
    public int Order { get; init; }

    /// <summary>This component's own switch; see <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool HasStarted { get; private set; }

    internal bool WatchesPose => (hooks & Hook.PoseChanged) != 0;

    public sealed override void DestroyNow()
    {
        enabled = false;
        End(detach: true);
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after every pending <see cref="OnCreated"/> and before this component's first frame or step.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Fifty times a game second, before the simulation.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Sixty times a real second, paused or not.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame after animation, just before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only on a component whose <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>
    /// The world pose is about to be different from when it was last read. Nothing more is reported until it is read again, and it
    /// must not be read in here: note the change and look later.
    /// </summary>
    protected virtual void OnPoseChanged() { }

    /// <summary>The object or one of its ancestors has a new parent or place among its siblings, and stayed active throughout.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The window was minimised, or a full-screen ad covers the game.</summary>
    protected virtual void OnAppPaused() { }

    protected virtual void OnAppResumed() { }

    protected virtual void OnAppQuit() { }

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        hooks = (Hook)Overridden<Hook>.By(GetType());
    }

    /// <summary>Brings the hooks into line with the switches. Safe to call at any time, also from inside a hook.</summary>
    internal void Refresh()
    {
        if (life == Life.Unborn && Object.ActiveInScene)
        {
            life = Life.BeingCreated;
            Raise(Hook.Created);
            if (life == Life.BeingCreated)
                life = Life.Created;
        }

        bool shouldRun = enabled && Object.ActiveInScene && life == Life.Created;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Object.World.Schedule(this, hooks);
        else
            Object.World.Unschedule(this, hooks);
        Raise(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartIfRunning()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Raise(Hook.Started);
    }

    /// <summary>Runs the last hooks, once, whatever those hooks do.</summary>
    internal void End(bool detach)
    {
        if (life == Life.Ending)
            return;
        bool wasCreated = life != Life.Unborn;
        life = Life.Ending;
        Refresh();
        if (detach)
            Object.Detach(this);
        if (wasCreated)
            Raise(Hook.Destroyed);
        IsDestroyed = true;
        StopRoutines();
        CancelCalls();
    }

    /// <summary>A field-for-field copy that has never been attached or run.</summary>
    internal Component Blank()
    {
        var copy = (Component)MemberwiseClone();
        copy.life = Life.Unborn;
        copy.IsRunning = copy.HasStarted = copy.IsDestroyed = false;
        copy.routines = null;
        copy.calls = null;
        return copy;
    }

    internal void Raise(Hook hook)
    {
        if ((hooks & hook) == 0)
            return;
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.PoseChanged: OnPoseChanged(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Started: OnStarted(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.LayerChanged: OnLayerChanged(); break;
            case Hook.AppPaused: OnAppPaused(); break;
            case Hook.AppResumed: OnAppResumed(); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }

    /// <summary>This component's place in each of the three <see cref="HookList"/>s.</summary>
    [InlineArray(3)]
    internal struct Slots
    {
        private int first;
    }
}
