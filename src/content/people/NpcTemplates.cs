namespace Breakwater.Content;

/// <summary>The pooled people. They stand where they are put until they are given their pedestrian's brain, or a reason to fight.</summary>
public static class NpcTemplates
{
    /// <summary>Seconds.</summary>
    private const float CorpseTime = 9f;
    private const float HeadDamage = 2.5f;

    /// <summary>Metres: the head's ball reaches from the chin to the crown, with a little to spare at the nose and the ears.</summary>
    private const float HeadRadius = 0.15f;

    /// <summary>The middle of the head, from its bone, which stands at the top of the neck.</summary>
    private static readonly Vector3 HeadCentre = Vector3.Up * 0.1f;
    private static readonly Vector3 Chest = Vector3.Up * 1.2f;

    /// <summary>Those who go about on wheels.</summary>
    public static IReadOnlyList<SceneObject> Riders =>
    [
        Rider(Civilians.Skater, HumanoidBehaiviour.SkateBoard), Rider(Civilians.Artist, HumanoidBehaiviour.HoverBoard),
        Rider(Civilians.Tourist, HumanoidBehaiviour.Gyro), Rider(Civilians.Student, HumanoidBehaiviour.SmallBicycle),
    ];

    public static SceneObject Robot => Of(Robots.Enemy);

    public static IEnumerable<SceneObject> All => [.. NpcRoster.All.Select(row => Of(row.Look)), .. Riders];

    public static SceneObject Of(Look look) =>
        Template.Of($"Npc{look.Name}", root => Build(root, NpcRoster.Of(look), BrainTemplates.Pedestrian(NpcRoster.Of(look).Walk)));

    public static IReadOnlyList<SceneObject> Of(Faction faction) =>
        [.. NpcRoster.All.Where(row => row.Faction == faction).Select(row => Of(row.Look))];

    internal static CharacterWaterSensor AddWaterSensor(SceneObject root) =>
        root.Sensor("WaterSensor", Layer.WaterSensor, new SphereCollider { Radius = 0.3f }, Vector3.Up * 0.3f).Object
            .Add<CharacterWaterSensor>();

    private static SceneObject Rider(Look look, HumanoidBehaiviour ride) =>
        Template.Of($"Npc{look.Name}On{ride}", root => Build(root, NpcRoster.Of(look), RideTemplates.Brain(ride)));

    private static void Build(SceneObject root, NpcRow row, BaseControllerNPC pedestrian)
    {
        root.Layer = Layer.Character;
        SceneObject model = root.AddChild("Figure");
        Skeleton skeleton = Figure.Merged(model, row.Look).Skeleton;
        model.LocalScale = new Vector3(row.Scale);
        model.Tag = row.IsRobot ? SmartHumanoidAnimationController.RobotTag : PowerGuidedMove.TargetTag;

        // The status comes first: it forgets its listeners when the NPC is taken, and the brain then adds itself to them.
        HumanoidStatusNPC status = AddStatus(root, row);
        root.Add(new HumanoidNPC
        {
            Controllers =
            [
                new(NPCControllerType.Simple, BrainTemplates.Simple(row.Walk)),
                new(NPCControllerType.Pedestrian, pedestrian),
                new(NPCControllerType.Smart, row.IsRobot ? BrainTemplates.Robot : BrainTemplates.Smart),
            ],
            NPCRigidbody = root.Add(new RigidBody { Mass = 70f * MathF.Pow(row.Scale, 3f), Frozen = Freeze.Rotation }),
            NPCAnimator = root.Add(new Animator { Clock = AnimatorClock.Physics }),
            RootModel = model,
            StatusNpc = status,
            NPCPhrases = Voices.AddTo(root, row),
            WaterSensor = status.WaterSensor,
            SpecificNpcLinks = root.Add(new SpecificNPCLinks
            {
                Hips = skeleton[Bone.Hips],
                Head = skeleton[Bone.Head],
                RightHand = skeleton[Sockets.Weapon],
                LeftHand = skeleton[Sockets.LeftWeapon],
                ModelColliders = AddBodyParts(skeleton, status),
                UsingWeapons = WeaponCases.Of(row),
                SmartActionType = row.Temper,
            }),
        });
        if (row.IsRobot)
            Transformation.Add(root, model, isPlayer: false);
        else
            root.Add(new Flinching { Cries = Voices.Of(row).Cries });
    }

    private static HumanoidStatusNPC AddStatus(SceneObject root, NpcRow row)
    {
        var status = root.Add(new HumanoidStatusNPC
        {
            Faction = row.Faction,
            ExperienceForAKill = row.Experience,
            NpcShootVectorOffset = Chest * row.Scale,
            HitEffect = row.IsRobot ? HitEffectType.Sparks : HitEffectType.Blood,
            IsTransformer = row.IsRobot,
            Ragdollable = !row.IsRobot,
            Ragdoll = RagdollTemplates.Of(row),
            RagdollDestroyTime = CorpseTime,
            RagdollWakeUper = RagdollTemplates.WakeUper.Require<RagdollWakeUper>(),
            WaterSensor = AddWaterSensor(root),
        });
        status.Health.Max = status.Health.Current = row.Health;
        status.Health.StatDisplay = OverheadBar.Build(root, height: 2.05f * row.Scale);
        status.Defence.SetValue(DamageType.Bullet, row.Armour);
        return status;
    }

    /// <summary>
    /// The trunk, which is also what the body stands and bumps with, and the head. The trunk's top ends at the shoulders, below the chin,
    /// so that a shot that climbs from the gun's height to a head does not meet the trunk first.
    /// </summary>
    private static Collider[] AddBodyParts(Skeleton skeleton, HumanoidStatusNPC status)
    {
        const float Height = SimpleHumanoidController.TrunkHeight;
        var trunk = skeleton.Model.Add(new CapsuleCollider { Center = Vector3.Up * (Height / 2f), Height = Height, Radius = 0.28f });
        var head = skeleton[Bone.Head].Sensor("HeadHitBox", Layer.HitBox, new SphereCollider { Radius = HeadRadius }, HeadCentre);
        trunk.Object.Add(Part(status, 1f, status.NpcShootVectorOffset));
        head.Object.Add(Part(status, HeadDamage, Vector3.Zero));
        status.MainCollider = trunk;
        return [trunk, head];
    }

    private static BodyPartDamageReciever Part(HitEntity whole, float damage, Vector3 aimOffset) =>
        new() { RerouteEntity = whole, Faction = whole.Faction, DamageCounter = damage, NpcShootVectorOffset = aimOffset };
}
