/*
 * Plays story quests from the offer to the reward and checks what is read, paid, saved and
 * forgotten. A test begins in a fresh city or just before a named quest; a StoryPlayer then plays
 * on until a condition holds, and the test takes over with keys and clicks at the moments it
 * examines. Dialogs, rewards, ads and the shop can hold the game up, so tests wait for these to
 * clear before they move the hero. Restarts separate what was saved from what was merely in
 * memory.
 */
namespace Breakwater.Tests;

public sealed class QuestScenarios
{
    private static GameEventManager Quests => GameEventManager.Instance;

    [Fact]
    public void TheFirstQuestLeadsANewPlayerToARewardAndIsRemembered()
    {
        using var play = Playthrough.InCity().WithEmptyStreets();
        // Single also proves that no second quest is on offer to a new player.
        Assert.Equal("Tasko", Assert.Single(Quests.availableQwests).Name);
        Assert.True(play.Reads("Get to Work"));
        play.Picture("quest-on-offer").Down(Key.W).Until(() => DialogManager.Instance.IsTalking).Up(Key.W).Frames(10);

        Label line = DialogManager.Instance.DialogText;
        // Ten frames after the talk begins 10 to 13 letters are there, about one a frame, so the
        // line is still being typed.
        Assert.InRange(line.Text.Length, 10, 13);
        // A click on a line that is still being typed completes it and does not skip to the next.
        play.ClickAt(Screen.Size / 2f).Picture("quest-dialog");
        Assert.EndsWith("Sooner if you can.", line.Text, StringComparison.Ordinal);
        // The line is already whole, so the first Enter of each pair moves on and the second
        // completes the new line.
        play.Press(Key.Enter).Press(Key.Enter).Picture("quest-dialog-hero").Press(Key.Enter).Press(Key.Enter)
            .Picture("quest-dialog-narrator");
        Assert.True(play.Reads("Find Winslow") && GameplayUtils.OnPause);
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
        play.Press(Key.Enter).Wait(1f).Picture("quest-under-way");
        Assert.True(play.Reads("'Get to Work' starting.") && play.Reads("Go to bro") && play.Reads(" M"));

        var player = new StoryPlayer(play);
        player.PlayUntil(() => DialogManager.Instance.IsTalking, within: 90f);
        play.Wait(2f).Picture("quest-winslow");
        player.PlayUntil(() => play.Shows("MissionAccomplished"), within: 90f);
        play.DismissAds().Wait(0.6f).Picture("quest-banner").Until(() => play.Reads("Mission complete")).Wait(0.4f).Picture("quest-reward");
        Assert.True(play.Reads("Experience: +1100 EXP!") && play.Reads("SMUGGLER") && play.Shows("Item") && GameplayUtils.OnPause);
        // This reward pays no money, so the line for it must be missing.
        Assert.False(play.Reads("Money:"));
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        play.Press(Key.Enter).Until(() => play.Shows("Questions/Rate")).Restart();
        // The restart comes while the rating question is still open. Another quest, known by its
        // starting place, is then the one on offer, so the progress was saved before the question
        // was answered.
        Assert.Equal(new Vector3(-174.29f, 2.31f, -80.55f), Assert.Single(Quests.availableQwests).StartPosition);
    }

    [Fact]
    public void EveryLineOfTheStoryStaysClearOfTheNextButton()
    {
        using var play = Playthrough.InCity().WithEmptyStreets();
        Label line = DialogManager.Instance.DialogText;

        // The longest line of all is said in the first quest.
        new StoryPlayer(play).PlayUntil(() => line.Text.EndsWith("forget the stairs.", StringComparison.Ordinal), within: 120f);
        play.Picture("dialog-longest-line");
        // The dialog must still be open here, or there would be no line beside the button to
        // measure.
        List<string> faults = LayoutAudit.FaultsAtEverySize();
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // The story is JSON within JSON: the document gives the quests, and each dialog in them is
        // a string to be parsed again. OfType drops the dialogs that are null, and Distinct keeps
        // a shared one from being parsed twice.
        IEnumerable<string> lines = ZentroSerializier.JSONDeserialize<List<Qwest>>(NewLevel.Document)!
            .SelectMany(quest => quest.TasksList.SelectMany(task => new[] { task.DialogData, task.EndDialogData })
                .Concat([quest.StartDialog, quest.EndDialog]))
            .OfType<string>().Distinct().SelectMany(text => ZentroSerializier.JSONDeserialize<Dialog>(text)!.Replics)
            .Select(replica => replica.Replica);
        foreach (string text in lines)
        {
            // Each line goes straight into the open dialog's label, which saves playing the story
            // to reach it. These are checked at the current size; the longest line was checked at
            // all sizes above.
            line.Text = text;
            Assert.True(LayoutAudit.Faults().Count == 0, $"\"{text}\": {string.Join("; ", LayoutAudit.Faults())}");
        }
    }

    /// <param name="aside">Degrees between the way from behind Winslow to the ring that he stands at, and the hero's way there.</param>
    [Theory]
    [InlineData(0f)]
    [InlineData(12f)]
    public void AHeroWhoRunsPastWinslowToMeetHimStopsAtTalkingDistanceAndNotInsideHim(float aside)
    {
        using var play = Playthrough.InCity().WithEmptyStreets();
        play.Down(Key.W).Until(() => DialogManager.Instance.IsTalking).Up(Key.W);
        // Enter is pressed throughout the wait to get through the first talk, after which Winslow
        // is the one to meet.
        play.Until(() => !DialogManager.Instance.IsTalking, within: 30f, () => play.Press(Key.Enter));

        Vector3 winslow = Scenes.FindAll<QuestGiver>().Single(giver => giver.Object.Name == StoryCast.Winslow.Name).Object.Position;
        Vector3 ring = Places.Diner.Position;
        float heading = (ring - winslow).Yaw + aside;
        // The start lies 10 m back from the ring on Winslow's side, so the hero passes him on the
        // way. With aside at 0 the path runs straight through him; at 12, if he stood 3 m from the
        // ring, it would pass about 3 x sin 12 = 0.6 m beside him.
        Vector3 from = ring - Quaternion.FromYaw(heading) * Vector3.Forward * 10f;
        play.StandAt(Place.OnPavement(from.X, from.Z, heading)).Down(Key.W).Until(() => DialogManager.Instance.IsTalking, within: 5f);
        play.Up(Key.W).Picture($"winslow-met-{aside}");
        // Measured without height, so a step or kerb between the two cannot make them seem further
        // apart.
        float apart = (play.Position - winslow).Flat.Length();
        Assert.True(apart > 1f, $"The hero stands {apart:0.00} m from Winslow as they talk.");
    }

    [Fact]
    public void BuyingAmmunitionIsPaidForAndTheMapStillFollowsTheNewBody()
    {
        using Playthrough play = Playthrough.BeforeQuest("Buy item", Places.GunShop.Moved(ahead: 8f)).WithEmptyStreets();
        var player = new StoryPlayer(play);
        // Read before the quest is taken, because taking it pays out 500 and the check below needs
        // the earlier sum.
        int money = PlayerInfoManager.Money;
        Preferences.Current.SetInt(MissionTally.CompletedKey, 1);

        player.PlayUntil(() => Quests.MarkedQwest is not null && !DialogManager.Instance.IsTalking, within: 20f);
        play.DismissAds().Wait(0.5f).Picture("buy-highlight").OpenShop().Wait(0.5f).Picture("buy-shop");
        Assert.Equal(money + 500, PlayerInfoManager.Money);
        play.BuyInShop(play.Item(ItemIds.Of(AmmoTypes.mm9))).Wait(1.5f).Picture("buy-dialog");
        player.PlayUntil(() => !DialogManager.Instance.IsTalking, within: 10f);
        play.DismissAds().Wait(0.5f).Picture("buy-after");
        // The reward is awaited once the shop is closed, though the purchase and its dialog are
        // already over.
        play.CloseShop().Until(() => play.Reads("Money: +4000 $!")).Wait(0.3f).Picture("buy-reward");
        Assert.True(play.Reads("Experience: +1210 EXP!") && play.Reads("LIGHTHOUSE"));

        // The next quest starts on the same spot, and waits its turn.
        play.Press(Key.Enter).Until(() => play.Shows("Questions/Rate")).Wait(0.5f);
        // While the rating question is open the next quest must not have begun; Escape closes the
        // question, and the talk has to follow within a second.
        Assert.Empty(Quests.ActiveQwests);
        play.Press(Key.Escape).Until(() => DialogManager.Instance.IsTalking, within: 1f);
        player.PlayUntil(() => !GameplayUtils.OnPause && play.World.Mouse.Captured, within: 20f);

        DrivableVehicle taxi = play.StandAt(Places.Harbour).Board(VehicleList.Taxi);
        // At the wheel the map follows the car. On foot again it must follow the body that the
        // purchase brought, and not the one it had at the start.
        Assert.Same(taxi.Object, MiniMap.Instance.Target);
        play.GetOut().Wait(3f).Hold(Key.S, 2f);
        Assert.InRange((MiniMap.Instance.Object.Position - play.Hero.Object.Position).Flat.Length(), 0f, 0.5f);
    }

    [Fact]
    public void TransferWantsACarStartsOverWithoutOneAndEndsOnOneSpot()
    {
        using Playthrough play = Playthrough.BeforeQuest("Transfer", Places.GunShop.Moved(ahead: 8f)).WithEmptyStreets();
        var player = new StoryPlayer(play);
        // Taken while the quest is still on offer, since it leaves that list once it starts. The
        // tasks are compared by reference later on.
        BaseTask[] tasks = Quests.availableQwests[0].TasksList;
        // Plays on until the given task is the current one and the hero can be steered: mouse
        // captured and nothing pausing the game. Before the quest is taken there is no marked
        // quest, and the comparison is simply false.
        void ReachTask(int index) => player.PlayUntil(
            () => Quests.MarkedQwest?.GetCurrentTask() == tasks[index] && play.World.Mouse.Captured && !GameplayUtils.OnPause, within: 90f);

        ReachTask(1);
        play.Wait(0.5f).Picture("transfer-garage");
        // Two cars are pointed out to the player, and none of the marks may sit on something with
        // the tag checked below.
        Assert.Equal(2, UIMarkManager.Instance!.DinamicMarks.Count(mark => mark.Target?.Has<DrivableCar>() == true));
        Assert.DoesNotContain(UIMarkManager.Instance.DinamicMarks, mark => mark.Target?.Tag == PlayerInteractionsManager.TryVehicleTag);
        play.StandAt(Places.Garage.Moved(ahead: 25f)).Board(VehicleList.MotoCrosser);
        // A motorcycle is no car, so boarding one must leave the task where it is.
        Assert.Same(tasks[1], Quests.MarkedQwest!.GetCurrentTask());

        play.GetOut().Wait(2f).StandAt(Places.Garage);
        ReachTask(2);
        // Getting out of the car sends the quest back from task 2 to task 1.
        play.GetOut().Until(() => Quests.MarkedQwest.GetCurrentTask() == tasks[1], within: 5f);

        player.PlayUntil(() => DialogManager.Instance.currentDialog?.DialogName == "8814555", within: 90f);
        play.Wait(2f).Picture("transfer-carlos");
        // The hero must be near the diner when the last talk comes, wherever the car was found.
        Assert.InRange(play.Position.DistanceTo(Places.Diner.Position), 0f, 8f);
        player.PlayUntil(() => play.Reads("Experience: +1331 EXP!"), within: 30f);
    }

    [Fact]
    public void ARaceGainsTimeAsItGoesAndIsBackOnTheMapWhenTheClockRunsOut()
    {
        using Playthrough play = Playthrough.BeforeQuest("Street racing", Places.RacersMeet.Moved(ahead: 8f)).WithEmptyStreets();
        var player = new StoryPlayer(play);
        QwestTimerManager clock = QwestTimerManager.Instance;
        int offers = 0;

        player.PlayUntil(() => clock.countdown, within: 20f);
        Assert.Equal("00:30", clock.TimerText.Text);
        player.PlayUntil(() => !DialogManager.Instance.IsTalking, within: 20f);
        play.DismissAds().Wait(0.6f).Picture("race-get-a-car");
        Assert.Contains(Music.TimedQuest.Name, play.Heard);
        // Any vehicle will do for the race, so this counts DrivableVehicle where the transfer
        // quest counts DrivableCar.
        Assert.Equal(2, UIMarkManager.Instance!.DinamicMarks.Count(mark => mark.Target?.Has<DrivableVehicle>() == true));

        player.PlayUntil(() => play.Reads("+90 seconds"), within: 30f);
        player.PlayUntil(() => Quests.MarkedQwest!.GetCurrentTask()!.TaskText == "Drive to the point", within: 30f);
        // The 30 seconds at the start and the 90 for the vehicle make 120, so a value from 180 to
        // 210 shows that more has been added since.
        Assert.InRange(clock.currentTimerValue, 180f, 210f);
        player.PlayUntil(() => play.Position.Z > -90f, within: 30f);
        play.Picture("race-checkpoint");
        player.PlayUntil(() => play.Reads("+30 seconds"), within: 30f).PlayUntil(() => !DialogManager.Instance.IsTalking, within: 10f);
        play.DismissAds();

        // Adds the difference to 6, which is negative while more is left: with 100 seconds on the
        // clock it adds -94.
        clock.AddAdditionalTime(6f - clock.currentTimerValue);
        play.Hold(Key.S, 1f).Until(() => !clock.countdown, within: 8f, Dawdle);
        // The game may stop the player just once as the time runs out, and declining must not
        // bring the offer back.
        Assert.Equal(1, offers);
        Assert.Equal("Street racing", Assert.Single(Quests.availableQwests).Name);
        Assert.False(Quests.TimeQwestActive || play.Shows("QuestTimer"));

        // Called during the wait for the clock to run out. A pause is counted as an offer and
        // declined with Escape, or the countdown would not get to its end.
        void Dawdle()
        {
            // A time below zero would show a minus sign.
            Assert.DoesNotContain('-', clock.TimerText.Text);
            if (!GameplayUtils.OnPause)
                return;
            offers++;
            play.Press(Key.Escape);
        }
    }

    [Fact]
    public void TheListGivesAQuestUpAndItsSwitchRemembersTheMark()
    {
        using Playthrough play = Playthrough.BeforeQuest("Car business", Places.PedrosYard.Moved(ahead: 8f)).WithEmptyStreets();
        new StoryPlayer(play).PlayUntil(() => Quests.MarkedQwest is not null && !DialogManager.Instance.IsTalking, within: 20f);
        play.DismissAds().RunTo(Places.PedrosYard.Moved(ahead: 10f).Position);

        play.Press(Key.Escape).Click("Tiles/Missions").Wait(0.3f).Picture("quest-list");
        // The title in the list, Moto business, differs from the quest's Name, Car business, which
        // the check after giving up uses.
        Assert.True(play.Reads("Moto business: Go find the Car") && play.Shows("TargetMark"));
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
        // The mark is switched off before the quest is given up, so the restart below can show
        // that the choice outlives both.
        play.Click("QuestMark");
        Assert.False(play.Shows("TargetMark"));
        play.Click("Give up");
        Assert.True(play.Shows("NoQuest"));
        Assert.Equal("Car business", Assert.Single(Quests.availableQwests).Name);

        play.Restart().Wait(1f).Press(Key.Escape).Click("Tiles/Missions");
        // The switch is still off although no quest is under way to which it could belong.
        Assert.False(play.Widget("QuestMark").Object.Require<Toggle>().IsOn);
    }
    [Fact]
    public void TheFifteenthQuestWipesPurchasesForGoodButLeavesTheWallet()
    {
        using Playthrough play = Playthrough.BeforeQuest("Steal a car 1", Places.PedrosYard.Moved(ahead: 8f)).WithEmptyStreets();
        (PlayerInfoManager.Money, PlayerInfoManager.Level) = (20000, 5);
        GameItem[] bought = [play.Item("AK-74"), play.Item("BallCap")];
        // Slot3 is counted from zero and the key from one, so the rifle put there is drawn with 4.
        play.BuyInShop(bought[0]).Click("Slot3").BuyInShop(bought[1]).CloseShop().DismissAds().Press(Key.Tab).Wait(0.4f);
        play.Press(Key.Digit4).Wait(1f);
        Assert.Equal(WeaponNameList.Ak74, play.Weapons.CurrentWeapon.WeaponNameInList);

        var player = new StoryPlayer(play);
        // PlayQuest returns the name of the quest it played, which confirms that the fifteenth was
        // finished and not another.
        Assert.Equal("Steal a car 1", player.PlayQuest());
        // The next quest may be on offer or already begun, so both lists are searched together.
        Assert.Equal("Steal a car 2", Assert.Single(Quests.availableQwests.Concat(Quests.ActiveQwests)).Name);
        player.PlayUntil(() => !DialogManager.Instance.IsTalking && !GameplayUtils.OnPause && play.World.Mouse.Captured, within: 30f);

        // What he bought leaves his hands at once, and the rounds in it with it.
        Assert.Equal(WeaponNameList.Fists, play.Weapons.CurrentWeapon.WeaponNameInList);
        // Slots of type None are left out; the others must be empty.
        WeaponSlot[] slots = [.. play.Weapons.WeaponSet.Slots.Where(slot => slot.WeaponSlotType != WeaponSlotTypes.None)];
        Assert.All(slots, slot => Assert.Null(slot.WeaponInstance));

        // A purchase afterwards is the player's own, and saves what he wears.
        GameItem beanie = play.Item("Beanie");
        play.DismissAds().BuyInShop(beanie).CloseShop().DismissAds();
        // Taken after the beanie is paid for, so the sums after the restart have to match exactly.
        var wallet = (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level);

        // The restart loads what was saved, so a purchase wiped in memory alone would come back
        // here.
        play.Restart().Wait(1f).Select(bought[0]).Wait(0.5f).Picture("reset-rifle-for-sale").CloseShop();
        // The story is back at its first quest.
        Assert.Equal("Tasko", Assert.Single(Quests.availableQwests).Name);
        Assert.Equal(wallet, (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level));
        Assert.DoesNotContain(bought, play.Shop.BoughtAlredy);
        Assert.DoesNotContain(bought, StuffManager.AlredyEquiped);
        Assert.DoesNotContain(play.Weapons.WeaponSet.Slots, slot => slot.WeaponInstance?.WeaponNameInList == WeaponNameList.Ak74);
        Assert.True(play.Shop.BoughtAlredy(beanie) && StuffManager.AlredyEquiped(beanie));

        // The starter pistol is handed out again, and nothing is left of the rifle, not even the rounds that were in it.
        int[] starter = [ItemIds.Of(WeaponNameList.Glock), ItemIds.Of(AmmoTypes.mm9)];
        // Purchases are recorded by currency, in gems and in coins. With the beanie taken out,
        // whatever is left in either record must be the pistol or its rounds.
        Assert.All(ShopManager.BoughtItemsGems.Keys.Concat(ShopManager.BoughtItemsCoins.Keys.Except([beanie.ID])), id =>
            Assert.Contains(id, starter));
    }

    /// <summary>The standings go with the rest of the story: a reward that saves them afterwards does not bring the old ones back.</summary>
    [Fact]
    public void TheFifteenthQuestForgetsTheStandingsForGood()
    {
        using Playthrough play = Playthrough.BeforeQuest("Steal a car 1", Places.PedrosYard.Moved(ahead: 8f)).WithEmptyStreets();
        FactionsManager.Instance.ChangePlayerRelations(Faction.Mafia, 4f);
        // Saved on purpose, so that there is an old standing on record that could return after the
        // reset.
        FactionsManager.Instance.SavePlayerRelations();

        // The next kill completes an achievement that pays in standing, as rewards may.
        KillAchievement kills = Quests.activeAchievements.OfType<KillAchievement>().Single();
        // One short of the target, so a single kill completes the achievement.
        kills.achiveParams.achiveCounter = kills.achiveParams.achiveTarget - 1;
        kills.Rewards.RelationRewards = [new FactionRelationReward { Faction = Faction.Yakuza, ChangeRelationValue = 3f }];

        var player = new StoryPlayer(play);
        Assert.Equal("Steal a car 1", player.PlayQuest());
        player.PlayUntil(() => !DialogManager.Instance.IsTalking && !GameplayUtils.OnPause && play.World.Mouse.Captured, within: 30f);
        // The standing is gone from memory; whether it is gone from the save shows after the
        // restart.
        Assert.Equal(0f, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Mafia));

        // With 1 health the victim falls to the first hit, and that kill pays the reward.
        HumanoidStatusNPC victim = play.DismissAds().Dummy(ahead: 5f, health: 1f);
        play.Wield(WeaponNameList.Glock).AimAt(victim).FireUntil(() => victim.Dead).Until(() => kills.achiveParams.isDone, within: 5f);
        play.Wait(1f).Picture("standing-paid-after-the-reset").Restart().Wait(1f);
        // Fetched again because the restart builds the scene anew.
        FactionsManager factions = FactionsManager.Instance;
        // The reward's 3 has been saved, and that save must not have carried the old 4 along with
        // it.
        Assert.Equal((0f, 3f), (factions.GetPlayerRelationsValue(Faction.Mafia), factions.GetPlayerRelationsValue(Faction.Yakuza)));
    }
}
