namespace Breakwater.Tests;

/// <summary>The HUD with as much on it as play can bring up at once.</summary>
public sealed class BusyHudScenarios
{
    [Fact]
    public void NothingOverlapsInAFightOrInAChase()
    {
        using var play = Playthrough.InCity(at: Places.Downtown, profile: () => BaseProfile.SkipTraining = true);
        play.WithPower(ItemIds.Rope, 0).WithPower(ItemIds.Flight, 1).Wield(WeaponNameList.Ak74);
        LevelManager.Instance.AddExperience(1500);
        PlayerInfoManager.Money = 1_234_567;
        play.Hero.Immortal = true;
        DrivableVehicle taxi = play.Park(VehicleList.Taxi);
        play.Meet(Civilians.Clerk, 6f).Object.Require<HitEntity>().Health.Change(-30f);
        play.Wanted(3);
        foreach (string name in (string[])["Periodic offer", "Free cash"])
            Scenes.FindObject("UI/Canvas/Game")!.FindDeep(name)!.Active = true;
        Label clock = QwestTimerManager.Instance.TimerText;
        (clock.Object.Active, clock.Text) = (true, "01:30");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, "Get to Work");
        ComboManager.Instance.UpdateComboMeter(3, "Ak74", false);
        play.Wait(0.8f).Picture("busy-on-foot");
        AssertTidy();

        play.GetIn(taxi).Wait(5.5f).Picture("busy-driving");
        AssertTidy();

        ControlsType[] layouts = [ControlsType.Moto, ControlsType.Bike, ControlsType.Tank, ControlsType.Copter, ControlsType.Mech];
        foreach (ControlsType layout in layouts)
        {
            Controls.SetControlsByType(layout);
            play.Wait(0.3f);
            AssertTidy();
        }

        play.Press(Key.Escape).Wait(0.4f).Picture("busy-paused");
        AssertTidy();
    }

    private static void AssertTidy() => Assert.All(LayoutAudit.FaultsAtEverySize(), Assert.Fail);
}
