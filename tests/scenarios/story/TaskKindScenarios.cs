/*
 * Plays small quests, each built for one case, in a running city to check how tasks, rewards,
 * dialogs and target marks behave. xUnit makes a new instance of the class for each test, so the
 * field play gives each one its own city with empty streets, and Dispose ends it. Many scenarios
 * go through Start, which puts a quest under the hero's feet and waits until it runs, and through
 * Defeat, which kills someone in the hero's name. They then let game time pass through play and
 * read the outcome from the game's managers and from the text on screen.
 */
namespace Breakwater.Tests;

/// <summary>What the story itself never meets, played with small quests of their own on the wharf.</summary>
public sealed class TaskKindScenarios : IDisposable
{
    private static readonly Place Wharf = Places.Harbour;

    private readonly Playthrough play = Playthrough.InCity(at: Wharf).WithEmptyStreets().Wait(2f);

    private static GameEventManager Quests => GameEventManager.Instance;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Holding one key is enough for all the passes: the hero walks to the point at 20 m, is put
    /// back to 10 m, and the counter sends the quest back to the walk until its checks are used up.
    /// </summary>
    [Fact]
    public void ACounterLoopsATeleportAndARepeatableQuestComesBackUnrecorded()
    {
        var walk = new ReachPointTask { PointPosition = Wharf.Moved(ahead: 20f).Position };
        // The rotation matters as much as the position: facing along the wharf again, the hero
        // reaches the point once more without any steering.
        var back = new TeleportPlayerToPositionTask { targetPosition = Wharf.Moved(ahead: 10f).Position, targetRotarion = Wharf.Rotation };
        Qwest quest = Start(walk, back, new CounterTask { TaskChecksCount = 3, ReturnTask = walk });
        quest.RepeatableQuest = true;

        play.Down(Key.W).Until(() => Quests.availableQwests.Contains(quest), within: 20f).Up(Key.W);

        Assert.Equal(8, Preferences.Current.GetInt(MissionTally.TasksKey));
        Assert.Empty(QwestProfile.QwestStatus);
        play.Until(() => play.Reads("Money: +100 $!") && play.Reads("-Gang respect"), within: 4f);
    }

    /// <summary>
    /// The death is only reported through the quests' event, and the point lies 40 m off, so
    /// nothing but that report can change the quest.
    /// </summary>
    [Fact]
    public void LosingAFirstTaskNeitherCompletesNorPaysTheQuest()
    {
        int money = PlayerInfoManager.Money;
        Qwest quest = Start(new DriveToPointTask { PointPosition = Wharf.Moved(ahead: 40f).Position, PointRadius = 4f });
        Quests.Event.PlayerDeadEvent(SuicideAchievment.DethType.Falling);

        Assert.Contains(quest, Quests.ActiveQwests);
        Assert.NotNull(quest.GetQwestTarget());
        Assert.Equal(money, PlayerInfoManager.Money);
    }

    /// <summary>
    /// The race has a bare BaseTask, so it stays active and its clock keeps running until the test
    /// cancels it. That holds up the errand but not the spree.
    /// </summary>
    [Fact]
    public void APointWaitsForAnotherQuestsClockButAComboStillFinishesItsQuest()
    {
        Place spot = Wharf.Moved(ahead: 12f);
        Qwest errand = Start(new ReachPointTask { PointPosition = spot.Position });
        Qwest spree = Start(new ComboTask { WeaponDependent = false, RequiredComboCount = 2 });
        // Keeps the completion panel from coming up in the middle of the scenario when the spree
        // ends.
        spree.ShowQwestCompletePanel = false;
        Qwest race = Start(seconds: 60f, new BaseTask());

        play.RunTo(spot.Position).RunTo(Wharf.Position);
        for (int victim = 0; victim < 3; victim++)
            Defeat(Faction.Gang);
        // The hero has already been to the spot and back, yet the errand is still open because the
        // race's clock was running. Only the spree has gone from the list.
        Assert.Equal([errand, race], Quests.ActiveQwests);

        QwestTimerManager.Instance.QwestCanceled(race);
        // A failed quest is offered again at its start and begins by itself when the hero stands
        // there. The race started on the wharf, so its start is moved away before it is failed.
        race.StartPosition = Vector3.Zero;
        Quests.QwestFailed(race);
        play.RunTo(spot.Position);
        Assert.Empty(Quests.ActiveQwests);
    }

    /// <summary>
    /// The celebration has to be up two frames after the hero gets to the point, and the money line
    /// follows within seconds.
    /// </summary>
    [Fact]
    public void AQuestThatEndsWithoutWordsCelebratesAtOnce()
    {
        Place spot = Wharf.Moved(ahead: 12f);
        Start(new ReachPointTask { PointPosition = spot.Position });

        play.RunTo(spot.Position).Frames(2);
        Assert.True(play.Shows("MissionAccomplished"));
        Assert.False(QwestCompletePanel.Instance.MissionPassed);
        play.Until(() => play.Reads("Money: +100 $!"), within: 5f);
    }

    /// <summary>
    /// A quarter of the 8 seconds is 2, which is the figure the screen has to announce.
    /// </summary>
    [Fact]
    public void AnAdInTheLastSecondsBuysAQuarterOfTheStartingTime()
    {
        Qwest race = Start(seconds: 8f, new BaseTask());

        play.Until(() => play.Shows("Yes"), within: 4f).Wait(0.4f).Picture("time-offer").Click("Yes").WatchAd();

        play.Until(() => play.Reads("+2 seconds"), within: 2f);
        // With the 2 seconds added, a value from 5 to 7 means that the clock stood at about 3 to 5
        // before the gift.
        Assert.InRange(QwestTimerManager.Instance.currentTimerValue, 5f, 7f);
        Assert.Contains(race, Quests.ActiveQwests);
    }

    [Fact]
    public void AComboCountsOnlyItsOwnWeaponAndStartsAfreshWithTheQuest()
    {
        // Read from the weapon's template, so that the task asks for the very name that the
        // wielded weapon carries.
        WeaponNameList wanted = WeaponTemplates.Of(WeaponNameList.Ak74).WeaponNameInList;
        Qwest quest = Start(new ComboTask { RequiredWeapon = wanted, RequiredComboCount = 2 });
        // Defeat deals its damage directly and names no weapon, so what the hero holds is all that
        // can tell these two kills from the later ones.
        Defeat(Faction.Gang);
        Defeat(Faction.Gang);
        Assert.EndsWith("X0/2", quest.GetQwestStatus(), StringComparison.Ordinal);

        play.Wield(wanted);
        Defeat(Faction.Gang);
        Assert.EndsWith("X1/2", quest.GetQwestStatus(), StringComparison.Ordinal);
        // The hero still stands at the quest's start, so the failed quest begins again by itself,
        // and its count must be back from 1 to 0.
        Quests.QwestFailed(quest);
        play.Until(() => Quests.ActiveQwests.Contains(quest), within: 1f);
        Assert.EndsWith("X0/2", quest.GetQwestStatus(), StringComparison.Ordinal);

        Defeat(Faction.Gang);
        Assert.DoesNotContain(quest, Quests.ActiveQwests);
    }

    /// <summary>
    /// The clip's events call the methods of AnimationEvent by name, which works because that
    /// component sits on the same object as the Animator.
    /// </summary>
    [Fact]
    public void AClipCanThrowAPanAndTakeTheHeroOffTheStage()
    {
        RobotPowers powers = play.Hero.Object.Require<RobotPowers>();
        SceneObject film = new("Film");
        int pans = AnimationController.fryPanQuantity;
        var cues = film.Add(new AnimationEvent { Frypan = powers.Powers, handIK = powers.AttachPoint, Cutscene = film });
        Clip clip = new ClipBuilder("Cues", 1f).Event(0.1f, "DirectionSet").Event(0.2f, "ActivateThrow").Event(0.4f, "PlayerHide")
            .Event(0.8f, "CutSceneOff").Build();
        film.Add(new Animator { Graph = GraphBuilder.Playing(clip) });

        // The three waits end between the cues: at 0.3 s the pan is thrown but the hero still
        // there, at 0.6 s he is hidden, and at 1.0 s the film is off and he is back.
        play.Wait(0.3f);
        Assert.Equal(pans - 1, AnimationController.fryPanQuantity);
        Assert.Same(powers.AttachPoint, cues.power!.Require<PowerGuidedMove>().spawnPoint);
        Assert.False(play.Wait(0.3f).Hero.Object.Active);
        Assert.True(play.Wait(0.4f).Hero.Object.Active && !film.Active);
        // Being visible is not enough: he must also obey the keys again, so he has 3 seconds to
        // cover 4 m.
        play.RunTo(Wharf.Moved(ahead: 4f).Position, within: 3f);
    }

    /// <summary>
    /// No quest is played here. GiveReward pays, and the panel is filled and shown by separate
    /// calls, so payment and announcement can be checked against each other.
    /// </summary>
    [Fact]
    public void ATransformerIsPaidButItsPanelListsNoMoney()
    {
        play.Hero.IsTransformer = true;
        var reward = new UniversalReward { MoneyReward = 321, ExperienceReward = 45 };
        int money = PlayerInfoManager.Money;

        reward.GiveReward();
        QwestCompletePanel.Instance.ShowCompletedQwestInfo("Mission complete", reward);
        QwestCompletePanel.Instance.ShowMissionCompleteNow();

        Assert.Equal(money + 321, PlayerInfoManager.Money);
        Assert.True(play.Reads("Experience: +45 EXP!") && !play.Reads("Money:"));
    }

    [Fact]
    public void TheFallenOfOneFactionDropWhatIsToBeCollected()
    {
        Qwest quest = Start(new CollectItemsTask
        {
            InitialCountToCollect = 2,
            PickupType = QwestPickupType.Case,
            TargetFaction = Faction.Gang,
            MarksCount = 2,
            MarksTypeNPC = ScreenMarks.Kill,
            MarksTypePickUp = ScreenMarks.Pickup,
        });
        // A victim of another faction comes first, to show that its fall leaves nothing to pick
        // up.
        Defeat(Faction.Mafia);
        Assert.Null(Scenes.Find<QuestPickUp>());

        for (int collected = 0; collected < 2; collected++)
        {
            // The status is read before each kill, so it counts what has been picked up so far:
            // 0/2 on the first pass and 1/2 on the second.
            Assert.EndsWith($"Item collected {collected}/2", quest.GetQwestStatus(), StringComparison.Ordinal);
            Defeat(Faction.Gang);
            SceneObject item = Scenes.Find<QuestPickUp>()!.Object;
            play.Wait(0.4f).Picture("collect");
            Assert.Contains(UIMarkManager.Instance!.DinamicMarks, mark => mark.Target == item);
            // Kept before the run, because the item leaves the scene as soon as it is collected.
            Vector3 lies = item.Position;
            // Waiting for the item to go lets the next pass find the new one, and standing on the
            // wharf again puts the next victim in the same place as the first.
            play.RunTo(lies, reach: 0.5f).Until(() => !item.ActiveInScene).StandAt(Wharf);
        }
        Assert.DoesNotContain(quest, Quests.ActiveQwests);
    }

    [Fact]
    public void AMassacreLendsAWeaponAndThePoliceForgetIt()
    {
        var lent = (GameItemWeapon)ShopManager.Instance.AllWeapons[12].GameItem;
        Qwest quest = Start(
            new MassacreTask { WeaponItemID = lent.ID, RequiredVictimsCount = 2, MarksCount = 1, MarksTypeNPC = ScreenMarks.Kill });
        play.Wait(1f);
        Assert.Equal(lent.Weapon.Name, CurrentPlayer.Weapons!.CurrentWeapon.Name);
        // While the massacre runs no other task can be selected. The end of the quest lifts this
        // again.
        Assert.False(Quests.TaskSelectionAvailable);

        Defeat(Faction.Gang);
        // The standing is spoilt between the two kills, because the second one ends the quest and
        // with it must bring the police back to 0.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -6f);
        Defeat(Faction.Gang);

        Assert.DoesNotContain(quest, Quests.ActiveQwests);
        Assert.Equal(0f, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));
        Assert.NotEqual(lent.Weapon.Name, CurrentPlayer.Weapons.CurrentWeapon.Name);
        Assert.True(Quests.TaskSelectionAvailable);
    }

    /// <summary>
    /// Both payments are made in one go, so the cash and the gems have to be announced one after
    /// the other, and the bonus must appear with the cash alone.
    /// </summary>
    [Fact]
    public void AVipsBonusIsPaidAndAnnouncedOnCashButNotOnGems()
    {
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.VipLvL, 2, false);
        (int money, int gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        // The multiplier acts as a percentage: on 1000 it gives 1000 × m / 100, which is m × 10. A
        // multiplier of 20 would add 200.
        int bonus = (int)(PlayerInfoManager.Instance.GetVipMult(PlayerInfoType.Money) * 10);

        UniversalReward.Pay(1000, inGems: false);
        UniversalReward.Pay(77, inGems: true);

        Assert.Equal((money + 1000 + bonus, gems + 77), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        play.Until(() => play.Reads($"1000 + {bonus}"), within: 3f).Until(() => play.Reads("77"), within: 3f);
        Assert.False(play.Reads("77 +"));
    }

    [Fact]
    public void DialogsQueueWithoutAGapAndDropANamesake()
    {
        var player = new StoryPlayer(play);
        // Any scale other than 1 will do. The last check then shows that the end of the talk sets
        // the clock to full speed and does not bring back the 0.5.
        Clock.Scale = 0.5f;
        DialogManager.Instance.Dialogs.Add(ZentroSerializier.JSONDeserialize<Dialog>(Script.Talk("a", (Script.You, "Hi.")))!);
        DialogManager.Instance.StartDialog(0);
        // The second "a" has the name of the dialog already under way and is dropped, while "A"
        // differs in case and is kept.
        foreach (string name in new[] { "b", "a", "A" })
            Qwest.StartSelectedDialog(Script.Talk(name, (Script.You, "Hello.")));
        // A dialog without a name or lines must neither be heard nor stop the queue.
        Qwest.StartSelectedDialog("{}");
        play.Frames();
        // Taken after a frame, when the running dialog has stopped the clock. If the clock ran
        // even briefly between two dialogs, the comparison below would fail.
        float frozenAt = Clock.Now;

        player.PlayUntil(() => DialogManager.Instance.currentDialog?.DialogName == "A", within: 5f);
        Assert.Equal(frozenAt, Clock.Now);
        player.PlayUntil(() => !DialogManager.Instance.IsTalking, within: 5f);

        Assert.Equal(["a", "b", "A"], player.Heard);
        play.DismissAds();
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// The rows are a target ahead, one far to the right and one behind on the left. The last two
    /// end up at mirrored edges, 0.84 and 0.16 of the screen's width.
    /// </summary>
    [Theory]
    [InlineData(30.5f, 0f, 0.45f, 0.55f)]
    [InlineData(5f, 40f, 0.839f, 0.841f)]
    [InlineData(-60f, -40f, 0.159f, 0.161f)]
    public void AMarkLiesOverItsTargetOrAtTheEdgeOnItsSide(float ahead, float right, float leftmost, float rightmost)
    {
        Start(new ReachPointTask { PointPosition = Wharf.Moved(ahead, right).Position });

        Assert.InRange(play.Frames(2).Widget("TargetMark").ScreenRect.Center.X / Screen.Width, leftmost, rightmost);
        // The distance is cut to whole metres, not rounded: 30.5 reads as 30, and 5 ahead with 40
        // to the right is 40.3, which reads as 40.
        Assert.True(play.Reads($"{(int)new Vector2(ahead, right).Length()} M"));
    }

    /// <summary>
    /// For quests without a countdown, which have 0 as their timer value.
    /// </summary>
    private Qwest Start(params BaseTask[] tasks) => Start(seconds: 0f, tasks);

    /// <summary>Offers a quest under the hero's feet, where it starts by itself.</summary>
    private Qwest Start(float seconds, params BaseTask[] tasks)
    {
        // The scenarios look for these amounts on screen as "Money: +100 $!" and "-Gang respect".
        var pay =
            new UniversalReward { MoneyReward = 100, RelationRewards = [new() { Faction = Faction.Gang, ChangeRelationValue = -1f }] };
        Qwest quest = NewLevel.Quest($"Quest {Clock.Frame}", "Odd job", new(play.Position, Icon: 0), pay, tasks);
        // Has to be set before the quest goes on the map, since from then on it can start at any
        // frame.
        quest.TimerValue = seconds;
        Quests.PlaceQuestOnMap(quest);
        play.Until(() => Quests.ActiveQwests.Contains(quest), within: 1f);
        return quest;
    }

    /// <summary>
    /// Puts someone of the faction 7 m ahead and 5 m to the left, off the straight line to the
    /// points, and kills him with one blow that names the hero as its owner. The frames before it
    /// let the victim settle, and those after it let the death reach the quests.
    /// </summary>
    private void Defeat(Faction faction)
    {
        HumanoidStatusNPC victim = play.Meet(NpcTemplates.Of(faction)[0], ahead: 7f, right: -5f);
        play.Frames(3);
        victim.OnHit(DamageType.Instant, play.Hero, 100_000f, victim.Object.Position, Vector3.Zero, 0f);
        play.Frames(3);
    }
}
