namespace Breakwater.Content;

/// <summary>Gives a model on the humanoid <see cref="Rig"/> its eleven jointed bodies, or the hit boxes of the same shapes.</summary>
public static class RagdollBuilder
{
    /// <summary>Metres per second. A blow on one bone, however hard, throws the body instead of tearing it.</summary>
    private const float FastestBone = 45f;

    /// <summary>Radians per second.</summary>
    private const float FastestSpin = 18f;

    /// <summary>Metres per second below which the body is let lie still, before it can twitch for long.</summary>
    private const float RestSpeed = 0.3f;

    /// <summary>Kilogram square metres added to every limb: thin ones would otherwise shiver under the weight of the trunk.</summary>
    private const float ExtraInertia = 0.06f;

    private static readonly Surface Clothes = new(1.3f);

    // Knees never lock straight, so a body left standing crumples at once.
    private static readonly Limb[] Limbs =
    [
        new(Bone.Hips, 14f, Vector3.Up * 0.02f, new(0.32f, 0.26f, 0.22f)),
        new(Bone.Spine1, 16f, Vector3.Up * 0.14f, new(0.34f, 0.34f, 0.23f)) { Swing = 28f, Twist = 25f, Lean = new(0f, 1f, 0.2f) },
        new(Bone.Head, 5f, new Vector3(0f, 0.1f, 0.01f), new Vector3(0.22f)) { Swing = 35f, Twist = 50f, Lean = new(0f, 1f, 0.1f) },
        .. BothSides(new(Bone.RightArm, 2.5f, Rig.UpperArmLength, 0.058f) { Swing = 80f, Twist = 45f, Lean = new(0.8f, -0.45f, 0.4f) }),
        .. BothSides(new(Bone.RightForeArm, 2f, Rig.ForearmLength + 0.13f, 0.052f) { Bend = 63f, Lean = Pitched(-71f) }),
        .. BothSides(new(Bone.RightUpLeg, 7f, Rig.ThighLength, 0.085f) { Swing = 52f, Twist = 25f, Lean = new(0.2f, -1f, 0.6f) }),
        .. BothSides(new(Bone.RightLeg, 4.5f, Rig.ShinLength + 0.03f, 0.065f) { Bend = 58f, Lean = Pitched(72f) }),
    ];

    /// <summary>Turns a model that stands in the rig's rest pose into a ragdoll. Returns its bodies, the hips first.</summary>
    /// <param name="model">The object above "metarig".</param>
    public static List<RigidBody> Build(SceneObject model)
    {
        model.SetLayerDeep(Layer.SmallDynamic);
        var bodies = Limbs.Select(limb => AddBody(BoneOf(model, limb.Bone), limb)).ToList();
        foreach (var (limb, body) in Limbs.Zip(bodies).Skip(1))
            AddJoint(body.Object, limb);
        return bodies;
    }

    /// <summary>Adds shapes that follow an animated model's bones, each on a child object of its own, for shots to hit.</summary>
    public static List<(Bone Bone, Collider Collider)> AddHitBoxes(SceneObject model) =>
    [
        .. Limbs.Select(limb =>
            (limb.Bone, new SceneObject($"{limb.Bone}HitBox", BoneOf(model, limb.Bone)) { Layer = Layer.HitBox }.Add(ShapeOf(limb)))),
    ];

    private static SceneObject BoneOf(SceneObject model, Bone bone) =>
        model.Find(Rig.Path(bone)) ?? throw new ArgumentException($"{model.Path} has no {Rig.Path(bone)}.");

    private static RigidBody AddBody(SceneObject bone, Limb limb)
    {
        bone.Add(ShapeOf(limb));
        if (limb.Bone is Bone.LeftLeg or Bone.RightLeg)
            bone.Add(Foot());

        var squares = limb.Size * limb.Size * (limb.Mass / 12f);
        return bone.Add(new RigidBody
        {
            Mass = limb.Mass,
            CenterOfMass = limb.Center,
            Inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) + new Vector3(ExtraInertia),
            Drag = 0.08f,
            AngularDrag = 1f,
            MaxSpeed = FastestBone,
            MaxAngularVelocity = FastestSpin,
            RestSpeed = RestSpeed,
            SettlingDrag = 10f,
        });
    }

    // The limb is connected while it points to the middle of its range.
    private static void AddJoint(SceneObject bone, Limb limb)
    {
        Joint joint = limb.Bend is { } bend
            ? new HingeJoint { Axis = Vector3.Right, Limits = (-bend, bend) }
            : new BallJoint { SwingLimit = limb.Swing, TwistLimit = limb.Twist };
        joint.Damping = 8f;
        bone.LocalRotation = Quaternion.Between(Vector3.Up * MathF.Sign(limb.Lean.Y), limb.Lean);
        bone.Add(joint).Connect(bone.Parent!.GetAbove<RigidBody>()!);
        bone.LocalRotation = Quaternion.Identity;
    }

    private static Collider ShapeOf(Limb limb) => limb.Bone switch
    {
        Bone.Hips or Bone.Spine1 => new BoxCollider { Center = limb.Center, Size = limb.Size, Surface = Clothes },
        Bone.Head => new SphereCollider { Center = limb.Center, Radius = limb.Size.X / 2f, Surface = Clothes },
        _ => new CapsuleCollider { Center = limb.Center, Height = limb.Size.Y, Radius = limb.Size.X / 2f, Surface = Clothes },
    };

    private static CapsuleCollider Foot() => new()
    {
        Axis = CapsuleAxis.Z,
        Center = new Vector3(0f, -Rig.ShinLength - 0.025f, (Rig.ToeReach - Rig.HeelReach) / 2f),
        Height = Rig.ToeReach + Rig.HeelReach,
        Radius = 0.055f,
        Surface = Clothes,
    };

    private static Vector3 Pitched(float degrees) => Quaternion.FromAngles(degrees, 0f, 0f) * Vector3.Down;

    private static Limb[] BothSides(Limb right) =>
        [right with { Bone = Rig.Mirror(right.Bone), Lean = right.Lean with { X = -right.Lean.X } }, right];

    /// <summary>One body of the ragdoll: its mass in kilograms, and the box that holds it in its bone's space.</summary>
    private sealed record Limb(Bone Bone, float Mass, Vector3 Center, Vector3 Size)
    {
        /// <summary>A limb that hangs from its joint, and reaches a little past the next.</summary>
        public Limb(Bone bone, float mass, float length, float radius)
            : this(bone, mass, Vector3.Down * (length / 2f), new Vector3(radius * 2f, length + radius, radius * 2f))
        {
        }

        /// <summary>Where the limb points in the middle of its swing.</summary>
        public Vector3 Lean { get; init; } = Vector3.Down;

        /// <summary>Degrees from the middle.</summary>
        public float Swing { get; init; }

        /// <summary>Degrees either way.</summary>
        public float Twist { get; init; }

        /// <summary>Degrees of pitch either way from the middle, for a hinge.</summary>
        public float? Bend { get; init; }
    }
}
