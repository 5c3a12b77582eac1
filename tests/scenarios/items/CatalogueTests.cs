/*
 * Checks the shop's catalogue from inside a running city: the terms of each entry, the ammunition
 * sold with guns, daily discounts and the saved list of purchases. Each test starts a playthrough
 * of its own and then reads or changes the shop, SalesManager and the player's money, which it
 * shares with the game. Prices and stocks are therefore set or read just before the step they
 * judge. Where something must outlast the session, the test restarts the game or loads the list
 * again and compares.
 */
namespace Breakwater.Tests;

public sealed class CatalogueTests
{
    /// <summary>Guns that are sold empty on purpose: the minigun's own description says that its batteries are not included.</summary>
    private static readonly string[] SoldEmpty = ["Minigun"];

    [Fact]
    public void EveryEntryObeysTheRulesThatTheShopReliesOn()
    {
        // The game must be running before the catalogue is read, since the entries hang below the
        // object of ItemsManager.Instance.
        using var play = Playthrough.InCity();
        List<GameItem> entries = ItemsManager.Instance.Object.GetAllBelow<GameItem>();
        Assert.True(entries[0].ShopVariables.isDivision);
        Assert.All(entries, entry => Assert.True(entry.ID != 0 && entry.ID != entry.Object.Id, $"{entry} shares its id."));
        // There is no assertion on what comes back: an id fails here only if looking it up throws.
        Assert.All([-192958, -899488, -967628, -192768, -521134, -496484, -31098, -2720466], id => play.Item(id));

        // Divisions and hidden entries are left out, as the terms below concern only what a player
        // can buy.
        foreach (GameItem entry in entries.Where(entry => entry.ShopVariables is { isDivision: false, HideInShop: false }))
        {
            ShopVariables terms = entry.ShopVariables;
            Require(terms is { Name.Length: > 0, Description.Length: > 0, ItemIcon: not null }, "lacks words or a picture");
            // A price of 15 with a sale of 10 is tagged 13 but charged 14, as the discount test
            // shows; 20 at the same rate comes to exactly 18.
            Require(terms.price % 10 == 0, "would cost more than it shows in a sale");
            // "is" binds tighter than "==", so this compares the flag with the whole type test:
            // the three kinds must be used at once, and no other kind may be.
            Require(terms.InstantEquip == entry is GameItemAmmo or GameItemBonus or GameItemPack, "pays too often or never");
            Require(terms.MaxAmount == 1 || terms is { InstantEquip: true, price: > 0 }, "cannot be equipped, or is free without end");
            Require(entry is not GameItemAmmo || !terms.gemPrice, "would keep its reserve in the wrong table");
            Require(entry is not GameItemBonus { BonusType: BonusTypes.Money } || terms.gemPrice, "turns cash into more cash");
            Require(terms.VipLvl == 0 || Sells(ItemsTypes.Bonus, BonusTypes.VIP, terms.VipLvl), "asks for a VIP level that is not sold");
            // The pattern skips both entries that are not weapons and weapons without ammunition,
            // and hands the remaining kind on as ammo.
            if (entry is GameItemWeapon { Weapon.AmmoType: not AmmoTypes.None and var ammo })
                Require(Sells(ItemsTypes.PatronContainer, ammo), "fires what is not sold");
            foreach (StatAttribute bonus in (entry as GameItemSkin)?.StatAttributes ?? [])
                Require(HeroStats.Rows.Any(row => row.Stat == bonus.StatType), "raises a stat that does not exist");

            // Declared inside the loop so that it captures the current entry and can name it in
            // the message.
            void Require(bool holds, string fault) => Assert.True(holds, $"{entry.Object.Name} {fault}.");
        }

        bool Sells(ItemsTypes type, params object[] what) => play.Shop.GetShopItemByType<GameItem>(type, what) != null;
    }

    [Fact]
    public void EveryGunSoldComesWithAStackOfItsOwnAmmunition()
    {
        using var play = Playthrough.InCity().WithEmptyStreets();
        IEnumerable<GameItemWeapon> guns = play.Shop.ShopStuff[ItemsTypes.Weapon].Values.SelectMany(list => list)
            .Select(button => button.GameItem).OfType<GameItemWeapon>().Where(gun => gun.Weapon.AmmoType != AmmoTypes.None);
        // The stock is read anew for each gun, because guns that share a kind of ammunition add to
        // the same count: from 30 held and a stack of 30, the next purchase must end at exactly
        // 60.
        foreach (GameItemWeapon gun in guns.Where(gun => !SoldEmpty.Contains(gun.Object.Name)))
        {
            GameItem rounds = play.Item(ItemIds.Of(gun.Weapon.AmmoType));
            int before = play.Shop.GetBIValue(rounds.ID, inGems: false);
            play.Shop.Buy(gun);
            Assert.True(
                play.Shop.GetBIValue(rounds.ID, inGems: false) == before + rounds.ShopVariables.PerStackAmount,
                $"{gun.Object.Name} is sold without a stack of {rounds.ShopVariables.Name}: "
                + "the table of ShopManager.BulletsIndexOf lacks its entry's object name, or gives it another kind.");
        }
    }

    [Fact]
    public void DiscountsLastADayAndRoundDifferentlyOnTheTagAndAtTheTill()
    {
        using var play = Playthrough.InCity();
        // Copied into an array, because the test later writes into currentSales itself.
        KeyValuePair<int, int>[] today = [.. SalesManager.currentSales];
        Assert.Equal(2, today.Length);
        play.Restart();
        Assert.Equal(today, SalesManager.currentSales);

        // Ten per cent off 15 is 13.5, a half that tells the two roundings apart: 13 on the tag,
        // 14 at the till.
        GameItem cap = play.Item("BallCap");
        (cap.ShopVariables.price, SalesManager.currentSales[cap.ID]) = (15, 10);
        Assert.Equal(13, ShopManager.ShownPrice(cap));
        // Whoever holds the price on the tag may buy, though the till then takes one more than the tag.
        foreach ((int wallet, bool affordable) in new[] { (12, false), (13, true) })
        {
            PlayerInfoManager.Money = wallet;
            bool sold = play.Shop.EnoughMoneyToBuyItem(cap);
            Assert.True(sold == affordable, $"With {wallet} cash, a cap tagged 13 is {(sold ? "sold" : "refused")}.");
        }

        // With ample cash the till's own rounding shows: 50 less 14 leaves 36.
        PlayerInfoManager.Money = 50;
        play.Shop.Buy(cap);
        Assert.Equal(50 - 14, PlayerInfoManager.Money);

        play.Restart(TimeSpan.FromDays(1));
        Assert.NotEqual(today, SalesManager.currentSales);
    }

    [Fact]
    public void ATornSaveKeepsItsCompletePairs()
    {
        using var play = Playthrough.InCity();
        // The elements are saved under the array's name and their index. Four keys meet three
        // values, and the value at index 1 is then removed, so 4102 and 4104 have no partner and
        // only 4101 and 4103 may load.
        BaseProfile.StoreArray([4101, 4102, 4103, 4104], "BoughtItemsKeys");
        BaseProfile.StoreArray([1, 1, 1], "BoughtItemsValues");
        BaseProfile.ClearValue("BoughtItemsValues1");
        play.Shop.LoadBI();
        Assert.Equal([4101, 4103], ShopManager.BoughtItemsCoins.Keys);

        // Loading again after the deletion proves that it reached the save and not just the table
        // in memory, and that the broken pairs do not return.
        play.Shop.DeleteFromBI(4101, fromGems: false);
        play.Shop.LoadBI();
        Assert.Equal([4103], ShopManager.BoughtItemsCoins.Keys);
    }
}
