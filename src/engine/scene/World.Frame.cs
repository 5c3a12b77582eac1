/*
 * Drives one world through a frame. Systems hang work on phases through On, and components reach
 * the hook lists through Schedule; Tick then runs both in a fixed order, with Play holding the
 * part that is left out while the app is suspended. Entities handed to Doom stay until the drawing
 * is over and are destroyed just before the FrameEnd phase.
 */
namespace Breakwater.Engine;

public sealed partial class World
{
    /// <summary>
    /// One list per Phase, indexed by the enum's number, so the values of Phase must run from 0
    /// without gaps.
    /// </summary>
    private readonly List<Action>[] phaseWork = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    private readonly HookList stepHooks = new(Hook.PhysicsStep);
    private readonly HookList frameHooks = new(Hook.Frame);
    private readonly HookList lateHooks = new(Hook.LateFrame);
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Entity> doomed = new();

    /// <summary>Frames that reached the screen. Without a window every frame counts.</summary>
    public int DrawnFrames { get; private set; }

    /// <summary>Has a system's work run at a phase of every frame. Systems subscribe in their constructors.</summary>
    public void On(Phase phase, Action work) => phaseWork[(int)phase].Add(work);

    /// <summary>Runs one frame: a sixtieth of a real second.</summary>
    /// <param name="draw">Draws the frame, when there is a window.</param>
    /// <param name="skipped">The display is behind and this frame will not be shown.</param>
    public void Tick(Action? draw = null, bool skipped = false)
    {
        MakeCurrent();
        bool suspended = Get<App>().IsSuspended;
        Time.BeginFrame(frozen: suspended);
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        // While suspended, the work of Input, BeforeDraw and FrameEnd still runs; Play's steps,
        // hooks, routines and scene loads wait.
        if (suspended)
            Run(Phase.Input);
        else
            Play();

        Run(Phase.BeforeDraw);
        if (!skipped)
        {
            draw?.Invoke();
            DrawnFrames++;
        }

        if (!suspended)
            Scheduler.Resume(Moment.EndOfFrame);
        // Drained until empty, so whatever a destruction dooms in turn goes in this frame too.
        while (doomed.TryDequeue(out Entity? entity))
            entity.DestroyNow();
        Run(Phase.FrameEnd);
        Platform.Preferences.Commit();
    }

    internal void Doom(Entity entity) => doomed.Enqueue(entity);

    internal void Schedule(Component component, Hook hooks)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        stepHooks.Add(component, hooks);
        frameHooks.Add(component, hooks);
        lateHooks.Add(component, hooks);
    }

    internal void Unschedule(Component component, Hook hooks)
    {
        // A component still waiting in the unstarted queue stays there; StartIfRunning is called
        // on it all the same.
        stepHooks.Remove(component, hooks);
        frameHooks.Remove(component, hooks);
        lateHooks.Remove(component, hooks);
    }

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out Component? component))
            component.StartIfRunning();
    }

    private void Play()
    {
        Scenes.Advance();
        StartNewComponents();
        Run(Phase.Input);
        Scenes.LoadRequested();

        Run(Phase.BeforeSteps);
        while (Time.BeginStep())
            Step();
        Run(Phase.AfterSteps);

        RunHooks(frameHooks);
        Scheduler.Resume(Moment.Frame);
        Scheduler.RunDueCalls();
        Scenes.LoadRequested();
        StartNewComponents();
        Run(Phase.Animate);
        RunHooks(lateHooks);
    }

    private void Step()
    {
        Run(Phase.StepBegin);
        RunHooks(stepHooks);
        Run(Phase.StepSimulate);
        Run(Phase.StepAnimate);
        Run(Phase.StepContacts);
        Scheduler.Resume(Moment.PhysicsStep);
        Time.EndStep();
    }

    private void RunHooks(HookList hooks)
    {
        // Work just before this may have made components; they are started here, ahead of the
        // hooks about to run.
        StartNewComponents();
        hooks.Run();
    }

    private void Run(Phase phase)
    {
        List<Action> work = phaseWork[(int)phase];
        // Indexed, because work may subscribe more work while it runs: the addition joins this
        // pass, where a foreach would throw.
        for (int i = 0; i < work.Count; i++)
            Log.Guard(work[i]);
    }
}
