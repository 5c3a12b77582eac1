namespace Breakwater.Content;

/// <summary>
/// A way of walking or running, from which a clip with root motion is worked out. A planted foot moves back exactly as fast as the
/// body moves on, so it cannot slide. Every gait has its left foot under the body at the start of its cycle, so gaits blend in step.
/// Lengths are in centimetres and angles in degrees.
/// </summary>
public sealed record Gait
{
    private const int ReachSamples = 24;

    /// <summary>Metres per second.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds for two steps.</summary>
    public required float Cycle { get; init; }

    /// <summary>The share of the cycle that each foot spends on the ground: above one half a walk, below it a run.</summary>
    public required float Contact { get; init; }

    /// <summary>The direction of travel, clockwise from straight ahead. The chest keeps facing ahead.</summary>
    public float Heading { get; init; }

    /// <summary>How far the ground turns under the body in one cycle, for stepping round on the spot.</summary>
    public float Pivot { get; init; }

    /// <summary>The lean into a turn to the right.</summary>
    public float Bank { get; init; }

    /// <summary>The mean height of the hips; they sink further if the legs would not reach.</summary>
    public float HipHeight { get; init; } = 96f;
    public float Bounce { get; init; } = 1.5f;
    public float Sway { get; init; } = 1.8f;
    public float Lean { get; init; } = 3f;
    public float HipTwist { get; init; } = 6f;
    public float ChestTwist { get; init; } = 5f;

    /// <summary>From the middle to each foot.</summary>
    public float Track { get; init; } = 8f;

    /// <summary>How far behind the hips the middle of a footfall lies.</summary>
    public float Trail { get; init; } = 8f;
    public float FootLift { get; init; } = 3.5f;
    public float HeelStrike { get; init; } = 18f;
    public float ToeOff { get; init; } = 48f;

    /// <summary>How far the toes point down in the air, at the most.</summary>
    public float ToePoint { get; init; } = 55f;
    public float ArmSwing { get; init; } = 17f;

    /// <summary>The middle of the upper arm's swing, forward from hanging.</summary>
    public float ArmCarry { get; init; } = -6f;
    public float Elbow { get; init; } = 22f;
    public float ElbowPump { get; init; } = 10f;
    public float ArmSpread { get; init; } = 5f;

    /// <summary>A last touch to every frame, such as arms held in a guard.</summary>
    public Func<BodyPose, BodyPose> Manner { get; init; } = pose => pose;

    private bool IsRun => Contact < 0.5f;
    private bool IsBackwards => Maths.Cos(Heading) < -0.1f;

    /// <summary>The legs turn part of the way into a sideways step, or they would cross.</summary>
    private float LegYaw => Maths.AngleBetween(IsBackwards ? 180f : 0f, Heading) * 0.7f;
    private Vector3 Direction => Quaternion.FromYaw(Heading) * Vector3.Forward;

    /// <summary>The same rhythm in shorter steps, at a share of the speed. The feet still leave the ground.</summary>
    public Gait Shortened(float share) => this with
    {
        Speed = Speed * share,
        Bounce = Bounce * share,
        Lean = Lean * share,
        HipTwist = HipTwist * share,
        ChestTwist = ChestTwist * share,
        Track = float.Lerp(Track * 1.4f, Track, share),
        Trail = Trail * share,
        FootLift = FootLift * 1.5f,
        HeelStrike = HeelStrike * share,
        ToeOff = ToeOff * share,
        ToePoint = ToePoint * share,
        ArmSwing = ArmSwing * share,
        ElbowPump = ElbowPump * share,
    };

    public Clip ToClip(string name)
    {
        var sink = new Lazy<float>(NeededSink);
        return PoseClip.Sampled(name, Cycle, seconds => Sunk(seconds / Cycle), loops: true, Direction * Speed);

        BodyPose Sunk(float phase) => Manner(PoseAt(phase).Shift(0, -sink.Value, 0));
    }

    private static float Wave(float phase) => Maths.Sin(phase * 360f);

    private float NeededSink() => 100f * Enumerable.Range(0, ReachSamples + 1)
        .Select(i => Contact * ((float)i / ReachSamples - 0.5f))
        .Max(phase => MathF.Max(PoseAt(phase).Overreach(BodySide.Left), 0f));

    private BodyPose PoseAt(float phase)
    {
        // A walker vaults over a straight leg and is highest above it; a runner sinks into it.
        float rise = Wave(2f * phase + (IsRun ? 0.22f : 0.19f)) * (IsRun ? -Bounce : Bounce);
        float onLeft = Wave(phase + 0.25f);
        float rightAhead = Wave(phase + (IsRun ? 0.05f : 0f)) * (IsBackwards ? -1f : 1f);
        float hipRoll = -onLeft * Sway * 1.2f;
        return BodyPose.Stand
            .Hips(-onLeft * Sway + Bank * 1.1f, HipHeight + rise, 0)
            .Pelvis(Lean * 0.6f, LegYaw - rightAhead * HipTwist, hipRoll - Bank)
            .Spine(Lean * 0.4f - rise * 0.5f, -LegYaw + rightAhead * (HipTwist + ChestTwist) + Bank * 0.7f, -hipRoll * 1.2f)
            .Gaze(Lean * 0.2f + Wave(2f * phase + 0.1f) * 0.8f, Bank * 1.3f, -Bank * 0.3f)
            .With(BodySide.Left, LegAt(BodySide.Left, phase))
            .With(BodySide.Right, LegAt(BodySide.Right, phase + 0.5f))
            .Swing(BodySide.Left, ArmCarry + rightAhead * ArmSwing, ElbowAt(phase), SpreadAt(rightAhead), IsRun ? 8 : 0)
            .Swing(BodySide.Right, ArmCarry - rightAhead * ArmSwing, ElbowAt(phase + 0.5f), SpreadAt(-rightAhead), IsRun ? 8 : 0);
    }

    // The forearm follows the upper arm a little late.
    private float ElbowAt(float phase) => Elbow + Wave(phase - (IsRun ? 0f : 0.07f)) * (IsBackwards ? -ElbowPump : ElbowPump);

    // A hand comes in towards the middle as it swings forward.
    private float SpreadAt(float forward) => ArmSpread - forward * ArmSwing * 0.13f;

    private LegPose LegAt(BodySide side, float phase)
    {
        float sinceLanding = Maths.Wrap(phase + Contact / 2f, 1f);
        var (ahead, lift, pitch) = sinceLanding <= Contact
            ? Planted(sinceLanding / Contact)
            : Swinging((sinceLanding - Contact) / (1f - Contact));
        float turned = LegYaw + ahead * Pivot;
        var sole = Quaternion.FromYaw(turned) * new Vector3((int)side * Track, lift, -Trail) * 0.01f + Direction * (ahead * Speed * Cycle);
        return LegPose.Rolled(sole, pitch, turned + (int)side * (IsRun ? 3f : 6f));
    }

    /// <summary>Ahead is in strides.</summary>
    private (float Ahead, float Lift, float Pitch) Planted(float t)
    {
        float rolled = IsBackwards ? 1f - t : t;
        float toesUp = 1f - Maths.Smooth(rolled / 0.22f);
        float heelUp = Maths.InverseLerp(IsRun ? 0.35f : 0.45f, 1f, rolled);
        return (Contact * (0.5f - t), 0f, ToeOff * heelUp * heelUp - HeelStrike * toesUp);
    }

    private (float Ahead, float Lift, float Pitch) Swinging(float t)
    {
        // The foot leaves and meets the ground at the ground's own speed; the faster the gait, the sooner it shakes that off.
        float sharpness = MathF.Max(2f, 1.5f * (1f - Contact) / Contact);
        float carried = (1f - t) * MathF.Pow(t, sharpness) - t * MathF.Pow(1f - t, sharpness);
        float ahead = Contact * (Maths.Smooth(IsRun ? MathF.Pow(t, 1.15f) : t) - 0.5f) + (1f - Contact) * carried;

        float rolled = IsBackwards ? 1f - t : t;
        float lift = FootLift * Maths.Sin(180f * MathF.Pow(rolled, IsRun ? 0.85f : 1f));
        float peak = IsRun ? 0.28f : 0.1f;
        float pitch = rolled < peak
            ? float.Lerp(ToeOff, ToePoint, Ease.Out.At(rolled / peak))
            : float.Lerp(ToePoint, -HeelStrike, Maths.Smooth((rolled - peak) / (0.93f - peak)));
        return (ahead, MathF.Max(lift, 0f), pitch);
    }
}
