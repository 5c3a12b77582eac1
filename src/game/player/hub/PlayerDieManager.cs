namespace Game.Character;

/// <summary>Runs the player's death: the screen darkens, the enemies go, and the player wakes somewhere safe and pays for it.</summary>
public sealed class PlayerDieManager : Component
{
    /// <summary>Game seconds from the end of the death screen until quests and achievements hear of it.</summary>
    private const float DeadEventDelay = 2f;

    /// <summary>Metres round the body that are emptied of people and vehicles.</summary>
    private const int ClearAroundRadius = 160;

    private const int NoMission = -1;

    public UILinks Links = new();

    /// <summary>The opacity to which the screen darkens.</summary>
    public float BlackScreenLevel = 1f;

    /// <summary>Opacity per frame; the screen brightens twice as fast.</summary>
    public float FadeSpeed = 0.1f;
    public string DeadMessage = "";

    /// <summary>Real seconds: for typing a character (erasing takes half), and for which the whole message stays.</summary>
    public float TextTypingDelay = 0.2f, WaitingTime = 1f;

    public bool LostWeaponAfterDead = true;
    public int HospitalRessurectCost = 500, PoliceRessurectCost = 1000;
    public SceneObject HospitalRessurectPoint = null!, PoliceRessurectPoint = null!;

    /// <summary>Where the drowned wake. With none it is the hospital.</summary>
    public SceneObject[] Ports = [];

    /// <summary>The death being shown happened in a vehicle.</summary>
    public bool dieInCar;
    public RagdolChanger[] RagdolChangers = [];
    public PlayerDied? PlayerDiedEvent;
    public PlayerResurrect? PlayerResurrectEvent;

    private bool deadEventTriggered;
    private Animator? interruptedPanel;

    public delegate void PlayerDied(float timeOfDeath);

    public delegate void PlayerResurrect(float resurrectionTime);

    /// <summary>Null outside the city.</summary>
    public static PlayerDieManager Instance => Service<PlayerDieManager>.Find()!;

    private static Player player => PlayerManager.Instance.Player;

    public void OnPlayerDie()
    {
        if (deadEventTriggered)
            return;
        deadEventTriggered = true;
        ResetPanel();
        PlayerDiedEvent?.Invoke(Clock.Now);
        PlayerInteractionsManager.Instance.SwitchInOutVehicleButtons(false, false, false);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        PlayerManager.Instance.characterProps.PropHandles(false);
        Run(ShowDeath());
        ReportFailedMission();
    }

    /// <summary>The template of the ragdoll that a kind of damage calls for, if any.</summary>
    public SceneObject? GetSpecificRagdoll(DamageType lastDamageType)
    {
        foreach (var changer in RagdolChangers)
        {
            Log.Info($"GetSpecificRagdoll :: {lastDamageType} {changer.LastHitDamageType}");
            if (changer.LastHitDamageType != lastDamageType)
                continue;
            Log.Info("Coming Here to Change ragdoll");
            return changer.ChangedRagdoll;
        }
        return null;
    }

    public void ResetPanel()
    {
        Links.BlackScreen.Alpha = 0f;
        Links.DeadMessageText.Text = "";
    }

    public void RessurectPlayer()
    {
        var lyingAt = PlayerInteractionsManager.Instance.GetPlayerPosition();
        bool drowned = player.LastDamageType == DamageType.Water;
        bool arrested = !drowned && player.LastHitOwner?.Faction == Faction.Police;
        var port = drowned ? Ports.MinBy(candidate => candidate.Position.DistanceTo(lyingAt)) : null;
        var place = port ?? (arrested ? PoliceRessurectPoint : HospitalRessurectPoint);

        player.Resurrect();
        if (LostWeaponAfterDead && (drowned || arrested))
            player.LostCurrentWeapon();
        player.Object.SetPose(place.Position, place.Rotation);
        player.dontGoThroughThings.SetPrevPostion();
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        Charge(arrested ? PoliceRessurectCost : HospitalRessurectCost);
        PlayerResurrectEvent?.Invoke(Clock.Now);
    }

    protected override void OnCreated() => Service<PlayerDieManager>.Offer(this);

    /// <summary>Whoever cannot pay in full pays nothing.</summary>
    private static void Charge(int fee)
    {
        if (player.IsTransformer || PlayerInfoManager.Money <= 0 || PlayerInfoManager.Money < fee)
            return;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.NegativeMoney, $"-{fee}");
        PlayerInfoManager.Money -= fee;
        Preferences.Current.SetInt(PlayerInfoManager.MoneyKey, PlayerInfoManager.Money);
    }

    private static void ReportFailedMission()
    {
        int task = Preferences.Current.GetInt("SubMission", NoMission);
        if (task == NoMission)
            return;
        int mission = Preferences.Current.GetInt("MissionComplete") + 1;
        firebasecall.Instance?.Event($"mission_fail{mission}.{task}");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, $"mission_fail_{mission}", $"sub_mission_fail_{task}", "fail");
    }

    private IEnumerable<Wait> ShowDeath()
    {
        if (Links.MenuManager.currentPanelAnimator != Links.DeadPanel)
            interruptedPanel = Links.MenuManager.currentPanelAnimator;
        Links.MenuManager.OpenPanel(Links.DeadPanel);
        while (Links.BlackScreen.Alpha < BlackScreenLevel)
        {
            Links.BlackScreen.Alpha = MathF.Min(Links.BlackScreen.Alpha + FadeSpeed, BlackScreenLevel);
            yield return Wait.EndOfFrame;
        }

        var kind = TakeDeathKind();
        var lyingAt = PlayerInteractionsManager.Instance.GetPlayerPosition();
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(lyingAt, ClearAroundRadius);
        RessurectPlayer();
        yield return Wait.For(Run(TypeMessage()));

        // A death while the message was shown has been ignored so far.
        deadEventTriggered = false;
        if (player.Dead)
            OnPlayerDie();
        yield return Wait.For(Run(Brighten()));

        yield return Wait.Seconds(DeadEventDelay);
        GameEventManager.Instance.IfAlive()?.Event.PlayerDeadEvent(kind);
    }

    private IEnumerable<Wait> TypeMessage()
    {
        for (int length = 1; length <= DeadMessage.Length; length++)
        {
            Links.DeadMessageText.Text = DeadMessage[..length];
            yield return Wait.RealSeconds(TextTypingDelay);
        }
        yield return Wait.RealSeconds(WaitingTime);
        for (int length = DeadMessage.Length - 1; length >= 0; length--)
        {
            Links.DeadMessageText.Text = DeadMessage[..length];
            yield return Wait.RealSeconds(TextTypingDelay / 2f);
        }
    }

    /// <summary>It leaves the screen to the next death, should one come first.</summary>
    private IEnumerable<Wait> Brighten()
    {
        while (!deadEventTriggered && Links.BlackScreen.Alpha > 0f)
        {
            Links.BlackScreen.Alpha = MathF.Max(Links.BlackScreen.Alpha - 2f * FadeSpeed, 0f);
            yield return Wait.EndOfFrame;
        }
        if (deadEventTriggered)
            yield break;
        if (interruptedPanel is not null)
            Links.MenuManager.OpenPanel(interruptedPanel);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
    }

    private SuicideAchievment.DethType TakeDeathKind()
    {
        bool wasInCar = dieInCar;
        dieInCar = false;
        return wasInCar ? SuicideAchievment.DethType.CarAccident : player.LastDamageType switch
        {
            DamageType.Water => SuicideAchievment.DethType.Drowing,
            DamageType.Explosion => SuicideAchievment.DethType.Explosion,
            DamageType.Collision => SuicideAchievment.DethType.Falling,
            DamageType.Bullet => SuicideAchievment.DethType.Shooting,
            _ => SuicideAchievment.DethType.None,
        };
    }

    /// <summary>The parts of the death screen.</summary>
    public sealed class UILinks
    {
        public MenuPanelManager MenuManager = null!;
        public Animator DeadPanel = null!;
        public Picture BlackScreen = null!;
        public Label DeadMessageText = null!;
    }

    /// <summary>The ragdoll that one kind of damage turns a person into.</summary>
    public sealed class RagdolChanger
    {
        public DamageType LastHitDamageType;
        public SceneObject? ChangedRagdoll;
    }
}
