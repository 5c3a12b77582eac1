namespace Game.Character.Utils;

/// <summary>
/// Follows a goal like a critically damped spring, never passing it. The caller keeps the velocity between steps; the smoothing time
/// is roughly how long the way takes. Times are in seconds.
/// </summary>
public static class Damping
{
    private const float ShortestSmoothing = 0.0001f;

    public static float Step(float current, float goal, ref float velocity, float smoothing, float elapsed)
    {
        var speed = new Vector3(velocity, 0f, 0f);
        float next = Step(new Vector3(current, 0f, 0f), new Vector3(goal, 0f, 0f), ref speed, smoothing, elapsed).X;
        bool arrived = goal <= current && next <= goal;
        velocity = arrived ? 0f : speed.X;
        return arrived ? goal : next;
    }

    public static Vector3 Step(Vector3 current, Vector3 goal, ref Vector3 velocity, float smoothing, float elapsed)
    {
        float stiffness = 2f / MathF.Max(ShortestSmoothing, smoothing);
        float x = stiffness * elapsed;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);

        Vector3 gap = current - goal;
        Vector3 travel = (velocity + stiffness * gap) * elapsed;
        velocity = (velocity - stiffness * travel) * decay;
        Vector3 next = goal + (gap + travel) * decay;
        if (Vector3.Dot(goal - current, next - goal) <= 0f)
            return next;

        velocity = Vector3.Zero;
        return goal;
    }

    /// <summary>Degrees, the short way round.</summary>
    public static float StepAngle(float current, float goal, ref float velocity, float smoothing, float elapsed) =>
        Step(current, current + Maths.AngleBetween(current, goal), ref velocity, smoothing, elapsed);
}
