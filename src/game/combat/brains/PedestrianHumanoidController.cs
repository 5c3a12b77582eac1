/*
 * Leads an NPC from road point to road point by setting MovePoint, towards which the base class
 * steers it each frame. The physics step drives slowUpdateProc, which calls FollowRoute at
 * intervals to choose the next leg or turn back. Init picks the first leg and, for a rider, Mount
 * sets the stance; PlaceLimbs then ties hands and feet to the ride.
 */
namespace Game.Enemy;

/// <summary>The quiet brain that follows the lanes of the pavements, on foot or on wheels.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    /// <summary>Seconds of being blocked after which it turns back.</summary>
    private const float StayTimeout = 4f;

    // Metres from the feet to the middle of the capsule. The feet stand on the board or the pedals, and the capsule still reaches the road.
    private const float SkatingCentre = StandingCentre - 0.18f;
    private const float RidingCentre = StandingCentre - 0.15f;

    /// <summary>Where the wrists and ankles go on what it rides.</summary>
    public SceneObject? leftHand;
    public SceneObject? rightHand;
    public SceneObject? leftFoot;
    public SceneObject? rightFoot;
    public SceneObject? footRotation;

    private readonly SlowUpdateProc slowUpdateProc;
    private RoadPoint? currentFromPoint;
    private RoadPoint? currentToPoint;
    private int currentLine;
    private float stayingTime;

    public PedestrianHumanoidController() => slowUpdateProc = new SlowUpdateProc(FollowRoute, 0.5f);

    public bool isIK => behaiviour is HumanoidBehaiviour.Gyro or HumanoidBehaiviour.SmallBicycle;

    public override void Init(BaseNPC controlledNPC)
    {
        // Must come first: it sets the NPC, a MovePoint at its own position and the walking
        // stance, which the route and Mount then overwrite. If no road point is found, the NPC
        // stays where it is.
        base.Init(controlledNPC);
        if (Service<TrafficManager>.Alive?.FindClosestPedestrianPoint(controlledNPC.Object.Position) is { } start)
            InitPedestrianPath(start, TrafficManager.BestDestinationPoint(start), Dice.Range(1, start.LineCount + 1));
        if (behaiviour is not (HumanoidBehaiviour.Walk or HumanoidBehaiviour.Idel))
            Mount();
    }

    public override void DeInit()
    {
        // Without both points FollowRoute does nothing until the next Init.
        currentFromPoint = null;
        currentToPoint = null;
        base.DeInit();
        if (behvObject != null)
            dummyPropObject?.Clone(behvObject.Position, behvObject.Rotation);
    }

    public void InitPedestrianPath(RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        currentFromPoint = fromPoint;
        currentToPoint = toPoint;
        currentLine = line;
        RecalcMovePoint();
    }

    public void RecalcMovePoint()
    {
        if (currentFromPoint is { } from && currentToPoint is { } to)
            TrafficManager.Instance.CalcTargetSidewalkPoint(from, to, currentLine, out _, out MovePoint);
        // Each new leg starts with the full time before it counts as blocked.
        stayingTime = 0f;
    }

    public override void PlaceLimbs(BodyGoals goals)
    {
        if (isIK && leftHand != null && rightHand != null)
        {
            Hold(goals, Limb.LeftHand, leftHand, leftHand);
            Hold(goals, Limb.RightHand, rightHand, rightHand);
        }
        // Each foot has its own position, but both take their turn from one object. A pair is
        // placed only when all its points are set.
        if (isIK && leftFoot != null && rightFoot != null && footRotation != null)
        {
            Hold(goals, Limb.LeftFoot, leftFoot, footRotation);
            Hold(goals, Limb.RightFoot, rightFoot, footRotation);
        }
    }

    protected override void OnEnabled()
    {
        // Enabling can come before Init, when there is no NPC to tell yet; Mount does it then.
        if (IsInited)
            TellAnimatorOfRide();
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private static void Hold(BodyGoals goals, Limb limb, SceneObject point, SceneObject turn)
    {
        goals.Reach(limb, point.Position);
        goals.Turn(limb, turn.Rotation);
    }

    private void Mount()
    {
        bool standsSideways = behaiviour == HumanoidBehaiviour.SkateBoard;
        // On a board the capsule's middle drops from 0.775 to 0.595 and the model turns 90
        // degrees; other rides get 0.625 and face ahead.
        SetStance(standsSideways ? SkatingCentre : RidingCentre, standsSideways ? 90f : 0f);
        behvObject?.Active = true;
        TellAnimatorOfRide();
    }

    private void TellAnimatorOfRide() => CurrentControlledNpc.NPCAnimator.SetBool("BiCycle", behaiviour == HumanoidBehaiviour.SmallBicycle);

    private void FollowRoute()
    {
        if (currentFromPoint is not { } from || currentToPoint is not { } to)
            return;

        // Height is left out, so a slope or kerb can't keep the point from being reached.
        if ((MovePoint - Object.Position).Flat.Length() <= StoppingDistance)
        {
            // This changes the local copies of the points, so InitPedestrianPath has to store
            // them.
            TrafficManager.Instance.GetNextRoute(ref from, ref to, ref currentLine);
            InitPedestrianPath(from, to, currentLine);
        }
        else if (stayingTime > StayTimeout)
        {
            // Swapping the ends sends the NPC back along the same line.
            InitPedestrianPath(to, from, currentLine);
        }
        // Any step on the move clears the count, so only an unbroken stop adds up. With steps of
        // 0.5 seconds, the ninth blocked one brings it to 4.5, and the tenth turns back.
        stayingTime = IsMoving ? 0f : stayingTime + slowUpdateProc.DeltaTime;
    }
}
