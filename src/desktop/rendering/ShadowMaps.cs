namespace Breakwater.Desktop;

/// <summary>
/// The sun's shadows, in two maps. The near one is sharp and drawn every frame. The far one holds only buildings and other big things,
/// and is drawn again only when the camera has travelled or they have changed, so the whole view has shadows at little cost.
/// </summary>
internal sealed unsafe class ShadowMaps(Painter painter)
{
    private const int NearLayer = 0;
    private const int FarLayer = 1;
    private const float FarRadius = 420f;
    private const float FarCasterSize = 16f;

    /// <summary>Metres that the camera may travel before the far map follows.</summary>
    private const float FarSlack = 60f;

    /// <summary>Frames between looks at whether the far map's casters have changed.</summary>
    private const int FarCheckFrames = 45;

    /// <summary>How far surfaces are lifted for the look-up, in texels.</summary>
    private const float NormalLift = 1.4f;

    private readonly uint texture = Gl.Make(Gl.GenTextures);
    private readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    private readonly DrawList casters = new();
    private int size;
    private Viewpoint near;
    private Viewpoint far;
    private Atmosphere? farScene;
    private int farSignature;
    private int farAge;

    /// <summary>Has the far map drawn at the next update, whatever it costs.</summary>
    public void Invalidate() => far = default;

    public void Update(Survey survey, in Viewpoint camera, Lighting lighting, QualityProfile quality)
    {
        Resize(quality.ShadowSize);
        var sun = Quaternion.Facing(-lighting.ToSun, MathF.Abs(lighting.ToSun.Y) > 0.999f ? Vector3.Forward : Vector3.Up);
        near = Aim(camera.Position + camera.Forward * (quality.ShadowRadius * 0.6f), sun, quality.ShadowRadius);
        casters.GatherCasters(survey, near, lighting, minSize: 0f);
        Draw(NearLayer);

        var wanted = Aim(camera.Position, sun, FarRadius);
        var isStale = far == default || farScene != lighting.Atmosphere || far.Position.DistanceTo(wanted.Position) > FarSlack;
        if (isStale || ++farAge >= FarCheckFrames)
            UpdateFar(survey, lighting, wanted, isStale || far.Rotation != sun);
    }

    public void Apply(ref ViewConstants view)
    {
        view.NearShadow = near.ViewProjection;
        view.FarShadow = far.ViewProjection;
        view.ShadowTexels = new Vector2(near.HalfHeight, far.HalfHeight) * (2f * NormalLift / size);
        view.ShadowStep = 1f / size;
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2DArray, texture);
    }

    private void UpdateFar(Survey survey, Lighting lighting, in Viewpoint wanted, bool isStale)
    {
        farAge = 0;
        farScene = lighting.Atmosphere;
        if (isStale)
            far = wanted;
        casters.GatherCasters(survey, far, lighting, FarCasterSize);

        var signature = 0;
        foreach (ref readonly var instance in casters.Instances)
            signature += instance.Placement.GetHashCode();
        if (isStale || signature != farSignature)
            Draw(FarLayer);
        farSignature = signature;
    }

    /// <summary>Centres a map on whole texels, so that the edges of shadows hold still while the camera moves.</summary>
    private Viewpoint Aim(Vector3 center, Quaternion sun, float radius)
    {
        const float TallestCaster = 260f;
        var texel = 2f * radius / size;
        var snapped = sun * (Vector3.Round(sun.Inverted * center / texel) * texel);
        return new Viewpoint(snapped, sun, IsOrthographic: true, radius, Aspect: 1f, -radius - TallestCaster, radius * 2f + 100f);
    }

    private void Draw(int layer)
    {
        Painter.ResetState();
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTextureLayer(Gl.Framebuffer, Gl.DepthAttachment, texture, 0, layer);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        Gl.Viewport(0, 0, size, size);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1f, 2f);
        painter.PaintDepth(casters);
    }

    private void Resize(int newSize)
    {
        if (size == newSize)
            return;

        size = newSize;
        Invalidate();
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2DArray, texture);
        Gl.TexImage3D(Gl.Texture2DArray, 0, Gl.Depth16, size, size, 2, 0, Gl.Depth, Gl.Float, null);
        TextureStore.SetSampling(Gl.Texture2DArray, Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.CompareFunction, Gl.LessOrEqual);
    }
}
