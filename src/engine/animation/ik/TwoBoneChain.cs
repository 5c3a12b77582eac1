namespace Breakwater.Engine;

/// <summary>The geometry of an arm or a leg: two bones of fixed length with a hinge between them.</summary>
public static class TwoBoneChain
{
    /// <summary>A limb is never quite straight, so the plane in which it bends stays defined.</summary>
    private const float FullReach = 0.9995f;

    /// <summary>Where the elbow or knee and the end lie when the limb reaches for a goal, or as far towards it as it can.</summary>
    /// <param name="root">The shoulder or hip.</param>
    /// <param name="goal">Where the wrist or ankle should be.</param>
    /// <param name="bendTowards">The direction in which the middle joint sticks out.</param>
    /// <param name="upper">The length of the first bone.</param>
    /// <param name="lower">The length of the second.</param>
    public static (Vector3 Joint, Vector3 End) Solve(Vector3 root, Vector3 goal, Vector3 bendTowards, float upper, float lower)
    {
        Vector3 along = (goal - root).Normalized;
        float nearest = MathF.Abs(upper - lower) + (upper + lower) * 0.05f;
        float distance = Maths.Clamp(root.DistanceTo(goal), nearest, (upper + lower) * FullReach);
        float ahead = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        float aside = MathF.Sqrt(MathF.Max(upper * upper - ahead * ahead, 0f));
        return (root + along * ahead + bendTowards.OnPlane(along).Normalized * aside, root + along * distance);
    }
}
