namespace Breakwater.Tests;

public sealed class TemplateSweepTests
{
    private const int FramesAlive = 4;

    /// <summary>Far enough from the hero that no blast reaches him and he picks nothing up.</summary>
    private const float MetresAway = 30f;

    [Fact]
    public void EveryTemplateCanBeSpawnedSteppedAndReturnedTwice()
    {
        using var play = Playthrough.InCity().WithEmptyStreets();
        List<string> faults = [];
        foreach (SceneObject template in Inventory.CityTemplates().Where(StandsAlone))
        {
            try
            {
                // The second use gets what the first left behind.
                Use(play, template);
                Use(play, template);
            }
            catch (Exception error)
            {
                faults.Add($"{template.Name}: {error}");
                play.Log.TakeErrors();
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The player's bodies and the shop's tiles live only once their managers have wired them, as their scenarios do.</summary>
    private static bool StandsAlone(SceneObject template) => !template.Has<Player>() && !template.Has<ShopItem>();

    private static void Use(Playthrough play, SceneObject template)
    {
        Vector3 spot = Places.Start.Moved(ahead: MetresAway, up: 1f).Position;
        SceneObject copy = PoolManager.Instance.GetFromPool(template, spot, Quaternion.Identity);
        try
        {
            play.Frames(FramesAlive);
        }
        finally
        {
            Assert.True(PoolManager.Instance.ReturnToPool(copy), "The pool does not take it back.");
        }

        play.Frames();
    }
}
