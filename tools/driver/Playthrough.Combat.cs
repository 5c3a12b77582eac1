namespace Breakwater.Tools;

public sealed partial class Playthrough
{
    public WeaponController Weapons => PlayerManager.Instance.WeaponController;

    /// <summary>The player's standing with the police: -2 for each star.</summary>
    public float PoliceStanding => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    /// <summary>Puts someone on the ground near the hero, facing him.</summary>
    /// <param name="ahead">Metres.</param>
    /// <param name="right">Metres.</param>
    public HumanoidStatusNPC Meet(Look look, float ahead = 6f, float right = 0f) => Meet(NpcTemplates.Of(look), ahead, right);

    /// <inheritdoc cref="Meet(Look, float, float)"/>
    public HumanoidStatusNPC Meet(SceneObject template, float ahead = 6f, float right = 0f)
    {
        Vector3 spot = Hero.Object.Position + Hero.Object.DirectionToWorld(new Vector3(right, 1f, ahead));
        if (Physics.Ray(spot, Vector3.Down, out RayHit ground, layers: CollisionMatrix.Scenery))
            spot = ground.Point;
        return PoolManager.Instance.GetFromPool(template, spot, Quaternion.Facing(-Hero.Object.Forward)).Require<HumanoidStatusNPC>();
    }

    /// <summary>Puts a weapon that never runs dry into the hero's hand.</summary>
    public Playthrough Wield(WeaponNameList id)
    {
        WeaponSlotTypes kind = id == WeaponNameList.Fists ? WeaponSlotTypes.None : Weapons.GetTargetSlot(WeaponTemplates.Of(id));
        int slot = Weapons.WeaponSet.FirstSlotOfType(kind);
        if (slot != 0)
            Weapons.EquipWeapon(new GameItemWeapon { Weapon = WeaponTemplates.Of(id) }, slot, temporary: true);
        Weapons.ChooseSlot(slot);
        return Frames(2);
    }

    /// <summary>Brings the crosshair, which need not be in the middle of the screen, onto someone's chest.</summary>
    public Playthrough AimAt(HitEntity target) => AimAt(target.Object.Position + target.NPCShootVectorOffset);

    /// <summary>Brings the crosshair onto a point.</summary>
    public Playthrough AimAt(Vector3 point)
    {
        LookAt(point);
        Vector3 offCentre = TargetManager.Instance!.GetCameraScreenPointToRay().Direction - Eye.Forward;
        return LookAt(point - offCentre * Eye.Position.DistanceTo(point));
    }

    /// <summary>Holds the fire button until something is true.</summary>
    public Playthrough FireUntil(Func<bool> done, float within = 6f) =>
        Down(Key.MouseLeft).Until(done, within, awaited: "the attack to tell").Up(Key.MouseLeft).Frames();
}
