/// <summary>Plays its particles while the hero flies.</summary>
public sealed class VFXTriggerableOnFly : TriggerableVFX
{
    private Player? player;
    private AnimationController? body;

    protected override void OnStarted()
    {
        // This replaces the base start without calling it. Both fields must be set before
        // SetTriggerEvent, whose null checks would otherwise skip the subscriptions silently.
        player = PlayerManager.Instance.DefaulPlayer;
        body = PlayerManager.Instance.DefaulAnimationController;
        if (player.IsFlying)
            StartVFX();
        SetTriggerEvent();
    }

    protected override void SetTriggerEvent()
    {
        body?.StartSuperFlyEvent += StartVFX;
        body?.StopSuperFlyEvent += StopVFX;
        player?.PlayerDisableEvent += StopVFX;
        // Enabling the player stops the effect too, so it returns only with the next
        // StartSuperFlyEvent.
        player?.PlayerEnableEvent += StopVFX;
    }

    /// <summary>
    /// The base class calls this when the component is destroyed. It uses the stored references, so
    /// handlers leave the same objects they joined.
    /// </summary>
    protected override void UnsetTriggerEvent()
    {
        body?.StartSuperFlyEvent -= StartVFX;
        body?.StopSuperFlyEvent -= StopVFX;
        player?.PlayerDisableEvent -= StopVFX;
        player?.PlayerEnableEvent -= StopVFX;
    }
}
