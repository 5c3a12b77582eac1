/*
 * Plays the opening of the city and its side features through keys, clicks and waits, and judges
 * them by the widgets shown, the clock's scale and the hero's position. The intro and the calendar
 * appear where a test asks for them when it starts its playthrough. Tests of the intro finish with
 * a short run, because clear flags alone would not show that the hero obeys the keys again.
 */
namespace Breakwater.Tests;

/// <summary>The intro, the hints and the phone.</summary>
public sealed class ExtrasScenarios
{
    [Fact]
    public void TheIntroPlaysOnceAndLeavesTheHeroInControlAtTheStart()
    {
        using var play = Playthrough.InCity(intro: true);
        Label caption = play.Widget("Intro/Caption").Object.Require<Label>();

        play.Until(() => caption.Text.Length > 0);
        // The first letters come about one second after the scene loads.
        Assert.Equal(1f, Clock.SinceSceneLoad, tolerance: 0.1f);
        play.Wait(1.05f);
        // After another 1.05 seconds 10 or 11 letters stand there, so the caption is typed at
        // about ten letters a second.
        Assert.InRange(caption.Text.Length, 10, 11);

        play.Strip("intro", frames: 16, apart: 3.4f).Until(() => !play.Shows("Intro"), within: 10f).Wait(1.5f).Picture("after-intro");
        Assert.Equal("Time to get to work.", caption.Text);
        Assert.InRange(play.Position.DistanceTo(Places.Start.Position), 0f, 0.5f);
        Assert.Equal(1f, Clock.Scale);
        Assert.False(Intro.IsDue || play.Shows("Fadeout"));
        // The strip above covers some fifty seconds, yet the time to the next ad must still stand
        // between 117 and 119.
        Assert.InRange(GameplayAdsManager.Instance!.timeRemaining, 117f, 119f);
        play.RunTo(Places.Start.Moved(ahead: 5f).Position, within: 3f);
    }

    [Fact]
    public void AnAdSkipsTheIntroEvenInItsSlowMotion()
    {
        using var play = Playthrough.InCity(intro: true);

        // The skip is asked for while time runs slowly, because leaving the intro there must also
        // put the scale back to 1.
        play.Until(() => Clock.Scale < 1f, within: 60f).Press(Key.Enter).WatchAd()
            .Until(() => !play.Shows("Intro") && !play.Shows("Fadeout"));

        Assert.Equal(1f, Clock.Scale);
        Assert.False(Intro.IsDue);
        play.RunTo(Places.Start.Moved(ahead: 5f).Position, within: 3f);
    }

    [Fact]
    public void TheDailyBonusWaitsForTheIntroAndItsFade()
    {
        using var play = Playthrough.InCity(intro: true, calendar: true).Wait(5f);
        Assert.False(play.Shows("Calendar"));

        play.Until(() => play.Shows("Skip"), within: 20f).Press(Key.Enter).WatchAd().Until(() => play.Shows("Calendar"));
        // Half a second after the calendar appears no fade may be left over it.
        Assert.False(play.Wait(0.5f).Picture("calendar-after-intro").Shows("Fadeout"));
        play.Click("CLAIM").RunTo(Places.Start.Moved(ahead: 5f).Position, within: 3f);
    }

    [Fact]
    public void HintsStayOffUntilAskedForAndThenShowOnceEach()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        play.Wait(3f).Press(Key.Escape).Click("Tiles/Settings");
        Assert.False(play.Widget("Hints row/Hints").Object.Require<Toggle>().IsOn);
        play.Click("Hints row/Hints").Wait(2f);
        Assert.False(play.Shows("Lessons/Hint"));

        // Two Escapes lead back out through the settings and the menu, and the first hint comes
        // once play resumes.
        play.Press(Key.Escape).Press(Key.Escape).Until(() => play.Reads("Try it yourself to continue")).Wait(0.3f).Picture("hint-try");
        play.Hold(Key.W, 1f).Wait(1f).Hold(Key.S, 0.7f);
        Assert.False(play.Shows("Lessons/Hint"));
        // W is already down when Shift is pressed, so the hero is running forward as the hint asks
        // for Shift.
        play.Until(() => play.Reads("Hold Shift")).Down(Key.W).Hold(Key.Shift, 1.2f).Up(Key.W);

        play.Until(() => play.Reads("Tap anywhere to continue.")).Wait(0.3f).Picture("hint-tell");
        // This kind of hint stops the game until it is dismissed, unlike the one above, which is
        // met by moving.
        Assert.True(GameplayUtils.OnPause);
        play.ClickAt(Screen.Size / 2f).Until(() => play.Shows("Lessons/Hint")).Press(Key.Enter);

        play.Park(VehicleList.Taxi);
        play.Until(() => play.Reads("Press E to get into")).Press(Key.Enter).Hold(Key.S, 2f).Hold(Key.W, 2f).Wait(2f);
        Assert.False(play.Shows("Lessons/Hint") || GameplayUtils.OnPause);
        // The total catches a hint that was passed over or counted twice, which an empty screen
        // would not show.
        Assert.Equal(5, TrainingManager.CompleteTrainingsCount);
    }

    [Fact]
    public void ThePhoneRingsAndNobodyAnswersACall()
    {
        // The delay is set in the profile, before the city starts, so the ring is due after 2
        // seconds and the wait below allows 2.5.
        using var play = Playthrough.InCity(profile: () => Preferences.Current.SetInt(PhoneRingManager.DelayKey, 2));
        play.Until(() => play.Heard.Contains("Phone ring"), within: 2.5f).Picture("phone-ringing");

        play.Click("Offers/Phone").Click("Keys/5").Click("Keys/0").Click("Keys/7").Wait(1f).Picture("phone-dial");
        Assert.True(play.Reads("507"));
        Assert.True(play.Hero.Object.Require<TakeOutPhone>().MobilePhone.ActiveInScene);

        play.Click("Ring up").Wait(3.7f).Picture("phone-calling");
        // Not over after 3.7 seconds but over within another 0.5, so the call lasts between 3.7
        // and 4.2 seconds.
        Assert.False(play.Reads("call ended"));
        play.Until(() => play.Reads("call ended"), within: 0.5f).DismissAds().Until(() => play.Shows("Offers/Phone"), within: 2.2f)
            .Wait(1.5f);
        Assert.False(play.Hero.Object.Require<TakeOutPhone>().MobilePhone.ActiveInScene || play.Shows("PhoneScreen"));
    }
}
