/*
 * Checks how weighted mixes of templates are normalised, merged and drawn from. Mix builds a
 * distribution from names and shares; the tests read the outcome either as log text or by counting
 * random draws.
 */
namespace Breakwater.Tests;

public sealed class PrefabDistributionTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void MixesMergeByTemplateAndAddUpToAHundred()
    {
        Assert.Equal("33.33% - A\n33.33% - B\n33.33% - C\n", Mix(("A", 1f), ("B", 1f), ("C", 1f)).Normalize().GetStatusForLog());
        // B holds half of both mixes and keeps 50%, while A and C are each in one mix and drop to
        // 25%.
        Assert.Equal(
            "25% - A\n50% - B\n25% - C\n",
            PrefabDistribution.AverageDistribution([Mix(("A", 1f), ("B", 1f)), Mix(("B", 1f), ("C", 1f))]).GetStatusForLog());
    }

    [Fact]
    public void NearerMixesCountForMoreAndTracesAreNeverDrawn()
    {
        // The numbers 1 and 3 are distances, so the weights are 1 to 1/3 and Near gets 75%, about
        // 3000 of 4000 draws. Trace would come to 0.075%, some 3 draws, but must never appear.
        PrefabDistribution blend = PrefabDistribution.AverageDistanceDistribution(
            new Dictionary<PrefabDistribution, float> { [Mix(("Near", 7f))] = 1f, [Mix(("Far", 99.7f), ("Trace", 0.3f))] = 3f });

        Dictionary<string, int> drawn = Enumerable.Range(0, 4000).CountBy(_ => blend.GetRandomPrefab()!.Name).ToDictionary();

        Assert.Equal(["Far", "Near"], drawn.Keys.Order(StringComparer.Ordinal));
        Assert.InRange(drawn["Near"], 2900, 3100);
        Assert.Null(PrefabDistribution.AverageDistanceDistribution(new Dictionary<PrefabDistribution, float>()).GetRandomPrefab());
    }

    private static PrefabDistribution Mix(params (string Name, float Share)[] shares) =>
        new() { Chances = [.. shares.Select(entry => new PrefabDistribution.Chance(Template.Of(entry.Name, _ => { }), entry.Share))] };
}
