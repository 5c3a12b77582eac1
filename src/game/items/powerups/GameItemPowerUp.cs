/*
 * Keeps a stock of playing seconds and the moment the cooldown began, both stored in the profile
 * under the item's ID. Activate puts the item on the shared list in StuffManager, the physics step
 * uses up the seconds, and Deactivate stamps the cooldown and takes the item off the list.
 * UpdateItem loads the stored values and refills the stock once the cooldown has passed.
 * Subclasses that override Activate or Deactivate must call the base version, which keeps isActive
 * and the list in step.
 */
namespace Game.Items;

/// <summary>Works for a limited playing time once it is switched on, and is refilled after a cooldown of real time.</summary>
public class GameItemPowerUp : GameItem
{
    /// <summary>The clock moves, and is saved, in steps of this many seconds.</summary>
    private const int UpdateCD = 3;
    private const string DurationStorePrefix = "duration";
    private const string CdStartStorePrefix = "cdStart";

    /// <summary>Seconds of play for each owned unit.</summary>
    public int Duration = 60;

    /// <summary>Seconds from switching off to the refill.</summary>
    public long Cooldawn = 600;

    /// <summary>
    /// In ticks, unlike Cooldawn, which is in seconds.
    /// </summary>
    private long cdStartTime;
    private float remainingUpdateCD = UpdateCD;

    /// <summary>The shop is open.</summary>
    public bool Paused { get; private set; }

    /// <summary>Seconds.</summary>
    public int RemainingDuration { get; private set; }

    /// <summary>Seconds, as of the last <see cref="UpdateItem"/>.</summary>
    public int RemainingCooldawn { get; private set; }

    public bool isActive { get; private set; }

    /// <summary>
    /// Seconds left over from an earlier run may be used even during the cooldown.
    /// </summary>
    public override bool CanBeEquiped => RemainingDuration > 0 || !IsCoolingDown;

    private bool IsCoolingDown => TimeManager.OnCoolDown(cdStartTime, Cooldawn);

    public override void UpdateItem()
    {
        if (!ShopManager.Instance.BoughtAlredy(this))
            return;

        cdStartTime = BaseProfile.ResolveValue(CdStartStorePrefix + ID, 0L);
        RemainingDuration = BaseProfile.ResolveValue(DurationStorePrefix + ID, 0);
        RemainingCooldawn = TimeManager.RemainingCooldawn(cdStartTime, Cooldawn);
        // A running power-up is not refilled, even if an earlier cooldown has passed meanwhile.
        if (!isActive && !IsCoolingDown)
            ResetDuration();
    }

    public override void OnBuy()
    {
        // Dates the start back by the whole cooldown, so that a newly bought item has no wait
        // left.
        StartCooldown(TimeManager.Now - Cooldawn * TimeSpan.TicksPerSecond);
        ResetDuration();
    }

    public virtual void Activate()
    {
        if (isActive)
            return;
        isActive = true;
        StuffManager.ActivePowerUps.Add(this);
    }

    public virtual void Deactivate()
    {
        if (!isActive)
            return;
        StartCooldown(TimeManager.Now);
        SetDuration(RemainingDuration);
        isActive = false;
        StuffManager.ActivePowerUps.Remove(this);
    }

    /// <summary>
    /// Three owned units of 60 seconds give 180.
    /// </summary>
    public void ResetDuration() => SetDuration(Duration * ShopManager.Instance.GetBIValue(ID, ShopVariables.gemPrice));

    public void Pause() => Paused = true;

    public void Сontinue() => Paused = false;

    protected override void OnCreated()
    {
        ShopManager.Instance.ShopOpeningEvent += Pause;
        ShopManager.Instance.ShopCloseningEvent += Сontinue;
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || Paused)
            return;

        remainingUpdateCD -= Clock.StepLength;
        if (remainingUpdateCD <= 0f)
        {
            // The stock falls in whole steps and may end below zero: 10 goes to 7, 4, 1 and -2.
            // Hence the test below is for zero or less.
            remainingUpdateCD = UpdateCD;
            SetDuration(RemainingDuration - UpdateCD);
        }

        if (RemainingDuration <= 0)
            Deactivate();
    }

    private void SetDuration(int seconds)
    {
        RemainingDuration = seconds;
        BaseProfile.StoreValue(seconds, DurationStorePrefix + ID);
    }

    private void StartCooldown(long stamp)
    {
        cdStartTime = stamp;
        BaseProfile.StoreValue(stamp, CdStartStorePrefix + ID);
    }
}
