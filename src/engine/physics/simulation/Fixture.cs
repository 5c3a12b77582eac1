/*
 * Holds what the physics world knows of one collider and answers casts and overlap tests against
 * it. Enter and Leave put it on and off a shelf of the index, each with a new Serial, by which
 * holders of the old one can tell that it has lapsed. The Note methods mark the cached volume or
 * body as stale and queue the fixture where the solver is concerned. Volume and Body fetch the
 * value anew when next read, and Synchronise later updates the solver.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>A collider's life in one world: where it is, whose it is, and its place in the index.</summary>
internal sealed partial class Fixture
{
    private readonly PhysicsWorld physics;
    private Shelf? shelf;
    /// <summary>
    /// Read this field directly only after Volume has been read in the same method, or it may hold
    /// an old pose.
    /// </summary>
    private RoundedBox volume;
    private bool volumeIsStale;
    private RigidBody? body;
    private bool bodyIsStale;

    public Fixture(Collider collider)
    {
        Collider = collider;
        physics = collider.Object.World.Get<PhysicsWorld>();
        Leaf = new BoundsTree<Fixture>.Leaf(this);
    }

    public Collider Collider { get; }

    /// <summary>Unique in the world, and new each time the collider is switched on or off.</summary>
    public long Serial { get; private set; }

    public int Layer { get; private set; }
    public bool IsTrigger { get; private set; }

    /// <summary>It has a body, or has moved since its first step.</summary>
    public bool IsMover { get; private set; }

    public BoundsTree<Fixture>.Leaf Leaf { get; }
    public bool IsInTree { get; set; }
    public int MisfiledAt { get; set; } = -1;

    /// <summary>
    /// Returns a reference to the cache and not a copy, so a later refresh shows through a
    /// reference that is still held.
    /// </summary>
    public ref readonly RoundedBox Volume
    {
        get
        {
            if (volumeIsStale)
                (volume, volumeIsStale) = (Collider.Volume, false);
            return ref volume;
        }
    }

    public RigidBody? Body
    {
        get
        {
            if (bodyIsStale)
                (body, bodyIsStale) = (RigidBody.Carrying(Collider.Object), false);
            return body;
        }
    }

    /// <summary>The object that is told of this collider's contacts.</summary>
    public SceneObject Receiver => Body?.Object ?? Collider.Object;

    /// <summary>
    /// Null for a mesh without a hull and for other kinds of collider; the rounded box alone then
    /// gives the shape.
    /// </summary>
    private CollisionMesh? ConvexMesh => Collider is MeshCollider { Mesh.Hull: not null } convex ? convex.ScaledMesh : null;

    public void Enter()
    {
        (Serial, Layer, IsTrigger) = (physics.NextSerial(), Collider.Object.Layer, Collider.IsTrigger);
        // The shelf is chosen by the layer and trigger flag copied above, which stay as they are
        // until the next Enter.
        shelf = physics.Index.ShelfOf(Layer, IsTrigger);
        shelf.Add(this);
        volumeIsStale = true;
        NoteNewBody();
    }

    public void Leave()
    {
        // Clearing the shelf makes IsSolid false, so the queued Synchronise detaches the shape;
        // until then the solver still has it.
        shelf?.Remove(this);
        (shelf, Serial, IsMover, isPlaced, hasMoved) = (null, physics.NextSerial(), false, false, false);
        Enqueue();
    }

    public void NoteNewBody()
    {
        bodyIsStale = true;
        Enqueue();
    }

    public void NoteNewShape()
    {
        volumeIsStale = true;
        shelf?.NoteMove(this);
        Enqueue();
    }

    /// <summary>
    /// A fixture that is not yet a mover is queued so that Synchronise can make it one. A mover is
    /// queued only if it is in the solver and sits on another object than its host's, where its
    /// relative place may have changed.
    /// </summary>
    public void NoteMove()
    {
        volumeIsStale = true;
        // Moves before the first Synchronise are part of placing the collider and do not make it a
        // mover.
        hasMoved = isPlaced;
        shelf?.NoteMove(this);

        // A solid that merely rides on its body's own object keeps its place in the solver.
        if (!IsMover || (SolverBody is not null && Host?.Body.Object != Collider.Object))
            Enqueue();
    }

    public bool Cast(in Sweep sweep, out RayHit hit)
    {
        var found = Collider is MeshCollider mesh
            ? CastMesh(mesh, sweep, out var distance, out var normal)
            : Volume.Cast(sweep, out distance, out normal);
        // Stepping back by the radius turns the centre of the swept sphere into the point of
        // contact: a sphere of radius 0.5 stopped by a floor at height 0 has its centre at 0.5 and
        // its hit at 0.
        hit = found ? new RayHit(Collider, sweep.At(distance) - normal * sweep.Radius, normal, distance) : default;
        return found;
    }

    public bool Overlaps(in RoundedBox other)
    {
        // A cheap rejection, which also refreshes the field volume that the tests below read.
        if (!Volume.Bounds.Overlaps(other.Bounds))
            return false;
        // A trigger skips this test, so a mesh used as one counts as its whole rounded box.
        if (Collider is MeshCollider { Mesh.Hull: null } mesh && !IsTrigger)
            return mesh.ScaledMesh.Overlaps(other.Into(mesh.Object.Position, mesh.Object.Rotation), physics.Index.Facets);
        // A sphere against a rounded box is a point against a box grown by the sphere's radius:
        // radii 0.1 and 0.3 give 0.4.
        if (other.HalfSize == Vector3.Zero && ConvexMesh is null)
            return (volume with { Radius = volume.Radius + other.Radius }).Contains(other.Center);
        // Both shapes are shifted so that this one's centre is the origin, which leaves no further
        // offset or rotation to pass on.
        var here = new Solid(volume with { Center = Vector3.Zero }, ConvexMesh);
        return NarrowPhase.Overlap(here, other with { Center = other.Center - volume.Center }, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Tells an object's components, stopping as soon as one of them switches this collider off.</summary>
    public void Deliver(SceneObject receiver, long serial, PhysicsNotice notice, in Contact contact, Fixture other)
    {
        foreach (var component in receiver.Components)
        {
            // Asked again before each component, as the one before may have changed things.
            // Switching the collider off and straight on again also ends the round, since Serial
            // has changed.
            if (Serial != serial || !receiver.ActiveInScene)
                return;
            if (!component.IsDestroyed)
                component.Notify(notice, contact, other.Collider);
        }
    }

    private bool CastMesh(MeshCollider mesh, in Sweep sweep, out float distance, out Vector3 normal)
    {
        // Only position and rotation are undone, because ScaledMesh already includes the scale.
        // Distances therefore hold in both spaces, and just the normal must be turned back.
        var rotation = mesh.Object.Rotation;
        var local = sweep with
        {
            Origin = rotation.Inverted * (sweep.Origin - mesh.Object.Position),
            Direction = rotation.Inverted * sweep.Direction,
        };
        var found = mesh.ScaledMesh.Cast(local, physics.Index.Facets, out distance, out normal);
        normal = rotation * normal;
        return found;
    }
}
