namespace Game.GlobalComponent.Qwest;

/// <summary>
/// The city's quest service. It offers quests at their start points, runs, completes and fails them, keeps the markers on the marked
/// one, and passes what happens in the world on to tasks and achievements through <see cref="Event"/>.
/// </summary>
public sealed partial class GameEventManager : Component
{
    /// <summary>Opening this quest, the last, wipes the progress so that the story can be played again.</summary>
    private const string FinaleName = "Steal a car 2";
    private const string FailureSound = "QwestFailed";

    /// <summary>The quest list, as JSON.</summary>
    public string QwestData = "";

    /// <summary>The map icon of the marked quest's target.</summary>
    public MarkForMiniMap? MMMark;

    /// <summary>Its children are the start icons that <see cref="Qwest.MMMarkId"/> counts.</summary>
    public SceneObject MapMarksListTransform = null!;
    public QuestPickUp[] questPickUps = [];
    public QwestStart QwestStartPrefab = null!;
    public QwestPoint QwestPointPrefab = null!;
    public QwestVehiclePoint QwestVehiclePointPrefab = null!;

    /// <summary>The quest that the markers follow.</summary>
    public Qwest? MarkedQwest;
    public Qwest? CurrentTimeQwest;
    public bool MassacreTaskActive;

    public readonly List<Qwest> ActiveQwests = [];
    public readonly List<Qwest> availableQwests = [];
    public readonly List<Qwest> allQwests = [];

    public GameEventManager() => Event = new GameEvent(this);

    /// <summary>Null in a scene without one.</summary>
    public static GameEventManager Instance => Service<GameEventManager>.Find()!;

    /// <summary>Where the rest of the game reports what happens.</summary>
    public IEvent Event { get; }

    public bool TaskSelectionAvailable => !MassacreTaskActive;

    public bool TimeQwestActive => CurrentTimeQwest is not null;

    /// <summary>While a timed quest runs, all others wait.</summary>
    public bool MayAdvance(Qwest? qwest) => !TimeQwestActive || qwest == CurrentTimeQwest;

    public void StartQwest(Qwest qwest)
    {
        if (TimeQwestActive || !availableQwests.Remove(qwest))
            return;

        // All the books are kept first, as a quest can be over before its start returns.
        ActiveQwests.Add(qwest);
        MarkedQwest = qwest;
        ToggleQwestMark(qwest, on: false);
        if (qwest.IsTimeQwest)
        {
            CurrentTimeQwest = qwest;
            BackgroundMusic.instance?.PlayTimeQuestClip();
        }
        qwest.Init();
        RefreshQwestArrow();
    }

    public void QwestResolved(Qwest qwest)
    {
        Retire(qwest);
        if (qwest.RepeatableQuest)
        {
            PlaceQuestOnMap(qwest);
            return;
        }

        Dictionary<string, bool> status = QwestProfile.QwestStatus;
        if (status.TryAdd(qwest.Name, true))
            QwestProfile.QwestStatus = status;
        foreach (Qwest next in qwest.QwestTree)
        {
            PlaceQuestOnMap(next);
            if (next.Name == FinaleName)
                BaseProfile.ClearBaseDataAtlastLevel();
        }
    }

    /// <summary>Puts a running quest back on the map. Ending its countdown is up to the caller.</summary>
    public void QwestFailed(Qwest qwest)
    {
        if (!ActiveQwests.Contains(qwest))
            return;

        qwest.GetCurrentTask()?.Finished();
        Retire(qwest);
        PlaceQuestOnMap(qwest);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFailed, qwest.QwestTitle);
        PointSoundManager.Instance?.PlaySoundAtPoint(Vector3.Zero, FailureSound);
    }

    public void PlaceQuestOnMap(Qwest quest)
    {
        availableQwests.Add(quest);
        GenerateQwestStartPoint(quest);
    }

    public void GenerateQwestStartPoint(Qwest qwest)
    {
        QwestStart start = PoolManager.Instance.GetFromPool(QwestStartPrefab, qwest.StartPosition, Quaternion.Identity);
        PoolManager.Instance.AddBeforeReturnEvent(start, _ => start.Qwest = null);
        start.Qwest = qwest;
        start.Object.LocalScale = new Vector3(1f + qwest.AdditionalStartPointRadius);
        MoveMissionTarget(qwest.StartPosition);
        ToggleQwestMark(qwest, on: true);
    }

    protected override void OnCreated()
    {
        if (Service<GameEventManager>.Offer(this))
            SaveWithTheHud();
        foreach (MarkForMiniMap icon in MapMarksListTransform.GetAllBelow<MarkForMiniMap>())
            icon.HideIcon();
        PlaceOpenQuests();
        GatherAchievements();
    }

    private void PlaceOpenQuests()
    {
        allQwests.AddRange(ZentroSerializier.JSONDeserialize<List<Qwest>>(QwestData) ?? throw new FormatException("Not a quest list"));
        Dictionary<string, bool> done = QwestProfile.QwestStatus;
        foreach (Qwest qwest in allQwests)
        {
            if (!done.ContainsKey(qwest.Name) && (qwest.ParentQwest is null || done.ContainsKey(qwest.ParentQwest.Name)))
                PlaceQuestOnMap(qwest);
        }
    }

    /// <summary>Takes a quest out of play, and the music and the markers off it.</summary>
    private void Retire(Qwest qwest)
    {
        ActiveQwests.Remove(qwest);
        if (qwest == CurrentTimeQwest)
        {
            CurrentTimeQwest = null;
            BackgroundMusic.instance?.StopTimeQuestClip();
        }
        if (qwest == MarkedQwest)
        {
            MarkedQwest = ActiveQwests.FirstOrDefault();
            RefreshQwestArrow();
        }
    }
}
