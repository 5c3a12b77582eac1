using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>Makes the smaller copies of a texture. A software driver takes several times as long over it, in the game's first frames.</summary>
internal static class MipLevels
{
    private const int BytesPerPixel = 4;
    private const uint EveryOtherByte = 0x00FF00FF;

    /// <summary>The picture itself, and then ever smaller halves of it down to a single pixel.</summary>
    public static IEnumerable<(byte[] Pixels, int Width, int Height)> Of(byte[] pixels, int width, int height)
    {
        yield return (pixels, width, height);
        while (width > 1 || height > 1)
        {
            (pixels, width, height) = Halved(pixels, width, height);
            yield return (pixels, width, height);
        }
    }

    private static (byte[], int, int) Halved(byte[] pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        byte[] half = GC.AllocateUninitializedArray<byte>(halfWidth * halfHeight * BytesPerPixel);
        Parallel.For(0, halfHeight, row => AverageRows(
            Row(pixels, width, row * 2), Row(pixels, width, Math.Min(row * 2 + 1, height - 1)), Row(half, halfWidth, row)));
        return (half, halfWidth, halfHeight);
    }

    private static Span<uint> Row(byte[] pixels, int width, int row) =>
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Slice(row * width, width);

    // Two channels are added up at a time, each with a spare byte above it for the carry.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AverageRows(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> result)
    {
        const uint Rounding = 0x00020002;
        for (int x = 0; x < result.Length; x++)
        {
            (int left, int right) = (x * 2, Math.Min(x * 2 + 1, upper.Length - 1));
            (uint even, uint odd) = (Rounding, Rounding);
            foreach (uint pixel in (ReadOnlySpan<uint>)[upper[left], upper[right], lower[left], lower[right]])
                (even, odd) = (even + (pixel & EveryOtherByte), odd + (pixel >> 8 & EveryOtherByte));
            result[x] = even >> 2 & EveryOtherByte | (odd >> 2 & EveryOtherByte) << 8;
        }
    }
}
