namespace Game.Items;

/// <summary>Defeat a number of people. Vehicles do not count.</summary>
public sealed class KillAchievement : Achievement
{
    public const int ACHIEVTARGERT = 100;

    protected override int Target => ACHIEVTARGERT;

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        if (victim is not VehicleStatus && killer is Player)
            CountOne();
    }
}
