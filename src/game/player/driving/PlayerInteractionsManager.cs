namespace Game.Character;

/// <summary>
/// Where the player meets vehicles: it offers one on the get-in button, seats him and takes him out again. It is also the usual way
/// to reach the player, and to move him across the city.
/// </summary>
public sealed partial class PlayerInteractionsManager : Component
{
    private const float ChoicePeriod = 0.1f;
    private const float TeleportRetryPeriod = 0.25f;

    /// <summary>The vehicle on offer, then the one being driven, then the last one left.</summary>
    public DrivableVehicle? LastDrivableVehicle;

    /// <summary>The player is seated in <see cref="LastDrivableVehicle"/>.</summary>
    public bool inVehicle;

    /// <summary>He has been put in the seat's pose inside a cabin, where there is no room for what he wears on his back.</summary>
    public bool sitInVehicle;

    private readonly SlowUpdateProc slowUpdateProc;
    private Routine? teleport;

    public PlayerInteractionsManager() => slowUpdateProc = new SlowUpdateProc(ChooseNearestVehicle, ChoicePeriod);

    /// <summary>Null in a scene without one.</summary>
    public static PlayerInteractionsManager Instance => Service<PlayerInteractionsManager>.Find()!;

    public Player Player => PlayerManager.Instance.Player;
    public AnimationController animationController => PlayerManager.Instance.AnimationController;
    public bool IsPlayerInMetro => MetroManager.InstanceExists && MetroManager.Instance.InMetro;
    public bool InteractionsAllowed => GameEventManager.Instance?.MassacreTaskActive != true && !PlayerManager.Instance.WeaponIsRecharging;

    public bool IsDrivingAVehicle() => LastDrivableVehicle.IfAlive()?.controller is not null;

    /// <summary>Where the player is, whether he stands, drives or lies in a heap.</summary>
    public Vector3 GetPlayerPosition() =>
        (IsDrivingAVehicle() ? LastDrivableVehicle!.Object : Player.GetRagdollHips() ?? Player.Object).Position;

    public bool TeleportPlayerToPosition(Vector3 position) => TeleportPlayerToPosition(position, Quaternion.Identity);

    public bool TeleportPlayerToPosition(SceneObject target) => TeleportPlayerToPosition(target.Position, target.Rotation);

    /// <summary>Moves the player as soon as he is on his own feet. A newer request replaces one that still waits.</summary>
    public bool TeleportPlayerToPosition(Vector3 position, Quaternion rotation)
    {
        if (!Player.IsAlive())
            return false;
        teleport?.Stop();
        teleport = Run(Teleport(position, rotation));
        return true;
    }

    protected override void OnCreated() => Service<PlayerInteractionsManager>.Offer(this);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        if (MovePlayerToVehicle)
            SlideToEntryPoint();
    }

    protected override void OnLateFrame() => HoldSeatPose();

    private IEnumerable<Wait> Teleport(Vector3 position, Quaternion rotation)
    {
        while (inVehicle || PlayerManager.Instance.IsGettingInOrOut || Player.CurrentRagdoll is not null)
            yield return Wait.Seconds(TeleportRetryPeriod);

        SceneObject body = Player.Object;
        body.Active = false;
        body.SetPose(position, rotation);
        body.Active = true;

        // Otherwise the jump would count as tunnelling, and end at the first wall on the way.
        body.Get<DontGoThroughThings>()?.SetPrevPostion();
    }
}
