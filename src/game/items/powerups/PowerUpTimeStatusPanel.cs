/*
 * Mirrors the shared list of active power-ups as pooled widgets. Check runs when the panel is
 * enabled and then periodically from the physics step: it returns the widgets of stopped
 * power-ups, adds those of started ones, and fits the strip to the result. The dictionary holds
 * exactly the widgets on show, so its count drives both the limit and the width.
 */
namespace Game.Items;

/// <summary>The HUD's strip of running power-ups. It is as wide as its widgets need, and unseen without any.</summary>
public sealed class PowerUpTimeStatusPanel : WidgetPart
{
    private const float CheckActualPowerUpPeriod = 2f;

    public SceneObject ContentContainer = null!;
    public PowerUpTimeStatusItem StatusItemPrefab = null!;
    public GridLayout GridLayoutGroup = null!;

    /// <summary>The strip's width beyond its widgets, in heights.</summary>
    public float AdditionalAspectRatio = 0.5f;

    /// <summary>0 is no limit.</summary>
    public int MaxShowedItemsCount;

    /// <summary>A power-up with more seconds left than this is not shown yet. 0 is no limit.</summary>
    public int MinRemainingDurationToShow;

    private readonly OrderedDictionary<GameItemPowerUp, PowerUpTimeStatusItem> powerUpToStatus = [];
    private SlowUpdateProc slowUpdateProc = null!;
    private Picture image = null!;

    protected override void OnCreated()
    {
        slowUpdateProc = new SlowUpdateProc(Check, CheckActualPowerUpPeriod);
        image = Object.Require<Picture>();
    }

    /// <summary>
    /// Check uses the image that OnCreated fetches, so creation has to come before enabling.
    /// </summary>
    protected override void OnEnabled() => Check();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void Check()
    {
        DropStopped();
        // After DropStopped each entry left is still active, so equal counts mean that there is
        // nothing to add.
        if (StuffManager.ActivePowerUps.Count != powerUpToStatus.Count)
            AddStarted();

        int shown = powerUpToStatus.Count;
        image.Enabled = GridLayoutGroup.Enabled = shown > 0;
        // With a height of 50, a ratio of 0.5 and two widgets, the width is 50 × 2.5 = 125.
        Widget.Size = Widget.Size with { X = Widget.Size.Y * (AdditionalAspectRatio + shown) };
    }

    private void DropStopped()
    {
        // Runs backwards, so that RemoveAt does not shift entries that are still to be visited.
        for (int i = powerUpToStatus.Count - 1; i >= 0; i--)
        {
            (GameItemPowerUp powerUp, PowerUpTimeStatusItem status) = powerUpToStatus.GetAt(i);
            if (StuffManager.ActivePowerUps.Contains(powerUp))
                continue;
            PoolManager.Instance.ReturnToPool(status);
            powerUpToStatus.RemoveAt(i);
        }
    }

    private void AddStarted()
    {
        foreach (GameItemPowerUp powerUp in StuffManager.ActivePowerUps)
        {
            // The count grows within this loop, so the limit is tested again before each addition.
            if (MaxShowedItemsCount > 0 && powerUpToStatus.Count >= MaxShowedItemsCount)
                return;
            // With a limit of 30, a power-up with 45 seconds left is passed over. It leaves the
            // counts unequal, so later checks try it again.
            bool tooEarly = MinRemainingDurationToShow > 0 && powerUp.RemainingDuration > MinRemainingDurationToShow;
            if (tooEarly || powerUpToStatus.ContainsKey(powerUp))
                continue;

            PowerUpTimeStatusItem status = PooledWidgets.Take(StatusItemPrefab, ContentContainer);
            status.Init(powerUp);
            powerUpToStatus.Add(powerUp, status);
        }
    }
}
