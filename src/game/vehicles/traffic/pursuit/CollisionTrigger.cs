namespace Game.Vehicle;

/// <summary>One of the five boxes with which an <see cref="Autopilot"/> feels its way.</summary>
public sealed class CollisionTrigger : Component
{
    public Sensor SensorType;

    private Autopilot? autopilot;

    public enum Sensor
    {
        Front,
        Right,
        Left,
        RightBlocking,
        LeftBlocking,
    }

    protected override void OnTriggerStayed(Collider other) =>
        (autopilot ??= Object.GetAbove<Autopilot>())?.OnSensorStay(other, SensorType);
}
