namespace Breakwater.Content;

/// <summary>The parts of the humanoid rig that a layer of a graph can take over.</summary>
public static class BodyMasks
{
    /// <summary>Everything above the hips, facing as its clip says however the hips swing: for aiming, shooting and throwing.</summary>
    public static NodeMask UpperBody { get; } = new(Between(Bone.Spine, Bone.RightHand))
    {
        Steadied = (Rig.Name(Bone.Spine), Rig.Name(Bone.Hips)),
    };

    /// <summary>Both arms, riding on the chest of the layer below: for carrying a weapon.</summary>
    public static NodeMask Arms { get; } = new(Between(Bone.LeftShoulder, Bone.RightHand));

    /// <summary>For a telephone or a lowered pistol, while the other arm swings.</summary>
    public static NodeMask RightArm { get; } = new(Between(Bone.RightShoulder, Bone.RightHand));

    private static IEnumerable<string> Between(Bone first, Bone last) =>
        Rig.Bones.Where(bone => bone >= first && bone <= last).Select(Rig.Name);
}
