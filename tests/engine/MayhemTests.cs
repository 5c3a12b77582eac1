/*
 * Stresses the order of component hooks by letting them change the scene while they run. The test
 * keeps a heap of physical bodies, each with a Vandal whose hooks check, through Expect, that they
 * may be called at that moment, and then sometimes harm a random member through Harm. That can set
 * off further hooks in the middle of the first. The members and the count of touches are in a Heap
 * shared through the world, so each run starts with its own.
 */
namespace Breakwater.Tests;

/// <summary>A heap of bodies whose every hook does something drastic to one of them, chosen at random.</summary>
public sealed class MayhemTests
{
    /// <summary>
    /// Both the size up to which the test refills the heap and the size at which cloning stops.
    /// </summary>
    private const int Population = 40;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HooksStayInOrderWhateverTheyDoToEachOther(int seed)
    {
        using var world = new TestWorld(seed);
        new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new(100f, 2f, 100f) });
        List<Vandal> heap = World.Shared<Heap>().Members;

        for (int frame = 0; frame < 1500; frame++)
        {
            // The dead are cleared only here, so during a frame Members may still hold destroyed
            // vandals, and harm can fall on them too.
            heap.RemoveAll(vandal => !vandal.IsAlive());
            if (heap.Count < Population)
                Spawn();
            // One member is switched back on each frame, as otherwise the deactivated would pile
            // up. The spawning above ensures that there is one to pick.
            Dice.Pick(heap).Object.Active = true;
            world.Frames();
            Assert.All(heap, vandal => Assert.Equal(vandal.IsAlive() && vandal.Enabled && vandal.Object.ActiveInScene, vandal.IsRunning));
        }

        // Shows that the bodies really did collide; with no contacts the checks in Touched would
        // prove nothing.
        Assert.InRange(World.Shared<Heap>().Touches, 1000, int.MaxValue);
    }

    private static void Spawn()
    {
        // Put together while inactive and switched on last, so that the first OnEnabled, which may
        // already do harm, finds every part in place.
        var thing = new SceneObject("Thing") { Position = (Dice.InCircle() * 2f).AtHeight(1f), Active = false };
        thing.Add<RigidBody>();
        thing.Add<BoxCollider>();
        thing.AddChild("Sensor").Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        thing.AddChild("Wheel", Vector3.Down * 0.3f).Add(new SprungWheel { Spring = 30f, Damper = 3f });
        thing.Add<Vandal>();
        thing.Active = true;
    }

    private sealed class Heap
    {
        public List<Vandal> Members { get; } = [];
        public int Touches { get; set; }
    }

    private sealed class Vandal : Component
    {
        /// <summary>
        /// A clone has to start as off: if it copied true, its own first OnEnabled would look like
        /// a second one in a row.
        /// </summary>
        [NotCloned]
        private bool isOn;

        private static Heap Heap => World.Shared<Heap>();

        protected override void OnCreated() => Heap.Members.Add(this);

        protected override void OnEnabled() => Switch(on: true);

        protected override void OnDisabled() => Switch(on: false);

        /// <summary>
        /// A vandal that is on must be told that it is disabled before it is told that it is
        /// destroyed.
        /// </summary>
        protected override void OnDestroyed() => Expect(!isOn);

        protected override void OnPhysicsStep() => Expect(isOn && HasStarted);

        protected override void OnFrame() => Expect(isOn && HasStarted);

        protected override void OnParentChanged() => Expect(isOn);

        protected override void OnContactBegan(Contact contact) => Touched(contact.Other);

        protected override void OnContactEnded(Contact contact) => Touched(contact.Other);

        protected override void OnTriggerEntered(Collider other) => Touched(other);

        protected override void OnTriggerLeft(Collider other) => Touched(other);

        private void Switch(bool on)
        {
            bool wasOn = isOn;
            // Stored before Expect, which may do harm that enters Switch again on this same
            // vandal; the nested call has to see the new state.
            isOn = on;
            Expect(wasOn != on);
        }

        private void Touched(Collider other)
        {
            Heap.Touches++;
            // Asks for an active object and not for isOn, so a touch may also reach a disabled
            // vandal.
            Expect(Object.ActiveInScene && other is not null);
        }

        private void Expect(bool isSound)
        {
            // The check comes before the harm, which may destroy this very vandal. About one call
            // in 25 does harm, half of the time to itself.
            Assert.True(isSound && this.IsAlive());
            if (Dice.Chance(0.04f))
                Harm(Dice.Chance(0.5f) ? this : Dice.Pick(Heap.Members));
        }

        private static void Harm(Vandal victim)
        {
            SceneObject target = victim.Object;
            // Nothing here runs until one deed is picked. The tuple switches the target off and on
            // again within one deed, and the null checks turn a deed into nothing when the
            // collider or body is already gone.
            Action[] deeds =
            [
                () => target.Active = false,
                () => (target.Active, target.Active) = (false, true),
                () => victim.Enabled = !victim.Enabled,
                () => target.SetParent(Dice.Pick(Heap.Members).Object),
                () => target.SetParent(null),
                () => target.Get<Collider>()?.Enabled ^= true,
                () => target.Get<Collider>()?.IsTrigger ^= true,
                () => target.Get<RigidBody>()?.IsKinematic ^= true,
                () => target.Get<RigidBody>()?.Enabled ^= true,
                () => target.Get<RigidBody>()?.AddExplosionForce(50f, Vector3.Zero, 10f),
                () => target.Get<RigidBody>()?.DestroyNow(),
                () => target.Position = (Dice.InCircle() * 2f).AtHeight(1f),
                () => target.Layer = Dice.Range(0, 3),
                () => _ = Heap.Members.Count < Population ? target.Clone() : null,
                target.Destroy,
                target.DestroyNow,
            ];
            Dice.Pick(deeds)();
        }
    }
}
