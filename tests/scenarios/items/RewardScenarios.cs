/*
 * Follows the ways in which the game rewards the player: calendar, wheel of fortune, collections,
 * pickups, achievements and the gun offered after a mission. Each test opens its own playthrough,
 * sets the saved progress or drops a pickup, then acts through buttons, movement or events raised
 * directly on the game's event object. Results are read from PlayerInfoManager, the shop or the
 * achievements. A new player holds 50 cash and 10 gems, so the expected totals are those sums plus
 * the rewards. A restart rebuilds the game on the same save, which is how the tests tell stored
 * progress from progress in memory.
 */
using static Game.Items.CollectionPickUpsManager;

namespace Breakwater.Tests;

public sealed class RewardScenarios
{
    /// <summary>
    /// Asked for at each use, so that after a restart the tests reach the current wheel and not one
    /// from the earlier run.
    /// </summary>
    private static FortuneWheel Wheel => FortuneWheel.Instance;

    [Fact]
    public void TheCalendarPaysTheNextEntryOnceADay()
    {
        using var play = Playthrough.InCity(calendar: true);
        play.Wait(0.5f).Picture("calendar");
        // Showing the calendar pays nothing yet; the 500 of the first entry arrives with the click
        // on CLAIM and makes 550.
        Assert.Equal((50, 10), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        Assert.True(GameplayUtils.OnPause);
        Assert.Equal(1.3f, DailyBonusesManager.Instance.BonusButtonByIndex(0).Object.LocalScale.X);
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        play.Click("CLAIM");
        Assert.Equal(550, PlayerInfoManager.Money);
        Assert.False(GameplayUtils.OnPause);
        Assert.False(play.Restart().Wait(1f).Shows("Calendar"));

        // Three days have passed but only one entry was claimed, so the second entry is due:
        // entries follow claims, not the date.
        play.Restart(TimeSpan.FromDays(3)).Until(() => play.Reads("Money: 1000")).Wait(2f).Picture("calendar-day-2");
        // Works on a copy, so that emptying the list does not touch the calendar on show. An empty
        // list of bonuses must clear the lines that were copied along.
        SceneObject lines = DailyBonusesManager.Instance.ContentContainer.Clone();
        lines.Add(new BonusInfoPanelManager { ContentContainer = lines }).ShowInfo([], isAvailable: true);
        Assert.Empty(lines.Children);

        play.Click("DOUBLE IT").WatchAd();
        // 550 plus twice 1000.
        Assert.Equal(2550, PlayerInfoManager.Money);
        Assert.False(play.Shows("Calendar") || GameplayUtils.OnPause);

        // Index 6 is the seventh entry, so six earlier days carry a checkmark. Once it is claimed,
        // the next day starts again at the first entry with no checkmark.
        BaseProfile.StoreValue(6, "BonusIndex");
        play.Restart(TimeSpan.FromDays(1)).Until(() => play.Reads("Gems: 200")).Wait(1f).Picture("calendar-day-7");
        Assert.Equal(6, Checkmarks());
        Assert.True(play.Click("CLAIM").Shop.BoughtAlredy(play.Item("DesertEagle")));
        play.Restart(TimeSpan.FromDays(1)).Until(() => play.Reads("Money: 500"));
        Assert.Equal(0, Checkmarks());

        static int Checkmarks() => Scenes.FindAll<DailyBonusUIButton>().Count(day => day.m_Checkmark!.Enabled);
    }

    [Fact]
    public void TheWheelPaysWhatIsUnderItsPointerAndRationsItsFreeTurn()
    {
        using var play = Playthrough.InCity(profile: () => Preferences.Current.SetInt(ItemPreferences.Spins, 1));
        PickUpManager.Instance.GenerateMoneyOnPoint(play.Position);
        // At least 80 must be picked up on top of the 50. The sum is read only afterwards, so that
        // the later checks can be exact.
        play.Wait(4f).Until(() => PlayerInfoManager.Money >= 130);
        int money = PlayerInfoManager.Money;
        // People must be about before the wheel opens, or finding none afterwards would prove
        // nothing.
        Assert.NotEmpty(Scenes.FindAll<HumanoidNPC>());
        play.Click("WheelButton").Wait(0.5f).Picture("wheel");
        // Assert.All passes on an empty list, so there must be vehicles before they are checked
        // for standing still.
        Assert.NotEmpty(play.Traffic.Vehicles);
        Assert.All(play.Traffic.Vehicles, vehicle => Assert.True(vehicle.MainRigidbody.IsKinematic));
        Assert.Equal(money, PlayerInfoManager.Money);
        Assert.Empty(Scenes.FindAll<HumanoidNPC>());
        Assert.True(play.Reads("Spin Left: 1"));
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        // Every field gets the same prize, so the payment does not depend on where the wheel
        // stops.
        Array.Fill(Wheel.prizes, "2000");
        play.Click("SPIN").Wait(2f).Picture("wheel-turning").Wait(3.6f).Picture("wheel-stopped").Until(() => play.Shows("Win"));
        // Twelve fields of 30 degrees each: 95 degrees rounds to field 3, while 350 rounds to 12,
        // which the remainder turns back into 0.
        Assert.Equal(Maths.RoundToInt(Wheel.wheelToRotate.LocalAngles.Z / 30f) % 12, Wheel.SelectedReward);
        play.Wait(0.5f).Picture("wheel-won").Click("COLLECT");
        Assert.Equal(money + 2000, PlayerInfoManager.Money);
        // The half hour until the next free turn has begun, and the restart below jumps 31 minutes
        // to get past it.
        Assert.True(play.Reads("Next Free Spin: 0:29:"));

        play.Restart(TimeSpan.FromMinutes(31));
        // With no stored spin left, the next turn can only be the free one.
        Preferences.Current.SetInt(ItemPreferences.Spins, 0);
        play.Wait(4f).Click("WheelButton");
        // The restart built the prizes anew, so they have to be filled again.
        Array.Fill(Wheel.prizes, "treasure");
        play.Click("SPIN").Until(() => play.Shows("Win")).Click("DOUBLE IT").WatchAd();
        // The 10 gems at the start plus twice 2000.
        Assert.Equal(4010, PlayerInfoManager.Gems);
        // The free turn is spent and no spin is stored, so the button must be dead.
        Assert.False(Wheel.spinButton.Interactable);
        // Closing the wheel must undo what opening it did: people come back and vehicles move
        // again.
        play.Press(Key.Escape);
        Assert.True(TrafficManager.Instance.Enabled && !play.Shows("PrizeWheel"));
        Assert.NotEmpty(Scenes.FindAll<HumanoidNPC>());
        Assert.DoesNotContain(play.Traffic.Vehicles, vehicle => vehicle.MainRigidbody.IsKinematic);
    }

    [Fact]
    public void CoinTurnsComeAfterStoredSpinsAndAQuickSpinLosesNoPrize()
    {
        using var play = Playthrough.InCity(profile: () => Preferences.Current.SetInt(ItemPreferences.Spins, 0));
        play.Wait(4f).Click("WheelButton");
        (Wheel.coinsTurn, Wheel.duration) = (true, 1);
        Array.Fill(Wheel.prizes, "jackpot");
        play.Click("EXTRA SPIN").WatchAd().Until(() => play.Shows("Win"));
        Assert.False(play.Shows("DOUBLE IT"));

        play.Click("COLLECT").Click("SPIN");
        // The prizes are swapped after the click on SPIN. The turn still ends with TRY AGAIN, so
        // the prize is read later than the click.
        Array.Fill(Wheel.prizes, "lost");
        Assert.Equal((1050, 1010), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        play.Until(() => play.Shows("Win")).Wait(0.5f).Picture("wheel-lost").Click("TRY AGAIN").Click("SPIN");
        // The turn after TRY AGAIN is paid for in cash: 1050 less 300.
        Assert.Equal(750, PlayerInfoManager.Money);

        // Grants the 300 that one turn costs, which brings the cash back to 1050.
        Wheel.AddCoins();
        Wheel.AddSpins();
        Assert.Equal((1050, 5), (PlayerInfoManager.Money, Preferences.Current.GetInt(ItemPreferences.Spins)));
    }

    [Fact]
    public void APieceOfACollectionPaysEachTimeButCountsOnce()
    {
        using var play = Playthrough.InCity();
        Vector3[] pearls = CitySites.Collectibles[(int)CollectionTypes.Tethro];
        Take(pearls[0]);
        // The restart shows that the first pearl was saved as found. Taking it again must still
        // pay, as Take waits for the money, but the counter stays at 1.
        play.Until(() => play.Reads("You have collected 1 / 10 of Harbour Pearls")).Press(Key.Escape).Restart().Wait(1f);
        Take(pearls[0]);
        Assert.Equal(1, Scenes.Find<GetTethroCollectionAchievement>()!.achiveParams.achiveCounter);

        // Only the nine others are taken, since the first already counts towards the ten.
        foreach (Vector3 pearl in pearls[1..])
            Take(pearl);
        play.Wait(0.5f).Picture("achievement-banner");
        Assert.True(play.Reads("Pearl Diver"));
        // The finished collection adds 400 gems to the 10 at the start.
        Assert.Equal(410, PlayerInfoManager.Gems);
        play.Press(Key.Escape).Click("Tiles/Achievements").Wait(0.5f).Picture("achievements");
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        void Take(Vector3 place)
        {
            // The sum is read before he moves, so each piece has to pay afresh; without payment
            // the wait runs out and the test fails.
            int money = PlayerInfoManager.Money;
            play.StandAt(new Place(place)).Until(() =>
                PlayerInfoManager.Money >= money + CollectionPickup.Pay, within: 5f, awaited: "the pay");
        }
    }

    [Fact]
    public void AWeaponOnOfferIsGrantedForItsAdWhateverElseIsTouched()
    {
        using var play = Playthrough.InCity().Wait(4f);
        PickUpManager.Instance.PlacePickupPrefab(PickupTemplates.Weapon(WeaponNameList.Shotgun, forAd: true), play.Position);
        // Money at the same spot is touched along with the weapon, and must not displace the
        // offer.
        PickUpManager.Instance.GenerateMoneyOnPoint(play.Position);
        play.Until(() => UIGame.Instance.WeaponRewardPanel.Active).Wait(0.5f).Picture("weapon-offer");
        play.Click("Take it").WatchAd();
        Assert.True(StuffManager.AlredyEquiped(play.Item("Shotgun")));
        Assert.False(GameplayUtils.OnPause);
    }

    [Fact]
    public void OnlyDropsThatStillLieAboutCountTowardsTheLimit()
    {
        using var play = Playthrough.InCity();
        // Eight metres overhead the drops are near the player but out of his reach, so none is
        // picked up while they are counted.
        Vector3 nearby = play.Position + new Vector3(0f, 8f, 0f);
        // Fills the limit far away, then gives the game time to stop counting those drops.
        // Otherwise the batch nearby would find no room.
        Drop(PickUpManager.MaxPlacedPickups, play.Position + new Vector3(700f, 0f, 0f));
        play.Wait(2.5f);
        Drop(PickUpManager.MaxPlacedPickups, nearby);
        Assert.Equal(PickUpManager.MaxPlacedPickups, Lying());
        // Five more go beyond the limit, so the number lying there must not grow.
        Drop(5, nearby);
        Assert.Equal(PickUpManager.MaxPlacedPickups, Lying());

        // Positions are compared exactly, which keeps the distant batch out of the count.
        int Lying() => Scenes.FindAll<MoneyPickup>().Count(pickup => pickup.Object.Position == nearby);

        static void Drop(int count, Vector3 at)
        {
            for (int i = 0; i < count; i++)
                PickUpManager.Instance.GenerateMoneyOnPoint(at);
        }
    }

    [Fact]
    public void AKilledSentryIsReplacedOnlyAtALaterVisit()
    {
        using var play = Playthrough.InCity().WithEmptyStreets();
        // The sentries shoot at him, and he has to outlive several visits.
        play.Hero.Immortal = true;
        Place yard = CitySites.MilitaryBays[1].Moved(ahead: 12f).Turned(180f);
        Assert.Equal(3, Visit());
        play.Until(() => play.Hero.LastHitOwner?.Faction == Faction.Military, awaited: "a sentry's shot").Picture("sentries");
        Sentries()[0].Die(play.Hero);
        // A quick return finds the gap left by the dead sentry; only the long absence below fills
        // it.
        Assert.Equal(2, Visit());

        // Speeds up the clock for the absence, and must be set back before the next visit, whose
        // waits are meant for normal speed.
        Clock.Scale = 20f;
        play.StandAt(Places.Start).Wait(13f);
        Clock.Scale = 1f;
        Assert.Equal(3, Visit());

        int Visit()
        {
            // Starts from a distance each time, so that every visit is a fresh arrival at the
            // yard.
            play.StandAt(Places.Start).Wait(3f).StandAt(yard).Wait(2f);
            return Sentries().Count;
        }

        static List<HumanoidStatusNPC> Sentries() => Scenes.FindAll<HumanoidStatusNPC>().FindAll(npc => npc.Faction == Faction.Military);
    }

    [Fact]
    public void TheMenuListsAchievementsAndPaysOnceForFollowing()
    {
        using var play = Playthrough.InMenu();
        BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct { achiveCounter = 4, achiveTarget = 10 }, "Regular Customer");
        play.Picture("menu").Click("Links/Achievements").Wait(0.5f).Picture("menu-achievements");
        // The line must show the saved counter and the saved target.
        Assert.True(play.Reads("4 / 10") && !play.Reads("0 / 100"));
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        play.Press(Key.Escape).Click("Links/Follow").Wait(0.5f).Picture("menu-follow");
        play.Click("Pages/News").Click("OK").Click("Pages/Videos");
        // The 50 at the start and 2000 more, counted after both pages have been opened.
        Assert.Equal(2050, PlayerInfoManager.Money);
    }

    [Fact]
    public void AHealthPackWaitsUntilItIsNeededAndEnergyDoesNot()
    {
        using var play = Playthrough.InCity().WithEmptyStreets();
        PickUpManager pickups = PickUpManager.Instance;
        pickups.GenerateHealthPackOnPoint(play.Position, PickUpManager.HealthPackType.Medium);
        // Energy is used up while health stays full, so of the two pickups at his feet only one is
        // needed.
        play.Hero.stats.stamina.SetAmount(-100f);
        pickups.GenerateEnergyOnPoint(play.Position);
        // The text is matched exactly as the game spells it.
        play.Until(() => play.Reads("+35 enegry"), within: 3f);
        Assert.Contains(Scenes.FindAll<HealthPickup>(), pack => pack.Object.Position.DistanceTo(play.Position) < 1f);

        // He steps off the pack before he is hurt, so that it is taken on his return and not at
        // once.
        play.StandAt(Places.Start.Moved(right: 5f)).Wait(0.2f);
        play.Hero.Health.SetAmount(-0.5f * play.Hero.Health.Max);
        play.StandAt(Places.Start).Until(() => play.Reads("+40HP"), within: 3f);
        // Half the health plus four tenths makes 0.9; the range leaves a little room for recovery
        // in the meantime.
        Assert.InRange(play.Hero.Health.Current / play.Hero.Health.Max, 0.89f, 0.95f);
    }

    [Fact]
    public void DrivingAchievementsCountEachModelOnceAndTheTaxisTimeAddsUp()
    {
        using var play = Playthrough.InCity(profile: () => BaseProfile.StoreValue(
            new Achievement.SaveLoadAchievmentStruct { achiveCounter = 595, achiveTarget = 600 }, "The Knowledge")).WithEmptyStreets();
        IEvent bus = GameEventManager.Instance.Event;
        DrivableVehicle taxi = play.Park(VehicleList.Taxi, ahead: 10f);
        // From 595 seconds the first ride leads to about 598. The five seconds on foot must not
        // count, or they would already pass 600; the second ride reaches about 601.
        Ride(seconds: 3f);
        play.Wait(5f);
        Assert.False(Progress<TaxiDriverAchievement>().isDone);
        Ride(seconds: 3f);
        Assert.True(Progress<TaxiDriverAchievement>().isDone);
        // The taxi was entered twice but is one model, so it counts once.
        Assert.Equal(1, Progress<CarThiefAchievement>().achiveCounter);

        bus.VehicleDrawingEvent(taxi);
        Assert.False(Progress<DrownTankAchievement>().isDone);
        bus.VehicleDrawingEvent(play.Park(VehicleList.HoneyBadger, ahead: 20f));
        Assert.True(Progress<DrownTankAchievement>().isDone);

        // The destroyed taxi must not count as a kill, so only the clerk brings the counter to 1.
        taxi.GetVehicleStatus().Die(play.Hero);
        play.Meet(Civilians.Clerk, right: -3f).Die(play.Hero);
        Assert.Equal(1, Progress<KillAchievement>().achiveCounter);

        // Writes straight into the live achievement, which works because SaveLoadAchievmentStruct
        // is a class in spite of its name. One more kill then reaches the target.
        Progress<KillAchievement>().achiveCounter = KillAchievement.ACHIEVTARGERT - 1;
        play.Meet(Civilians.Clerk, right: 3f).Die(play.Hero);
        // Walks over a copy, since handling the event may change the list of models still needed.
        foreach (VehicleList model in Scenes.Find<CarThiefAchievement>()!.carsYouNeed.ToArray())
            bus.GetIntoVehicleEvent(VehicleTemplates.Of(model).Require<DrivableVehicle>());
        Assert.True(Progress<KillAchievement>().isDone && Progress<CarThiefAchievement>().isDone);

        void Ride(float seconds)
        {
            bus.GetIntoVehicleEvent(taxi);
            play.Wait(seconds);
            bus.GetOutVehicleEvent(taxi);
        }

        static Achievement.SaveLoadAchievmentStruct Progress<T>() where T : Achievement => Scenes.Find<T>()!.achiveParams;
    }

    [Fact]
    public void CountingAchievementsCompleteAtTheirTargets()
    {
        using var play = Playthrough.InCity();
        IEvent bus = GameEventManager.Instance.Event;
        SuicideAchievment.DethType[] ways = [.. Enum.GetValues<SuicideAchievment.DethType>()];
        bus.GetLevelEvent(19);
        // Nine deaths stay one short of ten, and the remainder never reaches the last way to die,
        // so neither of the two death achievements can complete. Level 19 likewise falls one short
        // of 20.
        for (int death = 0; death < 9; death++)
            bus.PlayerDeadEvent(ways[death % (ways.Length - 1)]);
        Assert.DoesNotContain(GameEventManager.Instance.allAchievements, achievement => achievement.achiveParams.isDone);

        play.Restart().Wait(0.5f);
        // The event object is fetched again, because the one above belongs to the game before the
        // restart.
        GameEventManager.Instance.Event.GetLevelEvent(20);
        // A single death finishes two achievements: it is the tenth, and it is the way still
        // missing. This works only if the nine earlier ones were saved.
        GameEventManager.Instance.Event.PlayerDeadEvent(ways[^1]);
        Assert.Equal(
            [typeof(GetLevellAchievement), typeof(DieAchievment), typeof(SuicideAchievment)],
            GameEventManager.Instance.allAchievements.Where(achievement => achievement.achiveParams.isDone).Select(done => done.GetType()));
    }
    /// <summary>The gun offered after a mission comes with a box of its own ammunition, beside the box that every gun brings.</summary>
    [Theory]
    [InlineData(1, WeaponNameList.Ak74)]
    [InlineData(2, WeaponNameList.Lasergun)]
    [InlineData(7, WeaponNameList.FLASH)]
    public void AMissionsBonusGunBringsItsOwnAmmunition(int mission, WeaponNameList offered)
    {
        using var play = Playthrough.InCity().WithEmptyStreets().Wait(1f);
        // One mission fewer is stored as completed, so the panel below stands for the mission
        // under test.
        Preferences.Current.SetInt(MissionTally.CompletedKey, mission - 1);
        // The reward holds experience only, so any change in ammunition comes from the offer.
        QwestCompletePanel.Instance.ShowCompletedQwestInfo("WELL DONE", new UniversalReward { ExperienceReward = 100 });
        QwestCompletePanel.Instance.ShowMissionCompleteNow();
        AmmoTypes own = ((RangedWeapon)WeaponTemplates.Of(offered)).AmmoType;
        Dictionary<AmmoTypes, int> before = Stocks();

        play.Wait(0.4f).Click("Claim").WatchAd().Wait(0.4f).Picture("mission-gun-claimed");
        Assert.True(play.Shop.BoughtAlredy(ItemIds.Of(offered)));
        int box = play.Item(ItemIds.Of(own)).ShopVariables.PerStackAmount;
        Dictionary<AmmoTypes, int> after = Stocks();
        // The kind of the offered gun grows by two boxes, one with the gun and one with the offer:
        // from 0 with boxes of 30 it must reach 60. Every other kind must stay as it was.
        Assert.All(before.Keys, kind => Assert.Equal(before[kind] + (kind == own ? 2 * box : 0), after[kind]));

        // A gun drawn at once holds a magazine of its kind outside the stock.
        Dictionary<AmmoTypes, int> Stocks() => Enum.GetValues<AmmoTypes>().Where(kind => kind != AmmoTypes.None).ToDictionary(
            kind => kind,
            kind => play.Shop.GetBIValue(ItemIds.Of(kind), false) +
                (play.Weapons.CurrentWeapon is RangedWeapon gun && gun.AmmoType == kind ? gun.AmmoInCartridgeCount : 0));
    }
}
