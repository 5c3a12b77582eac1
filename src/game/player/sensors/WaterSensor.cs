namespace Game.Character;

/// <summary>Counts the water volumes that the trigger beside it is in. A volume's origin lies at its surface.</summary>
public class WaterSensor : Component
{
    /// <summary>The height that stands for none known.</summary>
    public const float defaultSurfaceHeight = -1000f;

    public bool DebugLog;

    /// <summary>Of the water last met; leaving it does not clear this.</summary>
    public float waterHeight = defaultSurfaceHeight;

    protected SurfaceStatePack surface;

    private int waterTriggersCount;
    private Collider? lastEnteredTrigger;

    public bool InWater => surface.InWater;

    public bool AboveWater => surface.AboveWater;

    public float CurrWaterSurfaceHeight => waterHeight;

    public virtual void Init() => CheckSurface();

    public virtual void Reset()
    {
        ForgetVolumes();
        surface = default;
        waterHeight = defaultSurfaceHeight;
    }

    public virtual void CheckSurface() => surface.InWater = waterTriggersCount > 0;

    protected override void OnEnabled()
    {
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"{Object.Name} is awake");
    }

    // A hidden trigger gets no exit notices, and fresh enters once it is back.
    protected override void OnDisabled() => ForgetVolumes();

    protected override void OnPhysicsStep() => CheckSurface();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Layer != Layer.Water || other == lastEnteredTrigger)
            return;
        waterHeight = other.Object.Position.Y;
        waterTriggersCount++;
        lastEnteredTrigger = other;
        if (DebugLog)
            Log.Info($"Water volumes: {waterTriggersCount}, entered {other.Object.Name}");
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Object.Layer != Layer.Water)
            return;
        if (other == lastEnteredTrigger)
            lastEnteredTrigger = null;
        waterTriggersCount = Math.Max(waterTriggersCount - 1, 0);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"Water volumes: {waterTriggersCount}");
    }

    private void ForgetVolumes()
    {
        waterTriggersCount = 0;
        lastEnteredTrigger = null;
    }
}
