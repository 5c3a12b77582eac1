namespace Game.Weapons;

/// <summary>Holds the player's reserves, one container for each kind of ammunition.</summary>
public sealed class AmmoManager : Component
{
    private readonly List<JointAmmoContainer> ammoContainers = [];
    private bool inited;

    /// <summary>Null in a scene without one.</summary>
    public static AmmoManager Instance => Service<AmmoManager>.Find()!;

    /// <summary>Loads the saved counts into the containers below this object, once.</summary>
    public void Init()
    {
        if (inited)
            return;
        inited = true;
        Object.CollectBelow(ammoContainers);
        ammoContainers.ForEach(static container => container.UpdateAmmo());
    }

    public JointAmmoContainer? GetContainer(AmmoTypes neededType)
    {
        Init();
        return ammoContainers.Find(container => container.GameItemAmmo.AmmoType == neededType);
    }

    /// <summary>Makes a container that holds one stack, unless the kind has one.</summary>
    public void CreateContainer(GameItemAmmo incAmmoItem)
    {
        if (GetContainer(incAmmoItem.AmmoType) != null)
            return;
        var container = new JointAmmoContainer { GameItemAmmo = incAmmoItem, AmmoCount = incAmmoItem.ShopVariables.PerStackAmount };
        ammoContainers.Add(Object.AddChild(incAmmoItem.AmmoType.ToString()).Add(container));
    }

    /// <summary>Adds a stack to an item's container, which is made if need be.</summary>
    public void AddContainer(GameItemAmmo incAmmoItem)
    {
        Init();
        if (ammoContainers.Find(container => container.GameItemAmmo.ID == incAmmoItem.ID) is { } existing)
            existing.AmmoCount += incAmmoItem.ShopVariables.PerStackAmount;
        else
            CreateContainer(incAmmoItem);
    }

    /// <summary>Gives the player one stack, and saves it.</summary>
    public void AddAmmo(AmmoTypes neededType)
    {
        if (neededType == AmmoTypes.None)
            return;
        if (GetContainer(neededType) is { } container)
        {
            container.AmmoCount += container.GameItemAmmo.ShopVariables.PerStackAmount;
            container.SaveAmmo();
        }
        if (CurrentPlayer.Weapons is { CurrentWeapon: RangedWeapon gun } weapons && gun.AmmoType == neededType)
            weapons.UpdateAmmoText(gun);
    }

    public void UpdateAmmo(AmmoTypes neededType) => GetContainer(neededType)?.UpdateAmmo();

    /// <summary>Reads every reserve from the shop's counts again, as after these were wiped.</summary>
    public void UpdateAllAmmo()
    {
        if (inited)
            ammoContainers.ForEach(static container => container.UpdateAmmo());
    }
}
