namespace Breakwater.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it. Valid only during the hook that receives it.</summary>
public readonly struct Contact
{
    private readonly Touch touch;
    private readonly bool isFirst;

    internal Contact(Touch touch, bool isFirst)
    {
        this.touch = touch;
        this.isFirst = isFirst;
    }

    public Collider Own => (isFirst ? touch.First : touch.Second).Collider;

    public Collider Other => (isFirst ? touch.Second : touch.First).Collider;

    /// <summary>The body that the other collider belongs to, if any.</summary>
    public RigidBody? OtherBody => Other.Body;

    /// <summary>One to four points, in the world.</summary>
    public ReadOnlySpan<Vector3> Points => touch.Points;

    public Vector3 Point => touch.Points[0];

    /// <summary>Of unit length, pointing from the other collider towards the receiver.</summary>
    public Vector3 Normal => isFirst ? -touch.Normal : touch.Normal;

    /// <summary>The push that the receiver got in this step, in newton-seconds.</summary>
    public Vector3 Impulse => Normal * touch.Impulse;

    /// <summary>The other's velocity minus the receiver's, from before they stopped each other.</summary>
    public Vector3 RelativeVelocity => isFirst ? touch.RelativeVelocity : -touch.RelativeVelocity;

    /// <summary>The relative velocity along the normal: positive when the two were closing.</summary>
    public float ImpactSpeed => Vector3.Dot(RelativeVelocity, Normal);
}
