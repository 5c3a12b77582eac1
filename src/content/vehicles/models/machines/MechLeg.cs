namespace Breakwater.Content;

/// <summary>A chain of three parts, pivoted at hip, knee and ankle. The rest pose is standing, with the knee bent.</summary>
public sealed record MechLeg(Part Thigh, Part Shin, Part Foot)
{
    /// <summary>
    /// The local rotations of thigh, shin and foot that put the ankle at a point of the model's space, with the foot level and the
    /// knee bent the way it rests. A point out of reach gives a straight leg. Walking and sitting clips are keyed from this.
    /// </summary>
    public (Quaternion Thigh, Quaternion Shin, Quaternion Foot) Reach(Vector3 ankle)
    {
        (Vector3 upper, Vector3 lower) = (Shin.Pivot - Thigh.Pivot, Foot.Pivot - Shin.Pivot);
        Vector3 rest = upper + lower;
        Vector3 wanted = ankle - Thigh.Pivot;
        float span = Maths.Clamp(wanted.Length(), MathF.Abs(upper.Length() - lower.Length()), upper.Length() + lower.Length());
        float cosine = (span * span - upper.LengthSquared() - lower.LengthSquared()) / (2f * upper.Length() * lower.Length());
        float bend = MathF.Acos(Maths.Clamp(cosine, -1f, 1f)) * Maths.RadiansToDegrees;
        Quaternion shin = Quaternion.Around(Vector3.Cross(upper, lower).Normalized, bend - upper.AngleTo(lower));
        Quaternion thigh = Quaternion.Between(rest, wanted) * Quaternion.Between(upper + shin * lower, rest);
        return (thigh, shin, (thigh * shin).Inverted);
    }

    /// <summary>Draws each limb along z from its joint, given its length. The foot is drawn about the ankle.</summary>
    internal static MechLeg Of(
        string name, Vector3 hip, Vector3 knee, Vector3 ankle, Action<Draft, float> thigh, Action<Draft, float> shin, Shape foot)
    {
        var footPart = new Part($"{name}Foot", ankle, foot);
        var shinPart = new Part($"{name}Shin", knee, d => d.Between(knee, ankle, length => shin(d, length))) { Children = [footPart] };
        var thighPart = new Part($"{name}Thigh", hip, d => d.Between(hip, knee, length => thigh(d, length))) { Children = [shinPart] };
        return new MechLeg(thighPart, shinPart, footPart);
    }
}
