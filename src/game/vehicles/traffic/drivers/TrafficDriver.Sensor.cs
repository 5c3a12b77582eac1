namespace Game.Vehicle;

// The trigger box ahead of the vehicle: stopping for what is in it, honking at it, and taking a first speed from it.
public sealed partial class TrafficDriver
{
    /// <summary>Seconds for which the road still counts as blocked once it is clear.</summary>
    private const float StayTimeout = 0.3f;

    /// <summary>The box reaches this many seconds ahead, and at least <see cref="MinTriggerSize"/> metres.</summary>
    private const float CollideTriggerSpeedCoef = 1.2f;
    private const float MinTriggerSize = 2f;
    private const float KlaxonTimeoutMin = 3f;
    private const float KlaxonTimeoutMax = 15f;
    private const float CalculateStartSpeedTime = 1f;

    /// <summary>Metres per second.</summary>
    private const float StandingSpeed = 0.3f;

    /// <summary>Seconds for which two drivers face each other before one of them edges past.</summary>
    private const float Patience = 2f;

    private BoxCollider trigger = null!;
    private float stayTimeout;
    private float klaxonTimeout;
    private float standingTime;

    /// <summary>The vehicle that he is edging past.</summary>
    private RigidBody? ignored;

    /// <summary>What the box has seen since the vehicle appeared, for as long as its first speed is undecided.</summary>
    private DrivableVehicle? lastVehicle;
    private SceneObject? pseudoObsacleObject;
    private bool calculateStartSpeed;

    public bool roadBlocked { get; private set; }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!IsControlled || EdgesPast(other.Body))
            return;
        (stayTimeout, roadBlocked) = (StayTimeout, true);
        if (!calculateStartSpeed)
            return;
        lastVehicle = other.Object.GetAbove<DrivableVehicle>();
        pseudoObsacleObject = other.Object.Layer == Layer.TrafficPseudoObstacles ? other.Object : null;
    }

    /// <summary>A driver who stands across the way may well be waiting for this one. Those ahead in the same queue never are.</summary>
    private bool EdgesPast(RigidBody? obstacle)
    {
        if (obstacle is null || drive is null)
            return false;
        bool standsAcross = standingTime > Patience && obstacle.Object.Forward.AngleTo(drive.Forward) > SameWayAngle;
        if (standsAcross && obstacle.Object.GetBelow<TrafficDriver>() is { standingTime: > Patience } other && other.ignored != drive.Body)
            ignored = obstacle;
        return obstacle == ignored;
    }

    private void StartWatching()
    {
        // A hair more than half, so that the box is clear of its own vehicle and of the ground.
        const float Offset = 0.51f;
        trigger = Object.Require<BoxCollider>();
        trigger.Center = trigger.Size with { X = 0f } * Offset;
        (stayTimeout, roadBlocked, klaxonTimeout, standingTime, ignored) = (0f, false, KlaxonTimeoutMin, 0f, null);
        Run(CalculateSpeedForwardVehicles(CalculateStartSpeedTime));
    }

    /// <summary>Falls in with the vehicle ahead, stands at a red light, or else sets off as fast as the road allows.</summary>
    private IEnumerable<Wait> CalculateSpeedForwardVehicles(float calculateTime)
    {
        (lastVehicle, pseudoObsacleObject, calculateStartSpeed) = (null, null, true);
        RigidBody body = drive!.Body;
        Vector3? velocity = null;
        for (; calculateTime > 0f && (velocity = VelocityOfWhatIsAhead(body)) is null; calculateTime -= Clock.Delta)
            yield return Wait.EndOfFrame;

        body.Velocity = velocity ?? (target - startLine).Normalized * CalcCurrentCruiseVel(drive);
        calculateStartSpeed = false;
    }

    private Vector3? VelocityOfWhatIsAhead(RigidBody body)
    {
        if (lastVehicle is not null && lastVehicle.Object.Forward.AngleTo(body.Object.Forward) < SameWayAngle)
            return lastVehicle.MainRigidbody.Velocity;
        return pseudoObsacleObject is null ? null : Vector3.Zero;
    }

    private void LookAhead(float speed)
    {
        float length = MathF.Max(MathF.Abs(speed) * CollideTriggerSpeedCoef, MinTriggerSize);
        trigger.Size = trigger.Size with { Z = length };
        trigger.Center = trigger.Center with { Z = length / 2f };
    }

    private void ForgetObstacle()
    {
        if (stayTimeout < 0f)
            (stayTimeout, roadBlocked) = (0f, false);
        else if (roadBlocked)
            stayTimeout -= Clock.Delta;
    }

    private void Klaxon()
    {
        klaxonTimeout = roadBlocked ? klaxonTimeout - Clock.Delta : KlaxonTimeoutMin;
        if (klaxonTimeout >= 0f)
            return;
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.Klaxon);
        klaxonTimeout = Dice.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }
}
