/*
 * Steers a body from clicks or a stick instead of direct control. Each frame turns input into a
 * target point, checks the enemy picked by the last click, then fills a fresh order for the
 * animation controller, which does the moving; the navigation agent supplies the path and its next
 * corner. The input step is skipped for a remote or dead body, while the other two still run.
 */
namespace Game.Character.CharacterController;

/// <summary>A sample of another way to steer a body: it walks to a clicked point, and attacks whoever stands there.</summary>
public sealed class AIController : Component
{
    /// <summary>Metres: round a click in which an enemy is found, and ahead to which the stick sends the body.</summary>
    private const float PickRadius = 2f, StickReach = 10f;

    /// <summary>Metres: within which it has arrived, and above an enemy's feet that it looks.</summary>
    private const float Arrived = 1f, EnemyEyeHeight = 1.6f;

    /// <summary>Metres.</summary>
    public float AttackDistance = 5f, TargetChangeTolerance = 1f, TargetLookOffset = 1.4f;

    private readonly InputFilter velocityFilter = new(10, 1f);
    private NavAgent agent = null!;
    private AnimationController animController = null!;
    private Human human = null!;
    private InputManager inputManager = null!;
    private Vector3 targetPos;
    private HitEntity? enemyTarget;
    private bool attackEnemy;
    private bool stickMove;

    public void Activate(bool status)
    {
        Enabled = agent.Enabled = status;
        // Aiming at its own position drops the old target, so the body stands until a new one is
        // set.
        targetPos = Object.Position;
    }

    public void SetTarget(Vector3 position)
    {
        // A target that barely moves keeps its path. With the stick held straight, a new path is
        // asked for only after about each metre walked.
        if (position.DistanceTo(targetPos) <= TargetChangeTolerance)
            return;
        targetPos = position;
        agent.SetDestination(position);
        if (enemyTarget is null && !stickMove)
            RTSProjector.Instance?.Project(position, Color.White);
    }

    protected override void OnCreated()
    {
        agent = Object.Require<NavAgent>();
        agent.Enabled = true;
        animController = Object.Require<AnimationController>();
        human = Object.Require<Human>();
        inputManager = InputManager.Instance;
    }

    protected override void OnFrame()
    {
        if (!human.Remote && !human.Dead)
            ReadInput();
        WatchEnemy();
        Steer();
    }

    private void ReadInput()
    {
        if (inputManager.GetInput(InputType.WaypointPos).Valid)
        {
            var point = inputManager.GetInput(InputType.WaypointPos, Vector3.Zero);
            // The enemy and the stick flag must be set before SetTarget, which reads both to
            // decide whether to draw the white marker.
            enemyTarget = EntityManager.Instance.Find(point, PickRadius, Player.Tag);
            stickMove = false;
            SetTarget(point);
        }
        else if (inputManager.InputPreset == InputPreset.RPG && inputManager.GetInput(InputType.Move).Valid)
        {
            var stick = inputManager.GetInput(InputType.Move, Vector2.Zero);
            var view = CameraManager.Instance.NexaCamera.Object;
            stickMove = true;
            // Flattening and normalizing the forward view keeps the stick's reach the same however
            // far the camera is pitched.
            SetTarget(Object.Position + (stick.Y * view.Forward.Flat.Normalized + stick.X * view.Right) * StickReach);
        }
    }

    private void WatchEnemy()
    {
        // Cleared first, so that it is true only with a living enemy in range; Steer relies on
        // this when it uses the enemy without a null check.
        attackEnemy = false;
        if (enemyTarget is null)
            return;
        RTSProjector.Instance?.Project(enemyTarget.Object.Position, Color.Red);
        if (enemyTarget.Dead)
        {
            enemyTarget = null;
            agent.Stop();
            return;
        }
        attackEnemy = enemyTarget.Object.Position.DistanceTo(Object.Position) < AttackDistance;
    }

    private void Steer()
    {
        var eyes = Object.Position + Vector3.Up * TargetLookOffset;
        var order = new AnimationController.Input { lookPos = eyes + Object.Forward, smoothAimRotation = true };
        bool attacks = agent.HasPath && attackEnemy;
        if (attacks)
        {
            human.Attack(enemyTarget!);
            // Taken before lookPos moves to the enemy, so the body keeps its present heading while
            // it looks at the target.
            order.camMove = SmoothVelocityVector((order.lookPos - Object.Position).Normalized);
            order.lookPos = enemyTarget!.Object.Position + Vector3.Up * EnemyEyeHeight;
        }
        else if (agent.HasPath && targetPos.DistanceTo(Object.Position) > Arrived)
        {
            order.camMove = SmoothVelocityVector((agent.SteeringTarget - Object.Position).Normalized);
            order.lookPos = eyes + order.camMove;
            // Y is the forward axis of inputMove, so this is full forward without strafing.
            order.inputMove = Vector3.Up;
        }

        human.Aim(attacks);
        // Read here because a dead body skips ReadInput. Resurrecting comes before Dead is read
        // below, so the order carries the new state.
        order.reset = inputManager.GetInput(InputType.Reset, false);
        if (order.reset)
        {
            CameraManager.Instance.ResetCameraMode();
            human.Resurrect();
        }
        order.die = human.Dead;
        animController.Move(order);
    }

    private Vector3 SmoothVelocityVector(Vector3 v)
    {
        // Height is dropped and the result normalized, so only the smoothed heading is left.
        velocityFilter.AddSample(v.X, v.Z);
        return velocityFilter.GetValue().AtHeight(0f).Normalized;
    }
}
