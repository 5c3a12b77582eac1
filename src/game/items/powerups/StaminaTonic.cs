namespace Game.Items;

/// <summary>The effect of the plain power-up beside it: stamina pours back while it runs.</summary>
public sealed class StaminaTonic : Component
{
    public GameItemPowerUp PowerUp = null!;
    public float StaminaPerSecond = 40f;

    protected override void OnPhysicsStep()
    {
        if (PowerUp is { isActive: true, Paused: false })
            PlayerManager.Instance.Player.stats.stamina.SetAmount(StaminaPerSecond * Clock.StepLength);
    }
}
