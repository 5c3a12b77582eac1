namespace Game.Character.CharacterController;

/// <summary>
/// Knows which body the player has now. The body is made anew at the start and at every purchase, so ask here each time rather than
/// keep it, or listen to <see cref="BodyChanged"/>.
/// </summary>
public sealed partial class PlayerManager : Component
{
    /// <summary>The plain preference that holds the index of the chosen hero.</summary>
    public const string CharacterKey = "OpenWorldCharacter";

    /// <summary>The templates of the heroes.</summary>
    public List<SceneObject> Players = [];

    /// <summary>What blocks the player's sight.</summary>
    public LayerMask PlayerSignlineMask;

    /// <summary>Metres.</summary>
    public float PlayerSignlineRadius = 50f;

    /// <summary>Given to a default body that has none of its own.</summary>
    public List<GameItemClothes> DefaultClotheses = [];

    /// <summary>The ammunition that a refill can grant; see <see cref="PlayerInitializer.RefillBullet"/>.</summary>
    public List<ShopItem> bullets = [];

    /// <summary>The HUD's weapon slots, one shown at a time.</summary>
    public List<SceneObject> weaponsSlotsGameplay = [];

    private PlayerSetuperHelper currentHelper = null!;
    private PlayerSetuperHelper? defaultHelper;
    private SceneObject? playerRagdollInstance;
    private SceneObject? defaultRagdollInstance;
    private CameraMode defaulCameraMode = null!;

    /// <summary>Raised once another body is current and fully set up.</summary>
    public event Action<Player>? BodyChanged;

    /// <summary>Null outside the city.</summary>
    public static PlayerManager Instance => Service<PlayerManager>.Find()!;

    public Player Player => Current.PlayerScript;

    public WeaponController WeaponController => Current.WeaponController;

    public AnimationController AnimationController => Current.AnimationController;

    public StuffHelper CurrentStuffHelper => Current.Object.Get<StuffHelper>()!;

    public CharacterPropsController characterProps => Current.Object.Get<CharacterPropsController>()!;

    /// <summary>The chosen hero, also while a power-up's body stands in for it.</summary>
    public Player DefaulPlayer => GetDefaultHelper().PlayerScript;

    public WeaponController DefaultWeaponController => GetDefaultHelper().WeaponController;

    public AnimationController DefaulAnimationController => GetDefaultHelper().AnimationController;

    public StuffHelper DefaultStuffHelper => GetDefaultHelper().Object.Get<StuffHelper>()!;

    public StuffHelper DefaultRagdollStuffHelper => defaultRagdollInstance?.Get<StuffHelper>()!;

    public bool PlayerIsDefault => Current == defaultHelper;

    public bool IsOriginalPlayer => PlayerIsDefault;

    public bool IsGettingInOrOut => AnimationController.IsGettingInOrOut;

    public bool WeaponIsRecharging => WeaponController.CurrentWeapon is RangedWeapon { IsRecharging: true };

    /// <summary>The current body's own ragdoll, hidden while it stands.</summary>
    public SceneObject PlayerRagdoll => playerRagdollInstance = playerRagdollInstance.IfAlive() ?? MakeRagdoll();

    /// <summary>What enemies aim at: the body, or whatever stands in for it in a seat or on the ground.</summary>
    public HitEntity PlayerAsTarget
    {
        get
        {
            if (PlayerInteractionsManager.Instance is { inVehicle: true, LastDrivableVehicle.CurrentDriver: { } driver })
                return driver;
            return Player.currentRagdoll.IfAlive()?.GetBelow<RagdollStatus>() ?? (HitEntity)Player;
        }
    }

    private PlayerSetuperHelper Current => currentHelper ??= GetDefaultHelper();

    /// <summary>Until the first switch it is the body placed in the scene.</summary>
    public PlayerSetuperHelper GetDefaultHelper() => defaultHelper ??= Scenes.Find<Player>()!.Object.Require<PlayerSetuperHelper>();

    public bool OnPlayerSignline(SceneObject target) =>
        !Physics.Line(Player.Object.Position, target.Position, out _, PlayerSignlineMask, triggers: false);

    public bool OnPlayerSignline(HitEntity entity) => OnPlayerSignline(entity, PlayerSignlineRadius);

    /// <summary>Whether nothing within a distance of the player hides the entity.</summary>
    public bool OnPlayerSignline(HitEntity entity, float maxDistance)
    {
        var eyes = Player.Object.Position + Player.NPCShootVectorOffset;
        var sight = entity.Object.Position + entity.NPCShootVectorOffset - eyes;
        return !Physics.Line(eyes, eyes + sight.Limited(maxDistance), out _, PlayerSignlineMask, triggers: false);
    }

    public void ResetWeaponSlots(int index)
    {
        for (int i = 0; i < weaponsSlotsGameplay.Count; i++)
            weaponsSlotsGameplay[i].Active = i == index;
    }

    protected override void OnCreated() => Service<PlayerManager>.Current = this;

    protected override void OnStarted()
    {
        Current.Initializer.Initialaize();
        SetDefualtPlayer();
        SetValues();
        MakeHero(Preferences.Current.GetInt(CharacterKey));
    }

    private SceneObject MakeRagdoll()
    {
        var ragdoll = Player.Ragdoll.Clone();
        ragdoll.Active = false;
        return ragdoll;
    }

    /// <summary>Makes the current body the default one.</summary>
    private void SetDefualtPlayer()
    {
        defaultHelper = Current;
        defaultRagdollInstance = PlayerRagdoll;
        defaulCameraMode = CameraManager.Instance.ActivateModeOnStart;
        if (DefaultStuffHelper is not { } wardrobe)
            return;
        if (DefaultClotheses.Count > 0)
            wardrobe.DefaultClotheses = [.. DefaultClotheses];
        DefaultRagdollStuffHelper?.DefaultClotheses = wardrobe.DefaultClotheses;
    }

    private void SetValues()
    {
        HandBodyToServices();
        ShopManager.Instance.IfAlive()?.InitializeStuff();
    }

    private void HandBodyToServices()
    {
        var props = characterProps;
        if (SpeedEffect.instance.IfAlive() is { } speedLines)
            (speedLines.climbingSensors, speedLines.curRbody) = (props.climbingSensors, Player.rigidbody);
        if (BackgroundMusic.instance is { } music)
            (music.PlayerTrailsMusic, music.BreathSound) = (props.TrailsSound, props.BreathSound);
        UIGame.Instance.IfAlive()?.player = Player;
        DropBox.instance?.SpawnPos = props.DropPosition;
        CarSpawnNearPlayer.instance.IfAlive()?.playerPos = Player.Object;
        Current.Initializer.bullets = bullets;
    }
}
