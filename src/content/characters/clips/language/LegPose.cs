namespace Breakwater.Content;

/// <summary>Where a foot is and how it is turned in the model's space, in metres and degrees.</summary>
internal record struct LegPose(Vector3 Ankle, Vector3 Angles)
{
    /// <summary>Metres from the ankle forward to the line on which a foot rolls off the ground.</summary>
    public const float BallReach = Rig.ToeReach - 0.02f;

    public readonly LegPose Mirrored => new(Reflect.Point(Ankle), Reflect.Angles(Angles));

    /// <summary>A foot whose sole would lie flat at a point, rolled onto its toes (pitch above 0) or its heel without slipping.</summary>
    public static LegPose Rolled(Vector3 sole, float pitch, float yaw)
    {
        var pivot = new Vector3(0f, 0f, pitch > 0f ? BallReach : -Rig.HeelReach);
        var ankle = pivot + Quaternion.FromAngles(pitch, 0f, 0f) * (Vector3.Up * Rig.AnkleHeight - pivot);
        return new(sole + Quaternion.FromYaw(yaw) * ankle, new(pitch, yaw, 0f));
    }
}
