/*
 * Queues hints, shows the first in line when nothing holds it back, and records each one that
 * ends. After a delay, WatchControls queues the starting hints and puts trackers on the controls,
 * whose reports queue more. OnFrame hands the head of the queue to StartTraining, and the hint's
 * own EndTraining comes back to TrainingEnd, which frees the place for the next. Names of finished
 * hints are kept twice, in the profile and in a Memory shared between scenes; only the shared list
 * decides whether a hint is shown.
 */
namespace Game.GlobalComponent.Training;

/// <summary>Shows tutorial hints one at a time, each once. Every visit to the city starts with them switched off.</summary>
public sealed partial class TrainingManager : Component
{
    public const string CompletedTrainingsArrayName = "CompletedTrainingsArray";

    /// <summary>Queued at the start, and again whenever their control appears.</summary>
    public TrainingBase[] StartTrainings = [];

    /// <summary>Queued when their control appears.</summary>
    public TrainingBase[] OnActiveTrainings = [];

    /// <summary>Game seconds.</summary>
    public float TimeToStartTrainings;

    /// <summary>Real seconds.</summary>
    public float TimeBetweenTrainings;

    /// <summary>No hint starts while one of these is shown.</summary>
    public SceneObject[] m_BlockingUIObjects = [];

    /// <summary>
    /// A hint stays in the queue while it is on screen and leaves in TrainingEnd, so its control
    /// appearing again cannot queue it twice.
    /// </summary>
    private readonly List<TrainingBase> trainingsQueue = [];
    private readonly Dictionary<SceneObject, TrainingBase> trackedObjects = [];
    /// <summary>
    /// Negative infinity makes the time since the last hint endless, so the first one need not wait
    /// out TimeBetweenTrainings.
    /// </summary>
    private float lastTrainingEndTime = float.NegativeInfinity;
    private bool trainingSkipped;

    /// <summary>The player has turned hints off from a hint, having finished this many.</summary>
    public static event Action<int> SkipTrainingEvent
    {
        // Handlers live in the shared Memory and not in a manager, so one added in one scene is
        // still called in the next unless it is removed.
        add => World.Shared<Memory>().Skipped.Add(value);
        remove => World.Shared<Memory>().Skipped.Remove(value);
    }

    public static TrainingManager? Instance => Service<TrainingManager>.Alive;

    public static int CompleteTrainingsCount => completedTrainings.Count;

    /// <summary>The hint on screen.</summary>
    public TrainingBase? currentTraining { get; private set; }

    private static List<string> completedTrainings => World.Shared<Memory>().Completed;

    /// <summary>
    /// Empties only the saved names. Hints stay finished for this session until the shared list is
    /// cleared too.
    /// </summary>
    public static void ClearCompletedTrainingsInfo() => BaseProfile.ClearArray<string>(CompletedTrainingsArrayName);

    public static void ClearLocalCompletedTrainingsInfo() => completedTrainings.Clear();

    /// <summary>
    /// Changes this manager alone; SwitchOff also writes the profile.
    /// </summary>
    public void SetTrainingStatus(bool activate) => trainingSkipped = !activate;

    public void SkipTraining()
    {
        SwitchOff();
        World.Shared<Memory>().Skipped.Invoke(CompleteTrainingsCount);
    }

    public void CompleteThisTraining() => currentTraining?.EndTraining();

    /// <summary>
    /// The hint decides what a tap means: TrainingBase ends, while TrainingInput ignores it.
    /// </summary>
    public void ClickOnBlockerPanel() => currentTraining?.ClickOnPanel();

    public void InitOffSceneTraining(TrainingBase training) => WatchedAtObject(training.ObjectForActive.Object, training);

    /// <summary>A control that is already shown does not queue its hint until it next appears.</summary>
    public void WatchedAtObject(SceneObject control, TrainingBase training)
    {
        // The first hint to claim a control keeps it.
        if (trackedObjects.ContainsKey(control))
            return;
        // The entry is stored after the tracker is added, so a report made during the adding finds
        // no hint and queues nothing.
        control.Add<TrainingObjectTracker>();
        trackedObjects[control] = training;
    }

    public void TrackedObjectActivated(TrainingObjectTracker tracker)
    {
        // An appearance while hints are off is not remembered; the control has to appear again.
        if (trainingSkipped || !trackedObjects.TryGetValue(tracker.Object, out TrainingBase? training))
            return;
        // Restarts the wait for the whole queue: with 3 seconds between hints, a control that
        // appears at 10 holds them all back until 13.
        lastTrainingEndTime = Clock.RealNow;
        AddTrainingInQueue(training);
    }

    public void TrackedObjectDestroyed(TrainingObjectTracker tracker)
    {
        if (trackedObjects.Remove(tracker.Object, out TrainingBase? training))
            trainingsQueue.Remove(training);
    }

    public void AddTrainingInQueue(TrainingBase training)
    {
        if (!trainingsQueue.Contains(training))
            trainingsQueue.Add(training);
    }

    public bool IsBlockedFromUI() => Array.Exists(m_BlockingUIObjects, static blocker => blocker.ActiveInScene);

    public void StartTraining(TrainingBase training)
    {
        if (trainingSkipped)
            return;
        // A hint whose control is hidden leaves the queue without being recorded, so it can return
        // when the control appears.
        if (!training.ObjectForActive.Object.ActiveInScene || completedTrainings.Contains(training.TrainingName))
        {
            trainingsQueue.Remove(training);
            return;
        }

        // Set before the hint starts, because TrainingEnd does nothing without it.
        currentTraining = training;
        ShowOverlay(training);
        training.StartTraining();
        BackButton.BackButtonsActive = false;
    }

    public void TrainingEnd()
    {
        // A second call for the same hint stops here, so its name is not recorded twice.
        if (currentTraining is not { } training)
            return;

        BaseProfile.StoreLastElementOfArray(training.TrainingName, CompletedTrainingsArrayName);
        completedTrainings.Add(training.TrainingName);
        trainingsQueue.Remove(training);
        training.Object.Active = false;
        currentTraining = null;
        TrainingPanel.Active = false;
        lastTrainingEndTime = Clock.RealNow;
        BackButton.BackButtonsActive = true;
    }

    protected override void OnCreated()
    {
        Service<TrainingManager>.Current = this;
        trainingSkipped = BaseProfile.SkipTraining;
        // With nothing saved, the names already in the shared list stay.
        if (BaseProfile.ResolveArray<string>(CompletedTrainingsArrayName) is not { } stored)
            return;
        completedTrainings.Clear();
        completedTrainings.AddRange(stored);
    }

    protected override void OnStarted()
    {
        // Overrides the setting that OnCreated read. The queue still fills later, since
        // WatchControls ignores the switch, and its hints wait there until SetTrainingStatus turns
        // them on.
        SwitchOff();
        CallAfter(TimeToStartTrainings, WatchControls);
    }

    protected override void OnFrame()
    {
        if (trainingSkipped || trainingsQueue.Count == 0 || currentTraining is not null)
            return;
        if (Clock.RealNow - lastTrainingEndTime >= TimeBetweenTrainings && !IsBlockedFromUI())
            StartTraining(trainingsQueue[0]);
    }

    private void SwitchOff() => BaseProfile.SkipTraining = trainingSkipped = true;

    private void WatchControls()
    {
        foreach (TrainingBase training in StartTrainings)
            AddTrainingInQueue(training);
        foreach (TrainingBase training in StartTrainings.Concat(OnActiveTrainings))
            WatchedAtObject(training.ObjectForActive.Object, training);
    }

    /// <summary>What lasts from scene to scene.</summary>
    private sealed class Memory
    {
        public List<string> Completed { get; } = [];

        public Signal<int> Skipped { get; } = new();
    }
}
