/*
 * Builds the bodies and obstacles of the physics tests and offers two components to drive and
 * watch them. The factories place a new object in the current scene and return its collider or
 * body, from which a test reaches the object. EachStep lets a test impose a velocity or torque
 * before every step, and Witness records the contact and trigger messages that its object
 * receives.
 */
namespace Breakwater.Tests;

/// <summary>The few things that the physics tests build their scenes from.</summary>
internal static class PhysicsProps
{
    public static BoxCollider Block(Vector3 center, Vector3 size, bool isTrigger = false) =>
        new SceneObject("Block") { Position = center }.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>Level ground at height 0.</summary>
    public static BoxCollider Floor() => Block(new Vector3(0f, -1f, 0f), new Vector3(200f, 2f, 200f));

    public static RigidBody Crate(Vector3 at, bool usesGravity = true)
    {
        var crate = new SceneObject("Crate") { Position = at };
        // The box keeps its default size, an edge of 1 m centred on the object, so a crate on
        // level ground rests at height 0.5.
        crate.Add<BoxCollider>();
        return crate.Add(new RigidBody { Mass = 10f, UsesGravity = usesGravity });
    }

    /// <summary>An upright capsule with its feet at the object.</summary>
    public static RigidBody Walker(Vector3 at)
    {
        var walker = new SceneObject("Walker") { Position = at };
        // Half the height as centre puts the lowest point at the object's position. Without
        // friction, ground and walls cannot brake a walker whose velocity a test sets.
        walker.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = Vector3.Up * 0.9f, Surface = Surface.Frictionless });
        return walker.Add(new RigidBody { Mass = 80f, Frozen = Freeze.Tilt });
    }

    /// <summary>Runs something before the simulation of every step.</summary>
    public sealed class EachStep(Action work) : Component
    {
        protected override void OnPhysicsStep() => work();
    }

    /// <summary>Notes what its object is told.</summary>
    public sealed class Witness : Component
    {
        public List<string> Events { get; } = [];
        public int Stays { get; private set; }
        /// <summary>
        /// Holds the values of the first contact only, copied out while it is being told.
        /// </summary>
        public (float Speed, Vector3 Normal, Vector3 Impulse, Vector3 Point) First { get; private set; }
        public Action? OnNotice { get; init; }

        protected override void OnContactBegan(Contact contact)
        {
            // This must come before Note, which adds the event and so ends the list's emptiness. A
            // trigger event noted earlier would also keep First at its default.
            if (Events.Count == 0)
                First = (contact.ImpactSpeed, contact.Normal, contact.Impulse, contact.Point);
            Note("began");
        }

        protected override void OnContactEnded(Contact contact) => Note("ended");

        protected override void OnTriggerEntered(Collider other) => Note("entered");

        /// <summary>
        /// Counted and not noted, so that repeated stays neither fill Events nor call OnNotice.
        /// </summary>
        protected override void OnTriggerStayed(Collider other) => Stays++;

        protected override void OnTriggerLeft(Collider other) => Note("left");

        private void Note(string what)
        {
            Events.Add(what);
            // Called after the event is listed, so a handler already finds it in Events.
            OnNotice?.Invoke();
        }
    }
}
