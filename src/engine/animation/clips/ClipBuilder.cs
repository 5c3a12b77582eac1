namespace Breakwater.Engine;

/// <summary>
/// Makes a clip for a panel, a door or a machine from keys in seconds. Values are local and absolute, and ease between keys.
/// A node is "" for the animated object itself, a descendant's name, or a child path.
/// <code>new ClipBuilder("Open", 0.6f).Turn("Door", (0f, Vector3.Zero), (0.6f, new(0, 70, 0))).Event(0.1f, "Creak").Build()</code>
/// </summary>
public sealed class ClipBuilder(string name, float length)
{
    private readonly List<(Channel Channel, Func<float, Vector4> ValueAt)> tracks = [];
    private readonly List<ClipEvent> events = [];
    private Func<float, RootMotion>? travel;

    public ClipBuilder Move(string node, params (float Seconds, Vector3 Position)[] keys) => Move(node, Through(keys));

    public ClipBuilder Move(string node, Func<float, Vector3> positionAt) =>
        Track(new(node, ChannelKind.Position), seconds => new(positionAt(seconds), 0f));

    /// <summary>Keys are pitch, yaw and roll in degrees, and may run past a whole turn.</summary>
    public ClipBuilder Turn(string node, params (float Seconds, Vector3 Angles)[] keys)
    {
        var anglesAt = Through(keys);
        return Turn(node, seconds => Quaternion.FromAngles(anglesAt(seconds)));
    }

    public ClipBuilder Turn(string node, Func<float, Quaternion> rotationAt) =>
        Track(new(node, ChannelKind.Rotation), seconds => rotationAt(seconds).AsVector4());

    /// <summary>Turns at a steady rate, by the given angle over the whole clip.</summary>
    public ClipBuilder Spin(string node, Vector3 axis, float degrees = 360f) =>
        Turn(node, seconds => Quaternion.Around(axis, degrees * seconds / length));

    public ClipBuilder Scale(string node, params (float Seconds, float Scale)[] keys)
    {
        var curve = Curve.Smooth(keys);
        return Scale(node, seconds => new(curve.At(seconds)));
    }

    public ClipBuilder Scale(string node, Func<float, Vector3> scaleAt) =>
        Track(new(node, ChannelKind.Scale), seconds => new(scaleAt(seconds), 0f));

    /// <summary>Drives any number of a component: <c>Drive&lt;Light&gt;("Lamp", (lamp, v) => lamp.Range = v, (0, 0), (1, 8))</c>.</summary>
    public ClipBuilder Drive<T>(string node, Action<T, float> write, params (float Seconds, float Value)[] keys) where T : Component =>
        Drive(node, ClipProperty.Of(write), Curve.Smooth(keys).At);

    public ClipBuilder Drive(string node, ClipProperty property, params (float Seconds, float Value)[] keys) =>
        Drive(node, property, Curve.Smooth(keys).At);

    public ClipBuilder Drive(string node, ClipProperty property, Func<float, float> valueAt) =>
        Track(new(node, ChannelKind.Property, property), seconds => new(valueAt(seconds)));

    /// <summary>Shows a descendant between two times and hides it outside them.</summary>
    public ClipBuilder Show(string node, float from, float until = float.PositiveInfinity) =>
        Drive(node, ClipProperty.Shown, seconds => seconds >= from && seconds < until ? 1f : 0f);

    public ClipBuilder Event(float seconds, string eventName)
    {
        events.Add(new(seconds, eventName));
        return this;
    }

    /// <summary>Root motion at a steady rate, given as the total over the whole clip.</summary>
    public ClipBuilder Travel(Vector3 move, float yaw = 0f) => Travel(seconds => new RootMotion(move, yaw) * (seconds / length));

    /// <summary>Root motion, given as what has been gathered by each time.</summary>
    public ClipBuilder Travel(Func<float, RootMotion> gatheredAt)
    {
        travel = gatheredAt;
        return this;
    }

    public Clip Build(bool loops = false)
    {
        var built = tracks.ToArray();
        return new Clip(name, length, [.. built.Select(track => track.Channel)], Sample)
        {
            Loops = loops,
            Events = [.. events.OrderBy(moment => moment.Seconds)],
            Travel = travel,
        };

        void Sample(float seconds, Span<Vector4> values)
        {
            for (int i = 0; i < built.Length; i++)
                values[i] = built[i].ValueAt(seconds);
        }
    }

    private static Func<float, Vector3> Through((float Seconds, Vector3 Value)[] keys)
    {
        Curve x = Axis(0), y = Axis(1), z = Axis(2);
        return seconds => new(x.At(seconds), y.At(seconds), z.At(seconds));

        Curve Axis(int axis) => Curve.Smooth([.. keys.Select(key => (key.Seconds, key.Value[axis]))]);
    }

    private ClipBuilder Track(Channel channel, Func<float, Vector4> valueAt)
    {
        tracks.Add((channel, valueAt));
        return this;
    }
}
