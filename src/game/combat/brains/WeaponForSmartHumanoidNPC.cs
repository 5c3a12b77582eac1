/*
 * Init lends the weapons in the case to a controller and DeInit takes them back, so the same case
 * can serve one NPC after another. The weapon list and the starting reserves are gathered on the
 * first Init that finds the list empty, and reused after that.
 */
namespace Game.Enemy;

/// <summary>A pooled case of weapons. Its two placeholders move into the hands of the NPC who has it.</summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    public SceneObject RightHandWeaponPlaceholder = null!;
    public SceneObject LeftHandWeaponPlaceholder = null!;

    private readonly List<(Weapon Weapon, int StartAmmo)> weaponsInCase = [];
    private SmartHumanoidWeaponController? currentWeaponController;

    public void Init(BaseNPC controlledNPC, SmartHumanoidWeaponController parentWeaponController)
    {
        // Comes before the placeholders move, because the search covers only what lies below this
        // object, and before AddRange, which needs the list it fills.
        WeaponsInitialize();
        MovePlaceholders(controlledNPC.SpecificNpcLinks.RightHand, controlledNPC.SpecificNpcLinks.LeftHand);
        currentWeaponController = parentWeaponController;
        parentWeaponController.Weapons.AddRange(weaponsInCase.Select(static entry => entry.Weapon));
    }

    public void DeInit()
    {
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        // Brings the placeholders back under the case, so that they don't stay in the hands of the
        // NPC when the case goes to the pool.
        MovePlaceholders(Object, Object);
    }

    /// <summary>Hides the weapons, and gives the guns back the reserve that they were made with.</summary>
    private void WeaponsInitialize()
    {
        if (weaponsInCase.Count == 0)
        {
            weaponsInCase.AddRange(Object.GetAllBelow<Weapon>(includeInactive: true)
                .Select(static weapon => (weapon, (weapon as RangedWeapon)?.AmmoOutOfCartridgeCount ?? 0)));
        }
        foreach (var (weapon, startAmmo) in weaponsInCase)
        {
            weapon.Object.Active = false;
            (weapon as RangedWeapon)?.AmmoOutOfCartridgeCount = startAmmo;
        }
    }

    private void MovePlaceholders(SceneObject right, SceneObject left)
    {
        RightHandWeaponPlaceholder.SetParent(right, keepWorldPose: false);
        LeftHandWeaponPlaceholder.SetParent(left, keepWorldPose: false);
    }
}
