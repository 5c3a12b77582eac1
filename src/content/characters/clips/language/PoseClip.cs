namespace Breakwater.Content;

/// <summary>
/// Turns key poses into clips of the humanoid rig. Keys are in seconds; movement flows through them and eases at each extreme.
/// </summary>
public static class PoseClip
{
    /// <summary>Seconds by which the head trails the trunk, which reads as weight.</summary>
    private const float HeadLag = 0.035f;

    private static readonly Channel[] Channels =
    [
        .. Rig.Bones.Select(bone => new Channel(Rig.Name(bone), ChannelKind.Rotation)),
        new(Rig.Name(Bone.Hips), ChannelKind.Position),
    ];

    /// <summary>A clip that plays once and ends on its last key.</summary>
    public static Clip Once(string name, (float Seconds, BodyPose Pose)[] keys, params ClipEvent[] events)
    {
        float length = keys[^1].Seconds;
        var poseAt = Through(keys);
        return Sampled(name, length, seconds => poseAt(seconds).WithHeadOf(poseAt(Trailing(seconds))), loops: false, events: events);

        float Trailing(float seconds) => seconds - HeadLag * Maths.Sin(180f * seconds / length);
    }

    /// <summary>A loop that runs from its last key back to its first, which is at 0.</summary>
    public static Clip Loop(string name, float length, (float Seconds, BodyPose Pose)[] keys, Vector3? velocity = null)
    {
        var poseAt = Through([Shifted(keys[^1], -length), .. keys, .. keys.Select(key => Shifted(key, length))]);
        return Sampled(name, length, seconds => poseAt(seconds).WithHeadOf(poseAt(Maths.Wrap(seconds - HeadLag, length))), true, velocity);
    }

    /// <summary>A loop whose second half mirrors the first, for which the keys are given.</summary>
    public static Clip Alternating(string name, float length, (float Seconds, BodyPose Pose)[] keys, Vector3? velocity = null) =>
        Loop(name, length, [.. keys, .. Mirrored(keys).Select(key => Shifted(key, length / 2f))], velocity);

    /// <summary>One pose, kept alive by breathing.</summary>
    public static Clip Breathing(string name, BodyPose pose, float length = 3f, float depth = 1f) =>
        Loop(name, length, [(0f, pose), (length * 0.45f, pose.Shift(0, -0.5f * depth, 0).Bend(-1.8f * depth))]);

    /// <summary>A clip from a rule that gives the pose at any time. The velocity, in metres per second, becomes its root motion.</summary>
    public static Clip Sampled(
        string name, float length, Func<float, BodyPose> poseAt, bool loops, Vector3? velocity = null, ClipEvent[]? events = null) =>
        new(name, length, Channels, (seconds, values) => poseAt(seconds).Write(values))
        {
            Loops = loops,
            Events = events ?? [],
            Travel = velocity is { } steady ? seconds => new(steady * seconds) : null,
        };

    public static (float Seconds, BodyPose Pose)[] Mirrored((float Seconds, BodyPose Pose)[] keys) =>
        [.. keys.Select(key => (key.Seconds, key.Pose.Mirrored))];

    private static (float Seconds, BodyPose Pose) Shifted((float Seconds, BodyPose Pose) key, float seconds) =>
        (key.Seconds + seconds, key.Pose);

    private static Func<float, BodyPose> Through((float Seconds, BodyPose Pose)[] keys)
    {
        var curves = new Lazy<Curve[]>(() => CurvesThrough(keys));
        return seconds =>
        {
            BodyPose pose = default;
            var numbers = BodyPose.Numbers(ref pose);
            for (int i = 0; i < numbers.Length; i++)
                numbers[i] = curves.Value[i].At(seconds);
            return pose;
        };
    }

    private static Curve[] CurvesThrough((float Seconds, BodyPose Pose)[] keys)
    {
        var rows = keys.Select(key => (key.Seconds, Numbers: NumbersOf(key.Pose.Settled()))).ToArray();
        return [.. rows[0].Numbers.Select((_, i) => Curve.Smooth([.. rows.Select(row => (row.Seconds, row.Numbers[i]))]))];

        static float[] NumbersOf(BodyPose pose) => BodyPose.Numbers(ref pose).ToArray();
    }
}
