/*
 * Stores colours as four bytes, clamping channels to 0 to 1 on the way in.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>A colour with a byte to each channel.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 128.
    /// </summary>
    internal static byte Pack(float share) => (byte)(Math.Clamp(share, 0f, 1f) * 255f + 0.5f);
}
