using System.Runtime.CompilerServices;

namespace Breakwater.Engine;

/// <summary>What the solver did between two colliders in the latest step. The normal points from the first to the second.</summary>
internal sealed class Touch
{
    private const int MostPoints = 4;

    /// <summary>Metres per second. Anything slower stays down, so that bouncing comes to an end.</summary>
    private const float SlowestBounce = 1f;

    public Fixture First = null!;
    public Fixture Second = null!;
    public PairKey Key;
    public Vector3 Normal;
    public float Impulse;

    /// <summary>The second's velocity minus the first's.</summary>
    public Vector3 RelativeVelocity;

    /// <summary>The latest steps in which the solver knew of the pair, and in which they really touched.</summary>
    public long SolvedAt, TouchedAt;

    public bool HasBegun;

    private InlineArray4<Vector3> points;
    private int pointCount;

    public ReadOnlySpan<Vector3> Points => ((Span<Vector3>)points)[..pointCount];

    // A fast body is slowed a step before it arrives, so a touch that has yet to begin keeps the speed of the approach.
    public void BeginStep(long step)
    {
        var relative = (Second.Host?.StartVelocity ?? default) - (First.Host?.StartVelocity ?? default);
        if (HasBegun || SolvedAt != step - 1 || relative.LengthSquared() > RelativeVelocity.LengthSquared())
            RelativeVelocity = relative;
        (SolvedAt, Impulse) = (step, 0f);
    }

    public void AddPoint(Vector3 point, Vector3 normal, long step)
    {
        if (TouchedAt != step)
            (TouchedAt, Normal, pointCount) = (step, normal, 0);
        if (pointCount < MostPoints)
            points[pointCount++] = point;
    }

    /// <summary>
    /// Parts two bouncy things that have just met. The solver cannot: it knows bounce by body, and brakes fast ones early.
    /// </summary>
    public void Rebound()
    {
        var bounce = MathF.Max(First.Collider.Surface.Bounce, Second.Collider.Surface.Bounce);
        var approach = -Vector3.Dot(RelativeVelocity, Normal);
        var (first, second) = (First.Body, Second.Body);
        var yielding = Yield(first) + Yield(second);
        if (bounce <= 0f || approach < SlowestBounce || yielding == 0f)
            return;

        var parting = Vector3.Dot((second?.VelocityAt(points[0]) ?? default) - (first?.VelocityAt(points[0]) ?? default), Normal);
        var impulse = Normal * (MathF.Max(bounce * approach - parting, 0f) / yielding);
        first?.Velocity -= impulse * Yield(first);
        second?.Velocity += impulse * Yield(second);
    }

    private static float Yield(RigidBody? body) => body is { IsKinematic: false } ? 1f / body.Mass : 0f;
}
