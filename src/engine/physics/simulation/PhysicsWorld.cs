/*
 * Runs the simulation through handlers that the constructor registers on the world's phases.
 * Simulate takes queued changes into the solver, prepares bodies, joints and wheels, steps the
 * solver, then lets bodies and wheels follow up; the solver calls BeforeSubstep on the way. Report
 * does nothing unless a step has run since its last call. Queued fixtures and bodies wait in two
 * lists until the next Synchronise.
 */
namespace Breakwater.Engine;

/// <summary>One world's simulation: keeps the solver in line with the scene, steps it, and hands the results back.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const int Substeps = 2;

    /// <summary>Passes over the wheels in each substep, in which the wheels of a vehicle come to agree.</summary>
    private const int WheelPasses = 4;

    private readonly List<Fixture> changedFixtures = [];
    private readonly List<BodyState> changedBodies = [];
    private readonly List<BodyState> bodies = [];
    private readonly List<SprungWheel> workingWheels = [];
    private readonly TriggerTracker triggers;
    private bool orderIsStale;
    private bool isFirstSubstep;
    private bool hasStepped;
    private long lastSerial;

    public PhysicsWorld()
    {
        var filter = new ContactFilter(this);
        Solver = new Jitter2.World
        {
            SubstepCount = Substeps,
            SolverIterations = (6, 3),
            SolveMode = Jitter2.SolveMode.Deterministic,
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
        Solver.DynamicTree.Filter = filter.MayEverTouch;
        // Uses the length worked out here, not the solver's argument: at 50 steps a second, 0.02 /
        // 2 gives 0.01 seconds.
        Solver.PreSubStep += _ => BeforeSubstep(Clock.StepLength / Substeps);
        Contacts = new ContactTracker(this);
        Solver.PostSubStep += _ => Contacts.AfterSubstep();
        triggers = new TriggerTracker(this);

        var world = World.Current;
        world.On(Phase.BeforeSteps, RestorePoses);
        world.On(Phase.StepBegin, BeginStep);
        world.On(Phase.StepSimulate, Simulate);
        world.On(Phase.StepContacts, Report);
        world.On(Phase.AfterSteps, EasePoses);
    }

    public static PhysicsWorld Current => World.Shared<PhysicsWorld>();

    public LayerRules Layers { get; set; } = LayerRules.Open;
    public LayerMask SearchedLayers { get; set; } = LayerMask.All;
    public Jitter2.World Solver { get; }
    public ColliderIndex Index { get; } = new();
    public ContactTracker Contacts { get; }
    public List<Joint> Joints { get; } = [];
    public List<SprungWheel> Wheels { get; } = [];

    public long NextSerial() => ++lastSerial;

    public void Enqueue(Fixture fixture) => changedFixtures.Add(fixture);

    public void Enqueue(BodyState body) => changedBodies.Add(body);

    public void NoteNewOrder() => orderIsStale = true;

    public void Admit(BodyState body)
    {
        if (!bodies.Contains(body))
            bodies.Add(body);
        NoteNewOrder();
    }

    /// <summary>Takes every queued change of colliders and bodies into the solver.</summary>
    public void Synchronise()
    {
        // Fixtures go first, so bodies that they queue are taken in the same call. Queueing
        // another fixture from here would make the foreach throw.
        foreach (var fixture in changedFixtures)
            fixture.Synchronise();
        changedFixtures.Clear();
        // Counts by index because the list may grow as it runs; a body queued by another is still
        // reached before the list is cleared.
        for (var index = 0; index < changedBodies.Count; index++)
            changedBodies[index].Synchronise();
        changedBodies.Clear();
    }

    public void Dispose() => Solver.Dispose();

    private void RestorePoses()
    {
        foreach (var body in bodies)
            body.Easing.Restore();
    }

    private void BeginStep()
    {
        foreach (var body in bodies)
            body.Easing.BeginStep();
    }

    private void EasePoses()
    {
        foreach (var body in bodies)
        {
            if (body.Body.IsRunning)
                body.Easing.Show(Clock.StepFraction);
        }
    }

    private void Simulate()
    {
        foreach (var body in bodies)
            body.WatchScale();
        Synchronise();
        SortBodies();
        foreach (var body in bodies)
            body.BeforeStep(Clock.StepLength);
        foreach (var joint in Joints)
            joint.BeforeStep();
        foreach (var wheel in Wheels)
            wheel.BeforeStep();

        isFirstSubstep = true;
        Solver.Step(Clock.StepLength, multiThread: false);

        foreach (var body in bodies)
            body.AfterStep();
        foreach (var wheel in Wheels)
            wheel.AfterStep();
        hasStepped = true;
    }

    private void SortBodies()
    {
        if (!orderIsStale)
            return;
        orderIsStale = false;
        bodies.RemoveAll(static body => body.Solver is null);
        // Depth 1 with id 9 comes before depth 2 with id 3. Sort is unstable, so the id settles
        // ties and keeps the order repeatable.
        bodies.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth - b.Depth : a.Body.Object.Id - b.Body.Object.Id);
    }

    private void BeforeSubstep(float seconds)
    {
        // Runs once a step, not once a substep; Simulate raises the flag just before it steps the
        // solver.
        if (isFirstSubstep)
            Contacts.BeforeSolving();
        isFirstSubstep = false;

        foreach (var body in bodies)
            body.BeforeSubstep(seconds);
        foreach (var joint in Joints)
            joint.Dampen(seconds);
        RollWheels(seconds);
    }

    private void RollWheels(float seconds)
    {
        workingWheels.Clear();
        // BeginSubstep already gives the body each grounded wheel's last impulses, so all wheels
        // must begin before the first one solves.
        foreach (var wheel in Wheels)
        {
            if (wheel.BeginSubstep(seconds))
                workingWheels.Add(wheel);
        }
        // Each Solve changes the velocity of the shared body, which puts the other wheels' answers
        // out of date. It replaces a wheel's total impulse, so repeating it does not add up.
        for (var pass = 0; pass < WheelPasses; pass++)
        {
            foreach (var wheel in workingWheels)
                wheel.Solve();
        }
        // Turns the final impulse into spin, so it must run once, after the last pass.
        foreach (var wheel in workingWheels)
            wheel.EndSubstep();
    }

    private void Report()
    {
        if (!hasStepped)
            return;
        hasStepped = false;
        // Overlaps are gathered before any listener runs, so what contact listeners do cannot
        // change which pairs were found.
        triggers.Detect();
        Contacts.Report();
        triggers.Report();
    }
}
