namespace Breakwater.Engine;

/// <summary>
/// A cape: cloth that hangs from its object, streams in the wind of its own motion and keeps off a few bones. It is only for the eye.
/// Disabled, it is stiff in its rest shape, and it starts from that shape when enabled.
/// </summary>
public sealed class Cloth : Component
{
    /// <summary>Metres per second. Faster motion carries the cloth along instead of blowing at it, so teleporting is safe.</summary>
    private const float StrongestWind = 14f;

    private const int Passes = 3;

    /// <summary>Radians per second, per row and per column of the ripple that runs down the cloth.</summary>
    private const float RippleRate = 17f, RipplePerRow = 1.1f, RipplePerColumn = 0.7f;

    /// <summary>The share of its speed through the air that the cloth loses per second.</summary>
    public float AirDrag = 3.5f;

    /// <summary>How hard the wind ripples the cloth: metres per second squared for each metre per second.</summary>
    public float Flutter = 4f;

    /// <summary>It goes on moving while the game is paused.</summary>
    public bool IgnoresTimeScale;

    public ClothBumper[] Bumpers = [];

    private ClothPattern pattern = null!;
    private SceneObject[] bones = [];
    private Vector3[] points = [];
    private Vector3[] previous = [];
    private Vector3 lastPosition;
    private float ripple;

    /// <summary>Hangs cloth from an object, in whose space the pattern is cut, and adds the view that shows it.</summary>
    public static Cloth Hang(SceneObject holder, ClothPattern pattern, Material material, params ClothBumper[] bumpers)
    {
        var count = pattern.Points.Length;
        var cloth = new Cloth
        {
            Order = int.MaxValue,
            Bumpers = bumpers,
            pattern = pattern,
            bones = [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Weave", holder) { Tag = holder.Tag })],
            points = new Vector3[count],
            previous = new Vector3[count],
        };
        cloth.Smooth();
        var reach = pattern.Points[0].DistanceTo(pattern.Points[^1]);
        holder.Add(new SkinnedView { Mesh = pattern.Mesh, Material = material, Reach = reach }).Bind(cloth.bones);
        return holder.Add(cloth);
    }

    protected override void OnEnabled()
    {
        for (var index = 0; index < points.Length; index++)
            points[index] = previous[index] = Object.PointToWorld(pattern.Points[index]);
        lastPosition = Object.Position;
    }

    protected override void OnDisabled() => Smooth();

    protected override void OnLateFrame()
    {
        var seconds = IgnoresTimeScale ? Clock.RealDelta : MathF.Min(Clock.Delta, 2f * Clock.FrameLength);
        if (seconds <= 0f)
            return;

        Drift(seconds);
        for (var pass = 0; pass < Passes; pass++)
        {
            Tighten();
            foreach (var bumper in Bumpers)
                KeepOff(bumper);
        }
        for (var index = 0; index < points.Length; index++)
            bones[index].SetPose(points[index], pattern.FrameAt(points, index));
    }

    private void Smooth()
    {
        for (var index = 0; index < bones.Length; index++)
            bones[index].SetLocalPose(pattern.Points[index], pattern.FrameAt(pattern.Points, index));
    }

    private void Drift(float seconds)
    {
        var moved = Object.Position - lastPosition;
        var felt = moved.Limited(StrongestWind * seconds);
        var gust = Flutter * felt.Length() / seconds;
        lastPosition = Object.Position;
        ripple = (ripple + RippleRate * seconds) % MathF.Tau;

        for (var index = 0; index < points.Length; index++)
        {
            var (row, column) = Math.DivRem(index, pattern.Columns);
            var coasting = (points[index] - previous[index]) / (1f + AirDrag * seconds);
            var pull = Physics.Gravity + bones[index].Forward * (gust * MathF.Sin(ripple - row * RipplePerRow + column * RipplePerColumn));
            previous[index] = points[index] + moved - felt;
            points[index] = row == 0 ? Object.PointToWorld(pattern.Points[index]) : previous[index] + coasting + pull * (seconds * seconds);
        }
    }

    // The threads alone would let the cloth stretch in a strong wind, so each point is also tethered to the seam.
    private void Tighten()
    {
        var (columns, scale) = (pattern.Columns, Object.Scale.Y);
        var rest = pattern.Points;
        for (var index = columns; index < points.Length; index++)
        {
            if (index % columns > 0)
                Join(index, index - 1, rest[index].DistanceTo(rest[index - 1]) * scale, stiffness: 0.8f);
            if (index % columns > 1)
                Join(index, index - 2, rest[index].DistanceTo(rest[index - 2]) * scale, stiffness: 0.15f);
            Join(index, index - columns, rest[index].DistanceTo(rest[index - columns]) * scale, stiffness: 1f);
        }
        for (var index = columns; index < points.Length; index++)
        {
            var seam = index % columns;
            points[index] = points[seam] + (points[index] - points[seam]).Limited(rest[index].DistanceTo(rest[seam]) * scale * 1.03f);
        }
    }

    private void Join(int lower, int upper, float length, float stiffness)
    {
        var thread = points[lower] - points[upper];
        var excess = (thread - thread.Normalized * length) * stiffness;
        var isSewn = upper < pattern.Columns;
        points[lower] -= isSewn ? excess : excess * 0.5f;
        if (!isSewn)
            points[upper] += excess * 0.5f;
    }

    private void KeepOff(ClothBumper bumper)
    {
        var (from, to, radius) = (bumper.From.Position, bumper.To.Position, bumper.Radius * Object.Scale.Y);
        var lengthSquared = MathF.Max(Vector3.DistanceSquared(from, to), 1e-8f);
        for (var index = pattern.Columns; index < points.Length; index++)
        {
            var core = from.LerpTo(to, Vector3.Dot(points[index] - from, to - from) / lengthSquared);
            if (Vector3.DistanceSquared(points[index], core) < radius * radius)
                points[index] = core + (points[index] - core).Normalized * radius;
        }
    }
}
