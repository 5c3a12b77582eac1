/*
 * Stocks the shop tabs for boosts, bonuses and cash. Each entry joins a game item, its terms from
 * a Price and a preview, and goes through Add under a tab. AddBonus serves experience, VIP levels
 * and cash alike, while AddPack bundles goods that are already in the catalogue. Boosts that
 * change the player's body are previewed as posed statuettes, and the other goods as models on the
 * counter.
 */
using static Breakwater.Content.Price;

namespace Breakwater.Content;

public sealed partial class Catalogue
{
    /// <summary>
    /// The model does double duty: its Name becomes the item's key and its picture the shop image.
    /// Two bonuses therefore need differently named models, even when they look alike.
    /// </summary>
    private static void AddBonus(GameItem tab, int id, BonusTypes kind, int value, Part model, Price price, string name, string description)
    {
        var bonus = new GameItemBonus { BonusType = kind, BonusValue = value };
        Add(tab, model.Name, id, bonus, Consumable(price.For(name, description, model.Picture())), OnCounter(model));
    }

    private void AddPowerUps()
    {
        GameItem tab = Tab("Boosts", 9, ItemsTypes.PowerUp, Icons.Potion);
        ShopVariables terms = Cash(3000, 3).For(
            "Second Wind", "Stamina pours back for two minutes. Refills ten minutes after it runs out.", ShopModels.Tonic.Picture());
        // Duration is in seconds, so 120 is the two minutes promised in the text. Change both
        // together.
        GameItemPowerUp tonic =
            Add(tab, "Tonic", ItemIds.Tonic, new GameItemPowerUp { Duration = 120 }, terms, OnCounter(ShopModels.Tonic));
        // The tonic component goes on the item's own object, so the item has to be added to the
        // catalogue first.
        tonic.Object.Add(new StaminaTonic { PowerUp = tonic });

        terms = Gems(500, 5).For(
            "Surge", "Become living rock for a minute. Refills ten minutes after it runs out.", FigurePictures.Portrait(Heroes.Surge));
        // No Duration is given, so the minute in the description rests on the item type's own
        // default.
        Add(tab, "Surge", ItemIds.Surge, new GameItemPlayerChanger { NewPlayerPrefab = HeroBodies.Surge }, terms, Statuette(Heroes.Surge));

        terms = Gems(800, 8).For(
            "Roadster", "Three minutes as a robot that folds into a car. Refills ten minutes after it runs out.",
            FigurePictures.Portrait(Robots.Player));
        var robot = new GameItemPlayerChanger { NewPlayerPrefab = HeroBodies.Robot, Duration = 180, ModelSizeVector = new(2f, 3.7f, 2f) };
        Add(tab, "Roadster", ItemIds.Roadster, robot, terms, Statuette(Robots.Player));
    }

    private static PreviewVariables Statuette(Look look) => new()
    {
        PreviewModel = Template.Of($"{look.Name}Preview", preview => BuildStatuette(preview, look)),
        CameraPosition = PreviewCameraPositions.CounterHigh,
        ItemPosition = PreviewItemPositions.Сounter,
    };

    /// <summary>
    /// The offset is the child's own position, so the scale of 0.7 set afterwards shrinks the
    /// figure but not the offset.
    /// </summary>
    private static void BuildStatuette(SceneObject preview, Look look)
    {
        SceneObject model = preview.AddChild("Model", Vector3.Down * ShopRoomScene.CounterHover);
        Figure.Merged(model, look);
        model.LocalScale = new Vector3(0.7f);
        // The pose runs on the real clock, so it does not depend on the pace of game time.
        model.Add(new Animator { Graph = PreviewPoses.Flexing, Clock = AnimatorClock.Real });
    }

    /// <summary>
    /// Run this after the weapons and clothes are added, because the packs look their contents up
    /// by name.
    /// </summary>
    private void AddBonuses()
    {
        GameItem tab = Tab("Bonuses", 10, ItemsTypes.Bonus, Icons.Gift);
        AddPack(tab, 8201, ShopModels.Parcel("StreetPack", 0x1CC4D4), Gems(150), "Street pack", "Bat", "Magnum", "BallCap", "Sunglasses");
        AddPack(
            tab, 8202, ShopModels.Parcel("SoldierPack", 0x5F6E40), Gems(1000, 5), "Soldier's pack", "M4A1", "ArmyHelmet", "CombatBoots");
        AddBonus(tab, 8101, BonusTypes.EXP, 1000, ShopModels.Star("Lesson", 0.8f), Gems(100), "A lesson", "1,000 experience, at once.");
        AddBonus(tab, 8102, BonusTypes.EXP, 6000, ShopModels.Star("Masterclass", 1.1f), Gems(500, 8), "A masterclass",
            "6,000 experience, at once.");
        foreach ((int level, int gems) in (ReadOnlySpan<(int, int)>)[(1, 500), (2, 1500), (3, 3000)])
        {
            string perks = $"More cash and experience from everything you do, and the goods kept for VIP {level}.";
            // Level 2, for example, gets id 8002, costs 1,500 gems and passes 4 * 2 - 3 = 5 as the
            // second price argument; levels 1 and 3 pass 1 and 9.
            AddBonus(tab, 8000 + level, BonusTypes.VIP, level, ShopModels.Crown(level), Gems(gems, 4 * level - 3), $"VIP {level}", perks);
        }
    }

    private void AddPack(GameItem tab, int id, Part model, Price price, string name, params string[] contents)
    {
        // The contents are catalogue keys, but the description lists shop names, so each item
        // needs its ShopVariables set by now.
        GameItem[] packed = [.. contents.Select(Named<GameItem>)];
        string list = string.Join(", ", packed.Select(item => item.ShopVariables.Name));
        ShopVariables terms = price.For(name, $"In the box: {list}.", model.Picture());
        terms.InstantEquip = true;
        Add(tab, model.Name, id, new GameItemPack { PackedItems = packed }, terms, OnCounter(model));
    }

    /// <summary>
    /// Cash per gem rises with the size of the pack: 10, 11, 12, then about 13.3. The last
    /// description relies on that order, so check it when changing a price.
    /// </summary>
    private void AddMoney()
    {
        GameItem tab = Tab("Cash", 11, ItemsTypes.Money, Icons.Dollar);
        AddCash(8301, 500, ShopModels.Cash("PocketMoney", 1), Gems(50), "Pocket money.");
        AddCash(8302, 2200, ShopModels.Cash("Wages", 2), Gems(200, 4), "A week on the docks, without the lifting.");
        AddCash(8303, 12_000, ShopModels.Cash("Savings", 3), Gems(1000, 12), "A pile that needs both arms.");
        AddCash(8304, 40_000, ShopModels.Cash("Fortune", 4), Gems(3000, 20), "The best rate in town.");

        // A pack is named after the cash in it.
        void AddCash(int id, int cash, Part model, Price price, string description) =>
            AddBonus(tab, id, BonusTypes.Money, cash, model, price, $"${Sums.Of(cash)}", description);
    }
}
