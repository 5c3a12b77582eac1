namespace Game.GlobalComponent;

/// <summary>
/// Decides which part of the city is alive: the three by three sectors around the camera and, at speed, the block one sector ahead.
/// The set changes only when the camera crosses into another sector.
/// </summary>
public sealed partial class SectorManager : Component
{
    /// <summary>Metres per second below which the viewer counts as standing still.</summary>
    public const float VelocityEpsilon = 0.1f;

    /// <summary>Metres per second above which the block ahead is added.</summary>
    public const float ExtraSectorsAtVelocity = 15f;

    /// <summary>How much of the direction of travel must lie along an axis for the block ahead to shift along it.</summary>
    private const float LookAheadShare = 0.3f;

    /// <summary>Seconds between checks at rest.</summary>
    public float SectorUpdateTime = 2f;

    /// <summary>How much each metre per second quickens the checks.</summary>
    public float SectorUpdateTimeSpeedFactor = 0.2f;

    private readonly SlowUpdateProc sectorUpdateProc;
    private SectorStatusChange? activateSectors;
    private SectorStatusChange? deactivateSectors;
    private SceneObject? dynamicWorldCenter;
    private int viewerSector = Outside;
    private int[] activeSectors = [];

    /// <summary>Points against the motion.</summary>
    private Vector3 dynamicCenterVelocity;
    private Vector3 dynamicWorldCenterOld;

    public SectorManager() => sectorUpdateProc = new SlowUpdateProc(SectorStatusUpdate, 1f);

    public delegate void SectorStatusChange(int[] sectors);

    public static SectorManager Instance =>
        Service<SectorManager>.Alive ?? throw new InvalidOperationException("SectorManager is not initialized");

    /// <summary>Where the viewer is.</summary>
    public Vector3 DynamicWorldCenter
    {
        get
        {
            if (!dynamicWorldCenter.IsAlive())
            {
                dynamicWorldCenter = Camera.Main?.Object;
                dynamicWorldCenterOld = dynamicWorldCenter?.Position ?? dynamicWorldCenterOld;
            }
            return dynamicWorldCenter?.Position ?? dynamicWorldCenterOld;
        }
    }

    /// <summary>How far life reaches from the viewer's sector, in metres.</summary>
    public float DynamicSectorSize => IsExtraSectors() ? SectorSize * 2f : SectorSize;

    public bool IsExtraSectors() => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    public bool IsInActiveSector(Vector3 position) =>
        GetSector(position) is var sector && (sector == viewerSector || activeSectors.Contains(sector));

    /// <summary>The active sectors, then the viewer's once more.</summary>
    public int[] GetAllActiveSectors() => [.. activeSectors, viewerSector];

    /// <summary>Appends what <see cref="GetAllActiveSectors"/> gives to the caller's list.</summary>
    public void GetAllActiveSectorsNonAlloc(List<int> sectors)
    {
        sectors.AddRange(activeSectors);
        sectors.Add(viewerSector);
    }

    /// <summary>The first set is never announced: read it when subscribing.</summary>
    public void AddOnActivateListener(SectorStatusChange listener) => activateSectors += listener;

    public void AddOnDeactivateListener(SectorStatusChange listener) => deactivateSectors += listener;

    protected override void OnCreated()
    {
        if (!Service<SectorManager>.Offer(this))
        {
            Enabled = false;
            return;
        }
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
        DrawDebug([], []);
    }

    protected override void OnPhysicsStep() => sectorUpdateProc.ProceedOnFixedUpdate();

    private static int StepAgainst(float share) => MathF.Abs(share) > LookAheadShare ? -MathF.Sign(share) : 0;

    private static void Announce(SectorStatusChange? listeners, int[] sectors)
    {
        foreach (SectorStatusChange listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener.Invoke, sectors);
    }

    private void SectorStatusUpdate()
    {
        Vector3 viewer = DynamicWorldCenter;
        Vector3 velocity = (dynamicWorldCenterOld - viewer).Flat / sectorUpdateProc.DeltaTime;
        dynamicCenterVelocity = velocity.Length() < VelocityEpsilon ? Vector3.Zero : velocity;
        dynamicWorldCenterOld = viewer;

        // A teleport reads as a huge speed. A period shorter than a step would leave the timer owing time, and misjudge the next speed.
        float period = SectorUpdateTime / (dynamicCenterVelocity.Length() * SectorUpdateTimeSpeedFactor + 1f);
        sectorUpdateProc.UpdateTime = MathF.Max(period, Clock.StepLength);

        int centre = GetSector(viewer);
        if (centre != viewerSector)
            MoveTo(centre);
    }

    private void MoveTo(int centre)
    {
        int[] block = GetAroundSectors(centre);
        if (IsExtraSectors() && centre != Outside)
            block = [.. block.Union(GetAroundSectors(SectorAhead(centre)))];

        int[] activated = [.. block.Except(activeSectors)];
        int[] deactivated = [.. activeSectors.Except(block)];
        Announce(activateSectors, activated);
        Announce(deactivateSectors, deactivated);
        activeSectors = block;
        viewerSector = centre;
        DrawDebug(activated, deactivated);
    }

    private int SectorAhead(int centre)
    {
        GetSectorCoords(centre, out int column, out int row);
        Vector3 backwards = dynamicCenterVelocity.Normalized;
        return SectorByCoords(column + StepAgainst(backwards.X), row + StepAgainst(backwards.Z));
    }
}
