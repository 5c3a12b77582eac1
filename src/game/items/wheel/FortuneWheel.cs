namespace Game.Items;

/// <summary>The prize wheel, on its panel. It runs in real time, and the segment that its pointer touched last is the prize.</summary>
public sealed partial class FortuneWheel : Component
{
    /// <summary>The wheel stops at one of this many places, however many prizes there are.</summary>
    private const int Targets = 12;

    /// <summary>The name of a coin count of the wheel's own. It keeps none: its coins are the player's cash.</summary>
    public const string COINS_COUNT = "COINS_COUNT";

    /// <summary>The key of each segment; see <see cref="WheelPrize"/>.</summary>
    public string[] prizes = ["", "", "", "", "", "", "", ""];

    /// <summary>Whole turns added to every spin.</summary>
    public int speedMultiplier;

    /// <summary>Seconds.</summary>
    public int duration;
    public Curve animationCurve = Curve.Identity;

    /// <summary>The ways to pay for a turn. Stored spins come first, then coins, then the timer.</summary>
    public bool availableTurn;
    public bool coinsTurn;
    public bool timedTurn;
    public int spinAvailable = 2;
    public int cost = 300;

    public Button spinButton = null!;
    public SceneObject Arrow = null!;
    public SceneObject VideoIcon = null!;
    public Label coinsText = null!;
    public Label selectedText = null!;
    public Picture selectedImage = null!;
    public TimerForSpin timer4Spin = null!;
    public SceneObject wheelToRotate = null!;
    public SceneObject wheelPartsParent = null!;

    /// <summary>The picture of the segment touched last.</summary>
    public Sprite? selectedSprite;

    private int _selectReward;
    private float anglePerReward;
    private TurnKind spinType;

    private enum TurnKind
    {
        None,
        Timed,
        Stored,
        Coins,
    }

    public static FortuneWheel Instance => Service<FortuneWheel>.Find()!;

    /// <summary>From the start of a turn until its prize has been collected.</summary>
    public bool spinning { get; private set; }

    public int rewardCount => prizes.Length;

    public int targetToStopOn => Dice.Range(0, Targets);

    /// <summary>The player's cash.</summary>
    public int Coins
    {
        get => PlayerInfoManager.Money;
        set
        {
            ItemPreferences.AddMoney(value - Coins);
            CoinsChange();
        }
    }

    /// <summary>The index of the segment touched last. While the wheel turns, the hub shows it.</summary>
    public int SelectedReward
    {
        get => _selectReward;
        set
        {
            _selectReward = Maths.Clamp(value, 0, rewardCount - 1);
            Arrow.Active = timer4Spin.timerText.Object.Active = !spinning;
            selectedText.Text = spinning ? prizes[_selectReward] : "";
            selectedImage.Sprite = selectedSprite;
            selectedImage.Object.Active = spinning;
        }
    }

    public void CoinsChange() => coinsText.Text = Sums.Of(Coins);

    public void AddCoins()
    {
        Coins += cost;
        CheckSpinAvailable();
    }

    public void AddSpin() => ChangeSpins(1);

    public void AddSpins() => ChangeSpins(5);

    /// <summary>Chooses how the next turn is paid for.</summary>
    public void CheckSpinAvailable()
    {
        spinAvailable = Preferences.Current.GetInt(ItemPreferences.Spins);
        VideoIcon.Active = false;
        spinButton.Interactable = true;
        if (availableTurn && spinAvailable > 0)
        {
            Offer(TurnKind.Stored, $"Spin Left: {spinAvailable}");
        }
        else if (coinsTurn && Coins >= cost)
        {
            Offer(TurnKind.Coins, TimerForSpin.ReadyText);
        }
        else if (timedTurn)
        {
            Offer(TurnKind.Timed, TimerForSpin.ReadyText);
        }
        else
        {
            timer4Spin.timerText.Text = "Get Spins";
            VideoIcon.Active = true;
        }
    }

    public void onClickSpinNow()
    {
        if (spinning)
            return;

        SelectedReward = 0;
        winPanel.Active = false;
        if (VideoIcon.Active)
        {
            WatchVideoToSpin();
        }
        else if (PayForTurn())
        {
            spinButton.Interactable = false;
            StartSpin();
        }
    }

    public void WatchVideoToSpin() => AdsManager.Instance?.ShowRewarded("free_spin", RewardId.FreeSpin);

    public void StartSpin()
    {
        if (spinning)
            return;
        float endAngle = targetToStopOn * anglePerReward + speedMultiplier * 360f;
        AnimateWheel(playAnim: false);
        Run(Turn(endAngle));
    }

    protected override void OnCreated()
    {
        Service<FortuneWheel>.Current = this;
        anglePerReward = rewardCount == 0 ? 0 : 360 / rewardCount;
        foreach ((int i, WheelPart part) in wheelPartsParent.GetAllBelow<WheelPart>().Index())
            part.Object.LocalAngles = new Vector3(0f, 0f, -i * anglePerReward);
        LayOutLights();
        AddPegSources();
    }

    protected override void OnEnabled()
    {
        CheckSpinAvailable();
        AnimateWheel(playAnim: true);
    }

    private void ChangeSpins(int change)
    {
        StoreSpins(Preferences.Current.GetInt(ItemPreferences.Spins) + change);
        CheckSpinAvailable();
    }

    private void StoreSpins(int spins) => Preferences.Current.SetInt(ItemPreferences.Spins, spinAvailable = spins);

    private void Offer(TurnKind kind, string text)
    {
        spinType = kind;
        timer4Spin.Enabled = kind == TurnKind.Timed;
        timer4Spin.ResetTime();
        timer4Spin.timerText.Text = text;
    }

    private bool PayForTurn()
    {
        switch (spinType)
        {
            case TurnKind.Timed when timer4Spin.remainingTime <= TimeSpan.Zero:
                timer4Spin.StartInterval();
                timer4Spin.Enabled = false;
                return true;
            case TurnKind.Coins:
                Coins -= cost;
                return true;
            case TurnKind.Stored:
                StoreSpins(spinAvailable - 1);
                timer4Spin.timerText.Text = $"Spin Left: {spinAvailable}";
                return true;
            default:
                return false;
        }
    }

    private IEnumerable<Wait> Turn(float endAngle)
    {
        spinning = true;
        float startAngle = wheelToRotate.LocalAngles.Z;
        for (float elapsed = 0f; elapsed < duration; elapsed += Clock.FrameLength)
        {
            wheelToRotate.LocalAngles = new Vector3(0f, 0f, float.Lerp(startAngle, endAngle, animationCurve.At(elapsed / duration)));
            yield return Wait.Frame;
        }

        wheelToRotate.LocalAngles = new Vector3(0f, 0f, endAngle);
        Run(ShowHideParticles());
    }
}
