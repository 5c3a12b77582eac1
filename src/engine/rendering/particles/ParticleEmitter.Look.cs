namespace Breakwater.Engine;

// How particles look over their lives.
public sealed partial class ParticleEmitter
{
    /// <summary>Metres across, at birth.</summary>
    public FloatRange Size = 0.5f;

    /// <summary>The size at death as a multiple of that at birth. Most of the change comes early.</summary>
    public float Growth = 1f;

    /// <summary>Colours that a particle passes through, evenly spread over its life.</summary>
    public Color[] ColorsOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)];

    /// <summary>If there are any, each particle is tinted by one of them.</summary>
    public Color[] Tints = [];

    /// <summary>Degrees at birth.</summary>
    public FloatRange Angle = (0f, 360f);

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin;

    /// <summary>Draws each particle as a streak as long as the way it travels in so many seconds.</summary>
    public float Stretch;

    /// <summary>Lies level, like a ripple or a shock wave, instead of facing the camera.</summary>
    public bool LiesFlat;

    /// <summary>Draws each particle as a tumbling copy of this mesh: debris, coins. Give the emitter a lit material.</summary>
    public Mesh? Mesh;

    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0)
                return Bounds.Empty;
            var bounds = Bounds.Empty;
            foreach (var particle in particles)
                bounds = bounds.Including(MotionOf(particle).Position);
            return bounds.Grown(WorldScale * (Size.Max * MathF.Max(1f, Growth) + Stretch * Speed.Max));
        }
    }

    private float WorldScale => Object.Scale.X;

    protected internal override void Draw(DrawList list)
    {
        var sketch = Mesh is null ? list.Sketch(Material) : null;
        var scale = WorldScale;
        foreach (var particle in particles)
        {
            var age = (float)(time - particle.Born);
            var life = Maths.Clamp01(age / particle.Lifetime);
            var size = scale * Size.At(Roll(particle.Seed, Trait.Size)) * float.Lerp(1f, Growth, life * (2f - life));
            var angle = Angle.At(Roll(particle.Seed, Trait.Angle)) + Spin.At(Roll(particle.Seed, Trait.Spin)) * age;
            var (position, velocity) = MotionOf(particle);
            var color = ColorOf(particle, life);
            if (sketch is null)
            {
                list.Add(Mesh!, Material, Tumbled(position, size, angle), color);
                continue;
            }

            var alpha = color.A * NearFade(list.Viewpoint, position, size);
            var (right, up) = CardAxes(list.Viewpoint, position, velocity, size / 2f, angle);
            if (alpha > 0f)
                sketch.Card(position, right, up, color.WithAlpha(alpha));
        }
    }

    /// <summary>A puff that would fill the view fades out: it would blind the player, and a few of them cost a whole frame.</summary>
    private float NearFade(in Viewpoint viewpoint, Vector3 position, float size) =>
        LiesFlat || viewpoint.IsOrthographic ? 1f : Maths.InverseLerp(size * 0.6f, size * 1.2f, position.DistanceTo(viewpoint.Position));

    private static Matrix4x4 Tumbled(Vector3 position, float size, float angle) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angle, angle * 0.7f, 0f))
        * Matrix4x4.CreateTranslation(position);

    private (Vector3 Right, Vector3 Up) CardAxes(in Viewpoint viewpoint, Vector3 position, Vector3 velocity, float radius, float angle)
    {
        if (Stretch > 0f)
        {
            var facing = viewpoint.SeenFrom(position);
            var across = velocity.OnPlane(facing);
            var along = across.Normalized;
            return (along * radius + across * (Stretch / 2f), Vector3.Cross(along, facing) * radius);
        }

        var (right, up) = LiesFlat ? (Vector3.Right, Vector3.Forward) : (viewpoint.Right, viewpoint.Up);
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
    }

    private Color ColorOf(in Particle particle, float life)
    {
        var place = life * (ColorsOverLife.Length - 1);
        var index = (int)place;
        var color = Color * ColorsOverLife[index].LerpTo(ColorsOverLife[Math.Min(index + 1, ColorsOverLife.Length - 1)], place - index);
        return Tints.Length == 0 ? color : color * Tints[(int)(Roll(particle.Seed, Trait.Color) * Tints.Length)];
    }

    private (Vector3 Position, Vector3 Velocity) MotionOf(in Particle particle)
    {
        var start = IsLocal ? Vector3.Transform(particle.Start, Object.Matrix) : particle.Start;
        var launch = IsLocal ? Vector3.TransformNormal(particle.Velocity, Object.Matrix) : particle.Velocity;
        var age = (float)(time - particle.Born);
        var pull = Vector3.Down * Gravity;
        if (Drag < 0.01f)
            return (start + launch * age + pull * (age * age / 2f), launch + pull * age);

        var terminal = pull / Drag;
        var left = MathF.Exp(-Drag * age);
        return (start + terminal * age + (launch - terminal) * ((1f - left) / Drag), terminal + (launch - terminal) * left);
    }
}
