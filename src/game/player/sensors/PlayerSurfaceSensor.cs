namespace Game.Character;

/// <summary>The player's surface sensor. It drowns a player who sinks in a vehicle, and tells the camera where the water is.</summary>
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public Player? player;

    private UnderwaterEffect? underwaterEffect;

    protected override void OnStarted() => underwaterEffect = UnderwaterEffect.Instance;

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        if (player is not null && PlayerInteractionsManager.Instance.inVehicle)
            player.CheckDrowning();
        if (AboveWater || InWater)
            underwaterEffect?.SetDepth(waterHeight);
    }
}
