namespace Breakwater.Engine;

/// <summary>Motions that mix or choose among others. They nest, and the clips of one state keep in step.</summary>
public static class Blend
{
    /// <summary>Mixes the two motions on either side of a parameter's value. The points rise; beyond the ends the end one plays.</summary>
    public static Motion Along(FloatParameter parameter, params (float At, Motion Motion)[] points) => new Line(parameter, points);

    /// <summary>
    /// Mixes by a stick's direction and tilt: the centre motion at rest, and at full tilt the two nearest of the ring,
    /// whose headings are in degrees clockwise from +y and rise within [0, 360).
    /// </summary>
    public static Motion Around(FloatParameter x, FloatParameter y, Motion centre, params (float Heading, Motion Motion)[] ring) =>
        new Ring(x, y, centre, ring);

    /// <summary>
    /// Chooses by the value that the parameter had when the state was entered; the first option stands for any value not listed.
    /// To follow a change, give the state a transition to itself on <see cref="Parameter.Changed"/>.
    /// </summary>
    public static Motion Pick(IntParameter parameter, params IEnumerable<(int Value, Motion Motion)> options) =>
        new Choice(parameter, [.. options]);

    /// <summary>Chooses by the value that the parameter had when the state was entered.</summary>
    public static Motion Pick(BoolParameter parameter, Motion whenSet, Motion otherwise) =>
        new Choice(parameter, [(0, otherwise), (1, whenSet)]);

    private sealed class Line(FloatParameter parameter, (float At, Motion Motion)[] points) : Motion
    {
        internal override IEnumerable<Clip> Clips => points.SelectMany(point => point.Motion.Clips);

        internal override void Weigh(StateVisit visit, ParameterValues values, float weight)
        {
            float value = values.Eased(parameter);
            int high = Math.Min(1, points.Length - 1);
            while (high < points.Length - 1 && points[high].At < value)
                high++;
            int low = Math.Max(high - 1, 0);
            float share = Maths.InverseLerp(points[low].At, points[high].At, value);
            visit.Weigh(points[low].Motion, values, weight * (1f - share));
            visit.Weigh(points[high].Motion, values, weight * share);
        }
    }

    private sealed class Ring(FloatParameter x, FloatParameter y, Motion centre, (float Heading, Motion Motion)[] ring) : Motion
    {
        internal override IEnumerable<Clip> Clips => ring.SelectMany(point => point.Motion.Clips).Concat(centre.Clips);

        internal override void Weigh(StateVisit visit, ParameterValues values, float weight)
        {
            var stick = new Vector2(values.Eased(x), values.Eased(y));
            float tilt = Maths.Clamp01(stick.Length());
            float heading = Maths.Wrap(Maths.Atan2(stick.X, stick.Y), 360f);
            int next = 0;
            while (next < ring.Length && ring[next].Heading <= heading)
                next++;
            var before = ring[(next + ring.Length - 1) % ring.Length];
            var after = ring[next % ring.Length];
            float share =
                Maths.InverseLerp(0f, Maths.Wrap(after.Heading - before.Heading, 360f), Maths.Wrap(heading - before.Heading, 360f));
            visit.Weigh(centre, values, weight * (1f - tilt));
            visit.Weigh(before.Motion, values, weight * tilt * (1f - share));
            visit.Weigh(after.Motion, values, weight * tilt * share);
        }
    }

    private sealed class Choice(Parameter parameter, (int Value, Motion Motion)[] options) : Motion
    {
        internal override IEnumerable<Clip> Clips => options.SelectMany(option => option.Motion.Clips);

        internal override void Weigh(StateVisit visit, ParameterValues values, float weight)
        {
            int chosen = options.Length - 1;
            while (chosen > 0 && options[chosen].Value != visit.AtEntry[parameter])
                chosen--;
            visit.Weigh(options[chosen].Motion, values, weight);
        }
    }
}
