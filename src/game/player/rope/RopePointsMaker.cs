namespace RopeNamespace;

/// <summary>The shape of a rope in the air: a spiral along z that narrows from the hand, and then a straight piece.</summary>
/// <param name="phiSpeed">Radians from one point to the next.</param>
/// <param name="maxR">Metres: the radius at the hand of the longest spiral.</param>
/// <param name="maxL">Metres: the longest spiral.</param>
/// <param name="dz">Metres from one point to the next.</param>
public sealed class RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz)
{
    private readonly List<CPoint> curve = [];

    public void CreateCurve(float distance)
    {
        float length = MathF.Min(maxL, distance);
        float taper = MathF.Tan(maxR / maxL);
        int steps = dz > 0f ? (int)(length / dz) : 0;

        curve.Clear();
        curve.Add(default);
        for (int i = 1; i <= steps; i++)
            curve.Add(new CPoint(MathF.Max(taper * (length - i * dz), 0f), i * phiSpeed, i * dz));
        curve.Add(new CPoint(0f, 0f, distance));
    }

    /// <summary>Fills a list with the curve, drawn in towards its axis by a share from 0 to 1.</summary>
    public void straighteningPoints(float progress, List<Vector3> points)
    {
        points.Clear();
        foreach (var point in curve)
            points.Add(point.decreaseR(progress).ToVector3());
    }
}
