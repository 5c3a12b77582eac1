using Sensor = Game.Vehicle.CollisionTrigger.Sensor;

namespace Game.Vehicle;

// Steering round obstacles, and backing out when that has failed.
public partial class Autopilot
{
    /// <summary>Kilometres an hour of shortfall at which the throttle is fully open.</summary>
    private const float SpeedAccuracy = 5f;

    /// <summary>Seconds of travel that a sensor reaches ahead, up to <see cref="MaxSensorVelocity"/> metres per second.</summary>
    private const float SensorSizeVelocityFactor = 0.6f;
    private const float MaxSensorVelocity = 50f;
    private const float FrontSensorFactor = 2f;

    /// <summary>Metres that the outermost sensors reach even at rest.</summary>
    private const float BlockingSensorShift = 3f;

    /// <summary>Metres within which a moving body is an obstacle even if it is not getting nearer.</summary>
    private const float KeepAwayDistance = 5f;
    private const float EasingShare = 0.95f;
    private const float Swerve = 0.5f;

    /// <summary>Slower than this many kilometres an hour, for <see cref="StackTimeToAction"/> seconds in all, is stuck.</summary>
    private const float StackVelocity = 3f;
    private const float StackTimeToAction = 3f;

    /// <summary>The last seconds of backing out, which are driven forward on the other lock.</summary>
    private const float OneWayTime = 1f;

    /// <summary>The holder of the five <see cref="CollisionTrigger"/>s.</summary>
    public SceneObject Triggers = null!;

    private readonly Dictionary<Sensor, BoxCollider> sensors = [];

    /// <summary>The sensors that have touched something since the last step, a bit for each.</summary>
    private int touching;
    private float stackTimer;
    private int stackSteerSign;

    /// <summary>It is backing out.</summary>
    public bool isStacked { get; private set; }

    public void OnSensorStay(Collider otherCollider, Sensor sensor)
    {
        if (drive is null)
            return;
        if (otherCollider.Body is { } other)
        {
            float pullingAway = Vector3.Dot(other.Velocity - drive.Body.Velocity, drive.Forward);
            if (pullingAway > KeepAwayDistance - drive.Position.DistanceTo(other.Position))
                return;
        }
        touching |= 1 << (int)sensor;
    }

    private static void SetSizeX(BoxCollider box, float x) => box.Size = box.Size with { X = x };

    private static void SetLocalX(Component component, float x) =>
        component.Object.LocalPosition = component.Object.LocalPosition with { X = x };

    private bool Touches(Sensor sensor) => (touching & (1 << (int)sensor)) != 0;

    private void DropSensorsStatus() => touching = 0;

    /// <summary>Three sensors share the vehicle's width, and the blocking pair runs just outside it.</summary>
    private void InitSensors(VehicleSpecific model)
    {
        float width = model.MaxWidth;
        SetSizeX(sensors[Sensor.Front], width / 2f);
        SetSizeX(sensors[Sensor.Left], width / 4f);
        SetSizeX(sensors[Sensor.Right], width / 4f);

        float side = (sensors[Sensor.Front].Size.X + sensors[Sensor.Right].Size.X) / 2f;
        float outside = (width + sensors[Sensor.LeftBlocking].Size.X) / 2f;
        SetLocalX(sensors[Sensor.Right], side);
        SetLocalX(sensors[Sensor.Left], -side);
        SetLocalX(sensors[Sensor.RightBlocking], outside);
        SetLocalX(sensors[Sensor.LeftBlocking], -outside);

        foreach (BoxCollider box in sensors.Values)
        {
            box.Size = box.Size with { Y = model.MaxHeight };
            box.Object.LocalPosition = box.Object.LocalPosition with { Y = model.MaxHeight / 2f };
        }
        UpdateSensors();
    }

    private void UpdateSensors()
    {
        float reach = MathF.Min(MathF.Abs(drive!.Speed), MaxSensorVelocity) * SensorSizeVelocityFactor;
        foreach ((Sensor kind, BoxCollider box) in sensors)
        {
            float length = kind switch
            {
                Sensor.Front => reach * FrontSensorFactor,
                Sensor.Left or Sensor.Right => reach,
                _ => reach + BlockingSensorShift,
            };
            box.Size = box.Size with { Z = length };
            box.Center = box.Center with { Z = length / 2f };
        }
    }

    /// <summary>The speed is in kilometres an hour.</summary>
    private void ProceedSensors(out float resultThrottle, ref float resultSteer, float shouldBeSpeed)
    {
        resultThrottle = 0f;
        if (isStacked)
            return;
        float speed = drive!.Vehicle.Speed();
        if (Touches(Sensor.Front))
            shouldBeSpeed = speed * EasingShare;

        (bool leftIsShut, bool rightIsShut) = (Touches(Sensor.LeftBlocking), Touches(Sensor.RightBlocking));
        resultSteer = Maths.Clamp(resultSteer, leftIsShut ? 0f : -1f, rightIsShut ? 0f : 1f);
        if (Touches(Sensor.Left) && !rightIsShut)
            resultSteer += Swerve;
        else if (Touches(Sensor.Right) && !leftIsShut)
            resultSteer -= Swerve;

        resultThrottle = Maths.Clamp((shouldBeSpeed - speed) / SpeedAccuracy, -1f, 1f);
        resultSteer = Maths.Clamp(resultSteer, -1f, 1f);
    }

    private void CountStuckTime(Drivetrain car)
    {
        if (isStacked || car.Body.Velocity.Length() * DrivableVehicle.KmhPerMetreASecond >= StackVelocity)
            return;
        stackTimer += Clock.Delta;
        isStacked = stackTimer > StackTimeToAction;
    }

    private void ProceedStack(ref float resultThrottle, ref float resultSteer)
    {
        if (!isStacked)
            return;
        if (stackSteerSign == 0)
            stackSteerSign = resultSteer >= 0f ? -1 : 1;
        stackTimer -= Clock.Delta;
        (resultThrottle, resultSteer) = stackTimer > OneWayTime ? (-1f, stackSteerSign) : (1f, -stackSteerSign);
        if (stackTimer <= 0f)
            (isStacked, stackSteerSign) = (false, 0);
    }
}
