namespace Breakwater.Desktop;

/// <summary>The engine's textures on the graphics card. All are premultiplied by alpha and have their bottom row at v = 0.</summary>
public sealed unsafe class TextureStore
{
    private const uint SharpestAnisotropy = 8;

    private readonly GpuCache<Texture, Upload> uploads = new(_ => new Upload());
    private readonly GpuCache<Texture, RenderTarget> targets;
    private readonly bool isSoftware;

    internal TextureStore(bool isSoftware)
    {
        this.isSoftware = isSoftware;
        targets = new(MakeTarget);
    }

    /// <summary>Pictures of models that have been asked for and are still blank.</summary>
    internal Queue<ModelPicture> Undrawn { get; } = [];

    /// <summary>The OpenGL name of a texture, which is uploaded first if it is new or has been repainted.</summary>
    public uint Handle(Texture texture)
    {
        if (texture is RenderTexture or ModelPicture)
            return targets[texture].Texture;

        var upload = uploads[texture];
        if (upload.Version != texture.Version)
            Send(texture, upload);
        return upload.Name;
    }

    internal static void SetSampling(uint target, uint minFilter, uint wrap)
    {
        Gl.TexParameteri(target, Gl.MinFilter, minFilter);
        Gl.TexParameteri(target, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(target, Gl.WrapS, wrap);
        Gl.TexParameteri(target, Gl.WrapT, wrap);
    }

    internal static byte[] Flipped(ReadOnlySpan<byte> pixels, int rows)
    {
        var flipped = new byte[pixels.Length];
        var stride = pixels.Length / rows;
        for (var row = 0; row < rows; row++)
            pixels.Slice(row * stride, stride).CopyTo(flipped.AsSpan((rows - 1 - row) * stride));
        return flipped;
    }

    internal RenderTarget TargetOf(Texture texture) => targets[texture];

    internal void EndFrame()
    {
        uploads.EndFrame();
        targets.EndFrame();
    }

    private RenderTarget MakeTarget(Texture texture)
    {
        if (texture is ModelPicture picture)
            Undrawn.Enqueue(picture);
        return new RenderTarget(texture.Width, texture.Height, texture is ModelPicture || !isSoftware ? Renderer.Multisamples : 0);
    }

    private void Send(Texture texture, Upload upload)
    {
        upload.Version = texture.Version;
        Gl.BindTexture(Gl.Texture2D, upload.Name);
        var level = 0;
        foreach (var (bytes, width, height) in MipLevels.Of(Flipped(texture.Pixels, texture.Height), texture.Width, texture.Height))
        {
            fixed (byte* pixels = bytes)
                Gl.TexImage2D(Gl.Texture2D, level++, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        // Blending two mip levels would double the price of every textured pixel in software.
        SetSampling(Gl.Texture2D, isSoftware ? Gl.LinearMipNearest : Gl.LinearMipLinear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (!isSoftware)
            Gl.TexParameteri(Gl.Texture2D, Gl.Anisotropy, SharpestAnisotropy);
    }

    private sealed class Upload : IDisposable
    {
        public uint Name { get; } = Gl.Make(Gl.GenTextures);
        public int Version { get; set; } = -1;

        public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);
    }
}
