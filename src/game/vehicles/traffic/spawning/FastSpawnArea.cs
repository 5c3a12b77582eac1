namespace Game.Vehicle;

/// <summary>A trigger in which transformers come for the player without waiting for their cooldown.</summary>
public sealed class FastSpawnArea : Component
{
    /// <summary>Seconds for which the player still counts as inside.</summary>
    private const float dt = 1f;

    public bool DebugLog;

    public static bool PlayerInArea => Clock.Now - World.Shared<Visit>().lastTimeTriggerStay < dt;

    protected override void OnTriggerStayed(Collider other)
    {
        if (DebugLog)
            Log.Info(other.Object.Name);
        if (other.Object.Tag != "Player")
            return;
        if (DebugLog)
            Log.Info("Игрок в зоне.");
        World.Shared<Visit>().lastTimeTriggerStay = Clock.Now;
    }

    private sealed class Visit
    {
        public float lastTimeTriggerStay = float.NegativeInfinity;
    }
}
