namespace Breakwater.Desktop;

/// <summary>The one texture behind sea and sky: ripple slopes in red and green, ripple height in blue, cloud density in alpha.</summary>
internal static class NatureNoise
{
    private const int Size = 512;
    private const float SlopeScale = 14f;

    private static readonly Lazy<Texture> Made = new(Make);

    public static Texture Texture => Made.Value;

    /// <summary>Starts making it in the background, so that it is ready for the first frame.</summary>
    public static void Prepare() => Task.Run(() => Texture);

    private static Texture Make()
    {
        var heights = new float[Size, Size];
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var point = new Vector2(x, y) / Size;
                heights[x, y] = Noise.Tiling(point, cells: 12, octaves: 3, seed: 3);
                pixels[(y * Size + x) * 4 + 3] = ToByte(Noise.Tiling(point, cells: 9, octaves: 5, seed: 21));
            }
        });

        for (var i = 0; i < Size * Size; i++)
        {
            var (x, y) = (i % Size, i / Size);
            pixels[i * 4] = ToByte(0.5f + (heights[(x + 1) % Size, y] - heights[x, y]) * SlopeScale);
            pixels[i * 4 + 1] = ToByte(0.5f + (heights[x, (y + 1) % Size] - heights[x, y]) * SlopeScale);
            pixels[i * 4 + 2] = ToByte(heights[x, y]);
        }

        return Texture.FromPixels(Size, Size, pixels, repeats: true);
    }

    private static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * byte.MaxValue);
}
