using System.Runtime.InteropServices;
using SkiaSharp;

namespace Breakwater.Engine;

/// <summary>
/// A picture, painted when first read. Painting has its origin top left, as on paper; texture coordinates have theirs bottom left.
/// </summary>
public class Texture : IShared
{
    private readonly Lazy<byte[]> pixels;

    /// <param name="paint">Paints on a clear canvas. Runs at most once, on any thread.</param>
    public Texture(int width, int height, Action<SKCanvas> paint)
        : this(width, height, () => PaintOver(new byte[width * height * 4], width, height, paint))
    {
    }

    private Texture(int width, int height, Func<byte[]> make)
    {
        Width = width;
        Height = height;
        pixels = new Lazy<byte[]>(make);
    }

    public static Texture White { get; } = new(1, 1, canvas => canvas.Clear(SKColors.White));

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it tiles beyond its edges, rather than stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Counts changes, so that copies on the graphics card know when they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and alpha bytes, top row first, with the colours premultiplied by alpha.</summary>
    public ReadOnlySpan<byte> Pixels => pixels.Value;

    /// <summary>Takes over bytes laid out like <see cref="Pixels"/>.</summary>
    public static Texture FromPixels(int width, int height, byte[] pixels, bool repeats = false)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        return new Texture(width, height, () => pixels) { Repeats = repeats };
    }

    /// <summary>A texture whose colour is a function of the texture coordinate.</summary>
    public static Texture FromFunction(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        return new Texture(width, height, Compute) { Repeats = repeats };

        byte[] Compute()
        {
            var bytes = new byte[width * height * 4];
            var texels = MemoryMarshal.Cast<byte, PackedColor>(bytes.AsSpan());
            for (var i = 0; i < texels.Length; i++)
            {
                var color = colorAt(new Vector2((i % width + 0.5f) / width, 1f - (i / width + 0.5f) / height));
                var alpha = Math.Clamp(color.A, 0f, 1f);
                texels[i] = new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
            }

            return bytes;
        }
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a picture, or claim to be larger than asked on a side.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int longestSide = 8192)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > longestSide || codec.Info.Height > longestSide)
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(Layout(width, height), out var bytes) == SKCodecResult.Success ? FromPixels(width, height, bytes) : null;
    }

    /// <summary>The pixel size that a picture file's header claims, read without decoding it; null when it is not a picture.</summary>
    public static (int Width, int Height)? SizeOf(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>
    /// A copy of a solid picture for a material with <see cref="Material.HasTintMask"/>, in which only greys take the tint.
    /// </summary>
    public Texture WithTintMask()
    {
        const int FullyColoured = 20;
        return new Texture(Width, Height, Mask) { Repeats = Repeats };

        byte[] Mask()
        {
            var bytes = Pixels.ToArray();
            foreach (ref var texel in MemoryMarshal.Cast<byte, PackedColor>(bytes.AsSpan()))
            {
                int darkest = Math.Min(texel.R, Math.Min(texel.G, texel.B));
                int greyness = Math.Max(0, FullyColoured - (Math.Max(texel.R, Math.Max(texel.G, texel.B)) - darkest));
                texel = texel with { A = (byte)(darkest * greyness / FullyColoured) };
            }

            return bytes;
        }
    }

    /// <summary>Counts rows from the top.</summary>
    public Color PixelAt(int x, int y) => MemoryMarshal.Cast<byte, PackedColor>(Pixels)[y * Width + x].ToColor();

    /// <summary>Paints over what is there. Only for a texture that one world owns.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        PaintOver(pixels.Value, Width, Height, paint);
        Version++;
    }

    /// <summary>A copy to draw on another canvas. The caller disposes it.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Layout(Width, Height), Pixels);

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ToPng());
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static unsafe byte[] PaintOver(byte[] bytes, int width, int height, Action<SKCanvas> paint)
    {
        fixed (byte* address = bytes)
        {
            using var surface = SKSurface.Create(Layout(width, height), (nint)address);
            paint(surface.Canvas);
        }

        return bytes;
    }
}
