namespace Breakwater.Engine;

/// <summary>One draw call. Its ranges count through the buffers of the <see cref="DrawList"/> that it came from.</summary>
public record struct DrawBatch
{
    /// <summary>Null for quads from the list's sketch.</summary>
    public Mesh? Mesh;

    public Material Material;
    public DrawPass Pass;
    public bool IsBlended;

    /// <summary>Solid, with a share of its pixels left out by each instance's tint alpha: see <see cref="View.FadesByDither"/>.</summary>
    public bool IsDithered;
    public bool IsMirrored;
    public bool IsSunlit;
    public bool IsLamplit;
    public int FirstInstance;
    public int InstanceCount;
    public int FirstBone;
    public int BoneCount;
    public int FirstQuad;
    public int QuadCount;

    internal readonly bool CanJoin(in DrawBatch other) =>
        Mesh == other.Mesh && BoneCount == 0 && other.BoneCount == 0
        && (Pass, IsBlended, IsDithered, IsMirrored, IsSunlit)
            == (other.Pass, other.IsBlended, other.IsDithered, other.IsMirrored, other.IsSunlit)
        && Material.LooksLike(other.Material);
}
