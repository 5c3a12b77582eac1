namespace Game.Character;

/// <summary>
/// Shows a stat on the slider beside it. A bar named <see cref="HealthBarName"/> or <see cref="StaminaBarName"/> also stops the game
/// to offer a refill when it runs low.
/// </summary>
public sealed class StatBar : CharacterStatDisplay
{
    public const string HealthBarName = "HPStatBar", StaminaBarName = "StaminaStatBar";

    /// <summary>Slider values: an offer comes at the first two, goes above the third, and may come again above the fourth.</summary>
    private const float LowHealth = 0.15f, LowStamina = 0.2f, Recovered = 0.3f, WellRecovered = 0.5f;

    public bool DoSetColor;
    public Color BarColor = Color.White;

    /// <summary>The slider's value for a full stat.</summary>
    public float fillAmountPercent = 1f;
    public bool DoBlink = true;

    /// <summary>On the object of the overlay, which it fades in and out at the trigger "Blink".</summary>
    public Animator? BlinkingAnimator;
    public SceneObject? staminaIncreaseVideo;
    public SceneObject? healthIncreaseVideo;

    /// <summary>The offer was declined, and the bar has not recovered since.</summary>
    public bool noThanks;

    private Slider? slider;
    private Picture? blinkingImage;
    private bool delayedBlink;

    public Slider? Slider
    {
        get
        {
            slider ??= Object.Get<Slider>();
            if (slider is null)
            {
                Log.Error("Can't find Slider");
                Enabled = false;
            }
            return slider;
        }
    }

    public override void UpdateDisplayValue() => Slider?.Value = fillAmountPercent * Maths.Clamp01(current / max);

    public override void OnChanged(float amount)
    {
        if (DoBlink)
            Blink(BarColor);
    }

    public void BlinkRed() => Blink(Color.Red);

    public void BlinkGreen() => Blink(Color.Green);

    /// <summary>A hidden bar blinks when it is next shown.</summary>
    public void Blink(Color blinkingColor)
    {
        if (BlinkingAnimator is null || blinkingImage is null)
            return;
        if (DoSetColor)
            blinkingImage.Color = blinkingColor.WithAlpha(0f);
        delayedBlink = !IsRunning;
        if (IsRunning)
            BlinkingAnimator.SetTrigger("Blink");
    }

    public void StaminaRefill() => AdsManager.Instance?.ShowRewarded("GP_StaminaRefil", RewardId.Stamina);

    public void HealthRefill() => AdsManager.Instance?.ShowRewarded("GP_HealthRefil", RewardId.Health);

    public void BulletRefill() => AdsManager.Instance?.ShowRewarded("GP_BulletsGet", RewardId.Bullets);

    public void ExitHealthPanel() => Decline(healthIncreaseVideo);

    public void ExitStaminaPanel()
    {
        Decline(staminaIncreaseVideo);
        AdsManager.Instance?.ShowInterstitial("Gameplay_StaminaPanel");
    }

    protected override void OnCreated()
    {
        if (DoSetColor)
            PaintFill();
        BlinkingAnimator ??= Object.GetBelow<Animator>();
        blinkingImage = BlinkingAnimator?.Object.Get<Picture>();
        if (blinkingImage is null)
            Log.Error(BlinkingAnimator is null ? "Can't find blinkingAnimator" : "Can't find blinkingImage");
        base.OnCreated();
    }

    protected override void OnEnabled()
    {
        if (delayedBlink && blinkingImage is not null)
            Blink(blinkingImage.Color);
    }

    protected override void OnFrame()
    {
        if (Object.Name == StaminaBarName)
            OfferRefill(staminaIncreaseVideo, LowStamina);
        else if (Object.Name == HealthBarName)
            OfferRefill(healthIncreaseVideo, LowHealth);
    }

    private void PaintFill()
    {
        if (Slider?.Bar is { } fillImage)
            fillImage.Color = BarColor;
        else
            Log.Error("Can't set the color because can't find Image");
    }

    private void OfferRefill(SceneObject? offer, float threshold)
    {
        if (offer is null || Slider?.Value is not { } value)
            return;
        if (value <= threshold && !noThanks)
        {
            offer.Active = true;
            Clock.Scale = 0f;
        }
        else if (value > Recovered)
        {
            offer.Active = false;
        }
        noThanks &= value <= WellRecovered;
    }

    private void Decline(SceneObject? offer)
    {
        noThanks = true;
        offer?.Active = false;
        Clock.Scale = 1f;
    }
}
