/*
 * Checks which references a clone gets for itself and which it shares with its source. Links to
 * parts inside the cloned object must lead to the copy's own parts, while links to outside objects
 * stay as they are. The private components at the end hold the fields being copied, and Probe
 * notes hook calls in a diary that Probe.Read returns and empties.
 */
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
            // Bound joins a method of this component and a lambda that captured bulb. The clone
            // needs both targets swapped, or calling its copy would count on the template and
            // rename the template's bulb.
            wiring.Bound = wiring.Count;
            wiring.Bound += () => bulb.Name = "lit";
            root.Add<Probe>();
        });
        // Building a template runs no hooks; they run once a clone is made.
        Assert.Equal("", Probe.Read());

        Wiring copy = template.Clone(Vector3.Up, Quaternion.Identity);
        copy.Bound!();

        SceneObject ownBulb = copy.Object.Children[0];
        Assert.Equal("Lamp(Clone).created Lamp(Clone).enabled", Probe.Read());
        // Looking up ownBulb works only if the dictionary's keys were swapped as well as its
        // values.
        Assert.Equal([ownBulb, outside, ownBulb, outside, ownBulb], [copy.Inner, copy.Outer, .. copy.List, copy.Map[ownBulb].Pair.Target]);
        Assert.Equal((1, "lit", 0, "bulb"), (copy.Calls, ownBulb.Name, template.Calls, template.Inner!.Name));
        Assert.Same(Curve.Identity, copy.Curve);
        // The field marked NotCloned keeps the empty list from its own initialiser instead of the
        // template's [1].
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
        // Empties the diary, so that the later reading holds only the clone's hooks.
        Probe.Read();

        Wiring copy = live.Clone(parent: live.Object);
        // Cancelling on the copy must not reach the call pending on the source, which still fires
        // once at 0.1 seconds.
        copy.CancelCalls();
        world.Seconds(0.2f);

        Assert.Equal("live(Clone).created live(Clone).enabled live(Clone).started", Probe.Read());
        Assert.Equal((1, 0), (live.Calls, copy.Calls));
    }

    [Fact]
    public void AnyCollectionIsCopiedButWhatTheWorldOwnsIsNot()
    {
        var original = new SceneObject("original");
        // Three containers that need different handling: a two-dimensional array, a linked list
        // and a read-only wrapper whose items cannot be replaced through it. Each holds the
        // source's own object, so each must end up holding the copy's.
        Oddments source = original.Add(new Oddments { Grid = new[,] { { original } }, Chain = new([original]), View = new([original]) });

        Oddments copy = source.Clone();
        copy.Text.Append('!');

        Assert.All([copy.Grid[0, 0], copy.Chain.Single(), copy.View[0]], found => Assert.Same(copy.Object, found));
        // The text was appended to the copy only, so a builder shared by both would show a length
        // of 1 here.
        Assert.Equal(0, source.Text.Length);
        Assert.Same(source.Common, copy.Common);
        Assert.Same(source.Random, copy.Random);
    }

    [Fact]
    public void TheCopyOfAComponentIsFoundEvenIfItsHooksRearrangeTheObject()
    {
        Wiring template = Template.Of<Wiring>("Fuse", root => root.Add<Wiring>().Object.Add<Remover>());

        Assert.NotSame(template, template.Clone());
    }

    private sealed class Remover : Component
    {
        /// <summary>
        /// Runs while the clone is being created and destroys the very component that Clone is to
        /// return, so looking it up after the hooks would come too late.
        /// </summary>
        protected override void OnCreated() => Object.Require<Wiring>().DestroyNow();
    }

    private sealed class Oddments : Component
    {
        public readonly System.Text.StringBuilder Text = new();
        public readonly Holder Common = World.Shared<Holder>();
        public readonly RandomStream Random = World.Current.Random;
        public required SceneObject[,] Grid;
        public required LinkedList<SceneObject> Chain;
        public required System.Collections.ObjectModel.ReadOnlyCollection<SceneObject> View;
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
