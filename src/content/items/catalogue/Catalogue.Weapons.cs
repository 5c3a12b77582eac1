/*
 * Fills the Guns, Melee and Ammo tabs. The constructor calls AddWeapons and then AddAmmunition,
 * which open their tabs and pass one row at a time to AddWeapon or AddAmmo. A weapon's id leads to
 * its model, its template and its item id, and BuildWeaponPreview dresses the model for the
 * dummy's hands. Ammunition is sold as a consumable box on the counter. WeaponOrder is a list of
 * its own, independent of the order of rows in the tabs.
 */
using static Breakwater.Content.Price;
using static Game.Weapons.WeaponNameList;
using Pose = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Breakwater.Content;

public sealed partial class Catalogue
{
    /// <summary>
    /// The order of the shop's list of weapons, from which the starter pistol and the mission gifts are picked by position.
    /// </summary>
    public static IReadOnlyList<WeaponNameList> WeaponOrder { get; } =
    [
        SmallKnife, Knife, Baton, GolfClub, Crowbar, Bat, Axe, Glock, Magnum, DesertEagle, Uzi, M4A1, Ak74, PKM, Lasergun, Blaster, Railgun,
        ShortShotgun, Shotgun, SPAS, FLASH, RPG, Launcher, Minigun, PlasmaBlades,
    ];

    /// <summary>
    /// The pose affects only the staging in the shop, not how the weapon behaves. Title and picture
    /// come from the model, so a row carries just the price, the pose and the description.
    /// </summary>
    private static void AddWeapon(GameItem tab, WeaponNameList id, Price price, Pose pose, string description)
    {
        WeaponModel model = WeaponModels.Of(id);
        // The preview's key uses the enum's name, so Ak74 is built as "Ak74Preview" although its
        // entry is called "AK-74". Pistols and knives are viewed with no extra distance, and each
        // other pose from 0.35 further: the Uzi, posed as a pistol, gets 0 and the Baton 0.35.
        var staging = new PreviewVariables
        {
            PreviewModel = Template.Of($"{id}Preview", preview => BuildWeaponPreview(model, preview)),
            PreviewAnimation = pose,
            AdditionalCameraDistance = pose is Pose.Pistol or Pose.Knife ? 0f : 0.35f,
        };

        // The shop knows which ammunition comes with a gun by these names.
        string name = id switch { Uzi => "UZI", Ak74 => "AK-74", _ => id.ToString() };
        var entry = new GameItemWeapon { Weapon = WeaponTemplates.Of(id) };
        Add(tab, name, ItemIds.Of(id), entry, price.For(model.Name, description, model.Picture()), staging);
    }

    /// <summary>
    /// Runs when the preview's template is built. The model comes first, then the second of a pair,
    /// and last the target for the left hand.
    /// </summary>
    private static void BuildWeaponPreview(WeaponModel model, SceneObject preview)
    {
        model.Build(preview);
        MeleeWeapons.AddSecondOfPair(preview, model);
        // Only a weapon with both a muzzle and a place for the left hand goes on. Melee weapons
        // without a muzzle and guns held in one hand stop here, and get no hand target.
        if (model is not { Muzzle: not null, LeftHand: { } palm })
            return;
        // The model marks the palm, but the target is the wrist, a little behind and below it. A
        // palm at (0, 0, 0.4) puts the wrist at (-0.045, -0.04, 0.35). The elbow is a child of the
        // wrist, so its offset counts from there.
        SceneObject wrist = preview.AddChild("LeftWrist", palm + new Vector3(-0.045f, -0.04f, -0.05f));
        wrist.Add(new PreviewHandTarget { LeftHandHintOnWeapon = wrist.AddChild("LeftElbow", new Vector3(-0.25f, -0.35f, -0.1f)) });
    }

    private static void AddAmmo(GameItem tab, AmmoTypes kind, string name, int stack, int price, string description)
    {
        // The enum's number is the index, so AmmoModels.All must keep the order of AmmoTypes, or a
        // box would be shown with another kind's model.
        Part box = AmmoModels.All[(int)kind];
        // Cash(price) leaves level and VIP at their defaults, so ammunition is not held back by
        // level. The stack goes into both the text and PerStackAmount, which keeps the promise and
        // the amount equal.
        ShopVariables terms = Consumable(Cash(price).For(name, $"A box of {stack}. {description}", box.Picture()));
        terms.PerStackAmount = stack;
        // The suffix keeps the box of Magnum rounds, "MagnumAmmo", apart from the gun named
        // "Magnum".
        Add(tab, $"{kind}Ammo", ItemIds.Of(kind), new GameItemAmmo { AmmoType = kind }, terms, OnCounter(box));
    }

    /// <summary>
    /// Each weapon sold here also has a place in WeaponOrder, so a new one needs a row in both.
    /// Rows here can be rearranged freely, but positions there are what the gifts count by.
    /// </summary>
    private void AddWeapons()
    {
        GameItem guns = Tab("Guns", 2, ItemsTypes.Weapon, Icons.Pistol);
        AddWeapon(guns, Glock, Cash(300), Pose.Pistol, "Light, honest and never out of fashion.");
        AddWeapon(guns, Magnum, Cash(1500, 2), Pose.Pistol, "Six shots, and it seldom needs them all.");
        AddWeapon(guns, ShortShotgun, Cash(2000, 2), Pose.Shotgun, "Two barrels, sawn short. It clears a doorway.");
        AddWeapon(guns, Uzi, Cash(3000, 3), Pose.Pistol, "Small, angry and always hungry.");
        AddWeapon(guns, Ak74, Cash(4500, 3), Pose.Rifle, "Came ashore in a crate of bananas. Works wet or dry.");
        AddWeapon(guns, Shotgun, Cash(5000, 5), Pose.Shotgun, "A pump gun with a walnut stock and no manners.");
        AddWeapon(guns, DesertEagle, Gems(300, 5), Pose.Pistol, "More gold than sense, and a kick to match.");
        AddWeapon(guns, M4A1, Cash(8000, 7), Pose.Rifle, "Steady in a swell and accurate across a street.");
        AddWeapon(guns, SPAS, Cash(11000, 9), Pose.Shotgun, "Knocks once.");
        AddWeapon(guns, Blaster, Gems(600, 6), Pose.Pistol, "A laboratory's ray pistol. The sting goes through armour.");
        AddWeapon(guns, Launcher, Cash(14000, 10), Pose.Shotgun, "Lobs grenades over walls and under cars.");
        AddWeapon(guns, PKM, Cash(18000, 12), Pose.Rifle, "A long belt and a short temper.");
        AddWeapon(guns, Lasergun, Gems(1200, 8), Pose.Rifle, "A beam that can be seen from the sea.");
        AddWeapon(guns, RPG, Cash(25000, 15), Pose.RPG, "One rocket at a time is usually enough.");
        AddWeapon(guns, Railgun, Gems(2500, 14, vip: 1), Pose.Rifle, "Throws a steel bolt faster than its own sound.");
        AddWeapon(guns, FLASH, Cash(40000, 18), Pose.RPG, "Four tubes. Stand well back.");
        AddWeapon(guns, Minigun, Gems(4000, 20, vip: 2), Pose.Minigun,
            "Takes a moment to spin up, and then takes the street. Batteries not included.");

        GameItem melee = Tab("Melee", 3, ItemsTypes.Weapon, Icons.Bat);
        AddWeapon(melee, SmallKnife, Cash(150), Pose.Knife, "Meant for oysters. Quick in the hand.");
        AddWeapon(melee, Baton, Cash(300), Pose.Melee, "Police issue. Nobody has asked for it back.");
        AddWeapon(melee, Bat, Cash(600), Pose.BaseBoll, "Seasoned ash with a generous sweet spot.");
        AddWeapon(melee, Crowbar, Cash(900, 2), Pose.BaseBoll, "Opens crates, doors and negotiations.");
        AddWeapon(melee, Knife, Cash(1200, 3), Pose.Knife, "Cuts rope, kelp and arguments short.");
        AddWeapon(melee, GolfClub, Cash(1800, 4), Pose.BaseBoll, "The longest reach in the bag.");
        AddWeapon(melee, Axe, Cash(4000, 7), Pose.AXE, "In case of emergency. Slow, and final.");
        AddWeapon(melee, PlasmaBlades, Gems(1500, 10, vip: 1), Pose.Hands, "A pair of edges as hot as the sun.");
    }

    /// <summary>
    /// Stack and price are both plain integers, and the stack comes first: 60, 100 is sixty rounds
    /// for 100 in cash. Swapping them would still compile.
    /// </summary>
    private void AddAmmunition()
    {
        GameItem tab = Tab("Ammo", 4, ItemsTypes.PatronContainer, Icons.Ammo);
        AddAmmo(tab, AmmoTypes.mm9, "9 mm rounds", 60, 100, "For the Service Nine and the Sandfly.");
        AddAmmo(tab, AmmoTypes.Magnum, "Magnum rounds", 28, 150, "For the Old Salt and the Gilded Fifty.");
        AddAmmo(tab, AmmoTypes.Rifle, "Rifle rounds", 90, 250, "For the Smuggler and the Coastguard Carbine.");
        AddAmmo(tab, AmmoTypes.MachineGun, "Belted rounds", 200, 500, "For the Hailstorm.");
        AddAmmo(tab, AmmoTypes.Shells, "Shotgun shells", 24, 200, "For every shotgun.");
        AddAmmo(tab, AmmoTypes.Rocket, "Rockets", 8, 900, "For the Flare-Up and the Broadside.");
        AddAmmo(tab, AmmoTypes.Grenade, "Grenades", 12, 700, "For the Lobster Pot.");
        AddAmmo(tab, AmmoTypes.EnergyCell, "Energy cells", 80, 400, "For the Jellyfish and the Lighthouse.");
        AddAmmo(tab, AmmoTypes.RailSlug, "Rail bolts", 15, 600, "For the Harpoon.");
        AddAmmo(tab, AmmoTypes.HVBattery, "Batteries", 500, 900, "High voltage, for the Maelstrom.");
    }
}
