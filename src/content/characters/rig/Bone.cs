namespace Breakwater.Content;

/// <summary>
/// The bones of the one humanoid rig, parents before children. A bone's object stands at the joint nearer the hips:
/// <see cref="LeftArm"/> at the shoulder joint, <see cref="LeftUpLeg"/> at the hip joint, <see cref="LeftLeg"/> at the knee.
/// </summary>
public enum Bone
{
    Hips,
    Spine,
    Spine1,
    Spine2,
    Neck,
    Head,
    LeftShoulder,
    LeftArm,
    LeftForeArm,
    LeftHand,
    RightShoulder,
    RightArm,
    RightForeArm,
    RightHand,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    RightUpLeg,
    RightLeg,
    RightFoot,
}
