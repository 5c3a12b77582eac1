using Sensor = Game.Vehicle.CollisionTrigger.Sensor;

namespace Breakwater.Content;

/// <summary>What the spawner puts on a vehicle: something to drive it, and someone to be seen in its seat.</summary>
public static class DriverTemplates
{
    private const float EngineVolume = 0.3f;
    private const float EngineReach = 45f;

    /// <summary>
    /// Metres behind the bumper at which a pursuer's outer sensors begin, so that he does not steer into what he is passing.
    /// </summary>
    private const float FlankLength = 2.8f;

    /// <summary>The box is narrower than a lane, so that traffic in the next one is no obstacle.</summary>
    public static TrafficDriver Civilian => Template.Of<TrafficDriver>(nameof(TrafficDriver), root =>
    {
        root.Layer = Layer.TrafficSensor;
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 1.5f, 6f) });
        root.Add(new TrafficDriver { EngineAudioSource = AddEngine(root) });
    });

    public static Autopilot Police => Template.Of<Autopilot>(nameof(Autopilot), root => Pursuing(root, new Autopilot()));

    /// <summary>Drives any police vehicle, and works the turret if it has one.</summary>
    public static Autopilot Gunner => Template.Of<Autopilot>("TankAutopilot", root =>
    {
        Autopilot autopilot = Pursuing(root, new Autopilot());
        var turret = root.Add(GunTemplates.Tuned(new AutoPilotGunController { m_AutoPilot = autopilot }));
        turret.m_RelationManager = RelationManager.Current;
        autopilot.m_OnInit.Add(turret.Setup);
        autopilot.m_DeInit.Add(turret.DeInit);
    });

    public static TransformerAutopilot Robot =>
        Template.Of<TransformerAutopilot>(nameof(TransformerAutopilot), root => Pursuing(root, new TransformerAutopilot()));

    private static SceneObject HitBox => Template.Of(nameof(DriverStatus), root =>
    {
        root.Layer = Layer.Character;
        var trunk = root.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up * 0.4f, Radius = 0.26f, Height = 1f });
        root.Add(new DriverStatus { MainCollider = trunk, NpcShootVectorOffset = trunk.Center });
    });

    public static SceneObject Seated(Look look) => Template.Of($"{look.Name}Driver", root => root.Add(new DummyDriver
    {
        DriverModel = Template.Of($"{look.Name}Seated", model => AddFigure(model, look)),
        DriverNPC = NpcTemplates.Of(look),
        DriverVehStatusPrefab = HitBox,
    }));

    private static void AddFigure(SceneObject model, Look look)
    {
        Figure.Merged(model, look);
        model.GetBelow<ContactShadow>()!.Enabled = false;
    }

    private static SoundSource AddEngine(SceneObject root)
    {
        var engine = root.Add(new SoundSource { Loop = true, IsPositional = true, MaxDistance = EngineReach });
        root.Add(new BaseSoundController { IsInGameSound = true, VolumeEffect = EngineVolume });
        return engine;
    }

    private static T Pursuing<T>(SceneObject root, T autopilot) where T : Autopilot
    {
        AddEngine(root);
        autopilot.NavigationAgent = root.AddChild("Navigator").Add(new NavAgent { Costs = NavCosts.OnWheels, CornerRadius = 6f });
        autopilot.DropPassengersBlockingLayer = CollisionMatrix.Scenery;
        autopilot.Triggers = root.AddChild("Triggers");
        autopilot.Triggers.Layer = Layer.CollisionSensor;
        foreach (Sensor kind in Enum.GetValues<Sensor>())
        {
            bool isBeside = kind is Sensor.LeftBlocking or Sensor.RightBlocking;
            SceneObject sensor = autopilot.Triggers.AddChild(kind.ToString(), Vector3.Back * (isBeside ? FlankLength : 0f));
            sensor.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f) });
            sensor.Add(new CollisionTrigger { SensorType = kind });
        }
        return root.Add(autopilot);
    }
}
