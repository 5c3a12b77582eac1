namespace Breakwater.Content;

/// <summary>Where a hand is and how it is turned, in metres and degrees. It holds only floats, so that every one can be eased.</summary>
internal record struct ArmPose
{
    /// <summary>The wrist relative to the shoulder, along the chest's axes.</summary>
    public Vector3 Carried;

    /// <summary>The wrist in the model's space.</summary>
    public Vector3 Fixed;

    /// <summary>0 for a hand that the chest carries along, 1 for one that stays at <see cref="Fixed"/>.</summary>
    public float Anchor;

    /// <summary>
    /// From shoulder to wrist. Eased by itself, it keeps a hand on an arc between keys instead of cutting past the shoulder.
    /// </summary>
    public float Extent;

    /// <summary>How far the elbow is swung out and up from where it would hang.</summary>
    public float Flare;

    /// <summary>How far the palm is turned from facing the body towards facing down, with the arm held forward.</summary>
    public float Twist;

    /// <summary>The pitch, yaw and roll of the held thing in the model's space.</summary>
    public Vector3 Aim;

    /// <summary>0 for a hand that follows its forearm, 1 for one that obeys <see cref="Aim"/>.</summary>
    public float Aimed;

    public readonly ArmPose Mirrored =>
        this with { Carried = Reflect.Point(Carried), Fixed = Reflect.Point(Fixed), Aim = Reflect.Angles(Aim) };
}
