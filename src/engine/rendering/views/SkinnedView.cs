namespace Breakwater.Engine;

/// <summary>Shows a mesh that bends with bones. The bones alone place it, wherever its own object is.</summary>
public sealed class SkinnedView : MeshView
{
    public const int MaxBones = 64;

    /// <summary>What the mesh's <see cref="BoneWeights"/> count through.</summary>
    public SceneObject[] Bones = [];

    /// <summary>For each bone, from the mesh's space to the bone's own in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses = [];

    /// <summary>How far the mesh can get from its first bone, in metres at a scale of 1.</summary>
    public float Reach = 1.5f;

    public override Bounds Bounds =>
        Mesh is null || Bones.Length == 0 ? Bounds.Empty : Bounds.Around(Bones[0].Position, new Vector3(2f * Reach * Bones[0].Scale.X));

    /// <summary>Ties the mesh, modelled in this object's space, to bones as they stand now.</summary>
    public void Bind(params SceneObject[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        Bones = bones;
        BindPoses = Array.ConvertAll(bones, bone =>
            Matrix4x4.Invert(bone.Matrix, out var toBone) ? Object.Matrix * toBone : Matrix4x4.Identity);
    }

    protected internal override void Draw(DrawList list)
    {
        if (MeshAt(list.DetailDistance) is not { } mesh || Bones.Length == 0)
            return;

        var poses = list.AddSkinned(mesh, Material, Color, Bones.Length);
        for (var i = 0; i < poses.Length; i++)
            poses[i] = new Placement(BindPoses[i] * Bones[i].Matrix);
    }
}
