namespace Breakwater.Tests;

public sealed class CloningTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ACloneIsWiredToItsOwnPartsAndToTheSameOutsideWorld()
    {
        var outside = new SceneObject("outside");
        Wiring template = Template.Of<Wiring>("Lamp", root =>
        {
            SceneObject bulb = root.AddChild("bulb");
            Wiring wiring = root.Add(new Wiring { Inner = bulb, Outer = outside, Curve = Curve.Identity, Cache = [1] });
            wiring.List = [bulb, outside];
            wiring.Map[bulb] = new Holder { Pair = (bulb, 1) };
            wiring.Bound = wiring.Count;
            wiring.Bound += () => bulb.Name = "lit";
            root.Add<Probe>();
        });
        Assert.Equal("", Probe.Read());

        Wiring copy = template.Clone(Vector3.Up, Quaternion.Identity);
        copy.Bound!();

        SceneObject ownBulb = copy.Object.Children[0];
        Assert.Equal("Lamp(Clone).created Lamp(Clone).enabled", Probe.Read());
        Assert.Equal([ownBulb, outside, ownBulb, outside, ownBulb], [copy.Inner, copy.Outer, .. copy.List, copy.Map[ownBulb].Pair.Target]);
        Assert.Equal((1, "lit", 0, "bulb"), (copy.Calls, ownBulb.Name, template.Calls, template.Inner!.Name));
        Assert.Same(Curve.Identity, copy.Curve);
        Assert.Empty(copy.Cache);
        Assert.Equal(Vector3.Up, ownBulb.Position);
    }

    [Fact]
    public void ACloneOfALiveObjectStartsAfreshWithoutItsPendingCalls()
    {
        Wiring live = new SceneObject("live").Add<Wiring>();
        live.Object.Add<Probe>();
        world.Frames();
        live.CallAfter(0.1f, live.Count);
        Probe.Read();

        Wiring copy = live.Clone(parent: live.Object);
        copy.CancelCalls();
        world.Seconds(0.2f);

        Assert.Equal("live(Clone).created live(Clone).enabled live(Clone).started", Probe.Read());
        Assert.Equal((1, 0), (live.Calls, copy.Calls));
    }

    private sealed class Holder
    {
        public (SceneObject? Target, int Weight) Pair;
    }

    private sealed class Wiring : Component
    {
        public readonly Dictionary<SceneObject, Holder> Map = [];
        public SceneObject? Inner;
        public SceneObject? Outer;
        public List<SceneObject> List = [];
        public Curve? Curve;
        public Action? Bound;
        public int Calls;

        [NotCloned]
        public List<int> Cache = [];

        public void Count() => Calls++;
    }
}
