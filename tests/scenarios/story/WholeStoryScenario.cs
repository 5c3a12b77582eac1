/*
 * Plays the whole story as a new player would, by keys and clicks, and checks what it leaves
 * behind. StoryPlayer plays one quest per call and returns its name, which must follow the order
 * of NewLevel.GetNewLevels, while a callback collects the text of each reward panel for the checks
 * at the end.
 */
namespace Breakwater.Tests;

public sealed class WholeStoryScenario
{
    [Fact]
    public void ANewPlayerFinishesAllFifteenQuestsByKeysAndClicks()
    {
        using var play = Playthrough.InCity();
        ThinOutTheTraffic(play);
        var player = new StoryPlayer(play);
        List<string> rewards = [];
        // The labels are read while the panel is up and joined into one line, so that a single
        // entry can be searched for several amounts.
        player.OnReward = () =>
            rewards.Add(string.Join(' ', play.Widget("MissionComplete").Object.GetAllBelow<Label>().Select(label => label.Text)));

        foreach (Qwest expected in NewLevel.GetNewLevels())
            Assert.Equal(expected.Name, player.PlayQuest());

        Assert.Contains(rewards, text => Has(text, "+100 gems!", "Experience: +1645 EXP!"));
        Assert.Contains(rewards, text => Has(text, "Money: +10000 $!", "Experience: +11690 EXP!"));
        Assert.Contains("8814555", player.Heard);

        // Opening the last quest wiped the record, and finishing it has brought the first one back.
        Assert.Equal(["Steal a car 2"], QwestProfile.QwestStatus.Keys);
        Assert.Equal("Tasko", Assert.Single(GameEventManager.Instance.availableQwests).Name);
        Assert.Same(play.Hero.Object, MiniMap.Instance.Target);
        SoakTests.AssertEveryKeyIsNamed(play.World.Platform);
    }

    /// <summary>Half an hour of driving takes much less time to compute in quiet streets.</summary>
    private static void ThinOutTheTraffic(Playthrough play)
    {
        Rect slider = play.Press(Key.Escape).Click("Tiles/Settings").Wait(0.3f).Widget("Traffic").ScreenRect;
        // Dragging by the slider's whole width takes the handle to its left end wherever it stood.
        play.Drag(slider.Center, slider.Center - Vector2.UnitX * slider.Width).Press(Key.Escape).Press(Key.Escape);
        Assert.Equal(QualityManager.MinCountVehicles, QualityManager.CountVehicles);
    }

    private static bool Has(string text, params string[] parts) => parts.All(part => text.Contains(part, StringComparison.Ordinal));
}
