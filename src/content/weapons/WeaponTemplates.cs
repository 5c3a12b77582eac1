namespace Breakwater.Content;

/// <summary>The weapons that the player can own.</summary>
public static class WeaponTemplates
{
    /// <summary>The object names that differ from a weapon's id. The refill of ammunition knows the guns by them.</summary>
    private static readonly Dictionary<WeaponNameList, string> ObjectNames = new()
    {
        [WeaponNameList.Ak74] = "AK-74",
        [WeaponNameList.M4A1] = "M4A1_d1",
        [WeaponNameList.Launcher] = "Launcher_d1",
        [WeaponNameList.Lasergun] = "LaserGun 1",
    };

    public static IEnumerable<Weapon> All => WeaponModels.All.Select(model => Of(model.Id));

    public static Weapon Of(WeaponNameList id) =>
        Template.Of<Weapon>(ObjectNames.GetValueOrDefault(id, id.ToString()), root => Build(root, id).image = IconOf(id));

    /// <summary>What the player reads for a weapon or an ability.</summary>
    public static string NameOf(WeaponNameList id) => id switch
    {
        WeaponNameList.SuperKick or WeaponNameList.Ability => "Super Kick",
        < WeaponNameList.Fists => "Powers",
        _ => WeaponModels.Of(id).Name,
    };

    internal static Sprite IconOf(WeaponNameList id) => Sprite.From(WeaponModels.Of(id).Picture());

    /// <summary>Makes a weapon, with the player's tuning, on an object that will be put into a hand.</summary>
    internal static Weapon Build(SceneObject root, WeaponNameList id)
    {
        WeaponModel model = WeaponModels.Of(id);
        BuiltModel built = model.Build(root);

        // An animator finds bones by name, and must not take this point for one.
        root.Find(nameof(model.LeftHand))?.Name = Guns.GripName;
        Weapon weapon = model.Muzzle is null ? MeleeWeapons.Fit(root, model) : Guns.Fit(root, model, built);
        weapon.Name = model.Name;
        weapon.WeaponNameInList = id;
        return weapon;
    }
}
