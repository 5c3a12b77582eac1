namespace Game.Vehicle;

/// <summary>The turret of a police tank: it follows the player while he is wanted, and fires when he is close ahead.</summary>
public sealed class AutoPilotGunController : TurretController
{
    private const float FiringRange = 15f;

    /// <summary>Degrees either side of the hull's heading.</summary>
    private const float FiringAngle = 35f;

    public Autopilot m_AutoPilot = null!;
    public RelationManager m_RelationManager = null!;

    private bool isInit;

    /// <summary>For the autopilot's start notice.</summary>
    public void Setup()
    {
        if (m_AutoPilot.Vehicle is DrivableTank tank && tank.Object.GetBelow<DummyDriver>()?.DriverStatus is { } driver)
            Init(tank, driver);
    }

    public void Init(DrivableTank drivableTank, HitEntity driver)
    {
        if (!isInit)
            Mount(drivableTank, driver);
        isInit = true;
    }

    /// <summary>For the autopilot's end notice.</summary>
    public void DeInit()
    {
        if (isInit)
            Unmount();
        isInit = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!isInit || m_AutoPilot.DriverExit || m_AutoPilot.DriverWasKilled)
            return;
        PlayerInteractionsManager player = PlayerInteractionsManager.Instance;
        bool isDown = !player.IsDrivingAVehicle() && player.Player.CurrentRagdoll.IsAlive();
        if (isDown || !IsWanted)
            return;

        Vector3 target = Autopilot.Quarry.Position;
        MoveBarrel(target);
        Shooting(target);
    }

    private bool IsWanted => FactionsManager.IsWantedAt(m_RelationManager.GetPlayerRelations(Faction.Police).RelationValue);

    private void Shooting(Vector3 target)
    {
        Vector3 way = target - tankWeapon!.Object.Position;
        if (way.Length() < FiringRange && way.AngleTo(Object.Forward) < FiringAngle)
            Fire();
    }
}
