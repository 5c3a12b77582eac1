namespace Game.GlobalComponent.Qwest;

/// <summary>One step of a quest. The kinds wait for events and move the quest on, or back; this base waits for nothing.</summary>
[Stored]
public class BaseTask : IEvent
{
    public string TaskText = "";

    /// <summary>None completes the quest.</summary>
    public BaseTask? NextTask;

    /// <summary>Where the quest goes when this task is lost.</summary>
    public BaseTask? PrevTask;

    /// <summary>Seconds added to a timed quest's clock as this task starts.</summary>
    public float AdditionalTimer;
    public string? DialogData;
    public string? EndDialogData;

    /// <summary>What the markers point at.</summary>
    public SceneObject? Target;
    public Qwest? CurrentQwest;

    public static void StartDialog(string? dialog) => Qwest.StartSelectedDialog(dialog);

    public virtual void TaskStart()
    {
        if (!GameEventManager.Instance.MassacreTaskActive)
            StartDialog(DialogData);
    }

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    /// <summary>Runs whenever the task stops being current: won, lost or cancelled.</summary>
    public virtual void Finished()
    {
        StartDialog(EndDialogData);
        Target = null;
    }

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType type) { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask? task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void PickUpCollectionEvent(string collectionName) { }

    public virtual void GetLevelEvent(int level) { }

    public virtual void GetShopEvent() { }

    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }

    public virtual void BuyItemEvent(GameItem item) { }

    public virtual string TaskStatus() => TaskText;

    public virtual SceneObject? TaskTarget() => Target;

    /// <summary>Keeps marks on the nearest things that meet a condition, for as long as the holder lasts.</summary>
    protected static void Search<T>(SceneObject holder, Predicate<T>? condition, int marks, string markKind) where T : Component =>
        holder.Add(new SearchProcessing { process = new SearchProcess<T>(condition) { countMarks = marks, markType = markKind } }).Init();

    protected void MoveTo(BaseTask? task) => CurrentQwest!.MoveToTask(task);

    protected void Win() => MoveTo(NextTask);

    /// <summary>Goes back a task. A first task has nowhere to go, so it stays current and the answer is false.</summary>
    protected bool Lose()
    {
        if (PrevTask is null)
            return false;
        MoveTo(PrevTask);
        return true;
    }

    /// <summary>An object to hang this task's target searches on; destroying it ends them.</summary>
    protected SceneObject NewSearchHolder() => new($"SearchProcessing_{GetType().Name}");
}
