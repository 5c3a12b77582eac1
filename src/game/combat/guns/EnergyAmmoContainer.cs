namespace Game.Weapons;

/// <summary>A reserve that, for the player, is the stamina.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    public override int GetAmmoCount() => IsPlayer && CurrentPlayer.Body is { } player ? (int)player.stats.stamina.Current : ammoCount;
}
