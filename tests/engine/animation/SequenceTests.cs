/*
 * Lets simulated seconds pass in a TestWorld and then checks where tweens and timelines have left
 * the scene objects they act on.
 */
namespace Breakwater.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_ends_exactly_on_its_goal_and_dies_silently_with_its_object()
    {
        SceneObject kept = new("Kept"), doomed = new("Doomed");
        List<string> finished = [];
        foreach (var target in new[] { kept, doomed })
            Tween.Move(target, Vector3.Up, 0.21f).Then(() => finished.Add(target.Name));

        doomed.Destroy();
        world.Seconds(1f);
        Assert.Equal(Vector3.Up, kept.Position);
        Assert.Equal(["Kept"], finished);
    }

    [Fact]
    public void A_timeline_holds_at_speed_zero_and_a_copy_directs_its_own_objects()
    {
        var original = new SceneObject("Intro") { Active = false };
        var timeline = original.Add<Timeline>();
        timeline.Show(original.AddChild("Caption"), 0.2f, 1f).Marker(0.5f, () => timeline.Speed = 0f);
        var copy = original.Clone();
        var caption = copy.Find("Caption")!;
        caption.Active = false;

        copy.Active = true;
        world.Seconds(3f);
        Assert.True(caption.Active);
        // The marker stopped the copy at 0.5 with its caption shown. Another 0.6 s bring it to
        // 1.1, past the caption's end at 1.
        copy.Require<Timeline>().Speed = 1f;
        world.Seconds(0.6f);
        Assert.False(caption.Active);
        // The marker was written against the original, which must keep its speed because only the
        // copy has played.
        Assert.Equal(1f, timeline.Speed);
    }
}
