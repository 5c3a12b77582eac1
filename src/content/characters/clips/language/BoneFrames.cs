namespace Breakwater.Content;

/// <summary>The rig's bones in the model's space while a pose is being solved, parents first.</summary>
internal sealed class BoneFrames
{
    private readonly Quaternion[] rotations = new Quaternion[Rig.BoneCount];
    private Vector3 hips;

    public Quaternion Rotation(Bone bone) => rotations[(int)bone];

    public Vector3 Position(Bone bone) =>
        Rig.Parent(bone) is { } parent ? Position(parent) + Rotation(parent) * Rig.RestOffset(bone) : hips;

    public void Set(Bone bone, Quaternion rotation) => rotations[(int)bone] = rotation;

    public void SetHips(Vector3 position, Quaternion rotation)
    {
        hips = position;
        Set(Bone.Hips, rotation);
    }

    /// <summary>Turns an upper arm or thigh and the bone after it so that the limb ends at a goal and bends as a hinge.</summary>
    public void SetLimb(Bone upper, Vector3 goal, Vector3 bendTowards, bool bendsBack)
    {
        var root = Position(upper);
        var (joint, end) =
            TwoBoneChain.Solve(root, goal, bendTowards, Rig.RestOffset(upper + 1).Length(), Rig.RestOffset(upper + 2).Length());
        var hinge = Vector3.Cross(root - end, bendsBack ? -bendTowards : bendTowards).Normalized;
        Set(upper, Hanging(root - joint));
        Set(upper + 1, Hanging(joint - end));

        Quaternion Hanging(Vector3 up) => Quaternion.Facing(Vector3.Cross(hinge, up), up);
    }
}
