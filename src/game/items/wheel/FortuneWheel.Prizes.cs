/*
 * Settles a turn once the wheel has stopped. Turn runs ShowHideParticles, which plays the sounds,
 * waits and then opens the win panel through ShowWinPanal. A loss ends the turn there, while a win
 * stays open until GiveReward or GiveDoubleReward pays it through Collect. The prize is known only
 * by SelectedReward, so it must be read before Collect sets that back to 0.
 */
namespace Game.Items;

public sealed partial class FortuneWheel
{
    private const float WinPause = 3f;
    private const float LossPause = 2f;
    private const float CountingSeconds = 1.5f;
    private const int PegSources = 5;

    public SceneObject[] winParticles = [];
    public SceneObject CoinsAnim = null!;
    public SceneObject winPanel = null!;
    public SceneObject DoubleRewardButton = null!;
    public SceneObject TryAgainButton = null!;
    public Label winPanalText = null!;
    public Picture winPanalImage = null!;
    public Picture winPanalJackPotImage = null!;

    public SoundSource audioSource = null!;
    public SoundClip? tingSound;
    public SoundClip? coinsCounting;
    public SoundClip? Spin;
    public SoundClip? Duck;
    public SoundClip? crowdLossSound;
    public SoundClip? FrypanImapct;
    public SoundClip? Jackpot;
    public SoundClip? coinPickClip;
    public SoundClip? crowdWinSound;
    public SoundClip? buttonClickClip;

    private SoundSource[] audSource = [];

    private string PrizeKey => prizes[SelectedReward];

    /// <summary>
    /// Null, too, for the lost key, whose sound ShowHideParticles picks itself.
    /// </summary>
    private SoundClip? PrizeClip => PrizeKey switch
    {
        "spin" or "diamonds" or "balloon" or "treasure" => Spin,
        "1000" or "2000" or "3000" => coinPickClip,
        WheelPrize.JackpotKey => Jackpot,
        "frypan" => FrypanImapct,
        _ => null,
    };

    /// <summary>The tick of a peg, on the first source that is free.</summary>
    public void PlayHitClip()
    {
        // With every source busy the tick is dropped, so a fast wheel cuts no earlier tick short.
        if (Array.Find(audSource, source => !source.IsPlaying) is not { } free)
            return;
        free.Clip = tingSound;
        free.Volume = audioSource.Volume;
        free.Play();
    }

    public void HitStart(Sprite? sprite) => PlayHitClip();

    public void ShowWinPanal()
    {
        bool isJackpot = PrizeKey == WheelPrize.JackpotKey;
        bool isLost = PrizeKey == WheelPrize.LostKey;
        // A loss ends the turn here, since onClickSpinNow refuses while spinning is set; a win
        // keeps it set until Collect.
        if (isLost)
            spinning = false;

        TryAgainButton.Active = isLost;
        DoubleRewardButton.Active = !isLost && !isJackpot;
        winPanalImage.Object.Active = !isJackpot;
        winPanalJackPotImage.Object.Active = isJackpot;
        winPanalImage.Sprite = selectedSprite;
        // An unknown key leaves the previous text standing.
        winPanalText.Text = WheelPrize.Of(PrizeKey)?.Text ?? winPanalText.Text;
        winPanel.Active = true;
    }

    public void GiveReward() => Collect(times: 1);

    /// <summary>
    /// Pays nothing itself: the panel stays open, so the prize can still be collected once, single
    /// or double.
    /// </summary>
    public void WatchVideoSpinReward()
    {
        audioSource.PlayOnce(buttonClickClip);
        AdsManager.Instance?.ShowRewarded("double_spin_reward", RewardId.DoubleSpinReward);
    }

    /// <summary>The reward for the ad.</summary>
    public void GiveDoubleReward() => Collect(times: 2);

    private void AddPegSources() => audSource = [.. Enumerable.Range(0, PegSources).Select(_ => Object.Add<SoundSource>())];

    private IEnumerable<Wait> ShowHideParticles()
    {
        bool isLost = PrizeKey == WheelPrize.LostKey;
        ShowParticles(false);
        audioSource.PlayOnce(isLost ? Duck : PrizeClip);
        audioSource.PlayOnce(isLost ? crowdLossSound : crowdWinSound);
        ShowParticles(!isLost);
        yield return Wait.RealSeconds(isLost ? LossPause : WinPause);
        ShowWinPanal();
    }

    private void ShowParticles(bool shown)
    {
        foreach (SceneObject particles in winParticles)
            particles.Active = shown;
    }

    /// <summary>
    /// The open panel stands for an unpaid prize, so closing it at the end makes a second call
    /// return at once.
    /// </summary>
    private void Collect(int times)
    {
        // A prize that was collected while its ad was loading is not paid again.
        if (!winPanel.Active)
            return;

        AnimateWheel(playAnim: true);
        // Must come before SelectedReward is reset, whose setter brings back the arrow and timer
        // text only when the wheel is not spinning.
        spinning = false;
        if (WheelPrize.Of(PrizeKey) is { } prize)
            Pay(prize, times);
        winPanel.Active = false;
        SelectedReward = 0;
        // Runs after the payment, so that coins just won can already pay for the next turn.
        CheckSpinAvailable();
        ShowParticles(false);
    }

    /// <summary>
    /// A doubled treasure adds 2000 * 2 = 4000 gems. The lost prize has only zero amounts, so it
    /// changes nothing.
    /// </summary>
    private void Pay(WheelPrize prize, int times)
    {
        if (prize.Gems > 0)
            ItemPreferences.AddGems(prize.Gems * times);
        if (prize.Spins > 0)
            ChangeSpins(prize.Spins * times);
        if (prize.Coins > 0)
            PayCoins(prize.Coins * times);

        AnimationController.balloonQuantity += prize.Balloons * times;
        AnimationController.fryPanQuantity += prize.FryPans * times;
        if (prize.FryPans > 0)
            AnimationController.FrypanCounter();
    }

    private void PayCoins(int amount)
    {
        // Taken before the payment, because Coins reads the live cash and the count has to start
        // from the old sum.
        int before = Coins;
        Coins += amount;
        Run(CountCoins(before, Coins));
    }

    /// <summary>Only for show: the coins have been paid.</summary>
    private IEnumerable<Wait> CountCoins(int from, int to)
    {
        CoinsAnim.Active = true;
        audioSource.Clip = coinsCounting;
        audioSource.Play();
        for (float elapsed = 0f; elapsed < CountingSeconds; elapsed += Clock.FrameLength)
        {
            // From 500 to 1500, the label shows 500 + 1000 * 0.75 / 1.5 = 1000 after 0.75 seconds.
            coinsText.Text = Sums.Of(from + (int)((to - from) * elapsed / CountingSeconds));
            yield return Wait.Frame;
        }

        EndCounting();
    }

    /// <summary>
    /// The loop stops short of the full sum, so CoinsChange writes the actual cash last, including
    /// whatever changed during the count.
    /// </summary>
    private void EndCounting()
    {
        audioSource.Stop();
        CoinsAnim.Active = false;
        CoinsChange();
    }
}
