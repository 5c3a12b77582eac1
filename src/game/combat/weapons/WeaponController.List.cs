namespace Game.Weapons;

public sealed partial class WeaponController
{
    private int currentWeaponIndex;

    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count > 1)
            InitWeapon(currentWeaponIndex + (right ? 1 : Weapons.Count - 1));
    }

    /// <summary>Takes an entry of the list in hand, counting round its end.</summary>
    public void InitWeapon(int index)
    {
        currentWeaponIndex = index % Weapons.Count;
        TakeInHand(Weapons[currentWeaponIndex]);
    }

    /// <summary>Makes the entry with this object name current, or else the first, without taking it into use.</summary>
    public void GetWeapon(string name)
    {
        currentWeaponIndex = Math.Max(0, Weapons.FindIndex(weapon => weapon.Object.Name == name));
        currentWeapon = Weapons[currentWeaponIndex];
    }

    /// <summary>Takes the first entry of a kind in hand, passing over empty guns.</summary>
    public bool ActivateWeaponByType(WeaponArchetype weapArchetype)
    {
        int index = Weapons.Count > 1 ? Weapons.IndexOfUsable(weapArchetype) : -1;
        if (index >= 0)
            InitWeapon(index);
        return index >= 0;
    }

    public void AddWeaponInList(Weapon newWeapon)
    {
        if (!Weapons.Contains(newWeapon))
            Weapons.Add(newWeapon);
    }

    public void RemoveWeaponFromList(Weapon oldWeapon)
    {
        if (!Weapons.Contains(oldWeapon))
            return;
        ActivateWeaponByType(WeaponArchetype.Melee);
        Weapons.Remove(oldWeapon);
    }
}
