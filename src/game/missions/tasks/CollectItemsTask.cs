/*
 * Drops pickups where people of the target faction die and wins when enough of them are collected.
 * NpcKilledEvent takes an item from the pool and ties it to this task, and PickedQwestItemEvent
 * counts it. Meanwhile two searches on one holder mark the nearest items and people, until
 * Finished destroys the holder.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Pick up the things that the people of one faction drop when they die, whoever kills them.</summary>
public sealed class CollectItemsTask : BaseTask
{
    /// <summary>Metres above the place of death.</summary>
    private const float DropHeight = 1f;

    public int InitialCountToCollect;
    public QwestPickupType PickupType;
    public Faction TargetFaction;

    /// <summary>How many people are marked, and as many items.</summary>
    public int MarksCount;
    public string MarksTypeNPC = "";
    public string MarksTypePickUp = "";

    private int itemsCollected;
    private SceneObject? searchGo;

    public override void TaskStart()
    {
        searchGo = NewSearchHolder();
        Search<QuestPickUp>(searchGo, item => item.type == PickupType, MarksCount, MarksTypePickUp);
        Search<HumanoidStatusNPC>(searchGo, person => person.Faction == TargetFaction, MarksCount, MarksTypeNPC);
        base.TaskStart();
        itemsCollected = 0;
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        GameEventManager manager = GameEventManager.Instance;
        if (npcFaction != TargetFaction || Array.Find(manager.questPickUps, item => item.type == PickupType) is not { } template)
            return;

        QuestPickUp dropped = PoolManager.Instance.GetFromPool(
            template, position + Dice.InCircle().AtHeight(DropHeight), Quaternion.Identity);
        // Has the item run its own DeInit just before the pool takes it back.
        PoolManager.Instance.AddBeforeReturnEvent(dropped, _ => dropped.DeInit());
        dropped.Object.SetParent(manager.Object);
        dropped.RelatedTask = this;
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
        // The count is raised last, so an item tied to another task or of another type leaves it
        // alone. With 3 to collect, the third pickup wins.
        if (relatedTask == this && pickupType == PickupType && ++itemsCollected >= InitialCountToCollect)
            Win();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType type)
    {
        // Cleared here as well as in TaskStart, because a first task stays current after Lose and
        // is not started again.
        itemsCollected = 0;
        Lose();
    }

    public override string TaskStatus() => $"{TaskText}\nItem collected {itemsCollected}/{InitialCountToCollect}";

    public override void Finished()
    {
        searchGo.IfAlive()?.Destroy();
        base.Finished();
    }
}
