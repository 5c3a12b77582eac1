using Jitter2.Dynamics;

namespace Breakwater.Engine;

/// <summary>One direction in which a wheel pushes its body at a point, and the impulse it has given so far in a substep.</summary>
internal struct ImpulseRow
{
    public float Total;

    /// <summary>The speed that the point gains along the direction from a unit impulse.</summary>
    public float Response;

    private Vector3 direction, arm, linear, angular;

    /// <summary>Aims the row, and gives the last substep's impulse again as the first guess.</summary>
    public void Begin(ref RigidBodyData body, Vector3 offset, Vector3 along)
    {
        direction = along;
        arm = Vector3.Cross(offset, along);
        linear = along * (Vector3)body.InverseMassVector;
        angular = body.SpinFrom(arm);
        Response = MathF.Max(Vector3.Dot(linear, along) + Vector3.Dot(angular, arm), 1e-9f);
        Give(ref body, Total);
    }

    public readonly float Speed(in RigidBodyData body) => Vector3.Dot(body.Velocity, direction) + Vector3.Dot(body.AngularVelocity, arm);

    /// <summary>The speed that the point would have without this row.</summary>
    public readonly float FreeSpeed(in RigidBodyData body) => Speed(body) - Total * Response;

    public void SetTotal(ref RigidBodyData body, float total)
    {
        Give(ref body, total - Total);
        Total = total;
    }

    private readonly void Give(ref RigidBodyData body, float impulse)
    {
        body.Velocity = (Vector3)body.Velocity + linear * impulse;
        body.AngularVelocity = (Vector3)body.AngularVelocity + angular * impulse;
    }
}
