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
    }
}
