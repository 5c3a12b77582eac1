/*
 * Runs a two-phase cycle from OnFrame, told apart by timeRemaining and timerIsRunning. While the
 * timer runs, CountDown lowers timeRemaining and writes the label; once it is used up, DropGift
 * places the gift and stops the timer. WaitForThePlayer then lowers timeToStay until the gift is
 * withdrawn, unless a reward method calls Claim first. Both endings go through Withdraw, which
 * starts the next countdown.
 */
namespace Game.Services;

/// <summary>Drops a gift near the player once a minute, and takes it away again if it is ignored.</summary>
public sealed class DropBox : Component
{
    /// <summary>Game seconds, like the next.</summary>
    private const float TimeBetweenDrops = 60f;
    private const float TimeOnTheGround = 30f;

    public bool IsGiftBox = true;

    /// <summary>Game seconds to the next drop; exactly 0 while a gift waits.</summary>
    public float timeRemaining = TimeBetweenDrops;

    public float timeToStay = TimeOnTheGround;
    public bool timerIsRunning;

    public SceneObject Drop = null!;
    public SceneObject SpawnPos = null!;
    public SceneObject giftBoxIcon = null!;
    public Animator giftanimation = null!;
    public Label timeText = null!;
    public Picture giftImage = null!;

    private int shownSeconds = -1;

    public static DropBox? instance => Service<DropBox>.Alive;

    public void FreeGemsRewardedVideo() => Claim("GP_DropGems", RewardId.Gems);

    public void FreeCashRewardedVideo() => Claim("GP_DropCash", RewardId.Cash);

    protected override void OnCreated() => Service<DropBox>.Current = this;

    protected override void OnStarted()
    {
        timerIsRunning = true;
        if (!IsGiftBox)
            timeText.Object.Active = giftImage.Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (!IsGiftBox)
            return;
        if (timerIsRunning && timeRemaining > 0f)
            CountDown();
        else if (timerIsRunning)
            DropGift();
        // Equality is dependable because DropGift assigns 0 rather than counting down to it. The
        // timer test excludes a countdown that happens to land on 0 before the gift is placed.
        if (timeRemaining == 0f && !timerIsRunning)
            WaitForThePlayer();
        giftanimation.IsPaused = timeRemaining != 0f;
    }

    private void CountDown()
    {
        timeRemaining -= Clock.Delta;
        // Rounds up, so 59.5 shows 01:00 and 0.4 shows 00:01; the label is rewritten only when
        // this number changes.
        int seconds = (int)(timeRemaining + 1f);
        if (seconds != shownSeconds)
            timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }

    private void DropGift()
    {
        Log.Info("Time has run out!");
        Drop.Position = giftBoxIcon.Position = SpawnPos.Position;
        Drop.LocalRotation = Quaternion.Identity;
        Drop.Active = giftBoxIcon.Active = true;
        (timerIsRunning, timeRemaining, timeToStay) = (false, 0f, TimeOnTheGround);
    }

    private void WaitForThePlayer()
    {
        timeToStay -= Clock.Delta;
        if (timeToStay > 0f)
            return;
        Service<UIGame>.Find()?.watchVideoGift.Active = false;
        Withdraw();
    }

    private void Claim(string placement, int reward)
    {
        // With no ads manager the gift stays, so the player can try again until it times out.
        if (AdsManager.Instance is not { } ads)
            return;
        ads.ShowRewarded(placement, reward);
        Withdraw();
    }

    private void Withdraw()
    {
        Drop.Active = giftBoxIcon.Active = false;
        (timeRemaining, timerIsRunning) = (TimeBetweenDrops, true);
    }
}
