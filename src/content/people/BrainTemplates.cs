/*
 * Builds the objects that steer NPCs, each under a template name of its own. Smart and Robot share
 * AddSmart, which makes a fighter with aim, sight and bump sensors; Simple and Pedestrian share
 * AddQuiet, which makes a walker with one feeler in front. NpcTemplates hands three of them to
 * each NPC, as its simple, pedestrian and smart controllers.
 */
namespace Breakwater.Content;

/// <summary>The pooled brains, with their sensors.</summary>
internal static class BrainTemplates
{
    /// <summary>Metres within which a fighting NPC notices others.</summary>
    private const float SightRadius = 28f;

    public static BaseControllerNPC Smart => Template.Of<BaseControllerNPC>("SmartBrain", root => AddSmart(root, scale: 1f));

    public static BaseControllerNPC Robot => Template.Of<BaseControllerNPC>("RobotBrain", root =>
    {
        root.Tag = SmartHumanoidAnimationController.RobotTag;
        SmartHumanoidController brain = AddSmart(root, NpcRoster.Robot.Scale);
        // These settings replace what AddSmart left, so they must come after it. The attack
        // distance in particular is not scaled there: without this line the robot would keep the
        // 1.25 meant for a person.
        brain.RunSpeed = 0.62f;
        brain.MeleeWeaponDistance = 5f;
        brain.MeleeAttackDistance = 4f;
        brain.VehiclesAsTargets = true;
        brain.AnimationController.SmashPrefab = ExplosionTemplates.Smash;
    });

    /// <summary>
    /// The walk's name is part of the template's name because the graph differs with the walk.
    /// </summary>
    public static BaseControllerNPC Simple(Clip walk) => Template.Of<BaseControllerNPC>($"SimpleBrain{walk.Name}", root =>
        AddQuiet(root, new SimpleHumanoidController(), NpcGraphs.Quiet(walk)));

    public static BaseControllerNPC Pedestrian(Clip walk) => Template.Of<BaseControllerNPC>($"PedestrianBrain{walk.Name}", root =>
        AddQuiet(root, new PedestrianHumanoidController(), NpcGraphs.Quiet(walk)));

    /// <param name="root">The brain's object.</param>
    /// <param name="brain">Its rules.</param>
    /// <param name="graph">What the NPC plays.</param>
    /// <param name="foresight">Metres ahead at which it stops for something.</param>
    public static void AddQuiet(SceneObject root, SimpleHumanoidController brain, AnimatorGraph graph, float foresight = 0.7f)
    {
        // The near face stays 0.3 ahead of the root whatever the foresight, since the centre moves
        // by half the depth. With 0.7 the box is centred at 0.65 and spans 0.3 to 1.0 ahead, and
        // 0.6 to 1.4 above the ground.
        var ahead = new BoxCollider { Center = new Vector3(0f, 1f, 0.3f + foresight / 2f), Size = new Vector3(0.2f, 0.8f, foresight) };
        brain.ObstacleSensor = root.Sensor("Feeler", Layer.CollisionSensor, ahead).Object.Add<DummyNPCSensor>();
        brain.AnimatorWithController = graph;
        brain.RotateSpeed = 1.2f;
        // Added last, when its sensor and graph are already set.
        root.Add(brain);
    }

    /// <summary>
    /// Scale stretches the aim capsule, the agent's corner radius and the bumpers' positions, but
    /// neither the sight radius nor the size of the bumpers.
    /// </summary>
    private static SmartHumanoidController AddSmart(SceneObject root, float scale)
    {
        // Wider than the body, and disabled at first. At the robot's scale of 2.4 it has a radius
        // of 1.8 and a height of 5.52.
        var generous = new CapsuleCollider { Center = Vector3.Up * scale, Radius = 0.75f * scale, Height = 2.3f * scale, Enabled = false };
        // The nested calls run before the outer one, so the animation, weapon and agent components
        // are on the root before the brain that refers to them.
        var brain = root.Add(new SmartHumanoidController
        {
            AnimatorWithController = NpcGraphs.Smart,

            // It swings from where a blow can land.
            MeleeAttackDistance = 1.25f,
            AnimationController = root.Add(new SmartHumanoidAnimationController
            {
                GroundLayerMask = CombatLayers.Ground,
                StationaryTurnSpeed = 300f,
                LookAtWeights = new() { weight = 1f, bodyWeight = 0.15f, headWeight = 0.8f, clampWeight = 0.5f },
            }),
            WeaponController = root.Add(new SmartHumanoidWeaponController { WeaponAudio = Guns.Speaker(root) }),
            AutoAimTrigger = root.Sensor("AutoAim", Layer.Target, generous),
            agent = root.Add(new NavAgent { CornerRadius = 0.5f * scale, Enabled = false }),
        });
        generous.Object.Add<BodyPartDamageReciever>();
        root.Sensor("Sight", Layer.Sight, new SphereCollider { Radius = SightRadius }).Object
            .Add(new NPCSensor { SmartNpcController = brain });
        // The sight sensor and the bumpers point back at the brain, so they can only be made once
        // it exists.
        AddBumper(brain, SmartHumanoidCollisionTrigger.HumanoidSensorType.Front, new Vector3(0f, 0.9f, 0.6f) * scale);
        AddBumper(brain, SmartHumanoidCollisionTrigger.HumanoidSensorType.Right, new Vector3(0.55f, 0.9f, 0.2f) * scale);
        AddBumper(brain, SmartHumanoidCollisionTrigger.HumanoidSensorType.Left, new Vector3(-0.55f, 0.9f, 0.2f) * scale);
        return brain;
    }

    private static void AddBumper(SmartHumanoidController brain, SmartHumanoidCollisionTrigger.HumanoidSensorType side, Vector3 at) =>
        brain.Object.Sensor($"{side}Bumper", Layer.CollisionSensor, new SphereCollider { Radius = 0.25f }, at).Object
            .Add(new SmartHumanoidCollisionTrigger { SensorType = side, HumanoidController = brain });
}
