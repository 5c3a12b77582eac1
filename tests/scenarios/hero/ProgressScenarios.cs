/*
 * Checks what the player gains, chooses and saves: levels and upgrades, the body he plays, the
 * auto-aim setting, and what a shot or the screen layout makes of them. Scenarios act through
 * keys, clicks or the managers, then read the managers' shared state. Where a choice must last,
 * play.Restart comes between the change and the final check, so the values read there have been
 * through the save.
 */
namespace Breakwater.Tests;

public sealed class ProgressScenarios
{
    [Fact]
    public void ALevelEarnsAPointThatIsSpentOnStaminaAndKept()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        Assert.Equal((50, 10, 1), (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level));
        play.WithEmptyStreets().Hero.NoPolice = true;
        // Each kill earns 100, checked before the next one. The eleventh brings the total to 1100,
        // which completes level 1 and sets experience back to 0, with 1210 needed for the next.
        for (int kill = 0; kill < 11; kill++)
        {
            // Far enough apart to earn no bonus for a streak.
            Assert.Equal(kill * 100, PlayerInfoManager.Experience);
            play.Wait(ComboManager.Instance.MaxTimeBetweenKills + 0.5f).Meet(Civilians.Clerk, ahead: 12f, right: kill * 2f).Die(play.Hero);
        }
        Assert.Equal((2, 0, 1210), (PlayerInfoManager.Level, PlayerInfoManager.Experience, LevelManager.Instance.ExpForNextLevel));
        Assert.True(play.Hero.Object.Require<OnLevelUpEffectEnabler>().Effect.Active);

        play.Press(Key.Space).Picture("level-up").Press(Key.U).Wait(0.4f);
        Assert.DoesNotContain(LayoutAudit.FaultsAtEverySize(), fault => fault.Contains("Upgrades", StringComparison.Ordinal));
        // There is one point to spend and two clicks. Stamina takes it and rises to 260, so the
        // click on health must change nothing, which the maximum of 150 after the restart
        // confirms.
        play.Click("Stamina/Raise").Click("Health/Raise").Picture("upgrades");
        UpgradeElement row = play.Widget("Stats/Stamina").Object.Require<UpgradeElement>();
        Assert.Equal((260f, 1f, 0.3f), (play.Stamina, row.progressBar.Value, row.ButtonImage.Alpha));
        Assert.True(play.Click("Area/Flight").Reads("Flight speed"));

        play.Restart().Frames(2);
        Assert.Equal((2, 0), (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints));
        Assert.Equal((260f, 150f), (play.Stamina, play.Hero.Health.Max));
    }

    [Fact]
    public void ASaveThatNamesNoRealHeroOrLevelStillStarts()
    {
        using var play = Playthrough.InCity(profile: () =>
        {
            // Neither number has to match anything real: hero 17 falls back to Riptide, and health
            // level 99 gives a maximum of 500 instead of stopping the start.
            Preferences.Current.SetInt(PlayerManager.CharacterKey, 17);
            BaseProfile.StoreValue(99, nameof(StatsList.Health));
        });
        Assert.StartsWith(Heroes.Riptide.Name, play.Hero.Object.Name, StringComparison.Ordinal);
        Assert.Equal(500f, play.Hero.Health.Max);
    }

    [Fact]
    public void ThereIsOnlyEverOneBodyAndEverythingFollowsIt()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        PlayerManager hub = PlayerManager.Instance;
        foreach (int hero in Enumerable.Range(0, Heroes.All.Count))
            Switch(() => hub.SwitchSpawnedPlayers(hero), Heroes.All[hero]);

        Switch(() => hub.SwitchPlayer(HeroBodies.Surge), Heroes.Surge);
        // Choosing hero 2 while Surge is worn must not change the body yet, but the choice is
        // remembered: ResetPlayer later brings out hero 2, even after the robot.
        Switch(() => hub.SwitchSpawnedPlayers(2), Heroes.Surge);
        Switch(() => hub.SwitchPlayer(HeroBodies.Robot), Robots.Player);
        Switch(hub.ResetPlayer, Heroes.All[2]);
        Assert.True(hub.PlayerRagdoll.IsAlive());

        // Makes one change of body, proves that it can run, and then checks that a single Player
        // is left and that the interface, the stats and the camera all refer to it. Standing him
        // at the harbour again gives each body the same ground to run on.
        void Switch(Action change, Look expected)
        {
            change();
            play.StandAt(Places.Harbour).Down(Key.W).Wait(1f).Picture($"body-{expected.Name}");
            Assert.InRange(play.TravelInASecond().Length(), 6f, 10f);
            play.Up(Key.W);

            Player body = Assert.Single(Scenes.FindAll<Player>());
            Assert.StartsWith(expected.Name, body.Object.Name, StringComparison.Ordinal);
            Assert.Equal((body, body.stats), (UIGame.Instance.player, StatsManager.Instance));
            Assert.Same(body.Object, CameraManager.Instance.CameraTarget);
        }
    }

    [Fact]
    public void TheCrosshairTurnsRedOnSomeoneUntilAutoAimIsSwitchedOff()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        HumanoidStatusNPC clerk = play.Meet(Civilians.Clerk, ahead: 8f);
        // The aim is renewed as the wait goes on, so that it stays on the clerk if he moves.
        play.Until(() => TargetManager.Instance.CrosshairImage.Color == Color.Red, within: 3f, () => play.AimAt(clerk)).Picture("auto-aim");

        play.Press(Key.Escape).Click("Tiles/Settings").Wait(0.4f).Click("AutoAim").Picture("auto-aim-setting");
        Assert.Equal(Color.White, TargetManager.Instance.CrosshairImage.Color);
        play.Restart().Frames(2);
        Assert.False(TargetManager.Instance.UseAutoAim || TargetManager.Instance.AutoAimToggle!.IsOn);
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(5f, false)]
    public void AShotAtAVehicleGoesOnForFourMetresToFindItsOccupant(float behindTheHit, bool isFound)
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        SceneObject taxi = play.Park(VehicleList.Taxi, ahead: 10f, right: 0f).Object;
        Ray shot = new(play.Wait(0.5f).Position + Vector3.Up * 0.7f + play.Hero.Object.Forward, play.Hero.Object.Forward);
        CastResult result = TargetManager.Instance.CastWithRay(play.Hero, shot);
        HitEntity hull = Assert.IsType<VehicleStatus>(result.HitEntity);
        Assert.True(hull.Object.IsWithin(taxi));

        // The occupant is centred on the ray, behind the point where it met the hull. With a
        // radius of 0.3 he spans 2.7 to 3.3 metres or 4.7 to 5.3, so neither case touches the
        // limit of 4. Beyond it the hull stays the target.
        var seat = new SceneObject("Occupant") { Layer = Layer.Character, Position = shot.At(result.RayLength + behindTheHit) };
        seat.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        var occupant = seat.Add(new HitEntity());
        result = TargetManager.Instance.CastWithRay(play.Hero, shot);
        Assert.Equal((TargetType.Enemy, isFound ? occupant : hull), (result.TargetType, result.HitEntity));
    }

    [Fact]
    public void EveryControlOnFootHasItsOwnPlace()
    {
        using var play = Playthrough.InCity(at: CitySites.Boards[0].Place).Empowered();
        // The picture is taken before the audit, so that it exists when the audit fails.
        play.Picture("controls");
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
    }
}
