/*
 * Copies a scene into a Jitter world of its own, so that the same bodies can be stepped without
 * the engine. The constructor adds bodies, then scenery, then joints, and reads the scene only
 * then: later changes to the scene do not reach the copy. Bodies are kept in twins, where joints
 * look up both their ends, and in movers, which Step goes through before each step to decide which
 * need continuous collision detection. Filter keeps joined bodies apart by the tags that AddJoint
 * sets.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using BareBody = Jitter2.Dynamics.RigidBody;
using Body = Breakwater.Engine.RigidBody;
using Hinge = Breakwater.Engine.HingeJoint;

namespace Breakwater.Tools;

/// <summary>A scene's colliders, bodies and joints rebuilt on the physics library alone, with the engine's solver settings.</summary>
internal sealed class BareScene : IDisposable, IBroadPhaseFilter
{
    private readonly Jitter2.World world =
        new() { SubstepCount = 2, SolverIterations = (6, 3), SolveMode = Jitter2.SolveMode.Deterministic };
    private readonly Dictionary<Body, BareBody> twins = [];
    private readonly List<(BareBody Twin, float Thickness)> movers = [];

    public BareScene(SceneObject scene)
    {
        world.BroadPhaseFilter = this;
        // Scenery never moves, so pairs of static shapes are dropped early; boxes laid edge to
        // edge would otherwise give many useless pairs.
        world.DynamicTree.Filter = (a, b) => Jitter2.World.DefaultDynamicTreeFilter(a, b) && !(IsScenery(a) && IsScenery(b));
        foreach (var body in scene.GetAllBelow<Body>())
            AddBody(body);
        // A box with a body was already copied by AddBody, so only those without one become
        // static.
        foreach (var box in scene.GetAllBelow<BoxCollider>().Where(box => box.Body is null))
            AddScenery(box);
        foreach (var joint in scene.GetAllBelow<Engine.Joint>())
            AddJoint(joint);
    }

    public void Step()
    {
        // A body that would travel further in one step than its thinnest collider's thickness
        // could pass through something, so it is swept for that step. The choice is made afresh
        // each step, as speeds change.
        foreach (var (twin, thickness) in movers)
            twin.EnableCcd = twin.Velocity.Length() * Clock.StepLength > thickness;
        world.Step(Clock.StepLength, multiThread: false);
    }

    /// <summary>Joined bodies do not collide. A body's tag is the one it hangs from.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // Either body may be the one that hangs, so both tags are checked. A body without a joint
        // has a null tag, which matches nothing.
        var (a, b) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        return a.Tag != b && b.Tag != a;
    }

    public void Dispose() => world.Dispose();

    private static bool IsScenery(IDynamicTreeProxy shape) => ((RigidBodyShape)shape).RigidBody.MotionType == MotionType.Static;

    /// <summary>
    /// Shapes are placed relative to the centre of mass, which is the body's origin in Jitter. Its
    /// capsules lie along Y, so the foot's is turned a quarter about X to lie along Z.
    /// </summary>
    private static RigidBodyShape ShapeOf(Collider collider, Vector3 centerOfMass) => collider switch
    {
        BoxCollider box => new BoxShape(box.Size),
        SphereCollider sphere => new SphereShape(sphere.Radius),
        CapsuleCollider { Axis: CapsuleAxis.Y } limb when limb.Center == centerOfMass => Capsule(limb),
        CapsuleCollider foot => new TransformedShape(Capsule(foot), foot.Center - centerOfMass, JMatrix.CreateRotationX(MathF.PI / 2f)),
        _ => throw new ArgumentException($"{collider} is no part of a ragdoll."),
    };

    /// <summary>
    /// Jitter's length leaves out the round ends: a height of 1 and a radius of 0.2 give 0.6.
    /// </summary>
    private static CapsuleShape Capsule(CapsuleCollider capsule) => new(capsule.Radius, capsule.Height - 2f * capsule.Radius);

    /// <summary>
    /// Measures from the middle to the surface, not right across: a box 0.2 deep along Z gives 0.1.
    /// Boxes are measured along Z only.
    /// </summary>
    private static float ThicknessOf(Collider collider) => collider switch
    {
        CapsuleCollider capsule => capsule.Radius,
        SphereCollider sphere => sphere.Radius,
        _ => ((BoxCollider)collider).Size.Z / 2f,
    };

    private void AddScenery(BoxCollider box)
    {
        var twin = world.CreateRigidBody();
        (twin.MotionType, twin.Position, twin.Friction) = (MotionType.Static, box.Object.Position, box.Surface.Friction);
        twin.AddShape(new BoxShape(box.Size));
    }

    private void AddBody(Body body)
    {
        var colliders = body.Object.GetAll<Collider>();
        var twin = twins[body] = world.CreateRigidBody();
        (twin.Position, twin.Orientation) = (body.WorldCenterOfMass, body.Rotation);
        // Preserve stops the shapes from setting a mass of their own; the engine's mass and
        // inertia follow on the next line.
        twin.AddShapes(colliders.Select(collider => ShapeOf(collider, body.CenterOfMass)), MassInertiaUpdateMode.Preserve);
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(body.Inertia), body.Mass, false);
        // The geometric mean of the first collider's friction and the standard one: 0.4 and 0.9
        // give 0.6. The body needs at least one collider.
        twin.Friction = MathF.Sqrt(colliders[0].Surface.Friction * Surface.Standard.Friction);
        twin.Damping = (body.Drag * Clock.StepLength, body.AngularDrag * Clock.StepLength);

        var thickness = colliders.Min(ThicknessOf);
        // The pair is angular, then linear. Rest speed is divided by the full thickness to get a
        // turning speed: 0.1 with a thickness of 0.25 gives 0.2 radians a second.
        twin.DeactivationThreshold = (body.RestSpeed / (2f * thickness), body.RestSpeed);
        twin.DeactivationTime = TimeSpan.FromSeconds(0.5);
        movers.Add((twin, thickness));
    }

    private void AddJoint(Engine.Joint joint)
    {
        // Both bodies must already have twins in their starting pose, since the constraints take
        // their anchors and zero angles from it.
        var (parent, limb) = (twins[joint.Other!], twins[joint.Object.Require<Body>()]);
        var axis = joint.Object.DirectionToWorld(joint.Axis);
        // A limb has room for one parent, so a second joint on it would replace the first in
        // Filter.
        limb.Tag = parent;
        world.CreateConstraint<BallSocket>(parent, limb).Initialize(joint.Object.Position);
        if (joint is Hinge { Limits: var (min, max) })
            world.CreateConstraint<HingeAngle>(parent, limb).Initialize(axis, AngularLimit.FromDegree(min, max));
        // The ball socket above holds the two together at a point; only ball joints go on to limit
        // swing and twist.
        if (joint is not BallJoint ball)
            return;
        world.CreateConstraint<ConeLimit>(parent, limb).Initialize(axis, AngularLimit.FromDegree(0f, ball.SwingLimit));
        world.CreateConstraint<TwistAngle>(parent, limb).Initialize(axis, axis, AngularLimit.FromDegree(-ball.TwistLimit, ball.TwistLimit));
    }
}
