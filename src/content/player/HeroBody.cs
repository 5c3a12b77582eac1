namespace Breakwater.Content;

/// <summary>Builds one player body: its figure, its controllers with their tuning, and its sensors.</summary>
public sealed partial class HeroBody
{
    /// <summary>Metres, at the rig's own size. The radius is also the distance at which the climbing clips expect a wall.</summary>
    private const float Height = 1.8f, Radius = 0.34f;

    /// <summary>Metres under the feet that still count as ground. It decides how many steps of a jump get the sprint's boost.</summary>
    private const float GroundReach = 0.3f;

    /// <summary>Within a step the senses run first, then the locomotion's own hook, then the player.</summary>
    private const int SensesOrder = -3, LocomotionOrder = -2;

    private static readonly LayerMask Footing = CollisionMatrix.Scenery | LayerMask.Of(Layer.BigDynamic);
    private static readonly LayerMask Walls = LayerMask.Of(Layer.SimpleStaticObject, Layer.Terrain);

    private readonly Figure figure;
    private readonly float size;

    /// <param name="root">An empty object.</param>
    /// <param name="look">Who it is.</param>
    /// <param name="size">The factor on the rig's size.</param>
    public HeroBody(SceneObject root, Look look, float size = 1f)
    {
        (Root, this.size) = (root, size);
        root.Tag = Player.Tag;
        root.Layer = Layer.Character;
        Model = root.AddChild("Model");
        figure = HeroBodies.Dress(root, Model, look);
        Model.LocalScale = new Vector3(size);
        Animator = root.Add(new Animator { Graph = HeroGraph.Graph, Clock = AnimatorClock.Physics });
        figure.Wings?.Add(new WingsFly { MainAnimator = Animator, WingsAnimator = figure.Wings.Require<Animator>() });

        // The player comes before the locomotion, so that it hears of a collision while the rope still excuses it.
        Player = root.Add(NewPlayer(look));
        Locomotion = root.Add(NewLocomotion());
        root.Add(new DontGoThroughThings { layerMask = CollisionMatrix.Scenery, Order = SensesOrder - 1 });
        root.Add(new NavAgent { Enabled = false });
        root.Add<CharacterSource>();
        root.Add<PlayerStoreProfile>();
        Helper = root.Add(new PlayerSetuperHelper
        {
            // Less than in proportion, so that a giant still looks like one.
            CameraScale = float.Lerp(1f, size, 0.65f),
            PlayerScript = Player,
            AnimationController = Locomotion,
            WeaponController = HeroArms.Fit(root, figure.Skeleton, isMighty: !Heroes.All.Contains(look)),
            Initializer = root.Add(new PlayerInitializer { Effect = Player.AudioSource }),
        });

        AddRope();
        AddPowers();
        AddHands();
        AddProps();
        AddFeedback();
    }

    public SceneObject Root { get; }

    public SceneObject Model { get; }

    public Animator Animator { get; }

    public Player Player { get; }

    public AnimationController Locomotion { get; }

    public PlayerSetuperHelper Helper { get; }

    private static SoundSource Voice(SceneObject holder, SoundSource source)
    {
        holder.Add(source);
        holder.Add(new BaseSoundController { IsInGameSound = true, VolumeEffect = source.Volume });
        return source;
    }

    private SceneObject Point(string name, float x, float y, float z) => Root.AddChild(name, new Vector3(x, y, z) * size);

    private Player NewPlayer(Look look)
    {
        var capsule = new CapsuleCollider { Height = Height * size, Radius = Radius * size, Center = Vector3.Up * (Height * size / 2f) };
        return new Player
        {
            Faction = Faction.Player,
            rigidbody = Root.Add(new RigidBody { Mass = 75f, Drag = 0f, Frozen = Freeze.Rotation }),
            collider = Root.Add(capsule),
            MainCollider = capsule,
            NpcShootVectorOffset = Vector3.Up * (1.25f * size),
            rootModel = Model,
            stats = new StatsManager { upgradeValues = HeroStats.Table },
            CharacterSensor = AddCharacterSensor(),
            BlockedLayerMask = Footing,
            DriverStatusPrefab = SeatTemplates.PlayerHitBox,
            Ragdoll = HeroBodies.Ragdoll(look, size),
            RagdollWakeUper = RagdollTemplates.WakeUper,

            // A sprint, at 11 metres a second, ends at a wall on its feet.
            OnCollisionKnockingTreshold = 12.5f,

            // An ordinary jump comes down at up to 9.
            TriggerSpeed = 11f,
            LandingExplosionPrefab = ExplosionTemplates.Landing,
            AudioSource = Voice(Root, new SoundSource { PitchVariation = 0.06f }),
            StaminaAduioSource = Voice(Root.AddChild("Breath"), new SoundSource { Clip = BodySounds.Breathing, Loop = true }),
            footsteps = [.. BodySounds.Footsteps],
            SwimSplashes = [.. BodySounds.Strokes],
            FlySounds = [BodySounds.Wind],
        };
    }

    /// <summary>A jump rises 1.65 m and takes 0.9 s; a drop of about four metres is the first to knock the hero down.</summary>
    private AnimationController NewLocomotion() => new()
    {
        Order = LocomotionOrder,
        MainAnimator = Animator,
        CharacterModel = Model,
        SurfaceSensor = AddSurfaceSensor(),
        jumpPower = 7.2f,
        gravityMultiplier = 1.6f,
        airSpeed = 7.2f,
        airControl = 4f,
        MaxFallSpeed = 42f,
        ObstaclesLayerMask = Footing,
        ClimbingForwardSpeed = 0.8f,
        JumpOffTheWallForce = 600f,
        advancedSettings = new()
        {
            stationaryTurnSpeed = 620f,
            movingTurnSpeed = 560f,
            jumpRepeatDelayTime = 0.1f,
            GroundLayerMask = Footing,
            groundStickyEffect = 30f,
            climbVelocityLow = 7f,
            climbVelocityMedium = 9.5f,
            IdlelookAtWeights = new() { weight = 0.6f, bodyWeight = 0.12f, headWeight = 1f },
            AimlookAtWeights = new() { bodyWeight = 1f, headWeight = 1f, clampWeight = 0.2f },
            FlyAimlookAtWeights = new() { bodyWeight = 1f, headWeight = 1f, clampWeight = 0.2f },
        },
    };

    private PlayerSurfaceSensor AddSurfaceSensor()
    {
        SceneObject holder = Root.AddChild("SurfaceSensor");
        holder.Layer = Layer.WaterSensor;
        holder.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up * (0.7f * size), Radius = 0.3f });
        return holder.Add(new PlayerSurfaceSensor
        {
            Order = SensesOrder,
            player = Player,
            SurfaceLayerMask = Footing | LayerMask.Of(Layer.Water),
            TransformPositionOffset = Vector3.Up,
            CheckingRayLenght = 1f + GroundReach,
        });
    }

    /// <summary>Pickups and markers are met at arm's length; vehicles and passers-by are noticed from further off.</summary>
    private CharacterSensor AddCharacterSensor()
    {
        SceneObject near = Point("CharacterSensor", 0f, 0.9f, 0f);
        near.Layer = Layer.PlayerSensor;
        near.Add(new SphereCollider { IsTrigger = true, Radius = size });

        SceneObject far = near.AddChild("Reach");
        far.Layer = Layer.PlayerReach;
        far.Add(new SphereCollider { IsTrigger = true, Radius = 5.5f });
        far.Add<CharacterSensor>();
        return near.Add<CharacterSensor>();
    }

    private ClimbingSensors AddClimbingSensors() => Root.AddChild("ClimbingSensors").Add(new ClimbingSensors
    {
        TopPoint = Point("TopPoint", 0f, 1.6f, 0f),
        BottomPoint = Point("BottomPoint", 0f, 0.7f, 0f),
        playerTransform = Root,
        RaycastLength = 0.8f * size,
        RayRadius = 0.2f * size,
        HookLayerMask = Walls,
    });
}
