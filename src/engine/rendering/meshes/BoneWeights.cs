using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>Up to four bones that carry a vertex, as indices into a skinned view's bones, with shares that add up to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Carried by <paramref name="from"/> at a share of 0 and by <paramref name="to"/> at 1.</summary>
    public static BoneWeights Blend(int from, int to, float share)
    {
        share = Math.Clamp(share, 0f, 1f);
        return new((byte)from, (byte)to, 0, 0, new Vector4(1f - share, share, 0f, 0f));
    }

    /// <summary>One to four bones with weights on any scale.</summary>
    public static BoneWeights Mix(params ReadOnlySpan<(int Bone, float Weight)> parts)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(parts.Length, 4);
        Span<byte> bones = stackalloc byte[4];
        var shares = Vector4.Zero;
        for (var i = 0; i < parts.Length; i++)
        {
            bones[i] = (byte)parts[i].Bone;
            shares[i] = parts[i].Weight;
        }

        var total = Vector4.Sum(shares);
        return total > 0f ? new(bones[0], bones[1], bones[2], bones[3], shares / total) : Rigid(bones[0]);
    }
}
