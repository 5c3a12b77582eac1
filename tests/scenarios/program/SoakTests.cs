using System.Text.Json;

namespace Breakwater.Tests;

public sealed class SoakTests
{
    /// <summary>The long form is <c>./bench.sh soak</c>.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ThreeMinutesOfSenselessPlayBreakNothing(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.PlayFor(seconds: 180f);
        AssertEveryKeyIsNamed(player.Play.World.Platform);
    }

    /// <summary>
    /// Every key that a long play wrote is named in the game's table of what its keys hold, as the kind that it holds, so that the two
    /// copies of the preferences are judged by what the game reads.
    /// </summary>
    internal static void AssertEveryKeyIsNamed(Platform platform)
    {
        Assert.True(platform.Preferences.Finish());
        using var document = JsonDocument.Parse(platform.Files.Read("preferences.json"));
        foreach (JsonProperty member in document.RootElement.EnumerateObject().Where(member => member.Name != "$save"))
        {
            PreferenceKind? kind = StoredKeys.KindOf(member.Name);
            JsonValueKind held = member.Value.ValueKind;
            Assert.True(
                kind is not null && held == (kind == PreferenceKind.Whole ? JsonValueKind.Number : JsonValueKind.String),
                $"The table of stored keys names {member.Name} {(kind is null ? "nowhere" : "as another kind")}; it holds {held}.");
        }
    }
}
