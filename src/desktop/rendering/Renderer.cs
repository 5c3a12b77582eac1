/*
 * Draws a frame in the window's OpenGL context: cameras with a target go into their textures
 * first, then the others onto the screen, and HandOver restores the state for the window library.
 * DrawCamera makes each camera's picture by refilling lighting, survey and draw list, updating
 * shadows where they apply, and passing the list to the painter. Model pictures share the list and
 * lighting but get their content from Compose. Since these objects are reused, one picture must be
 * finished before the next begins.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>Draws what the current world's cameras see. It lives and dies with the window's OpenGL context.</summary>
public sealed unsafe class Renderer
{
    internal const int Multisamples = 4;

    /// <summary>
    /// Matched without regard to case against any part of the driver's renderer name.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly Painter painter;
    private readonly ShadowMaps shadows;
    private readonly Survey survey = new();
    private readonly Lighting lighting = new();
    private readonly DrawList list = new();
    private readonly List<Camera> cameras = [];
    /// <summary>
    /// Made when DrawScreen first needs it, and again when the window's size changes.
    /// </summary>
    private RenderTarget? offScreen;

    internal Renderer()
    {
        // Needs a current context. A null pointer becomes an empty name, which matches nothing and
        // so counts as a graphics card.
        var name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        Textures = new TextureStore(IsSoftware);
        painter = new Painter(Textures);
        shadows = new ShadowMaps(painter);
    }

    /// <summary>There is no graphics card: the processor draws every pixel.</summary>
    public bool IsSoftware { get; }

    public TextureStore Textures { get; }

    /// <summary>Of the last frame, shadows included and interface left out.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => painter.Triangles;

    /// <summary>
    /// Looked up at each use, so a changed quality level takes effect without a restart.
    /// </summary>
    private static QualityProfile Quality => QualityProfile.Of(Stage.Current.QualityLevel);

    /// <summary>Drops what is kept from frame to frame to save time, for a still picture that should be exact.</summary>
    internal void Refresh() => shadows.Invalidate();

    /// <summary>Draws into every camera's texture, then into the window.</summary>
    internal void DrawFrame(int width, int height)
    {
        painter.BeginFrame();
        Textures.EndFrame();
        SortCameras();
        // Targets come before the screen so that screen cameras can show textures drawn in this
        // same frame.
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                DrawInto(Textures.TargetOf(target), camera);
        }

        DrawScreen(width, height);
        HandOver(width, height);
    }

    /// <summary>Draws the pictures of models that were first asked for in this frame; true if there were any.</summary>
    internal bool DrawModelPictures()
    {
        // Taken before the loop, which empties the queue.
        var any = Textures.Undrawn.Count > 0;
        while (Textures.Undrawn.TryDequeue(out var picture))
            Log.Guard(DrawModel, picture);
        return any;
    }

    internal Texture Photograph(Camera camera, int width, int height)
    {
        using var target = new RenderTarget(width, height, Multisamples);
        // Forces the far shadow map to be drawn afresh for this camera instead of reusing one that
        // may lag behind.
        Refresh();
        DrawCamera(camera, target.Framebuffer, new Rect(0f, 0f, width, height));
        // OpenGL cannot read pixels straight from a multisampled framebuffer, so the samples are
        // merged first.
        target.Resolve();
        return target.Read();
    }

    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Stage.Current.Cameras)
        {
            var place = cameras.Count;
            // The strict comparison keeps cameras of equal depth in the stage's order: depths 1,
            // 0, 1 become 0, then the first 1, then the second.
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void DrawScreen(int width, int height)
    {
        var target = OffScreenFor(width, height);
        // Framebuffer 0 is the window itself, used when no off-screen target is wanted.
        var framebuffer = target?.Framebuffer ?? 0;
        Painter.ResetState();
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        // Parts of the window that no camera covers stay opaque black.
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(Gl.ColorBit);
        // Starts at the topmost camera that hides those under it. If the third of four does, i
        // starts at 2; if none does, FindLastIndex gives -1 and Max makes it 0.
        for (var i = Math.Max(0, cameras.FindLastIndex(CoversScreen)); i < cameras.Count; i++)
        {
            // Cameras with a target were already drawn by DrawFrame.
            if (cameras[i].Target is null)
                DrawCamera(cameras[i], framebuffer, AreaOf(cameras[i], width, height));
        }

        if (target is { Samples: > 0 })
        {
            target.CopyTo(0);
        }
        else if (target is not null)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            // The last camera may have left a smaller viewport, and the smoothed copy must fill
            // the window.
            Gl.Viewport(0, 0, width, height);
            painter.PaintSmoothed(target.Texture);
        }
    }

    /// <summary>Whether nothing would be left to see of the cameras under it.</summary>
    private static bool CoversScreen(Camera camera) =>
        camera is { Target: null, Backdrop: not Backdrop.None, Viewport: { X: <= 0f, Y: <= 0f, Width: >= 1f, Height: >= 1f } };

    /// <summary>A graphics card multisamples for next to nothing. In software, edges are softened afterwards or not at all.</summary>
    private RenderTarget? OffScreenFor(int width, int height)
    {
        if (IsSoftware && !Quality.SmoothEdges)
            return null;
        if (offScreen is null || (offScreen.Width, offScreen.Height) != (width, height))
        {
            offScreen?.Dispose();
            // Without samples in software, the target's texture goes through PaintSmoothed
            // instead.
            offScreen = new RenderTarget(width, height, IsSoftware ? 0 : Multisamples);
        }

        return offScreen;
    }

    private void DrawInto(RenderTarget target, Camera camera)
    {
        DrawCamera(camera, target.Framebuffer, AreaOf(camera, target.Width, target.Height));
        target.Resolve();
    }

    private static Rect AreaOf(Camera camera, int width, int height)
    {
        var size = new Vector2(width, height);
        // Rounds the corners rather than the size, so neighbours share an edge without gap or
        // overlap: 101 pixels split at 0.4 become 0 to 40 and 40 to 101.
        return Rect.Between(Vector2.Round(camera.Viewport.Min * size), Vector2.Round(camera.Viewport.Max * size));
    }

    private void DrawCamera(Camera camera, uint framebuffer, Rect area)
    {
        // Also keeps the aspect ratio below from dividing by a zero height.
        if (area.IsEmpty)
            return;

        var viewpoint = camera.Viewpoint with { Aspect = area.Width / area.Height };
        // The order matters: the survey reads the sky that lighting has gathered, and the list
        // reads both.
        lighting.Gather(Stage.Current, viewpoint);
        survey.Take(Stage.Current, viewpoint, camera.Mask, lighting.Sky);
        list.Gather(survey, viewpoint, lighting);

        var view = new ViewConstants(viewpoint, lighting, Clock.Now);
        if (camera.Subject is { } subject && !camera.IsOrthographic)
            view.Sight = new Vector4(subject, camera.SubjectClearance);
        var shadowFeatures = ShaderFeatures.None;
        // Orthographic cameras and those without a sky are drawn without shadows.
        if (lighting.HasShadows && camera is { Backdrop: Backdrop.Sky, IsOrthographic: false })
        {
            // Must come before BeginPicture, because drawing the maps binds another framebuffer
            // and viewport. Apply then has to fill in the view before Paint uploads it.
            shadows.Update(survey, viewpoint, lighting, Quality);
            shadows.Apply(ref view);
            // A graphics card gets soft shadows at every quality level, software only where the
            // profile asks for them.
            shadowFeatures = ShaderFeatures.Shadowed | (Quality.SoftShadows || !IsSoftware ? ShaderFeatures.SoftShadows : 0);
        }

        // Null leaves the colours alone: without a backdrop the cameras beneath show through, and
        // a sky is painted over them later.
        BeginPicture(framebuffer, area, camera.Backdrop == Backdrop.Color ? camera.BackdropColor : null);
        painter.Paint(list, view, shadowFeatures, withSky: camera.Backdrop == Backdrop.Sky);
        Painter.ResetState();
    }

    private void DrawModel(ModelPicture picture)
    {
        // Compose fills the shared list and lighting, replacing what the last camera left there.
        var viewpoint = picture.Compose(list, lighting);
        var target = Textures.TargetOf(picture);
        BeginPicture(target.Framebuffer, new Rect(0f, 0f, picture.Width, picture.Height), Color.Clear);
        painter.Paint(list, new ViewConstants(viewpoint, lighting, seconds: 0f), ShaderFeatures.None, withSky: false);
        Painter.ResetState();
        target.Resolve();
        Gl.BindTexture(Gl.Texture2D, target.Texture);
        // Smaller levels are derived from the finished picture, so this has to follow Resolve.
        Gl.GenerateMipmap(Gl.Texture2D);
        TextureStore.SetSampling(Gl.Texture2D, Gl.LinearMipLinear, Gl.ClampToEdge);
    }

    private static void BeginPicture(uint framebuffer, Rect area, Color? backdrop)
    {
        Painter.ResetState();
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Gl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        // Clearing ignores the viewport but obeys the scissor, so a camera on part of the screen
        // clears only its own area.
        Gl.Enable(Gl.ScissorTest);
        // Colours are multiplied by alpha to suit the blending set below: red 1 at alpha 0.5 is
        // stored as 0.5.
        if (backdrop is { } color)
            Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.DepthBit | (backdrop is null ? 0 : Gl.ColorBit));
        Gl.Disable(Gl.ScissorTest);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        // Pulls decals towards the viewer; it acts only while Painter switches the offset on for
        // them.
        Gl.PolygonOffset(-1f, -4f);
    }

    /// <summary>Leaves OpenGL as the window library's own drawing expects to find it.</summary>
    private static void HandOver(int width, int height)
    {
        Painter.ResetState();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.BindVertexArray(0);
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Enable(Gl.Blend);
        // The window library's drawing gets plain alpha blending, unlike the premultiplied kind
        // used for the cameras.
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }
}
