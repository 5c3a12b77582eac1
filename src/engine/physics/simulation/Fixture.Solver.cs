/*
 * Brings a collider's presence in the solver in line with the scene. Changes queue the fixture,
 * and Synchronise then detaches what no longer fits and takes one of three routes. A part of a
 * body is handed to its BodyState, which calls Seat once the centre of mass is known; a mesh
 * without a hull becomes one FacetShape per triangle; anything else becomes a single shape on a
 * static body. Host and scenery are not both set at once.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Breakwater.Engine;

// Changes are only queued as they happen; the solver learns of them before the next step.
internal sealed partial class Fixture
{
    private SolidShape? shape;
    private Jitter2.Dynamics.RigidBody? scenery;
    private CollisionMesh? sceneryMesh;
    /// <summary>
    /// The Serial at the last attachment. A different one means the collider has been switched off
    /// or on since, and must be attached afresh.
    /// </summary>
    private long attachedAs;
    private bool isQueued;
    private bool isPlaced;
    private bool hasMoved;

    /// <summary>The body whose solid part this is.</summary>
    public BodyState? Host { get; private set; }

    /// <summary>The shape relative to the host's object.</summary>
    public RoundedBox OnHost { get; private set; }

    public Jitter2.Dynamics.RigidBody? SolverBody => Host?.Solver ?? scenery;

    /// <summary>
    /// Scenery has no host and so counts as at rest, as does a body that sleeps.
    /// </summary>
    public bool IsAtRest => Host is not { IsAwake: true };

    private bool IsSolid => shelf is not null && !IsTrigger && physics.Layers.CollidesWith(Layer) != LayerMask.None;

    public void Synchronise()
    {
        // Cleared first, so that a change noted during the work queues the fixture again.
        isQueued = false;
        if (shelf is not null && !IsMover && (hasMoved || Body is not null))
        {
            IsMover = true;
            shelf.Movers.Add(this);
        }
        isPlaced = shelf is not null;

        // Must come before attaching: AttachTo overwrites Host, and the old body would then keep
        // the part.
        if (!IsSolid || attachedAs != Serial || Host != Body?.State)
            Detach();
        if (!IsSolid)
        {
            // Reading the pose is what makes the next move known.
            if (isPlaced)
                _ = Volume;
            return;
        }

        attachedAs = Serial;
        // The body is asked for first, so a mesh without a hull that rides on a body goes in as
        // its rounded box and not as triangles.
        if (Body is { } carrier)
            AttachTo(carrier.State);
        else if (Collider is MeshCollider { Mesh.Hull: null } mesh)
            PlaceMesh(mesh);
        else
            PlaceScenery();
    }

    /// <summary>Gives the solver the shape's place relative to the host's centre of mass.</summary>
    public void Seat(Vector3 centerOfMass)
    {
        // Solver shapes sit relative to the centre of mass: a part at height 1 on a body whose
        // centre is at 0.4 is seated at 0.6. Host and its Solver must exist by now.
        shape ??= new SolidShape(this);
        shape.Local = new Solid(OnHost with { Center = OnHost.Center - centerOfMass }, ConvexMesh);
        Install(Host!.Solver!, shape);
    }

    public void Detach()
    {
        if (Host is not null)
        {
            // A part that was held but not yet seated has no solver body to be removed from.
            if (shape?.RigidBody is { } holder)
                holder.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            Host.Release(this);
        }
        if (scenery is not null)
        {
            // A mesh has registered an id for each triangle, and each must be forgotten.
            foreach (var part in scenery.Shapes)
                physics.Contacts.Forget(part.ShapeId);
            physics.Solver.Remove(scenery);
            shape = null;
        }
        if (shape is not null)
            physics.Contacts.Forget(shape.ShapeId);
        (Host, scenery, sceneryMesh) = (null, null, null);
    }

    private void Enqueue()
    {
        if (!isQueued)
            physics.Enqueue(this);
        isQueued = true;
    }

    private void AttachTo(BodyState host)
    {
        // When body and collider move together this relative place stays alike, and the body need
        // not be measured again.
        var placed = Volume.Into(host.Body.Object.Position, host.Body.Object.Rotation);
        if (Host == host && placed.IsAlike(OnHost))
            return;
        (Host, OnHost) = (host, placed);
        host.Hold(this);
    }

    private void PlaceScenery()
    {
        shape ??= new SolidShape(this);
        shape.Local = new Solid(Volume with { Center = Vector3.Zero, Rotation = Quaternion.Identity }, ConvexMesh);
        // The static body carries the pose, so the shape itself is centred and unturned. The field
        // volume is fresh here only because the line above read Volume.
        Install(Scenery(volume.Center, volume.Rotation), shape);
    }

    private void PlaceMesh(MeshCollider collider)
    {
        if (sceneryMesh != collider.ScaledMesh)
            Detach();
        var holder = Scenery(collider.Object.Position, collider.Object.Rotation);
        // With the same mesh still installed, moving its holder was enough. An empty mesh gets a
        // holder without shapes.
        if (sceneryMesh is not null || collider.ScaledMesh.Corners.Count == 0)
            return;

        sceneryMesh = collider.ScaledMesh;
        var triangles = sceneryMesh.ToSolverMesh();
        for (var index = 0; index < triangles.Indices.Length; index++)
            Install(holder, new FacetShape(this, triangles, index));
    }

    private Jitter2.Dynamics.RigidBody Scenery(Vector3 position, Quaternion rotation)
    {
        if (scenery is null)
        {
            scenery = physics.Solver.CreateRigidBody();
            scenery.MotionType = MotionType.Static;
        }
        scenery.Position = position;
        scenery.Orientation = rotation;
        return scenery;
    }

    private void Install(Jitter2.Dynamics.RigidBody holder, RigidBodyShape part)
    {
        // A new shape is added and its id registered for ContactTracker. One already installed may
        // have a new Local, so its bounds and its place in the tree are refreshed instead.
        if (part.RigidBody is null)
        {
            holder.AddShape(part, MassInertiaUpdateMode.Preserve);
            physics.Contacts.Register(part.ShapeId, this);
            return;
        }
        part.UpdateWorldBoundingBox(0f);
        physics.Solver.DynamicTree.Update(part);
    }
}
