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
        foreach (SceneObject template in Inventory.CityTemplates())
        {
            try
            {
                // The second use gets what the first left behind.
                Use(play, template);
                Use(play, template);
            }
            catch (Exception error)
            {
                faults.Add($"{template.Name}: {string.Join(' ', (error is PlayException ? error.Message : error.ToString()).Split('\n').Take(2))}");
                play.Log.TakeErrors();
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void Use(Playthrough play, SceneObject template)
    {
        SceneObject copy = PoolManager.Instance.GetFromPool(template, Places.Start.Moved(ahead: MetresAway, up: 1f).Position, Quaternion.Identity);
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
