/*
 * Builds the case of weapons for an NPC: a placeholder for each hand, with the weapons beneath
 * them. Of gives a robot its cannon and anyone else the gun of the row, if there is one, and then
 * adds the melee weapon. Weapons come from WeaponTemplates at the player's strength and are
 * weakened afterwards, guns in Soften and melee weapons in Of itself.
 */
namespace Breakwater.Content;

/// <summary>The weapons that NPCs carry. They are the player's own, slowed and softened so that a fight can be read and survived.</summary>
internal static class WeaponCases
{
    private const float GunDamageShare = 0.16f;
    private const float MeleeDamageShare = 0.2f;
    private const float LeastMeleeDamage = 6f;

    /// <summary>Seconds.</summary>
    private const float MeleePause = 0.75f;
    private const int SpareCartridges = 6;

    public static WeaponForSmartHumanoidNPC Of(NpcRow row) =>
        Template.Of<WeaponForSmartHumanoidNPC>(row.IsRobot ? "Case of a robot" : $"Case of {row.Melee} {row.Gun}", root =>
        {
            var (right, left) = (root.AddChild("RightPlaceholder"), root.AddChild("LeftPlaceholder"));
            root.Add(new WeaponForSmartHumanoidNPC { RightHandWeaponPlaceholder = right, LeftHandWeaponPlaceholder = left });
            if (row.IsRobot)
                Guns.RobotCannon(right.AddChild("Cannon"));
            else if (row.Gun is { } gun)
                Soften((RangedWeapon)Add(right, gun));

            var melee = (MeleeWeapon)Add(right, row.Melee);
            // The minimum applies before the scale. A damage of 20 gives 4, is raised to 6, and at
            // a scale of 1.25 ends as 9.375.
            melee.Damage = MathF.Max(melee.Damage * MeleeDamageShare, LeastMeleeDamage) * row.Scale * row.Scale;
            melee.AttackDelay += MeleePause;
            if (row.Melee == WeaponNameList.Fists)
                MeleeWeapons.AddLeftFist(melee, left);
        });

    private static Weapon Add(SceneObject hand, WeaponNameList id)
    {
        SceneObject holder = hand.AddChild(id.ToString());
        // Gun and melee weapon share the right hand, so each has its own holder, which starts
        // inactive.
        holder.Active = false;
        return WeaponTemplates.Build(holder, id);
    }

    /// <summary>Automatic guns fire short bursts, and the others single aimed shots.</summary>
    private static void Soften(RangedWeapon gun)
    {
        // Read before the delay is changed below: 0.12 becomes 0.18 and would no longer count as
        // automatic.
        bool isAutomatic = gun.AttackDelay < 0.15f;
        bool isShotgun = gun.RangedWeaponType == RangedWeaponType.Shotgun;
        // Automatic guns and shotguns keep 0.112 of their damage, the others 0.16. From 20 that
        // leaves 2.24 or 3.2.
        gun.Damage *= isShotgun || isAutomatic ? GunDamageShare * 0.7f : GunDamageShare;
        gun.AttackDelay = isAutomatic ? gun.AttackDelay * 1.5f : gun.AttackDelay + 0.7f;
        // Counted from the full magazine, before the next line cuts it to 8. A magazine of 30
        // leaves 180 spare rounds; in the other order it would be 48.
        gun.AmmoOutOfCartridgeCount = gun.AmmoCartridgeCapacity * SpareCartridges;
        gun.AmmoCartridgeCapacity = Math.Min(gun.AmmoCartridgeCapacity, 8);
        gun.RechargeDelay = 2f;
        gun.ScatterAngle += 4.5f;
        gun.RangedFireDistanceNPC = isShotgun ? 10f : gun.Type is WeaponTypes.Rifle or WeaponTypes.Heavy ? 22f : 15f;
    }
}
