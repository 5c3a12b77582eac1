/*
 * Throws the wheels off a wreck and puts them back before the wreck is used again. Init detaches
 * and pushes them, then DeInitWithDelay books the return to the pool, with GatherWheels hooked in
 * ahead of it. Init has to come first, because it records the poses that GatherWheels restores.
 */
namespace Game.Vehicle;

/// <summary>A wreck whose wheels fly off. It gathers them up again before it returns to its pool.</summary>
public sealed class DestroyedCar : Component
{
    public RigidBody[] LeftWheels = [];
    public RigidBody[] RightWheels = [];

    /// <summary>Newtons, for one step.</summary>
    public float WheelPushStrength = 10f;

    private readonly List<StartedTranform> startedTranforms = [];

    public void Init()
    {
        // The list outlives a trip through the pool, so a reused wreck keeps its first record and
        // gains no duplicates.
        if (startedTranforms.Count == 0)
        {
            foreach (RigidBody wheel in LeftWheels.Concat(RightWheels))
                startedTranforms.Add(new StartedTranform(wheel.Object, wheel.Object.LocalPosition, wheel.Object.LocalRotation));
        }

        Shed(LeftWheels, -Object.Right);
        Shed(RightWheels, Object.Right);
    }

    public void DeInitWithDelay(float delay)
    {
        PoolManager.Instance.AddBeforeReturnEvent(this, GatherWheels);
        PoolManager.Instance.ReturnToPoolWithDelay(this, delay);
    }

    private void Shed(RigidBody[] wheels, Vector3 side)
    {
        foreach (RigidBody wheel in wheels)
        {
            wheel.Object.SetParent(null);
            wheel.AddForce(side * WheelPushStrength);
        }
    }

    private void GatherWheels(SceneObject returning)
    {
        foreach ((SceneObject wheel, Vector3 position, Quaternion rotation) in startedTranforms)
        {
            // The parent comes first, since the recorded pose is local to it. The wheels must
            // therefore start as direct children of this object.
            wheel.SetParent(Object);
            wheel.SetLocalPose(position, rotation);
        }
    }

    private readonly record struct StartedTranform(SceneObject Wheel, Vector3 Position, Quaternion Rotation);
}
