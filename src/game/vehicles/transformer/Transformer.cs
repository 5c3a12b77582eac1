namespace Game.Vehicle;

/// <summary>
/// A robot, the player's or an enemy, that folds into a car and back. In car form it rides along hidden, below a pooled car.
/// </summary>
public sealed partial class Transformer : Component
{
    /// <summary>Seconds between two requests, granted or not.</summary>
    private const float transformationTryCD = 1f;

    /// <summary>Metres that must be clear above a car for the robot to stand up, and where that is measured from.</summary>
    private const float Headroom = 4f;
    private const float HeadroomLift = 0.2f;

    public bool DebugLog;
    public TransformerForm currentForm;
    public SceneObject robotModel = null!;

    /// <summary>Shown in place of both forms while one turns into the other. It has an animator of its own.</summary>
    public SceneObject transformationModel = null!;
    public bool transformating;

    /// <summary>Seconds.</summary>
    public float timeToTPose = 0.3f;
    public float timeToTransformation = 3.54f;
    public SceneObject carPrefab = null!;

    /// <summary>From the robot to the car, along the robot's axes.</summary>
    public Vector3 carOffset;

    /// <summary>The size of the car. It grows from nothing as the robot folds, and pushes things out of the way.</summary>
    public BoxCollider transformationCollider = null!;
    public bool isPlayer;

    /// <summary>1 when the animation runs from car to robot.</summary>
    public float animationDirection = 1f;
    public LayerMask SpaceCheckMask;

    private readonly ImpactSounds lightHits = new();
    private Animator mainAnimator = null!;
    private Animator transformAnimator = null!;
    private RigidBody rb = null!;
    private Vector3 trColSize;
    private Vector3 trColCenter;
    private float transformationStartTime;
    private float transformationTryTime = float.NegativeInfinity;
    private bool inited;

    public void Init(TransformerForm form)
    {
        if (inited)
            return;
        if (DebugLog)
            Log.Info($"{Object.Name} starts as a {form}");
        currentForm = form;
        (robotModel.Active, transformationModel.Active, transformationCollider.Object.Active) = (true, false, false);
        inited = true;
    }

    public void DeInit()
    {
        StopRoutines();
        (transformationModel.Active, transformationCollider.Object.Active) = (false, false);
        (transformating, inited) = (false, false);
    }

    public void Transform() => Transform(null, null);

    /// <summary>Changes form if there is room for it.</summary>
    /// <param name="existingCar">The car that a robot fresh from its pool unfolds from.</param>
    /// <param name="target">Whom an enemy robot then attacks.</param>
    public void Transform(SceneObject? existingCar, HitEntity? target)
    {
        if (transformating || Clock.Now - transformationTryTime < transformationTryCD)
            return;
        transformationTryTime = Clock.Now;
        bool isCar = currentForm == TransformerForm.Car;
        bool hasRoom = isCar ? EnoughSpaceForRobot() : EnoughSpaceForCar();
        if (hasRoom)
            Run(isCar ? TransformToRobotCorutine(existingCar, target) : TransformToCarCorutine());
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, hasRoom ? TypeOfSound.TransformationMain : TypeOfSound.Fail);
    }

    public bool EnoughSpaceForCar()
    {
        SceneObject box = transformationCollider.Object;
        LayerMask blockers = SpaceCheckMask.Without(Layer.Terrain);
        return currentForm == TransformerForm.Car ||
            Physics.OverlapBox(box.Position + trColCenter, box.Scale * trColSize / 2f, box.Rotation, null, blockers, triggers: false) == 0;
    }

    public bool EnoughSpaceForRobot()
    {
        if (currentForm == TransformerForm.Robot || Object.Parent is not { } carrier)
            return true;
        Vector3 feet = carrier.Position - Object.DirectionToWorld(carOffset) + Vector3.Up * HeadroomLift;
        return !Physics.Ray(feet, Vector3.Up, out _, Headroom, SpaceCheckMask, triggers: false);
    }

    protected override void OnCreated()
    {
        mainAnimator = Object.Require<Animator>();
        transformAnimator = transformationModel.Require<Animator>();
        rb = Object.Require<RigidBody>();
        (trColSize, trColCenter) = (transformationCollider.Size, transformationCollider.Center);
    }

    protected override void OnStarted() => Init(TransformerForm.Robot);

    protected override void OnFrame()
    {
        if (isPlayer && !transformating && InputManager.Instance.GetInput(InputType.Action, false))
            Transform();
        mainAnimator.AppliesRootMotion = !transformating;
    }

    protected override void OnPhysicsStep()
    {
        lightHits.Step();
        if (transformationCollider.Object.Active)
            GrowCollider();
    }

    protected override void OnContactBegan(Contact collision)
    {
        float speed = MathF.Abs(collision.ImpactSpeed);
        TypeOfSound? sound = speed <= ImpactSounds.AudibleSpeed ? null : collision.Other.Object.Layer switch
        {
            Layer.Character => TypeOfSound.CarHitHuman,
            Layer.SmallDynamic => lightHits.OfProp(collision.Other.Object, speed),
            _ => null,
        };
        if (sound is not null)
            PointSoundManager.Instance?.PlaySoundAtPoint(collision.Point, sound.Value);
    }

    private void GrowCollider()
    {
        const float LeastShare = 0.01f;
        float share = Maths.Clamp((Clock.Now - transformationStartTime) / timeToTransformation, LeastShare, 1f);
        (transformationCollider.Size, transformationCollider.Center) = (trColSize * share, trColCenter * share);
    }
}
