namespace Game.Character.Extras;

/// <summary>The player's body of the moment. Purchases and power-ups replace it, so ask each time instead of keeping it.</summary>
public static class CurrentPlayer
{
    /// <summary>Null in a scene without a player.</summary>
    public static Player? Body => Service<PlayerManager>.Alive?.Player.IfAlive();

    /// <summary>Null in a scene without a player.</summary>
    public static WeaponController? Weapons => Service<PlayerManager>.Alive?.WeaponController.IfAlive();
}
