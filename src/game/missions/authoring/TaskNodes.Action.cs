/*
 * Turns settings laid out in a scene into the tasks of a quest. QwestNode calls ToPo on each of
 * its task nodes; here that fills a new task from the node's own fields, and ToPoBase adds the
 * text, dialogs and timer common to all tasks. Links come afterwards through the inherited
 * ProceedTaskLinks, once every task of the quest exists. A field added to a node reaches the quest
 * only if its ToPo copies it.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="CollectItemsTask"/>.</summary>
public sealed class CollectItemTaskNode : TaskNode
{
    public int ItemCount;
    public QwestPickupType QwestPickupType;
    public Faction TagetFaction;
    public int MarksCount = 2;
    /// <summary>
    /// Passed on unchecked, like the other mark names, so a misspelt one raises no error here.
    /// </summary>
    public string MarksTypeNPC = "Kill";
    public string MarksTypePickUp = "Pickup";

    public override BaseTask ToPo() => ToPoBase(new CollectItemsTask
    {
        InitialCountToCollect = ItemCount,
        PickupType = QwestPickupType,
        TargetFaction = TagetFaction,
        MarksCount = MarksCount,
        MarksTypeNPC = MarksTypeNPC,
        MarksTypePickUp = MarksTypePickUp,
    });
}

/// <summary>Authors a <see cref="MassacreTask"/>.</summary>
public sealed class MassacreTaskNode : TaskNode
{
    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public int MarksCount = 5;
    public string MarksTypeNPC = "Kill";

    public override BaseTask ToPo() => ToPoBase(new MassacreTask
    {
        WeaponItemID = WeaponItemID,
        RequiredVictimsCount = RequiredVictimsCount,
        MarksCount = MarksCount,
        MarksTypeNPC = MarksTypeNPC,
    });
}

/// <summary>Authors a <see cref="ComboTask"/>.</summary>
public sealed class ComboTaskNode : TaskNode
{
    public bool WeaponDependent = true;
    /// <summary>
    /// Copied even when WeaponDependent is false.
    /// </summary>
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    public override BaseTask ToPo() => ToPoBase(new ComboTask
    {
        WeaponDependent = WeaponDependent,
        RequiredWeapon = RequiredWeapon,
        RequiredComboCount = RequiredComboCount,
    });
}

/// <summary>Authors a <see cref="BuyGameItemTask"/>.</summary>
public sealed class BuyGameItemTaskNode : TaskNode
{
    public int AddMoneyBeforeStartTask;
    public int ItemID;
    public bool InGems;

    public override BaseTask ToPo() =>
        ToPoBase(new BuyGameItemTask { ItemID = ItemID, AddMoneyBeforeStartTask = AddMoneyBeforeStartTask, InGems = InGems });
}
