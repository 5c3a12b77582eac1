/*
 * Checks the object pool: the order of events when a copy is taken and returned, its refilling,
 * its upper limit and the separation of one use from the next. Probe is the pooled component and
 * writes its Init and DeInit calls into Story, together with whether it was running at the time.
 * The tests compare that story or look at which instance comes out.
 */
namespace Breakwater.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly PoolManager pool = new SceneObject("Pools").Add<PoolManager>();
    private readonly Probe template = Template.Of<Probe>("Probe", root => root.Add<Probe>());

    public void Dispose() => world.Dispose();

    [Fact]
    public void ACopyIsPlacedBeforeInitAndIsTheNextOneOutAfterItsReturn()
    {
        Probe probe = pool.GetFromPool(template, Vector3.One, Quaternion.Identity);
        pool.AddBeforeReturnEvent(probe, _ => probe.Story.Add("A"));
        pool.AddBeforeReturnEvent(probe, _ => probe.Story.Add("B"));
        // Handlers run last added first, so this one returns the copy while its return is already
        // under way. B and A still appear only once in the story.
        pool.AddBeforeReturnEvent(probe, item => pool.ReturnToPool(item));

        Assert.True(pool.ReturnToPool(probe));
        // Returning a copy that is already in the pool also gives true, but adds no second DeInit.
        Assert.True(pool.ReturnToPool(probe));
        Assert.Same(probe, pool.GetFromPool(template));
        Assert.NotSame(probe, pool.GetFromPool(template));
        pool.ReturnToPool(probe);

        // Init 1 shows that the position was set before Init ran, and Init 0 that a copy taken
        // without one starts at zero. The second return has no B or A, since handlers last for a
        // single use.
        Assert.Equal(["Init 1", "B", "A", "DeInit", "Init 0", "DeInit"], probe.Story);
        Assert.False(pool.ReturnToPool(new SceneObject("Stranger")));
    }

    [Fact]
    public void AnEmptiedPoolIsToppedUpOneCopyAtATime()
    {
        world.Steps();
        pool.GetFromPool(template);
        pool.GetFromPool(template);

        world.Seconds(0.7f);
        // Two copies are in use, so there is one spare after 0.7 s and three by the end.
        Assert.Equal(3, pool.TotalItemsCount);
        world.Seconds(5f);
        Assert.Equal(5, pool.TotalItemsCount);
    }

    [Fact]
    public void AFullPoolRefuses()
    {
        Probe[] taken = [.. Enumerable.Range(0, 100).Select(_ => pool.GetFromPool(template))];
        var oldest = new Probe[4];

        Assert.Equal("No such pool named Probe", Assert.Throws<InvalidOperationException>(() => pool.GetFromPool(template)).Message);
        Assert.Contains("PoolManager: pool, named Probe exceed maximum object count 100", world.Log.Warnings);
        // The buffer holds four, so it receives the four copies that were taken first, in order.
        Assert.Equal(4, pool.GetItemInUse(oldest));
        Assert.Equal(taken[..4], oldest);
    }

    [Fact]
    public void NothingAskedForInOneUseReachesTheNext()
    {
        Probe probe = pool.GetFromPool(template);
        Probe passenger = pool.GetFromPool(template);
        // The passenger is a pooled copy in its own right. Returning its parent must not end its
        // use, so its delayed call still has to arrive.
        passenger.Object.SetParent(probe.Object);
        probe.CallAfter(1f, () => probe.Story.Add("Late"));
        passenger.CallAfter(1f, () => passenger.Story.Add("Late"));
        pool.ReturnToPoolWithDelay(probe, 1f);

        pool.ReturnToPool(probe);
        // The copy just returned is the next one out, so this is the same probe in a second use,
        // with the first use's timers not yet due.
        pool.GetFromPool(template);
        world.Seconds(2f);

        // The delayed return belonged to the first use. Had it survived, it would have switched
        // the probe off after one second.
        Assert.True(probe.Object.Active);
        Assert.DoesNotContain("Late", probe.Story);
        Assert.Contains("Late", passenger.Story);

        pool.ReturnToPoolWithDelay(probe, 1f);
        world.Seconds(1.1f);
        Assert.False(probe.Object.Active);
    }

    private sealed class Probe : Component, IInitable
    {
        public readonly List<string> Story = [];

        /// <summary>
        /// Init is expected on an active object and DeInit on an inactive one; the wrong state
        /// changes the text and fails the comparison.
        /// </summary>
        public void Init() => Story.Add(IsRunning ? $"Init {Object.Position.X}" : "Init while inactive");

        public void DeInit() => Story.Add(IsRunning ? "DeInit while active" : "DeInit");
    }
}
