/*
 * Tracks the player's progress through the collections and fires a reward when one is complete.
 * OnCreated gathers the points, loads their flags, counts them and builds the rewards, in that
 * order, since each step reads the result of the one before. Later, each collection point reports
 * its copy to OnPickupCreate, and ElementWasTaken traces a taken object back to its point, sets
 * the flag, recounts and announces. The counts are rebuilt from the flags every time, so the flags
 * are the only state that is stored.
 */
namespace Game.Items;

/// <summary>
/// Remembers which of the hidden pieces have been found: a flag for each respawn point in its container, in order. A change in their
/// number wipes the flags. It must be created before the sectors switch any point off.
/// </summary>
public sealed class CollectionPickUpsManager : Component
{
    private const string CollectionsKey = "Collections";

    /// <summary>Wipes the stored flags at the start.</summary>
    public bool restart;
    public SceneObject collectionsContainer = null!;
    public readonly Dictionary<CollectionTypes, int> totalAmmount = [];
    public readonly Dictionary<CollectionTypes, int> countAmmount = [];
    public readonly List<Reward> RewardList = [];

    private readonly Dictionary<SceneObject, ObjectRespawner> pickUpRespawnerDict = [];
    private readonly Dictionary<ObjectRespawner, SceneObject> respawnerPickUpDict = [];
    /// <summary>
    /// Runs parallel to collectinBools: index i in both is the same point, so the order of the
    /// points in the container decides whose flag is whose.
    /// </summary>
    private ObjectRespawner[] collectionRespauners = [];
    private bool[] collectinBools = [];

    public event Action? OnManagerInitAction;

    /// <summary>Raised for every take, also of a piece that was found before.</summary>
    public event Action<CollectionTypes>? OnElementTakenEvent;

    public enum CollectionTypes
    {
        Dovrik = 0,
        Tethro = 1,
        Corvane = 2,
    }

    public static CollectionPickUpsManager Instance => Service<CollectionPickUpsManager>.Find()!;

    public bool initialized { get; private set; }

    public void OnPickupCreate(ObjectRespawner respawner, SceneObject? pickupObject)
    {
        if (pickupObject == null)
            return;
        // A pooled copy may since have been handed to another point. If A's last copy now belongs
        // to B, removing it here without the check would make B's piece untraceable, and taking it
        // would be ignored.
        if (respawnerPickUpDict.TryGetValue(respawner, out SceneObject? last) && pickUpRespawnerDict.GetValueOrDefault(last) == respawner)
            pickUpRespawnerDict.Remove(last);
        pickUpRespawnerDict[pickupObject] = respawner;
        respawnerPickUpDict[respawner] = pickupObject;
    }

    /// <summary>Ignores an object that no collection point made.</summary>
    public void ElementWasTaken(SceneObject elem)
    {
        if (!pickUpRespawnerDict.TryGetValue(elem, out ObjectRespawner? point))
            return;
        // A point outside the container has index -1: it gets no flag, but its piece is still
        // announced.
        if (Array.IndexOf(collectionRespauners, point) is >= 0 and var index)
            collectinBools[index] = true;
        // Must come before Announce, which shows the new count and compares it with the rewards.
        RefreshAmmount();
        if (PieceOf(point) is { } piece)
            Announce(piece);
    }

    public void RefreshAmmount()
    {
        // Gives every type an entry, also one without points; the increments below and AddRevard
        // would throw on a missing key.
        foreach (CollectionTypes type in Enum.GetValues<CollectionTypes>())
            totalAmmount[type] = countAmmount[type] = 0;

        foreach ((ObjectRespawner point, bool found) in collectionRespauners.Zip(collectinBools))
        {
            // Only ever sets the mark; a cleared flag does not reset a point that is already
            // taken.
            point.isTaken |= found;
            if (PieceOf(point) is not { } piece)
                continue;
            totalAmmount[piece.CollectionType]++;
            countAmmount[piece.CollectionType] += found ? 1 : 0;
        }
    }

    public void LoadCollections()
    {
        // Flags have no names, only positions, so 12 stored flags cannot be matched to 13 points
        // and all are dropped.
        if (BaseProfile.ResolveArray<bool>(CollectionsKey) is { } stored && stored.Length == collectionRespauners.Length)
            collectinBools = stored;
        else
            ResetCollections();
    }

    public void ResetCollections()
    {
        collectinBools = new bool[collectionRespauners.Length];
        // Stored at once, so the LoadCollections that follows a restart reads the blank flags.
        BaseProfile.StoreArray(collectinBools, CollectionsKey);
    }

    /// <summary>A find is not saved by itself, but with the achievements.</summary>
    public void SaveCollections()
    {
        // Before loading, the array is still empty, and storing it would overwrite the saved
        // progress.
        if (initialized)
            BaseProfile.StoreArray(collectinBools, CollectionsKey);
    }

    public void AddRevard()
    {
        // The total is copied into the reward here, so RefreshAmmount must have run first.
        foreach (CollectionTypes type in (CollectionTypes[])[CollectionTypes.Corvane, CollectionTypes.Dovrik, CollectionTypes.Tethro])
            RewardList.Add(new Reward(type, totalAmmount[type], () => Complete(type)));
    }

    protected override void OnCreated()
    {
        collectionRespauners = [.. collectionsContainer.GetAllBelow<ObjectRespawner>()];
        if (restart)
            ResetCollections();
        LoadCollections();
        foreach ((ObjectRespawner point, bool found) in collectionRespauners.Zip(collectinBools))
        {
            // The type makes the point report its copies to OnPickupCreate when it respawns.
            point.SetCollectionRespawner();
            point.SetIsTaken(found);
        }

        RefreshAmmount();
        AddRevard();
        initialized = true;
        Log.Guard(OnManagerInitAction);
    }

    /// <summary>
    /// Null if the point has no template or its template is no collection piece; such a point is
    /// left out of the totals.
    /// </summary>
    private static CollectionPickup? PieceOf(ObjectRespawner point) => point.ObjectPrefab?.Get<CollectionPickup>();

    private static void Complete(CollectionTypes type)
    {
        if (GameManager.ShowDebugs)
            Log.Info($"The {type} collection is complete.");
        GameEventManager.Instance.Event.PickUpCollectionEvent(type.ToString());
    }

    private void Announce(CollectionPickup piece)
    {
        CollectionTypes type = piece.CollectionType;
        string name = piece.m_ShowedName.Length > 0 ? piece.m_ShowedName : type.ToString();
        string line = $"You have collected {countAmmount[type]} / {totalAmmount[type]} of {name}";
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Collect, line);
        Log.Guard(OnElementTakenEvent, type);
        // Fires on an exact match: with a count of 10, nothing happens at 9. The list is read
        // while the actions run, so an action must not add or remove rewards.
        foreach (Reward reward in RewardList.Where(reward => reward.collectionType == type && reward.count == countAmmount[type]))
            reward.Action();
    }

    /// <summary>What happens when a number of a collection's pieces have been found.</summary>
    public sealed record Reward(CollectionTypes collectionType, int count, Action Action);
}
