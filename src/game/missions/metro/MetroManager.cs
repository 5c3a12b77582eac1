namespace Game.GlobalComponent;

/// <summary>Free travel between stations: a walk down, a choice on the full map, and a walk up somewhere else.</summary>
public sealed class MetroManager : Component
{
    private const int MaxCopStarsToLostAttention = 2;
    private const float StandingPerStar = 2f;

    /// <summary>Metres from the station.</summary>
    private const float DistanceToDisableButton = 7f;

    /// <summary>Seconds.</summary>
    private const float SlowUpdateProcTime = 2f;

    /// <summary>From the start of the walk down to the end of the walk up.</summary>
    public bool InMetro;

    /// <summary>The station that the hero is at, or was at last.</summary>
    public Metro? CurrentMetro;
    public Metro? TerminusMetro;
    public MetroPanel MetroPanel = null!;

    public readonly List<Metro> Metros = [];

    private readonly SlowUpdateProc slowUpdate;

    public MetroManager() => slowUpdate = new SlowUpdateProc(CheckDistance, SlowUpdateProcTime);

    public static MetroManager Instance => Service<MetroManager>.Alive ?? throw new InvalidOperationException("Metro Manager not find");

    public static bool InstanceExists => Service<MetroManager>.Alive is not null;

    /// <summary>The police lose a hero with one or two stars underground.</summary>
    public static void ChangePoliceRelationOnEnter()
    {
        int stars = FactionsManager.Instance.Stars;
        if (stars is 0 or > MaxCopStarsToLostAttention)
            return;
        for (int i = 0; i < MaxCopStarsToLostAttention; i++)
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, StandingPerStar);
    }

    public void RegisterMetro(Metro station)
    {
        if (!Metros.Contains(station))
            Metros.Add(station);
    }

    public void GetInMetro()
    {
        if (InMetro || CurrentMetro is null)
            return;
        InMetro = true;
        CurrentMetro.EnterInMetro(ShowStations);
    }

    public void SetTerminus(Metro station) => TerminusMetro = station;

    public void TakeTheSubway()
    {
        if (CurrentMetro is null || TerminusMetro is not { } destination)
            return;
        UIGame.Instance.Resume();
        destination.ExitFromMetro();
    }

    /// <summary>Back up the stairs that the hero came down.</summary>
    public void ExitMetro() => CurrentMetro?.ExitFromMetro();

    public void CheckDistance()
    {
        if (CurrentPlayer.Body is { } hero && CurrentMetro?.Object.Position.DistanceTo(hero.Object.Position) > DistanceToDisableButton)
            PlayerInteractionsManager.Instance.GetInMetroButton?.Object.Active = false;
    }

    protected override void OnCreated() => Service<MetroManager>.Current = this;

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    private void ShowStations()
    {
        ChangePoliceRelationOnEnter();
        MiniMap.Instance.ChangeMapSize(true);
        MetroPanel.Open();
    }
}
