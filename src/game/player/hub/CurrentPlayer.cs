namespace Game.GlobalComponent;

/// <summary>The hero's body is replaced at the start and after purchases, so nothing may keep it: ask here each time.</summary>
public static class CurrentPlayer
{
    /// <summary>Null in a scene without a hero.</summary>
    public static Player? Body => Service<PlayerInteractionsManager>.Find()?.Player.IfAlive();

    /// <summary>Null in a scene without a hero.</summary>
    public static WeaponController? Weapons => Service<PlayerManager>.Alive?.WeaponController.IfAlive();

    public static bool IsDriving => Service<PlayerInteractionsManager>.Find()?.IsDrivingAVehicle() == true;

    /// <summary>Of the vehicle, the ragdoll or the body, whichever the hero is at the moment.</summary>
    public static Vector3 Position => PlayerInteractionsManager.Instance.GetPlayerPosition();

    public static void MoveToSpawnPoint()
    {
        if (Service<PlayerInitializer>.Alive is not { SpawnPos: { } spawn } initializer)
            return;
        initializer.Object.SetPose(spawn.Position, spawn.Rotation);
        initializer.Object.Get<DontGoThroughThings>()?.SetPrevPostion();
    }
}
