namespace Game.Factions;

/// <summary>Says who is whose friend, counts the player's crimes, and lets the police forget them in time.</summary>
public sealed class FactionsManager : Component
{
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    /// <summary>Seconds after a crime before the police begin to forget.</summary>
    public const float PolliceAttentionTime = 20f;

    /// <summary>Standing regained each second.</summary>
    private const float PoliceRelationWarmingValue = 0.5f;
    private const float CrimeValue = -1f;
    private const float StarsPerPoint = 0.5f;

    public RelationManager m_RelationManager = RelationManager.Current;
    public GameEvent? m_RelationChangeEvent;

    /// <summary>Those whom hitting again is no further crime.</summary>
    private readonly List<HitEntity> victimsList = [];
    private readonly SlowUpdateProc slowUpdateProc;
    private float lastCrimeTime;

    public FactionsManager() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, 1f);

    public static FactionsManager Instance =>
        Service<FactionsManager>.Alive ?? throw new InvalidOperationException("FactionsManager is not initialized");

    /// <summary>The wanted level, 0 to 5.</summary>
    public int Stars => (int)StarsAt(GetPlayerRelationsValue(Faction.Police));

    /// <summary>The wanted level at a standing, with the fraction towards the next star. Good standing earns none.</summary>
    public static float StarsAt(float standing) => MathF.Max(0f, -standing) * StarsPerPoint;

    /// <summary>Whether the police are after the player, as the HUD shows it: a part of a star is enough.</summary>
    public bool IsWanted => IsWantedAt(GetPlayerRelationsValue(Faction.Police));

    /// <summary>
    /// The one rule of being wanted, at a standing with the police. Whoever asks whether the police may pursue, arrest or fire at
    /// the player asks this, so that they all let him go together.
    /// </summary>
    public static bool IsWantedAt(float standing) => StarsAt(standing) > 0f;

    /// <summary>Forgets the saved standings, and those in play with them.</summary>
    public static void ClearPlayerRelations()
    {
        BaseProfile.ClearArray<int>(PlayerRelationsFactionsArrayName);
        BaseProfile.ClearArray<float>(PlayerRelationsValuesArrayName);
        RelationManager.Current.ForgetProgress();
    }

    public Relations GetRelations(Faction entityFaction, Faction targetFaction)
    {
        if (entityFaction == Faction.NoneFaction || targetFaction == Faction.NoneFaction)
            return Relations.Neutral;
        if (entityFaction == targetFaction)
            return Relations.Friendly;
        if (entityFaction == Faction.Player)
            return GetPlayerRelations(targetFaction);
        return targetFaction == Faction.Player ? GetPlayerRelations(entityFaction) : GetNPCRelations(entityFaction, targetFaction);
    }

    public bool AreFriends(HitEntity one, HitEntity other) => GetRelations(one.Faction, other.Faction) == Relations.Friendly;

    public Relations GetPlayerRelations(Faction faction) => m_RelationManager.GetPlayerRelations(faction).CurrentRelations;

    public Relations GetNPCRelations(Faction firstFac, Faction secondFac) => m_RelationManager.GetNpcRelations(firstFac, secondFac);

    public float GetPlayerRelationsValue(Faction faction) => m_RelationManager.GetPlayerRelations(faction).RelationValue;

    public float GetPlayerRelationNormalized(Faction faction) => GetPlayerRelationsValue(faction) / PlayerRelations.Threshold;

    public void ChangePlayerRelations(Faction faction, float value)
    {
        bool wasWanted = IsWanted;
        PlayerRelations standing = m_RelationManager.GetPlayerRelations(faction);
        standing.ChangeRelationValue(value);
        FinishChange(standing, wasWanted);
    }

    public void ChangePlayerRelations(Faction faction, Relations newRelations)
    {
        bool wasWanted = IsWanted;
        PlayerRelations standing = m_RelationManager.GetPlayerRelations(faction);
        standing.CurrentRelations = newRelations;
        FinishChange(standing, wasWanted);
    }

    /// <summary>Changes the standing with a faction's friends, but not with the faction itself.</summary>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float amount)
    {
        foreach (Faction friend in FriendsOf(rootFaction))
            ChangePlayerRelations(friend, amount);
    }

    /// <inheritdoc cref="ChangeFriendlyFactionsRelation(Faction, float)"/>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations newRelations)
    {
        foreach (Faction friend in FriendsOf(rootFaction))
            ChangePlayerRelations(friend, newRelations);
    }

    public void CommitedACrime()
    {
        if (GetPlayerRelations(Faction.Police) != Relations.Hostile)
            ChangeStandingWithTheLaw(CrimeValue);
        lastCrimeTime = Clock.Now;
    }

    /// <summary>The player hit someone. That is a crime once for each friend of the police.</summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        if (victimsList.Contains(victim) || GetNPCRelations(victim.Faction, Faction.Police) != Relations.Friendly)
            return;
        RememberVictim(victim);
        CommitedACrime();
    }

    public void SavePlayerRelations()
    {
        List<int> factions = [];
        List<float> values = [];
        m_RelationManager.SavePlayerRelations(factions, values);
        BaseProfile.StoreArray(factions, PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray(values, PlayerRelationsValuesArrayName);
    }

    public void LoadPlayerRelations() => m_RelationManager.LoadPlayerRalationVariables(
        BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName), BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName));

    public void RelationChanged() => m_RelationChangeEvent?.Raise();

    protected override void OnCreated()
    {
        Service<FactionsManager>.Current = this;
        LoadPlayerRelations();
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        if (Clock.Now > lastCrimeTime + PolliceAttentionTime && GetPlayerRelationsValue(Faction.Police) < 0f)
            ChangeStandingWithTheLaw(PoliceRelationWarmingValue);
    }

    private void RememberVictim(HitEntity victim)
    {
        victimsList.Add(victim);
        PoolManager.Instance.AddBeforeReturnEvent(victim, _ => victimsList.Remove(victim));
    }

    private void ChangeStandingWithTheLaw(float amount)
    {
        ChangePlayerRelations(Faction.Police, amount);
        ChangeFriendlyFactionsRelation(Faction.Police, amount);
    }

    /// <param name="wasWanted">Whether the player was wanted before the change.</param>
    private void FinishChange(PlayerRelations standing, bool wasWanted)
    {
        if (CurrentPlayer.Body is { NoPolice: true })
            standing.CurrentRelations = Relations.Neutral;
        RelationChanged();
        if (standing.NpcFaction == Faction.Police && wasWanted && !IsWanted)
            LetThePlayerGo();
    }

    /// <summary>
    /// The player is wanted no longer, however little he was and however it ended, and no officer holds the old grudge. Those
    /// getting out of a car count too, though they are hidden until they stand.
    /// </summary>
    private static void LetThePlayerGo()
    {
        foreach (SmartHumanoidController brain in Scenes.FindAll<SmartHumanoidController>(includeInactive: true))
            brain.LetThePlayerGo();
    }

    private IEnumerable<Faction> FriendsOf(Faction root)
    {
        for (int i = 0; i < m_RelationManager.CountNPCRelations; i++)
        {
            NpcRelations pair = m_RelationManager.GetNPCRelation(i);
            if (pair.TheirRelations == Relations.Friendly && pair.OtherThan(root) is { } other and not Faction.NoneFaction && other != root)
                yield return other;
        }
    }
}
