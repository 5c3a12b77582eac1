/*
 * Puts heroes, clothes and accessories on sale, and makes the default clothes for bare slots.
 * AddHeroes and AddWardrobe are called by the constructor, and open each tab before filling it.
 * AddClothes and AddAccessory find a piece in Wardrobe by name, which settles its title, look and
 * slots; the row adds id, price, text and bonuses. Modelling chooses camera and pose by slot.
 * NewDefaultClothes is used by AddHidden, the constructor's last step, and DefaultClothes is empty
 * until then.
 */
using static Breakwater.Content.Price;
using static Game.Character.StatsList;
using Pose = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Breakwater.Content;

public sealed partial class Catalogue
{
    /// <summary>
    /// Matched to Heroes.All by position, so the two must be kept in the same order. A hero without
    /// a story here makes AddHeroes fail with an index out of range.
    /// </summary>
    private static readonly string[] HeroStories =
    [
        "A salvage diver who stayed down too long and came up changed.",
        "The last keeper of the lighthouse. He still watches over the town.",
        "A stunt flier on wings that she built herself.",
        "Forty years on the docks, and he has never needed the crane.",
        "Nobody has seen her arrive. The rooftops are hers after dark.",
    ];

    /// <summary>What every hero wears where nothing has been bought: their own colours, an entry for each part of the body.</summary>
    public GameItemClothes[] DefaultClothes { get; private set; } = [];

    /// <summary>
    /// Built without Add, so it sets its own type and id. Slot number 3 gets id 9003; the weapon
    /// slot locks start at 9100, so slot numbers have to stay below 100. HideByDefault compares
    /// slots by number, which makes the order of SkinSlot matter: ExternalBody and whatever is
    /// numbered above it start hidden.
    /// </summary>
    private static GameItemClothes NewDefaultClothes(SkinSlot slot) => new()
    {
        ID = 9000 + (int)slot,
        Type = ItemsTypes.Clothes,
        ShopVariables = new ShopVariables { Name = slot.ToString(), HideInShop = true },
        OccupiedSlots = [slot],
        HideByDefault = slot >= SkinSlot.ExternalBody,
    };

    /// <summary>
    /// Chooses the camera, its extra distance and the dummy's pose from the slot. Slots without a
    /// case of their own, such as Thighs, Shins and Foots, fall through to the view of the legs, so
    /// a new slot higher on the body needs a case here.
    /// </summary>
    private static PreviewVariables Modelling(SkinSlot slot)
    {
        (PreviewCameraPositions camera, float distance, Pose pose) = slot switch
        {
            SkinSlot.Head or SkinSlot.Face or SkinSlot.Hat or SkinSlot.Glass or SkinSlot.Mask =>
                (PreviewCameraPositions.WardrobeHead, 0f, Pose.Idle),
            SkinSlot.LeftBracelet => (PreviewCameraPositions.WardrobeHead, 0.6f, Pose.Braslet),
            SkinSlot.Forearms or SkinSlot.Hands or SkinSlot.RightBracelet or SkinSlot.LeftPalm or SkinSlot.RightPalm =>
                (PreviewCameraPositions.WardrobeHead, 0.6f, Pose.Hands),
            SkinSlot.Arms => (PreviewCameraPositions.WardrobeHead, 0.9f, Pose.ShowOff),
            SkinSlot.Body or SkinSlot.ExternalBody => (PreviewCameraPositions.Wardrobe, -0.5f, Pose.Body),
            _ => (PreviewCameraPositions.WardrobeLegs, 0f, Pose.Legs),
        };
        // PreviewModel is left unset, unlike for weapons, vehicles and ammunition, which bring a
        // model of their own to the stage.
        return new PreviewVariables
        {
            CameraPosition = camera,
            AdditionalCameraDistance = distance,
            DummyPosition = PreviewDummyPositions.Wardrobe,
            PreviewAnimation = pose,
        };
    }

    /// <summary>
    /// Values go through unchanged, in the unit of their stat: whole points for Health or Stamina,
    /// a fraction for the likes of BulletsDefence, where 0.2 is written and not 20. A row without
    /// bonuses gives an empty array, not null.
    /// </summary>
    private static StatAttribute[] Bonuses((StatsList Stat, float Value)[] bonuses) =>
        [.. bonuses.Select(bonus => new StatAttribute(bonus.Stat, bonus.Value))];

    /// <summary>
    /// The name does two jobs: it finds the look in Wardrobe, and it names the entry's object for
    /// Named. It has to match Wardrobe's own spelling, while the title that players read comes from
    /// the look.
    /// </summary>
    private static void AddClothes(GameItem tab, int id, string name, Price price, string description, params (StatsList, float)[] bonuses)
    {
        ClothesLook look = Wardrobe.ClothesNamed(name);
        var entry = new GameItemClothes
        {
            OccupiedSlots = [.. look.Slots],
            SkinMaterials = [look.Material],
            StatAttributes = Bonuses(bonuses),
        };
        // A piece may cover several slots, but the first alone decides how it is staged. One that
        // lists Body and then Arms gets Pose.Body; the other way round it would get Pose.ShowOff.
        // A look with no slots would fail here.
        Add(tab, name, id, entry, price.For(look.Title, description, FigurePictures.Of(look)), Modelling(look.Slots[0]));
    }

    /// <summary>
    /// Works like AddClothes, except that an accessory takes exactly one slot and brings a model to
    /// attach, where clothes bring a material for the body.
    /// </summary>
    private static void AddAccessory(
        GameItem tab, int id, string name, Price price, string description, params (StatsList, float)[] bonuses)
    {
        AccessoryLook look = Wardrobe.AccessoryNamed(name);
        var entry = new GameItemAccessory { OccupiedSlots = [look.Slot], ModelPrefab = look.Template, StatAttributes = Bonuses(bonuses) };
        Add(tab, name, id, entry, price.For(look.Title, description, FigurePictures.Of(look)), Modelling(look.Slot));
    }

    /// <summary>A hero is clothes that take no slot: clicking the button's name chooses them, and equipping brings their body.</summary>
    private void AddHeroes()
    {
        GameItem tab = Tab("Heroes", 5, ItemsTypes.Clothes, Icons.HeroMask);
        // The position i picks the story, the id and the object's name: the third hero has i = 2,
        // HeroStories[2], id 6002 and the name "Skin 3". Reordering Heroes.All would therefore
        // hand saved ids to different heroes, so new ones belong at the end.
        foreach ((int i, Look hero) in Heroes.All.Index())
        {
            // Free means a price of 0 at level 1 with no VIP level, so a hero is open to a new
            // player.
            ShopVariables terms = Free.For(hero.Name, HeroStories[i], FigurePictures.Portrait(hero));
            Add(tab, $"Skin {i + 1}", ItemIds.OfHero(i), new GameItemClothes(), terms, new PreviewVariables
            {
                CameraPosition = PreviewCameraPositions.Wardrobe,
                DummyPosition = PreviewDummyPositions.Wardrobe,
                PreviewAnimation = Pose.Body,
            });
        }
    }

    /// <summary>
    /// Ids are written out by hand, so rows can be moved within a tab without touching saves.
    /// Clothes run from 4001 and accessories from 4101. Add takes the number as given, so a new row
    /// needs one that no other entry has.
    /// </summary>
    private void AddWardrobe()
    {
        GameItem tab = Tab("Clothes", 6, ItemsTypes.Clothes, Icons.Shirt);
        AddClothes(tab, 4001, "WetShirt", Cash(300), "Warm in the water, sleek out of it.", (Stamina, 10));
        AddClothes(tab, 4002, "SquareShirt", Cash(600), "For a hero's day off.", (Health, 10));
        AddClothes(tab, 4003, "CamoShirt", Cash(1500, 3), "Hides you perfectly in the park.", (Health, 25));
        AddClothes(tab, 4004, "ClassicJacket2", Cash(4000, 5), "Cut for boardrooms and getaways.", (Health, 30), (Stamina, 20));
        AddClothes(tab, 4005, "LifeJacket", Cash(900, 2), "Required by the harbour master.", (Health, 20));
        AddClothes(tab, 4006, "ArmourVest", Cash(15000, 12), "Steel plates with gold trim.", (Health, 50), (BulletsDefence, 0.2f));
        AddClothes(tab, 4007, "WrestlerMask", Cash(2500, 4), "The crowd goes wild.", (MeleeWeaponDamage, 0.15f));
        AddClothes(tab, 4008, "ShadowMask", Gems(250, 6), "Only the eyes give you away.", (Stamina, 30));
        AddClothes(tab, 4009, "SailorSleeves", Cash(200), "Navy hoops, as tradition demands.");
        AddClothes(tab, 4010, "ArcticSleeves", Cash(500, 2), "Cool in every sense.", (Stamina, 5));
        AddClothes(tab, 4011, "FighterWraps", Cash(800, 2), "Wound tight before every bout.", (MeleeWeaponDamage, 0.05f));
        AddClothes(tab, 4012, "BoxingGloves", Cash(2000, 4), "Ten ounces of persuasion.", (MeleeWeaponDamage, 0.15f));
        AddClothes(tab, 4013, "GoldenGloves", Gems(700, 8, vip: 1), "For the undisputed champion.", (MeleeWeaponDamage, 0.4f));
        AddClothes(tab, 4014, "SurfShorts", Cash(250), "Louder than the waves.", (Stamina, 5));
        AddClothes(tab, 4015, "DenimShorts", Cash(400), "They were trousers once.", (Health, 5));
        AddClothes(tab, 4016, "CargoShorts", Cash(900, 3), "Eleven pockets, all full of sand.", (Health, 10));
        AddClothes(tab, 4017, "TeamSocks", Cash(200), "Up the Gulls!", (Stamina, 5));
        AddClothes(tab, 4018, "RedTrainers", Cash(700), "Everyone knows that red is faster.", (Stamina, 15));
        AddClothes(tab, 4019, "LimeTrainers", Cash(1600, 4), "Visible from the lighthouse.", (Stamina, 30));
        AddClothes(tab, 4020, "CombatBoots", Cash(5000, 8), "Laced to the knee.", (Health, 35));
        AddClothes(tab, 4021, "StormBoots", Gems(900, 10), "They pull at the ground as if it bored them.", (SuperFlySpeedMult, 0.2f));

        // The variable is reused, so rows above this line land in Clothes and those below in
        // Extras. Add copies the tab's type to the entry, which is why a clothes row cannot simply
        // be moved down here: it needs a tab of type Clothes.
        tab = Tab("Extras", 7, ItemsTypes.Accessory, Icons.Cap);
        AddAccessory(tab, 4101, "BallCap", Cash(150), "Keeps the sun out of your aim.");
        AddAccessory(tab, 4102, "Beanie", Cash(200), "Knitted by somebody's gran.", (Health, 5));
        AddAccessory(tab, 4103, "RanchHat", Cash(900, 2), "There is not a cow for miles.", (Stamina, 10));
        AddAccessory(tab, 4104, "CaptainsCap", Cash(2500, 4), "Any vehicle answers to it.", (CarAcceleration, 0.1f));
        AddAccessory(tab, 4105, "ArmyHelmet", Cash(6000, 8), "Dented, which shows that it works.", (ExplosionsDefence, 0.15f));
        AddAccessory(tab, 4106, "TopHat", Gems(200, 3), "It stays on, even in flight.", (Stamina, 20));
        AddAccessory(tab, 4107, "Crown", Gems(3000, 15, vip: 3), "The city has a new ruler.", (Health, 100), (Stamina, 50));
        AddAccessory(tab, 4108, "Sunglasses", Cash(400), "For not looking at explosions.", (DrivingMaxSpeed, 0.05f));
        AddAccessory(tab, 4109, "FlyingGoggles", Cash(3500, 5), "No more flies in your eyes.", (SuperFlySpeedMult, 0.1f));
        AddAccessory(tab, 4110, "NeonVisor", Gems(450, 7), "Tomorrow called.", (DrivingMaxSpeed, 0.15f));
        AddAccessory(tab, 4111, "Kerchief", Cash(300), "Nobody will ever know it was you.");
        AddAccessory(tab, 4112, "Respirator", Cash(4500, 6), "Clean air on the longest chase.", (EnergyDefence, 0.15f));
        AddAccessory(tab, 4113, "DiversWatch", Cash(1800, 3), "Good to three hundred metres.", (Stamina, 20));
        AddAccessory(tab, 4114, "SpikedCuff", Cash(1400, 3), "Worn in place of the line launcher.", (MeleeWeaponDamage, 0.1f));
        AddAccessory(tab, 4115, "MedicPouch", Cash(8000, 9), "Plasters, mostly. They help.", (HealthRegeneration, 1));
        AddAccessory(tab, 4116, "AmmoPouch", Cash(1200, 3), "Full of sandwiches.", (Stamina, 15));
        AddAccessory(tab, 4117, "SteelKnuckles", Cash(1500, 3), "For the left hook.", (MeleeWeaponDamage, 0.1f));
        AddAccessory(tab, 4118, "BrassKnuckles", Cash(3000, 6), "For the right cross.", (MeleeWeaponDamage, 0.15f));
        AddAccessory(tab, 4119, "SteelToecap", Cash(1000, 2), "Safety first, left foot first.", (MeleeWeaponDamage, 0.05f));
        AddAccessory(tab, 4120, "BrassToecap", Cash(2000, 5), "Polished by use.", (MeleeWeaponDamage, 0.1f));
    }
}
