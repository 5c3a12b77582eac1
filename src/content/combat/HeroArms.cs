namespace Breakwater.Content;

/// <summary>Arms one of the player's bodies: slots, fists and the kick.</summary>
public static class HeroArms
{
    /// <summary>From the press to the impact.</summary>
    internal const float KickSeconds = 0.5f;

    private const int EyesSlot = 2;

    public static IReadOnlyList<(WeaponSlotTypes Kind, string Caption)> Slots { get; } =
    [
        (WeaponSlotTypes.None, "Fists"), (WeaponSlotTypes.Melee, "Melee"), (WeaponSlotTypes.Additional, "Sidearm"),
        (WeaponSlotTypes.Main, "Long gun"), (WeaponSlotTypes.Heavy, "Heavy"), (WeaponSlotTypes.Universal, "Any weapon"),
        (WeaponSlotTypes.Universal, "Any weapon"), (WeaponSlotTypes.Universal, "Any weapon"),
    ];

    /// <param name="body">The root, which has the animator.</param>
    /// <param name="skeleton">Of its model.</param>
    /// <param name="isMighty">It can kick without buying the power, and fires from its eyes at a cost in stamina.</param>
    public static WeaponController Fit(SceneObject body, Skeleton skeleton, bool isMighty = false)
    {
        SceneObject hand = skeleton[Sockets.Weapon];
        WeaponSlot[] slots = [.. Slots.Select(slot => new WeaponSlot { WeaponSlotType = slot.Kind, Placeholder = hand })];
        slots[0].WeaponPrefab = slots[0].WeaponInstance = MeleeWeapons.HeroFists(skeleton);
        foreach ((int i, WeaponSlot locked) in slots[^Catalogue.SlotLocks..].Index())
            locked.BuyToUnlock = Catalogue.SlotLock(i);
        if (isMighty)
            slots[EyesSlot].WeaponPrefab = slots[EyesSlot].WeaponInstance = Guns.Eyes(skeleton[Bone.Head]);

        AddKick(body, skeleton.Model.LocalScale.Y).Enabled = isMighty;
        body.Add<HeroHands>();
        body.Add(new Flinching { OnlyWhenIdle = true });
        body.Add(new WeaponDisplay.Link { Order = SceneServices.Early });
        return body.Add(new WeaponController { WeaponSet = new WeaponSet { Slots = slots }, AudioSource = Guns.Speaker(body) });
    }

    private static SuperKick AddKick(SceneObject body, float scale)
    {
        // The push lands a metre above the zone's origin. Near a car's middle, and fairly flat, it leaves the car on its wheels.
        var origin = new Vector3(0f, -0.56f, 2.25f);
        var reach = new BoxCollider { Center = new Vector3(0f, 0.9f, 1.1f) * scale - origin, Size = new Vector3(1.2f, 1.8f, 1.8f) * scale };
        return body.Sensor("Kick", Layer.KickZone, reach, origin).Object.Add(new SuperKick
        {
            TimeOffsetForAnimation = KickSeconds,
            VerticalPushForce = 140f,
            multipliers = new ForceMultipliers { car = 0.7f, motorcycle = 0.7f, PDO = 0.9f, ragdoll = 3f },
        });
    }
}
