/*
 * Plays the game's shop from end to end: purchases, equipping, ads, currency, saved progress, and
 * the look of the shop's panels and room. A test starts a Playthrough, drives it through chained
 * clicks, keys and waits, then reads the outcome from the screen and from static managers such as
 * PlayerInfoManager, StuffManager and GarageManager. Because those managers hold the wallet and
 * the outfit, a test records the values it needs before it acts and compares them afterwards. Rich
 * and Wealth give many of the tests a full wallet, and RoundsInAll counts pistol ammunition
 * wherever it sits. Waits between action and assertion matter, since the game only moves on as
 * frames are run.
 */
using System.Globalization;

namespace Breakwater.Tests;

/// <summary>
/// After a Restart, game objects are looked up again through the Playthrough or the managers. Only
/// plain values, such as IDs, slot indexes, prices and colours, are carried over from before it.
/// </summary>
public sealed class ShopScenarios
{
    private static readonly int PistolRounds = ItemIds.Of(AmmoTypes.mm9);

    /// <summary>
    /// A property and not a field, so that a read after a Restart gets the loadout that is current
    /// then. The same goes for Arms below.
    /// </summary>
    private static Loadout Worn => PlayerStoreProfile.CurrentLoadout;

    private static WeaponController Arms => PlayerManager.Instance.WeaponController;

    /// <summary>
    /// The same two-stack total is expected at three starts: a new profile, a restart and a cleared
    /// profile. A second handout at the restart would raise the sum above two stacks, and a missing
    /// one after the clearing would leave it short.
    /// </summary>
    [Fact]
    public void TheStarterPistolIsHandedOutOnceAndAgainAfterAReset()
    {
        using var play = Playthrough.InCity();
        int stack = play.Item(PistolRounds).ShopVariables.PerStackAmount;
        AssertArmed();
        play.Restart();
        AssertArmed();
        // The profile is cleared first and the scene loaded after it, so that the game starts over
        // from the empty profile. The second of waiting lets the new scene hand out its goods
        // before they are counted.
        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        Scenes.Load("Game");
        play.Wait(1f);
        AssertArmed();

        // Reads the shop and the ammunition afresh at each call, while the stack size is captured
        // once from the first start. The slot key must be that of Slot3, so a pistol equipped in
        // another slot fails too.
        void AssertArmed()
        {
            Assert.True(StuffManager.AlredyEquiped(play.Shop.Glock, out string slot));
            Assert.Equal(Loadout.KeyFromWeaponSlot(play.Shop.Slot3.SlotIndex), slot);
            Assert.Equal(2 * stack, RoundsInAll(play));
        }
    }

    /// <summary>
    /// Counted in stacks: the hero starts with two, the bullets dropped at his feet make three, and
    /// the purchase makes four. The total covers magazine and reserve, so a reload in between does
    /// not disturb it.
    /// </summary>
    [Fact]
    public void BuyingAmmunitionAddsOneStackToWhatWasLoadedAndPickedUp()
    {
        using var play = Rich();
        Arms.ChooseSlot(play.Shop.Slot3.SlotIndex);
        PickUpManager.Instance.GenerateBulletsOnPoint(play.Position, AmmoTypes.mm9);
        play.Wait(3f);
        int stack = play.Item(PistolRounds).ShopVariables.PerStackAmount;
        Assert.Equal(3 * stack, RoundsInAll(play));

        (int money, int gunsOut) = (PlayerInfoManager.Money, PoolManager.Instance.GetItemInUse(new Weapon[100]));
        play.BuyInShop(play.Item(PistolRounds)).Wait(1f).Picture("shop-ammo");
        Assert.Equal(money - ShopManager.ShownPrice(play.Item(PistolRounds)), PlayerInfoManager.Money);
        // Buying rounds must not bring another gun into the world, so the pool has to report the
        // same number of weapons in use as it did just before the purchase.
        Assert.Equal(gunsOut, PoolManager.Instance.GetItemInUse(new Weapon[100]));
        play.CloseShop().Wait(1f);
        Assert.Equal(4 * stack, RoundsInAll(play));
        Arms.ChooseSlot(play.Shop.Slot3.SlotIndex);
        play.Wait(3f).Picture("ammo-on-hud");
        // The HUD writes the rounds as numbers parted by a slash, and their sum must be the total:
        // a text of "12/108" would count as 120. A part that is no whole number makes int.Parse
        // throw, which fails the test as well.
        Assert.Equal(4 * stack, Arms.AmmoText!.Text.Split('/').Sum(part => int.Parse(part, CultureInfo.InvariantCulture)));
        Assert.Single(Scenes.FindAll<Player>(includeInactive: true));
    }

    /// <summary>
    /// One playthrough serves all the cases, so each sets the wallet anew. With 30 to spare the
    /// purchase leaves 30, with 0 it empties the wallet and must still be offered, and with one
    /// unit too little BUY must be missing.
    /// </summary>
    [Fact]
    public void AWalletThatHoldsThePriceBuysAndIsLeftWithTheChange()
    {
        using var play = Playthrough.InCity().WithEmptyStreets();

        // Goods that can be bought again and again, one priced in cash and one in gems; the wallet is the price plus this much.
        (string Goods, int Spare)[] cases =
        [
            ("ShellsAmmo", 30), ("ShellsAmmo", 0), ("ShellsAmmo", -1),
            ("PocketMoney", 30), ("PocketMoney", 0), ("PocketMoney", -1),
        ];
        foreach ((string name, int spare) in cases)
        {
            GameItem goods = play.Item(name);
            // A running sale would lower what is asked, and then a wallet of price minus one could
            // be enough. Without the sale, the price read on the next line is the one charged.
            SalesManager.currentSales.Remove(goods.ID);
            (int price, bool inGems) = (goods.ShopVariables.price, goods.ShopVariables.gemPrice);
            string wallet = $"{price + spare} {(inGems ? "gems" : "cash")} for {name} at {price}";
            SetWallet(price + spare);
            // Counted before the purchase, since earlier cases have already bought the same goods.
            // The check below therefore asks for more than this number and not for a fixed one.
            int owned = play.Shop.GetBIValue(goods.ID, inGems);

            play.Select(goods);
            bool offered = play.Shows("BuyPanel/BUY");
            // The comparison binds tighter than the equality, so this reads as offered == (spare
            // >= 0): it fails both when BUY is missing for a sufficient wallet and when it shows
            // for a short one.
            Assert.True(offered == spare >= 0, $"With {wallet}, the shop {(offered ? "offers" : "refuses")} to sell it.");
            if (!offered)
                continue;
            play.Click("BuyPanel/BUY");
            Assert.True(Wallet() == spare, $"Buying with {wallet} leaves {Wallet()} in the wallet, not {spare}.");
            Assert.True(play.Shop.GetBIValue(goods.ID, inGems) > owned, $"Buying with {wallet} grants nothing.");

            // Wallet and SetWallet capture this round's inGems and touch only the currency that
            // the goods are priced in. The other one keeps whatever the earlier cases left in it.
            int Wallet() => inGems ? PlayerInfoManager.Gems : PlayerInfoManager.Money;
            void SetWallet(int amount)
            {
                if (inGems)
                    PlayerInfoManager.Gems = amount;
                else
                    PlayerInfoManager.Money = amount;
            }
        }
    }

    /// <summary>
    /// The game is killed right after the frame of a purchase, with the shop still open: the next start has the goods, and the wallet
    /// as it was left, paid from and not with the payment back. One is paid for in cash, and one in gems with cash for its goods.
    /// </summary>
    [Theory]
    [InlineData("WallClimb")]
    [InlineData("PocketMoney")]
    public void APurchaseReachesTheDiskWithItsPayment(string name)
    {
        // The game writes to the first folder. The second gets a copy of it while play is still
        // going, so that whatever is written on leaving cannot reach the next start.
        var disk = new MemoryFolder();
        var killed = new MemoryFolder();
        (int Money, int Gems) left;
        using (var play = Playthrough.InCity(platform: new Platform { Files = disk }, profile: () =>
        {
            (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (550, 60);
            // Stores the starting sums before play. If the payment were then not written, the next
            // start would come up with 550 and 60 again and differ from what was left.
            PlayerInfoManager.Instance.SaveAllInfoValues();
        }))
        {
            GameItem item = play.Item(name);
            SalesManager.currentSales.Remove(item.ID);
            // Waits for the button to be clickable and not merely for the item to be selected, as
            // the press that follows is made by hand at the button's centre.
            play.Select(item).Until(() => play.Clickables().Exists(button => button.Object.Path.EndsWith("BuyPanel/BUY")), within: 5f);

            // A tap on the button, watched frame by frame, so that play stops with the first frame in which anything was bought or paid.
            int held = 0;
            // The button goes down here and up again on the third frame; the counter equals 3 only
            // once, so the release is sent once. The condition watches ownership and both
            // currencies, because goods paid for in gems can change the cash as well.
            play.PointAt(play.Widget("BuyPanel/BUY").ScreenRect.Center).Down(Key.MouseLeft).Until(
                () => play.Shop.BoughtAlredy(item) || (PlayerInfoManager.Money, PlayerInfoManager.Gems) != (550, 60),
                within: 1f,
                eachFrame: () =>
                {
                    if (++held == 3)
                        play.Up(Key.MouseLeft);
                });
            // Read while the first game is still running, as the wallet is static and the second
            // game loads its own values into it.
            left = (PlayerInfoManager.Money, PlayerInfoManager.Gems);

            // What a kill leaves: what the frames up to that of the purchase wrote, and nothing that leaving would have written.
            Preferences.Current.Finish();
            // This has to stay inside the using block: disposing of the playthrough leaves the
            // game, and the copy must hold only what was written before that.
            foreach (string file in disk.Names)
                killed.Write(file, disk.Read(file)!);
        }

        using var next = Playthrough.InCity(platform: new Platform { Files = killed });
        Assert.Equal(left, (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        Assert.True(next.Shop.BoughtAlredy(next.Item(name)));
        ShopVariables terms = next.Item(name).ShopVariables;
        // The first comparison shows only that both games agree, so this one ties the sum to the
        // price: gem goods must leave 60 minus the price in gems, cash goods 550 minus the price
        // in cash. The other currency is left out, since the goods themselves may have added to
        // it.
        Assert.Equal(terms.gemPrice ? 60 - (int)terms.price : 550 - (int)terms.price, terms.gemPrice ? left.Gems : left.Money);
    }

    [Fact]
    public void ARifleGoesIntoASlotThatAnAdUnlocksAndStaysThere()
    {
        using var play = Rich();
        GameItem rifle = play.Item("AK-74");
        play.BuyInShop(rifle).Wait(0.5f).Picture("shop-weapon-slots");
        // Only the rifle was bought, yet its ammunition must count as owned too.
        Assert.True(play.Shop.BoughtAlredy(ItemIds.Of(AmmoTypes.Rifle)));
        List<DialogWeaponSlotHelper> usable = [.. Scenes.FindAll<DialogWeaponSlotHelper>().Where(slot => slot.Button.Interactable)];
        // Every slot that can be clicked for a rifle has to be a main or a universal one; the
        // slots that cannot be clicked are not looked at.
        Assert.All(usable, slot => Assert.True(slot.RelatedSlot.WeaponSlotType is WeaponSlotTypes.Main or WeaponSlotTypes.Universal));

        // The first clickable slot that must be unlocked before use; First throws if there is
        // none. The index is kept as a number because the slot is looked up by it again after the
        // restart.
        int locked = usable.First(slot => slot.BuyFirst).SlotIndex;
        play.Click($"Slot{locked}").WatchAd().Until(() => play.Reads("You have unlocked a weapon slot")).Picture("shop-slot-unlocked");
        // The earlier click on the slot only led to the ad and the unlocking. Once the message is
        // answered, a second click on the same slot puts the rifle into it.
        play.Click("Yes").Click($"Slot{locked}").CloseShop();
        Arms.ChooseSlot(locked);
        play.Wait(3f).Hold(Key.MouseLeft, 1f).Picture("rifle-fired");
        // Asks for a magazine that was used but not emptied: after a second of fire, 0 rounds fail
        // and so do 30 or more.
        Assert.InRange(((RangedWeapon)Arms.CurrentWeapon!).AmmoInCartridgeCount, 1, 29);

        play.Restart();
        Assert.Equal(rifle.ID, Worn.Weapons[Loadout.KeyFromWeaponSlot(locked)]);
        Assert.False(StuffManager.WeaponSlotIsEmpty(locked));

        // One button both equips and takes off, and its object is called Equip in either case.
        // Waiting for the word UNEQUIP makes sure that the click empties the slot.
        play.Select(play.Item("AK-74")).Until(() => play.Reads("UNEQUIP")).Click("Equip");
        Assert.True(StuffManager.WeaponSlotIsEmpty(locked));
    }

    [Fact]
    public void ClothesAreTriedOnTheDummyAndReplaceWhatIsInTheirWay()
    {
        using var play = Rich();
        var jacket = (GameItemClothes)play.Item("ClassicJacket2");
        // Remembered before anything is tried on. It serves twice: to show that the preview leaves
        // the hero's own body alone, and at the end to show that taking the shirt off brings his
        // own look back.
        Material ownColours = StuffManager.CurrentHelper!.SlotRenderers.BodyRenderer!.Material;
        play.Select(jacket).Wait(1f);
        Assert.Same(jacket.SkinMaterials[0], Scenes.Find<PreviewStuffHelper>()!.SlotRenderers.BodyRenderer!.Material);
        Assert.Same(ownColours, StuffManager.CurrentHelper.SlotRenderers.BodyRenderer.Material);

        PreviewRotator turntable = Scenes.Find<PreviewRotator>()!;
        play.Drag(new Vector2(600f, 400f), new Vector2(800f, 400f));
        // A drag of 200 to the right must spin the turntable in the negative direction, faster
        // than 1. After 101 frames it has to be back at its slow turn of 0.1, compared to three
        // decimals.
        Assert.True(turntable.rotationSpeed < -1f);
        play.Frames(101);
        Assert.Equal(0.1f, turntable.rotationSpeed, 3);

        // Puts on something that cannot be worn with the jacket, without going through a purchase.
        // The jacket is still the selected item, so the BUY below buys it, and the conflict must
        // be gone afterwards.
        play.Shop.Give(play.Item("SailorSleeves"), onBuy: false);
        Assert.Equal([play.Item("SailorSleeves")], StuffManager.Instance.GetSkinConflicts(jacket));
        play.Click("BuyPanel/BUY");
        AssertBodies(parts => parts.BodyRenderer!.Material == jacket.SkinMaterials[0] && !parts.ArmsRenderer!.Enabled);
        Assert.Empty(StuffManager.Instance.GetSkinConflicts(jacket));
        // From here on the body lies as a ragdoll, so the next purchase is made in that state.
        // Both bodies are checked after it, as a change of clothes has to reach the two of them.
        play.CloseShop().Wait(0.5f).Hero.ReplaceOnRagdoll(canWakeUp: true);
        play.Wait(0.7f).Picture("jacket-on-ragdoll").BuyInShop(play.Item("CamoShirt")).Click("My outfit").Wait(0.5f)
            .Picture("shop-outfit").Press(Key.Escape);
        Assert.False(StuffManager.AlredyEquiped(jacket));
        AssertBodies(parts => parts.ArmsRenderer!.Enabled);
        // The shirt is bought and worn by now, so this click takes it off, and both bodies must
        // show the material remembered at the start.
        play.Click("Equip");
        AssertBodies(parts => parts.BodyRenderer!.Material == ownColours);

        // Runs the check on the standing body and on the ragdoll. Both helpers are read at the
        // time of the call, so each call sees the bodies as they are then.
        static void AssertBodies(Func<SlotRenderer, bool> holds) =>
            Assert.All([StuffManager.CurrentHelper!, StuffManager.CurrentHelperRagdoll!], body => Assert.True(holds(body.SlotRenderers)));
    }

    [Fact]
    public void ASuperpowerBringsItsButtonAndItsGearUntilItIsUnequipped()
    {
        using var play = Rich();
        Assert.False(play.Shows("ShotRopeButton"));
        play.BuyInShop(play.Item(ItemIds.Rope)).Click("Equip").Wait(0.5f).Picture("shop-power-slots");
        // A power slot can be clicked exactly when it is active, so an active slot with a dead
        // button fails just as an inactive one with a live button does.
        Assert.All(Scenes.FindAll<DialogSuperpowerSlotHelper>(), slot => Assert.Equal(slot.Active, slot.Button.Interactable));
        // The restart lies between equipping and checking, so the rope button, the rope itself and
        // the bracelet must all come back from the saved profile.
        play.Click("Active1").CloseShop().Restart().Until(() => play.Shows("ShotRopeButton"));
        Assert.True(play.Locomotion.useRope);
        Assert.False(StuffManager.SkinSlotIsEmpty(SkinSlot.RightBracelet));

        play.Select(play.Item(ItemIds.Rope)).Click("Equip").CloseShop().Wait(0.5f);
        Assert.False(play.Shows("ShotRopeButton") || play.Locomotion.useRope);
        Assert.True(StuffManager.SkinSlotIsEmpty(SkinSlot.RightBracelet));
    }

    /// <summary>
    /// The swap lasts 60 seconds of play. Seven seconds in the open shop must take nothing off it,
    /// while ten seconds in the city leave about 50, checked as 47 to 53.
    /// </summary>
    [Fact]
    public void ABodySwapRunsOnlyInPlayAndRefillsAfterItsCooldown()
    {
        using var play = Rich();
        var surge = (GameItemPlayerChanger)play.Item(ItemIds.Surge);
        play.BuyInShop(surge).Click("Equip").Wait(7f);
        Assert.False(PlayerManager.Instance.PlayerIsDefault);
        // While the swap lasts only active players are counted. Once it has ended, the count
        // includes inactive ones, so that no spare body may be left in the scene.
        Assert.Single(Scenes.FindAll<Player>());
        Assert.Equal(60, surge.RemainingDuration);
        play.BuyInShop(play.Item(PistolRounds));
        Assert.False(PlayerManager.Instance.PlayerIsDefault);
        Assert.Single(Scenes.FindAll<Player>());

        play.CloseShop().Wait(10f).Picture("surge");
        Assert.InRange(Scenes.Find<PowerUpTimeStatusItem>()!.GetRemainingSeconds(), 47, 53);
        // About 50 seconds remain here, so the limit of 52 allows for the swap to run out and
        // little more. Right afterwards the item must not be offered again.
        play.Until(() => PlayerManager.Instance.PlayerIsDefault, within: 52f).Wait(2.5f).Select(surge);
        Assert.Single(Scenes.FindAll<Player>(includeInactive: true));
        Assert.False(play.Shows("Equip"));

        // The restart is given ten minutes of elapsed time, after which the power-up has to be on
        // offer again with its full 60 seconds. The item is fetched anew, as the old object
        // belongs to the earlier start.
        play.Restart(TimeSpan.FromMinutes(10)).Select(play.Item(ItemIds.Surge));
        Assert.True(play.Shows("Equip"));
        Assert.Equal(60, ((GameItemPowerUp)play.Item(ItemIds.Surge)).RemainingDuration);
    }

    [Fact]
    public void ThePlainPowerUpRestoresStaminaAndItsWidgetIsReused()
    {
        using var play = Rich();
        GameItem tonic = play.Item(ItemIds.Tonic);
        play.BuyInShop(tonic).Click("Equip").CloseShop();
        play.Hero.stats.stamina.SetAmount(-150f);
        play.Wait(4f);
        Assert.Equal(play.Hero.stats.stamina.Max, play.Hero.stats.stamina.Current);

        PowerUpTimeStatusItem widget = Scenes.Find<PowerUpTimeStatusItem>()!;
        play.Select(tonic).Click("Equip").CloseShop().Wait(2.5f);
        // A text is planted in the widget found earlier. If the next use built another widget,
        // this one would keep its "00"; reading "1m" from it proves that it was written again.
        widget.TimerText!.Text = "00";
        play.Select(tonic).Click("Equip").CloseShop().Wait(2.5f);
        Assert.Equal("1m", widget.TimerText.Text);
    }

    [Fact]
    public void AHeroAndAVehicleAreChosenInTheShop()
    {
        using var play = Rich();
        play.Select(play.Item("Skin 2")).Click("Equip").BuyInShop(play.Item(ItemIds.Of(VehicleList.Jeep)));
        Assert.False(play.Shows("Equip"));
        play.CloseShop().Wait(1f).Picture("new-hero-and-jeep");
        // Only the start of the object's name is compared, which leaves room for anything added
        // behind the hero's name.
        Assert.StartsWith(Heroes.Beacon.Name, play.Hero.Object.Name);
        // The jeep has to stand near the hero but not on top of him: less than 1 away fails, and
        // so does more than 30.
        Assert.InRange(GarageManager.Instance.MainRespawner.GetControlledObject()!.Position.DistanceTo(play.Position), 1f, 30f);

        play.Restart().Wait(0.5f);
        Assert.StartsWith(Heroes.Beacon.Name, play.Hero.Object.Name);
        Assert.True(StuffManager.AlredyEquiped(play.Item(ItemIds.Of(VehicleList.Jeep))));
    }

    /// <summary>Won where there is room, the vehicle is parked in sight of the hero; where there is none, at the garage. The HUD says which.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVehicleWonByAnAdIsParkedWhereTheHudSays(bool roomInSight)
    {
        using var play = Rich();
        if (!roomInSight)
            Driving.WithNoRoomAround(play);
        GameItem jeep = play.Item(ItemIds.Of(VehicleList.Jeep));
        play.Wait(1f).Select(jeep).Click("AdOffer/FREE").WatchAd().CloseShop().Wait(0.5f).Picture($"won-vehicle-{roomInSight}");

        (string said, string unsaid) = roomInSight ? ("is parked nearby", "is waiting at the garage") : ("is waiting at the garage", "is parked nearby");
        // The expected message has to be awaited before the other is ruled out. Checked earlier,
        // the absence of the wrong one would prove nothing, as no message might have appeared yet.
        play.Until(() => play.Reads($"Dune Hopper {said}"), within: 3f, awaited: "word of the jeep");
        Assert.False(play.Reads(unsaid));

        ControlableObjectRespawner garage = GarageManager.Instance.MainRespawner;
        if (!roomInSight)
        {
            // A vehicle at the garage, out of the city's live sectors, goes back to its pool at once, and comes again as the hero comes near.
            play.StandAt(Places.GarageBay.Moved(right: -4f)).Until(() => garage.GetControlledObject() != null, within: 5f);
            Assert.InRange(garage.GetControlledObject()!.Position.DistanceTo(Places.GarageBay.Position), 0f, 1f);
            return;
        }

        Vector3 jeepAt = garage.GetControlledObject()!.Position;
        Camera camera = CameraManager.Instance.NexaCamera;
        // The view runs from 0 to 1 in both directions, so the limits of 0.1 and 0.9 keep the jeep
        // off the edges, and a positive Z puts it in front of the camera. The point is taken one
        // unit above the jeep's position.
        Vector3 seen = camera.WorldToViewport(jeepAt + Vector3.Up);
        // The dot product with the camera's level direction is positive when the jeep lies further
        // along the view than the hero, and negative when it stands between him and the camera or
        // behind it.
        bool beyondTheHero = Vector3.Dot(jeepAt - play.Position, camera.Object.Forward.Flat) > 0f;
        bool near = jeepAt.DistanceTo(play.Position) <= CarSpawnNearPlayer.instance!.spawnRadius + 1f;
        Assert.True(seen is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0f } && beyondTheHero && near,
            $"The jeep stands at {jeepAt}, seen at {seen} of the view, where the hero at {play.Position} may not see it.");
    }

    [Fact]
    public void TheOwnVehicleWearsThePaintThatTheShopShowsAtEveryStart()
    {
        using var play = Rich();
        GameItem puffin = play.Item(ItemIds.Of(VehicleList.MamasCar));
        play.Wait(1f).Select(puffin).Click("AdOffer/FREE").WatchAd().Wait(0.5f);
        // Taken once from the preview and compared with the vehicle at each start. Start 1 is the
        // session in which the ad was watched; starts 2 and 3 each follow a restart, so a colour
        // chosen anew at a start would show up.
        Color shown = PaintOf(PreviewManager.Instance!.currentPreviewObject!);
        for (int start = 1; start <= 3; start++)
        {
            SceneObject own = GarageManager.Instance.MainRespawner.GetControlledObject()!;
            Assert.True(PaintOf(own) == shown, $"At start {start} the Puffin is painted {PaintOf(own)}, where the shop shows {shown}.");
            play.Restart().Wait(0.5f);
        }

        // Gathers the distinct colours of the meshes that use the paint material. Assert.Single
        // fails when there is none or when two parts differ, so the colour it returns holds for
        // the whole vehicle.
        static Color PaintOf(SceneObject model) => Assert.Single(
            model.GetAllBelow<MeshView>().Where(view => view.Material.Name == BuiltModel.PaintName).Select(view => view.Material.Color).Distinct());
    }

    [Fact]
    public void ShoppingFromTheDriversSeatLeavesTheHeroAtTheWheelDrivingOn()
    {
        using var play = Playthrough.InCity(at: Places.Boulevard.Moved(right: -3f), profile: Wealth).WithEmptyStreets();
        DrivableVehicle taxi = play.Board(VehicleList.Taxi);
        Player driver = play.Hero;
        // The key stays down when the shop opens, so the taxi is under way throughout the
        // shopping. Its speed is taken just before that, as the measure for afterwards.
        play.Down(Key.W).Wait(3f);
        float speed = taxi.Speed();

        // A purchase, an equip that takes something off, and another hero, who waits until the player is out.
        play.BuyInShop(play.Item(PistolRounds)).BuyInShop(play.Item("BallCap")).Click("Equip")
            .Select(play.Item("Skin 2")).Click("Equip").CloseShop();
        Assert.True(play.IsDriving(taxi), "The hero is out of the taxi after shopping.");
        Assert.Same(driver, play.Hero);
        Assert.Same(taxi.Object, driver.Object.Parent);
        // The taxi may lose a fifth of its speed and gain at most 1: from 20 it could come back at
        // anything between 16 and 21. A taxi stopped by the shop falls far below that.
        Assert.InRange(taxi.Speed(), 0.8f * speed, speed + 1f);
        Assert.InRange(Driving.HipsFromSeat(taxi), 0f, 0.15f);

        Vector3 closed = taxi.Object.Position;
        play.Hold(Key.W, 2f).Picture("taxi-after-shopping");
        Assert.True(play.IsDriving(taxi) && taxi.Object.Position.DistanceTo(closed) > 10f);
        Assert.Single(Scenes.FindAll<Player>(includeInactive: true));

        // The taxi is braked first, and the key released before getting out. Only then may the
        // chosen hero take over, which is recognised by the name of his object.
        play.Down(Key.S).Until(() => taxi.Speed() < 5f, within: 8f, awaited: "the taxi to stop").Up(Key.S).GetOut()
            .Until(() => play.Hero.Object.Name.StartsWith(Heroes.Beacon.Name, StringComparison.Ordinal), awaited: "the new hero")
            .Wait(1f).Picture("new-hero-beside-taxi");
        Assert.False(play.IsDriving());
        Assert.Single(Scenes.FindAll<Player>(includeInactive: true));
    }

    /// <summary>Another hero chosen from a seat and then the one in use again: the player gets out in the body he drove in, gun in hand.</summary>
    [Fact]
    public void ChoosingTheHeroInUseAgainFromASeatKeepsHisBody()
    {
        using var play = Playthrough.InCity(at: Places.Boulevard.Moved(right: -3f), profile: Wealth).WithEmptyStreets();
        play.Wield(WeaponNameList.Glock);
        DrivableVehicle taxi = play.Board(VehicleList.Taxi);
        Player driver = play.Hero;

        // The second choice has to cancel the first, which is still waiting for the player to get
        // out. Otherwise Skin 2's body would appear beside the taxi and the driver would no longer
        // be the same object.
        play.Select(play.Item("Skin 2")).Click("Equip").Select(play.Item("Skin 1")).Click("Equip").CloseShop();
        play.GetOut().Wait(3f).Picture("own-body-beside-taxi");
        Assert.False(play.IsDriving(taxi));
        Assert.Same(driver, play.Hero);
        Assert.True(driver.Object.Active);
        Assert.Equal(WeaponNameList.Glock, play.Weapons.CurrentWeapon?.WeaponNameInList);
        Assert.Single(Scenes.FindAll<Player>(includeInactive: true));
    }

    /// <summary>
    /// Whatever a tile says is in use, the panel offers to take off, or offers nothing where only another can take its place; it never
    /// offers to equip it. Each tab puts on the first of its goods that can be put on, and takes it off again where it can.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1024, 768)]
    public void WhatIsInUseIsOfferedOnlyForTakingOff(bool seated, int width, int height)
    {
        using var play = Playthrough.InCity(at: Places.Boulevard.Moved(right: -3f), profile: Wealth).WithEmptyStreets();
        play.World.ScreenSize = new Vector2(width, height);
        if (seated)
            play.Board(VehicleList.Taxi);
        string posture = seated ? "seated" : "on-foot";

        // Flattens the groups of tabs into pairs of a tab and its goods. The array is a copy, so
        // the clicks inside the loop cannot disturb the enumeration.
        foreach ((ShopCategory tab, List<ShopItem> goods) in play.Shop.ShopStuff.Values.SelectMany(tabs => tabs).ToArray())
        {
            foreach (ShopItem button in goods.Where(button => !button.GameItem.ShopVariables.InstantEquip))
            {
                play.Select(button.GameItem);
                if (play.Shows("BuyPanel/BUY"))
                    PickASlot(play.Click("BuyPanel/BUY"));
                // The order counts: InUse runs six frames before it reads the tile, so Offer sees
                // a panel that has caught up with a purchase. Goods already put on by the purchase
                // skip the click on Equip.
                bool putOn = !InUse(button) && Offer() == "EQUIP";
                if (putOn)
                    PickASlot(play.Click("Equip"));
                bool inUse = InUse(button);
                if (inUse)
                    play.Picture($"in-use-{tab.Object.Name}-{posture}");
                string what = $"{button.Object.Name} in {tab.Object.Name}, {posture}";
                Assert.False(putOn && !inUse, $"{what}: EQUIP leaves it unused.");
                // Goods in use must not be offered as EQUIP, and goods not in use must not be
                // offered as UNEQUIP. With no button Offer gives null, which passes either way.
                Assert.False(inUse ? Offer() == "EQUIP" : Offer() == "UNEQUIP", $"{what}: the tile and the panel's {Offer()} disagree.");
                if (!inUse)
                    continue;
                // The click happens while the arguments are evaluated, so InUse runs its frames
                // after it and reads the state that UNEQUIP has left. After this the tab is done;
                // goods that could not be put on pass the turn to the next.
                if (Offer() == "UNEQUIP")
                    Assert.False(InUse(button, after: play.Click("Equip")), $"{what}: UNEQUIP leaves it in use.");
                break;
            }
        }

        string? Offer() => play.Shows("Equip") ? play.Widget("Equip").Object.GetBelow<Label>()!.Text : null;
        void PickASlot(Playthrough shop)
        {
            // Takes the first slot that can be clicked and needs no unlocking. Where no slot
            // dialog is open nothing is found and nothing is clicked, so this can follow any
            // purchase or equip.
            if (Scenes.FindAll<DialogSlotHelper>().Find(slot => slot is { Button.Interactable: true, BuyFirst: false }) is { } free)
                shop.Click(free.Object.Name);
        }

        // The tiles read their goods' state every few frames.
        bool InUse(ShopItem button, Playthrough? after = null)
        {
            (after ?? play).Frames(6);
            return button.Object.GetAllBelow<Label>().Exists(label => label.Text == "In use");
        }
    }

    /// <summary>Another body would take the hero out of his seat: a body swap is offered only once he is out.</summary>
    [Fact]
    public void ABodySwapWaitsUntilTheHeroIsOutOfHisSeat()
    {
        using var play = Playthrough.InCity(at: Places.Boulevard.Moved(right: -3f), profile: Wealth).WithEmptyStreets();
        GameItem surge = play.Item(ItemIds.Surge);
        // Bought before boarding, so that the missing Equip button in the taxi is down to the seat
        // and not to the item being unowned.
        play.BuyInShop(surge).CloseShop();
        DrivableVehicle taxi = play.Board(VehicleList.Taxi);

        play.Select(surge).Picture("body-swap-from-the-seat");
        Assert.False(play.Shows("Equip"));
        play.CloseShop();
        Assert.True(play.IsDriving(taxi) && PlayerManager.Instance.PlayerIsDefault);

        play.GetOut().Wait(3f).Select(surge).Click("Equip").CloseShop().Wait(1f);
        Assert.False(PlayerManager.Instance.PlayerIsDefault);
    }

    /// <summary>A new body would start on foot and fall: bought in flight, the goods reach him in the air, and another hero waits.</summary>
    [Fact]
    public void ShoppingInFlightKeepsTheHeroFlyingAndAnotherHeroComesOnceHeHasLanded()
    {
        using var play = Playthrough.InCity(at: Places.Harbour, profile: Wealth).WithEmptyStreets();
        // The power comes first, then the height, and F last, which starts the flight in mid-air.
        // The height is read a second later, and after shopping the hero may differ from it by 2
        // at most.
        play.WithPower(ItemIds.Flight, 1).Wait(0.5f).StandAt(Places.Harbour.Moved(up: 25f)).Press(Key.F).Wait(1f);
        Player flier = play.Hero;
        float height = play.Position.Y;

        play.BuyInShop(play.Item(PistolRounds)).Select(play.Item("Skin 2")).Click("Equip").CloseShop().Wait(2f)
            .Picture("flying-after-shopping");
        Assert.Same(flier, play.Hero);
        Assert.True(flier.Object.Require<AnimationController>().IsSuperFlying, "The hero fell out of his flight after shopping.");
        Assert.InRange(play.Position.Y, height - 2f, height + 2f);

        // Looking from 25 up at a point 25 ahead on the ground gives a dive of about 45 degrees. W
        // is let go less than 1 above the ground, F ends the flight, and then the waiting hero may
        // arrive.
        play.LookAt(Places.Harbour.Moved(ahead: 25f).Position).Down(Key.W)
            .Until(() => play.Position.Y < Places.Harbour.Position.Y + 1f, within: 6f).Up(Key.W).Press(Key.F)
            .Until(() => play.Hero.Object.Name.StartsWith(Heroes.Beacon.Name, StringComparison.Ordinal), awaited: "the new hero")
            .Wait(1f).Picture("new-hero-landed");
        Assert.False(play.Hero.Dead);
        Assert.Single(Scenes.FindAll<Player>(includeInactive: true));
    }

    [Fact]
    public void TheTenthPurchaseAndNotTheNinthMakesARegularCustomerOnce()
    {
        using var play = Playthrough.InCity(profile: () => PlayerInfoManager.Money = 1_000_000).WithEmptyStreets();
        GameItem rounds = play.Item(PistolRounds);
        int gems = PlayerInfoManager.Gems;
        play.Select(rounds);
        // The loop stops one short of the target: with a target of 10 it makes purchases 1 to 9,
        // and the click after it makes the tenth. Each early purchase must leave both the banner
        // and the gems untouched.
        for (int purchase = 1; purchase < GetStoreAchievement.ACHIEVTARGERT; purchase++)
        {
            play.Click("BuyPanel/BUY");
            Assert.False(play.Shows("Achievement"), $"The banner shows after purchase {purchase}.");
            Assert.Equal(gems, PlayerInfoManager.Gems);
        }

        play.Click("BuyPanel/BUY").Wait(0.5f).Picture("regular-customer");
        Assert.True(play.Shows("Achievement") && play.Reads("Regular Customer"));
        Assert.Equal(gems + 50, PlayerInfoManager.Gems);

        // The first banner has to be gone before buying on, or it would be taken for a second one.
        // Two more purchases then must bring neither a banner nor another 50 gems.
        play.Until(() => !play.Shows("Achievement"), within: 8f).Click("BuyPanel/BUY").Click("BuyPanel/BUY");
        Assert.False(play.Shows("Achievement"));
        Assert.Equal(gems + 50, PlayerInfoManager.Gems);
    }

    [Fact]
    public void ALostVehicleIsBroughtBackFromItsEntry()
    {
        using var play = Rich();
        GameItem jeep = play.Item(ItemIds.Of(VehicleList.Jeep));
        play.BuyInShop(jeep).CloseShop().Wait(1f);
        // Stands in for losing the vehicle. The assertion makes sure that the pool really took it
        // back, as the offer to bring it back would otherwise be tested on a jeep still in place.
        Assert.True(PoolManager.Instance.ReturnToPool(GarageManager.Instance.MainRespawner.GetControlledObject()!));

        play.Select(jeep).Wait(0.5f).Picture("shop-vehicle-lost");
        Assert.False(play.Shows("Equip"));
        play.Click("BRING IT BACK");
        Assert.Equal(VehicleList.Jeep, GarageManager.Instance.MainRespawner.GetControlledObject()!.Require<DrivableVehicle>().VehicleSpecificPrefab.Name);
        Assert.False(play.Shows("BRING IT BACK"));
    }

    [Fact]
    public void AGuidedPurchaseNarrowsTheTabsAndLeadsToTheBuyButton()
    {
        using var play = Rich();
        UIHighlightsManager guide = UIHighlightsManager.Instance!;
        GameItem shells = play.Item(ItemIds.Of(AmmoTypes.Shells));
        // The target is set before the shop opens, so that the tabs are already narrowed when it
        // does.
        guide.SetTargetItem(shells);
        play.OpenShop().Click("Tabs/Cash").Wait(0.3f).Picture("guide-tab");
        Assert.Equal(["Ammo", "Bonuses", "Cash"], Scenes.FindAll<ShopCategory>().Select(tab => tab.Object.Name));

        // The second position is read only after the first click and the wait have run, so it is
        // where the highlight has moved to by then. The two clicks follow it from the tab to the
        // goods, where the fixed mark on the buy button takes over.
        play.ClickAt(guide.m_DinamicHighLights.Position.XY).Wait(0.3f).Picture("guide-goods")
            .ClickAt(guide.m_DinamicHighLights.Position.XY);
        Assert.Same(shells, play.Shop.currentItem!.GameItem);
        Assert.True(guide.m_BuyShopButton.ActiveInScene && !guide.m_DinamicHighLights.Active);
    }

    [Fact]
    public void ALockedEntrySaysWhetherALevelOrOnlyAVipPackIsMissing()
    {
        // At level 8 the first item lacks only the level, so the panel names level 10 and shows no
        // link. The second asks for VIP 1 instead, written in the same label, and its link must
        // select the pack that grants it.
        using var play = Playthrough.InCity(profile: () => PlayerInfoManager.Level = 8).WithEmptyStreets();
        Label number = ShopInfoPanelManager.Instance.LvlText;
        play.Select(play.Item("LandingBlast"));
        Assert.True(play.Reads("Needs level") && !play.Shows("VipLink"));
        Assert.Equal("10", number.Text);

        play.Select(play.Item("GoldenGloves")).Wait(0.5f).Picture("shop-needs-vip");
        Assert.True(play.Reads("Needs VIP") && !play.Reads("Needs level"));
        Assert.Equal("1", number.Text);
        play.Click("VipLink");
        Assert.Same(play.Item("Vip1"), play.Shop.currentItem!.GameItem);
    }

    [Fact]
    public void TheCityStaysStillBehindTheShopWhenAQuestsDialogEndsOverIt()
    {
        using var play = Playthrough.InCity().OpenShop();
        DialogManager.Instance.StartDialog(new Dialog { DialogName = "Thanks", Replics = [new() { Actor = "Jakson", Replica = "Ta." }] });
        play.Wait(0.5f).Press(Key.Enter).Wait(0.5f);
        // Both the shop and the dialog sit over the city, and the end of the dialog must not lift
        // the pause while the shop is open. Only closing the shop with B may do that.
        Assert.True(GameplayUtils.OnPause && !DialogManager.Instance.IsTalking && !play.Shows("ShopButton"));
        play.Press(Key.B);
        Assert.True(!GameplayUtils.OnPause && play.Shows("ShopButton"));
    }

    [Fact]
    public void AnAdBuysGoodsButNoCashAndItsGemsCanBeSpentAtOnce()
    {
        using var play = Playthrough.InMenu().PlayFromMenu();
        play.Select(play.Item("Beanie")).Click("AdOffer/FREE").WatchAd();
        Assert.True(StuffManager.AlredyEquiped(play.Item("Beanie")) && !play.Shows("AdOffer/FREE"));

        play.Select(play.Item("PocketMoney")).Picture("shop-short-of-gems");
        // Without enough gems the pack can be neither bought nor had for an ad, so both buttons
        // have to be missing.
        Assert.False(play.Shows("AdOffer/FREE") || play.Shows("BuyPanel/BUY"));
        play.Click("GET GEMS").Wait(0.5f).Picture("shop-gem-offers").Click("FreeGems").WatchAd().Press(Key.Escape);
        // Read after the ad, so that the 500 can come only from the purchase. The pack is still
        // selected when Escape closes the gem offers, which is why BUY can be clicked straight
        // away.
        int money = PlayerInfoManager.Money;
        play.Click("BuyPanel/BUY");
        Assert.Equal(money + 500, PlayerInfoManager.Money);
    }

    [Fact]
    public void ATabCanOpenAPanelAndAnInfoPanelCanFillItsCard()
    {
        using var play = Playthrough.InCity().OpenShop();
        ShopCategory tab = play.Shop.activeCategory!;
        // The tab is given the gem panel as its own, so opening through the tab and closing
        // through the shop act on one object, and the final check covers both ways.
        tab.StorePanel = play.Shop.BuyGemsPanel;
        tab.openStorePanel();
        Assert.True(tab.StorePanel.Active);
        play.Shop.OpenGemsPanel();
        play.Shop.CloseGemsPanel();
        Assert.False(tab.StorePanel.Active || play.Shows("Dialogs"));

        SceneObject panel = ShopInfoPanelManager.Instance.DefaultInfoPanelPrefab.Object;
        panel.LocalScale = Vector3.Zero;
        ShopInfoPanelManager.Instance.FixPanelRect();
        Assert.Equal(Vector3.One, panel.LocalScale);
        Assert.Null(ShopManager.getProtoParent(panel).Parent);
    }

    [Fact]
    public void TheBackgroundCanCoverTheCamerasGlide()
    {
        using var play = Playthrough.InCity().OpenShop().Wait(1f);
        PreviewManager.Instance!.UseFadeOut = true;
        Picture cover = play.Shop.Links.Background;
        // The waits follow the order of the fade: the background must first become nearly opaque
        // and then nearly clear, each within a second. The camera may finish its move after that.
        play.Click("Tabs/Vehicles").Until(() => cover.Alpha >= 0.95f, within: 1f).Until(() => cover.Alpha < 0.05f, within: 1f);
        play.Until(() => !PreviewManager.Instance.needToMove, within: 2f);
    }

    [Fact]
    public void ACounterSlidesItsWeaponBackAndReturnsTheCamera()
    {
        using var play = Playthrough.InCity();
        CameraManager camera = CameraManager.Instance;
        (CameraMode mode, SceneObject hero) = (camera.GetCurrentCameraMode(), camera.CameraTarget);
        SceneObject gun = Places.Start.Moved(ahead: 3f).Mark("Counter").AddChild("Gun");
        // The shop is given the camera mode already in use, so that the test turns on the camera's
        // target: the gun after InitCamera, the hero again after DeInitShop.
        var counter = gun.Parent!.Add(new AmmoShop { Weapons = [new(WeaponNameList.Glock, gun)], cameraMode = mode });
        counter.InitCamera();
        counter.MoveWeaponImmediatly(gun, forward: true);
        Assert.Equal((gun, -1f), (camera.CameraTarget, gun.LocalPosition.X));

        counter.DeInitShop();
        // The gun was put at -1 at once, but its way back takes frames. After twelve of them it
        // has to be within 0.1 of its place, without having passed it.
        play.Frames(12);
        Assert.InRange(gun.LocalPosition.X, -0.1f, 0f);
        Assert.Same(hero, camera.CameraTarget);
    }

    [Fact]
    public void EveryTabIsLaidOutCleanly()
    {
        using var play = Playthrough.InCity().OpenShop();
        foreach (ShopCategory tab in play.Shop.GetShopCategores())
        {
            play.Click($"Tabs/{tab.Object.Name}").Wait(1f).Picture($"tab-{tab.Object.Name}");
            Assert.Empty(LayoutAudit.FaultsAtEverySize());
        }
    }

    [Fact]
    public void TheHudAndTheShopWriteTheWalletAlike()
    {
        using var play = Playthrough.InCity(profile: () => (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (3_000_550, 1_000_000));
        play.Wait(0.5f).Picture("hud-wallet");
        Assert.True(play.Reads("3,000,550") && play.Reads("1,000,000"), "The HUD writes the sums without their thousands.");
        List<string> faults = LayoutAudit.FaultsAtEverySize();
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        play.OpenShop().Wait(0.5f);
        Assert.Equal(["3,000,550", "1,000,000"], [play.Widget("Wallet/Money").Object.GetBelow<Label>()!.Text,
            play.Widget("Wallet/Gems").Object.GetBelow<Label>()!.Text]);
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
    }

    /// <param name="views">The cameras that look at the sign.</param>
    [Theory]
    [InlineData("ARMOURY", new[] { PreviewCameraPositions.Weaponry })]
    [InlineData("BREAKWATER\nMOTORS", new[] { PreviewCameraPositions.Garage, PreviewCameraPositions.GarageRobot })]
    public void TheRoomsSignsShowBetweenThePanelsInEveryWindow(string text, PreviewCameraPositions[] views)
    {
        using var play = Rich();
        TextView sign = Scenes.FindAll<TextView>(includeInactive: true).Single(view => view.Text == text);
        Vector2[] sizes = [new(1024f, 768f), new(1280f, 720f), new(2560f, 1080f)];

        // The camera stands further back for bigger goods.
        IEnumerable<ShopItem> goods = play.Shop.Links.Elements.GetAllBelow<ShopItem>(true)
            .Where(button => views.Contains(button.GameItem.PreviewVariables.CameraPosition));
        foreach ((ShopItem button, Vector2 size) in goods.SelectMany(button => sizes.Select(size => (button, size))))
        {
            // Each item comes three times in a row, once for each window size, so it is selected
            // only the first time.
            if (play.Shop.currentItem != button)
                play.Select(button.GameItem);
            play.World.ScreenSize = size;
            play.Until(() => !PreviewManager.Instance!.needToMove, within: 3f).Wait(0.5f);
            // The interface is laid out anew before its rectangles are read, so that they belong
            // to the window size just set. The camera has come to rest by then as well.
            UiSystem.Current.LayOut();
            Camera camera = PreviewManager.Instance!.PreviewCamera;
            Rect clear = Rect.Between(
                new Vector2(play.Widget("Shop/Shelves").ScreenRect.Max.X, 0f),
                new Vector2(play.Widget("Shop/Side").ScreenRect.Min.X, play.Widget("Shop/Wallet").ScreenRect.Min.Y));
            string[] lines = sign.Text.Split('\n');
            // Half the sign's size, from its longest line and its number of lines. ARMOURY has 7
            // letters in one line, 3.85 by 1 line heights, so half is 1.925 by 0.5; the two-line
            // sign has 10 letters at most, so half is 2.75 by 1.
            Vector2 half = new Vector2(LetterWidth * lines.Max(line => line.Length), lines.Length) * sign.LineHeight / 2f;
            foreach (Vector3 corner in (Vector3[])[new(-half.X, -half.Y, 0f), new(half.X, half.Y, 0f)])
            {
                Vector2 seen = camera.WorldToScreen(sign.Object.Position + sign.Object.Rotation * corner).XY;
                Assert.True(clear.Contains(seen),
                    $"At {size.X}x{size.Y} with {button.Object.Name} a corner of the sign is at {seen}, outside {clear}.");
            }
        }
    }

    /// <summary>Line heights: more than the width of a capital letter.</summary>
    private const float LetterWidth = 0.55f;

    [Fact]
    public void EverythingCanBeBoughtAndEquippedAndIsStillOwnedAfterARestart()
    {
        using var play = Rich();
        play.OpenShop();
        int[] goods =
            [.. play.Shop.ShopStuff.Values.SelectMany(tabs => tabs.Values).SelectMany(list => list).Select(button => button.GameItem.ID)];

        // VIP levels come first, as other goods ask for them.
        foreach (int id in goods.OrderBy(id => play.Item(id) is not GameItemBonus { BonusType: BonusTypes.VIP }))
        {
            play.Select(play.Item(id));
            if (play.Shows("BuyPanel/BUY"))
                play.Click("BuyPanel/BUY");
            // Goods already equipped are passed over, as the same button would take them off. An
            // open dialog is handled by the slot choice below.
            if (play.Shows("Equip") && !play.Shows("Dialogs") && !StuffManager.AlredyEquiped(play.Item(id)))
                play.Click("Equip");
            if (Scenes.FindAll<DialogSlotHelper>().Find(slot => slot is { Button.Interactable: true, BuyFirst: false }) is { } free)
                play.Click(free.Object.Name);
            Assert.Empty(LayoutAudit.Faults());
        }

        play.Restart().Wait(0.5f);
        Assert.True(Scenes.Find<GetStoreAchievement>()!.achiveParams.isDone);
        Assert.All(goods, id => Assert.True(play.Shop.BoughtAlredy(id), play.Item(id).Object.Name));
    }

    private static Playthrough Rich() => Playthrough.InCity(profile: Wealth).WithEmptyStreets();

    private static void Wealth()
    {
        PlayerInfoManager.Money = PlayerInfoManager.Gems = 1_000_000;
        PlayerInfoManager.Level = 30;
    }

    /// <summary>
    /// Adds the reserve to what is loaded in the pistol, so that reloading, which only shifts
    /// rounds between the two, leaves the result unchanged. With no ranged weapon in Slot3 the cast
    /// gives null and the loaded part counts as 0.
    /// </summary>
    private static int RoundsInAll(Playthrough play)
    {
        var pistol = Arms.WeaponSet.Slots[play.Shop.Slot3.SlotIndex].WeaponInstance as RangedWeapon;
        return AmmoManager.Instance.GetContainer(AmmoTypes.mm9)!.AmmoCount + (pistol?.AmmoInCartridgeCount ?? 0);
    }
}
