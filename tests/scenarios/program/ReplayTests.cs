/*
 * Plays the same script three times at once on separate tasks and compares the written end states:
 * seed 5 must give one result whether or not it is drawn, and seed 6 must give another, so state
 * leaking between the runs or from drawing into play can show up as a difference.
 */
namespace Breakwater.Tests;

public sealed class ReplayTests
{
    [Fact]
    public async Task TheSameSeedAndKeysGiveTheSameCityDrawnOrNotAndSideBySide()
    {
        string[] runs = await Task.WhenAll(
            Task.Run(() => Play(seed: 5, drawn: false)),
            Task.Run(() => Play(seed: 5, drawn: true)),
            Task.Run(() => Play(seed: 6, drawn: false)));

        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    /// <summary>Runs, jumps and shoots for a while, and writes down where everything active has ended up.</summary>
    private static string Play(long seed, bool drawn)
    {
        using var play = Playthrough.InCity(seed: seed);
        using var darkroom = new Darkroom(folder: "");
        play.World.ScreenSize = new Vector2(640f, 360f);
        play.Down(Key.W, Key.Shift);
        for (int second = 0; second < 10; second++)
        {
            play.MoveMouse(new Vector2(25f, 0f), seconds: 0.8f).Press(second % 2 == 0 ? Key.Space : Key.MouseLeft);
            if (drawn)
                darkroom.Shoot(play.World);
        }

        // The next random number goes in front, so runs that drew a different amount of chance can
        // differ even when everything stands in the same place.
        return Dice.Value() + string.Concat(Scenes.ActiveObjects().Select(thing => $"\n{thing.Name} {thing.Position} {thing.Rotation}"));
    }
}
