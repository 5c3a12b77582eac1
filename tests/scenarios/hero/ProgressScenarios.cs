namespace Breakwater.Tests;

public sealed class ProgressScenarios
{
    [Fact]
    public void ALevelEarnsAPointThatIsSpentOnStaminaAndKept()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        Assert.Equal((50, 10, 1), (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level));
        LevelManager.Instance.AddExperience(1000);
        play.Meet(Civilians.Clerk).Die(play.Hero);
        Assert.Equal((2, 0, 1210), (PlayerInfoManager.Level, PlayerInfoManager.Experience, LevelManager.Instance.ExpForNextLevel));
        Assert.True(play.Hero.Object.Require<OnLevelUpEffectEnabler>().Effect.Active);

        play.Press(Key.Space).Picture("level-up").Press(Key.U).Wait(0.4f);
        Assert.DoesNotContain(LayoutAudit.FaultsAtEverySize(), fault => fault.Contains("Upgrades", StringComparison.Ordinal));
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
        Switch(() => hub.SwitchSpawnedPlayers(2), Heroes.Surge);
        Switch(() => hub.SwitchPlayer(HeroBodies.Robot), Robots.Player);
        Switch(hub.ResetPlayer, Heroes.All[2]);
        Assert.True(hub.PlayerRagdoll.IsAlive());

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
        play.Until(() => TargetManager.Instance.CrosshairImage.Color == Color.Red, within: 3f, () => play.AimAt(clerk)).Picture("auto-aim");

        play.Press(Key.Escape).Click("Tiles/Settings").Wait(0.4f).Click("AutoAim").Picture("auto-aim-setting");
        Assert.Equal(Color.White, TargetManager.Instance.CrosshairImage.Color);
        play.Restart().Frames(2);
        Assert.False(TargetManager.Instance.UseAutoAim || TargetManager.Instance.AutoAimToggle!.IsOn);
    }

    [Fact]
    public void EveryControlOnFootHasItsOwnPlace()
    {
        using var play = Playthrough.InCity(at: CitySites.Boards[0].Place).Empowered();
        play.Picture("controls");
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
    }
}
