/*
 * Copies the counts of CollectionPickUpsManager into the achievement's progress, and completes
 * when an event names its collection. Init subscribes to the manager, so the bar follows both its
 * start and each piece taken.
 */
using static Game.Items.CollectionPickUpsManager;

namespace Game.Items;

/// <summary>Find every piece of a collection. Its bar mirrors the count of the <see cref="CollectionPickUpsManager"/>.</summary>
public abstract class CollectionAchievement(CollectionTypes type) : Achievement
{
    public CollectionTypes collectionType = type;

    public override void Init()
    {
        base.Init();
        Instance.OnManagerInitAction += MirrorCount;
        Instance.OnElementTakenEvent += _ => MirrorCount();
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        // The loaded record has just replaced the mirrored counts, so they are taken again. If the
        // manager is not ready yet, its init event does this later.
        if (Instance.initialized)
            MirrorCount();
    }

    public override void PickUpCollectionEvent(string collectionName)
    {
        // Completion hangs on this event and not on the counter; the name must match the enum
        // member exactly, such as "Corvane".
        if (collectionName == collectionType.ToString())
            AchievComplite();
    }

    private void MirrorCount()
    {
        achiveParams.achiveTarget = Instance.totalAmmount[collectionType];
        // Once done, the bar stays full whatever the manager counts.
        achiveParams.achiveCounter = achiveParams.isDone ? achiveParams.achiveTarget : Instance.countAmmount[collectionType];
    }
}

public sealed class GetCorvaneCollectionAchievement() : CollectionAchievement(CollectionTypes.Corvane);

public sealed class GetTethroCollectionAchievement() : CollectionAchievement(CollectionTypes.Tethro);
