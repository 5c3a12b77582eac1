/*
 * Pairs a framebuffer to draw into with a texture that can be sampled. With samples, drawing goes
 * to multisampled renderbuffers and Resolve must copy the result before Texture or the instance's
 * Read shows it. Without samples both roles fall to the same framebuffer, and the picture lands in
 * the texture directly. Construction, Read and CopyTo all change the framebuffer binding, so
 * callers must bind their own again.
 */
namespace Breakwater.Desktop;

/// <summary>An off-screen picture with depth, multisampled if asked.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint resolved = Gl.Make(Gl.GenFramebuffers);
    private readonly uint depth;
    private readonly uint samplesColor;

    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        Gl.BindTexture(Gl.Texture2D, Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        TextureStore.SetSampling(Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        Gl.BindFramebuffer(Gl.Framebuffer, resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
        // Passing null above leaves the texture's contents undefined, so it is cleared to
        // transparent while its framebuffer is bound, in case it is sampled before anything is
        // drawn.
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBit);

        Framebuffer = samples > 0 ? Gl.Make(Gl.GenFramebuffers) : resolved;
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        // Attach works on the bound framebuffer and reads Samples, Width and Height, so it has to
        // follow both the binding and the assignment of those properties.
        depth = Attach(Gl.DepthAttachment, Gl.Depth24);
        if (samples > 0)
            samplesColor = Attach(Gl.ColorAttachment, Gl.Rgba8);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Where to draw.</summary>
    public uint Framebuffer { get; }

    /// <summary>Holds the picture after <see cref="Resolve"/>.</summary>
    public uint Texture { get; } = Gl.Make(Gl.GenTextures);

    /// <summary>Copies a framebuffer's picture off the graphics card.</summary>
    public static Texture Read(uint framebuffer, int width, int height, bool isOpaque)
    {
        // OpenGL hands over the bottom row first, hence the flip below. Four bytes per pixel also
        // keep each row a multiple of four long, so the default packing adds no padding.
        var upsideDown = new byte[width * height * 4];
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        fixed (byte* first = upsideDown)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);

        var pixels = TextureStore.Flipped(upsideDown, height);
        // Alpha is every fourth byte from index 3. An opaque picture has it forced to 255,
        // whatever blending left there.
        for (var alpha = 3; isOpaque && alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return Engine.Texture.FromPixels(width, height, pixels);
    }

    public Texture Read() => Read(resolved, Width, Height, isOpaque: false);

    public void Resolve()
    {
        if (Samples > 0)
            CopyTo(resolved);
    }

    public void CopyTo(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        // Only color is copied, not depth. A multisampled source cannot be scaled, so both
        // rectangles are the same size and the destination should be at least that large.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteFramebuffers, resolved);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        Gl.Free(Gl.DeleteRenderbuffers, samplesColor);
        Gl.Free(Gl.DeleteTextures, Texture);
    }

    private uint Attach(uint attachment, uint format)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // A sample count of 0 gives plain storage, so one method serves both kinds of target.
        // Color and depth in one framebuffer need equal counts.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
