using System.Globalization;

namespace Game.Vehicle;

/// <summary>Templates with their shares, to draw from.</summary>
public sealed class PrefabDistribution
{
    private const float Whole = 100f;

    /// <summary>A share that distance has thinned to less than this is never drawn.</summary>
    private const float LeastShare = 0.1f;

    public List<Chance> Chances = [];

    /// <summary>A new mix, in which the shares of each template are added up.</summary>
    public static PrefabDistribution AverageDistribution(IEnumerable<PrefabDistribution> distributions) => new PrefabDistribution
    {
        Chances =
        [
            .. distributions.SelectMany(mix => mix.Chances).GroupBy(chance => chance.Prefab)
                .Select(same => new Chance(same.Key, same.Sum(chance => chance.Percent))),
        ],
    }.Normalize();

    /// <summary>A new mix, in which each of the given ones counts by one over its distance.</summary>
    public static PrefabDistribution AverageDistanceDistribution(IReadOnlyDictionary<PrefabDistribution, float> distributionToDistance)
    {
        float nearness = distributionToDistance.Values.Sum(distance => 1f / distance);
        return AverageDistribution(distributionToDistance.Select(entry => entry.Key.Thinned(1f / entry.Value / nearness))).Normalize();
    }

    /// <summary>Rescales the shares to add up to 100, to two decimals.</summary>
    public PrefabDistribution Normalize()
    {
        float sum = Total();
        if (sum > 0f)
            Chances.ForEach(chance => chance.Percent = MathF.Round(chance.Percent * Whole / sum * 100f) / 100f);
        return this;
    }

    /// <summary>None from an empty mix.</summary>
    public SceneObject? GetRandomPrefab()
    {
        float draw = Dice.Range(0f, Total());
        foreach (Chance chance in Chances)
        {
            draw -= chance.Percent;
            if (draw < 0f)
                return chance.Prefab;
        }
        return Chances.LastOrDefault()?.Prefab;
    }

    public string GetStatusForLog() =>
        string.Concat(Chances.Select(chance => string.Create(CultureInfo.InvariantCulture, $"{chance.Percent}% - {chance.Prefab.Name}\n")));

    private float Total() => Chances.Sum(static chance => chance.Percent);

    private PrefabDistribution Thinned(float weight)
    {
        PrefabDistribution copy = AverageDistribution([this]);
        foreach (Chance chance in copy.Chances)
            chance.Percent = chance.Percent * weight < LeastShare ? 0f : chance.Percent * weight;
        return copy;
    }

    /// <summary>One template and its share.</summary>
    public sealed class Chance(SceneObject prefab, float percent)
    {
        public SceneObject Prefab = prefab;
        public float Percent = percent;
    }
}
