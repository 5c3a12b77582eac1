/*
 * Spends and restores the hero's stamina, in each controlled physics step through ProceedStamina
 * and at jumps through ChangeStaminaForJump. Sprints and jumps go through Exert, which also
 * restarts the countdown that holds back regrowth. ProceedStamina has to run after the controls
 * are read and before they reach the animator, because PayForSprint may rewrite them.
 */
namespace Game.Character.CharacterController;

public sealed partial class Player
{
    /// <summary>Seconds after an effort before stamina grows back.</summary>
    private const float StaminaRefillDelayTimeout = 1.5f;

    /// <summary>The forward amount from which it is running, and does not get its breath back.</summary>
    private const float RunningFrom = 0.5f;

    /// <summary>The share of the stamina below which it pants.</summary>
    private const float LowStamina = 0.15f;

    private const float EnergyPickup = 35f;

    public SoundSource? StaminaAduioSource;

    /// <summary>Per second.</summary>
    public float StaminaPerSprint = 0.4f, StaminaPerFlySprint = 0.4f, StaminaPerSwim = 0.4f;
    public float StaminaPerJump = 5f;

    private float StaminaRefillDelay = StaminaRefillDelayTimeout;

    public void ChangeStaminaForJump() => Exert(StaminaPerJump);

    /// <summary>Fills the stamina and ends the pause of the offer.</summary>
    public void StaminaRefill()
    {
        stats.stamina.Setup();
        Clock.Scale = 1f;
    }

    /// <summary>Adds what an energy pickup gives.</summary>
    public void SetStamina() => stats.stamina.SetAmount(EnergyPickup);

    private void Exert(float cost)
    {
        stats.stamina.SetAmount(-cost);
        StaminaRefillDelay = StaminaRefillDelayTimeout;
    }

    private void ProceedStamina()
    {
        var stamina = stats.stamina;
        StaminaRefillDelay -= Clock.Delta;
        // Swimming drains without restarting the delay, so regrowth can begin in the first step
        // out of the water if the last effort is already 1.5 seconds old.
        if (IsSwiming)
            stamina.SetAmount(-StaminaPerSwim * Clock.Delta);
        else if (StaminaRefillDelay <= 0f && !inputs.sprint && !inputs.jump && animController.GetForwardAmount() < RunningFrom)
            stamina.DoFixedUpdate();

        if (inputs.sprint)
            PayForSprint(IsFlying ? StaminaPerFlySprint : StaminaPerSprint);
        if (stamina.Current < StaminaPerJump)
            HelpfullAdsManager.Instance?.OfferAssistance(HelpfullAdsType.Stamina, null);
        WarnOfLowStamina(stamina.Current < stamina.Max * LowStamina);
        if (WeaponController.CurrentWeapon is EnergyAmmoRangedWeapon weapon)
            WeaponController.UpdateAmmoText(weapon);
    }

    private void PayForSprint(float costPerSecond)
    {
        // The reserve must cover a whole second, though one step pays only a fraction: at 0.4 per
        // second, 0.3 left refuses the sprint, while 0.5 allows it and a step of 0.02 seconds
        // takes 0.008.
        if (stats.stamina.Current < costPerSecond)
        {
            inputs.sprint = false;
            stats.stamina.StatDisplay?.OnChanged(costPerSecond);
            return;
        }
        if (animController.GetForwardAmount() > 0f)
            Exert(costPerSecond * Clock.Delta);
        inputs.moveInput.Y = 1f;
    }

    private void WarnOfLowStamina(bool isLow)
    {
        if (isLow && stats.stamina.StatDisplay is StatBar bar)
            bar.Blink(bar.BarColor);
        // Leaves when the sound already matches the wanted state, so that Play is not called again
        // in each low step.
        if (StaminaAduioSource is not { } panting || panting.IsPlaying == isLow)
            return;
        if (isLow)
            panting.Play();
        else
            panting.Stop();
    }
}
