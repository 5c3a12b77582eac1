/*
 * Draws the batches of a DrawList into the framebuffer that the caller has bound, in colour
 * through Paint or as depth alone through PaintDepth. Both upload the view and the instances in
 * Prepare, then go batch by batch: choose shader features, set state, and let Draw issue the call.
 * The caller sets the viewport, clears, and calls ResetState before and after, because batches
 * leave their state behind. BeginFrame zeroes the counters that later draws add to.
 */
namespace Breakwater.Desktop;

/// <summary>Turns draw lists into OpenGL calls, on whichever framebuffer is bound.</summary>
internal sealed unsafe class Painter(TextureStore textures)
{
    /// <summary>As many as light.glsl adds up without <see cref="ShaderFeatures.MoreLamps"/>.</summary>
    private const int FewLamps = 4;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh.Data));
    /// <summary>
    /// Keyed by the exact combination of flags. Use builds a program the first time its combination
    /// is needed and keeps it.
    /// </summary>
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    /// <summary>
    /// Holds the loose quads of the list being drawn. Prepare refills it, so its content belongs to
    /// one list at a time.
    /// </summary>
    private readonly GpuMesh sketch = new();
    private readonly uint instances = Gl.Make(Gl.GenBuffers);
    private readonly uint viewConstants = Gl.Make(Gl.GenBuffers);
    /// <summary>
    /// A core profile refuses to draw without a vertex array bound, so CoverView binds this empty
    /// one.
    /// </summary>
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        meshes.EndFrame();
    }

    /// <param name="shadows">The features that make lit surfaces read the shadow maps, if they should.</param>
    public void Paint(DrawList list, in ViewConstants view, ShaderFeatures shadows, bool withSky)
    {
        Prepare(list, view);
        Bind(ShaderProgram.NoiseUnit, NatureNoise.Texture);
        // With 4 lamps only Lamps is set; with 5, MoreLamps joins it. The flags reach only batches
        // that are lamplit.
        var lamps = ShaderFeatures.Lamps | (list.Lighting.Lamps.Length > FewLamps ? ShaderFeatures.MoreLamps : 0);
        foreach (ref readonly var batch in list.Batches)
        {
            // The sky goes in once, ahead of the first batch after the solid pass: solid things
            // can then hide it by depth, and blended things lie over it. This relies on batches
            // being ordered by pass. A list without such a batch gets its sky after the loop.
            if (withSky && batch.Pass > DrawPass.Solid)
            {
                PaintSky(list.Lighting.Sky);
                withSky = false;
            }

            var constants = MaterialConstants.Of(batch, list.Lighting.Sky.Darkness);
            SetState(batch);
            Draw(list, batch, FeaturesOf(batch, constants, batch.IsLamplit ? shadows | lamps : shadows), constants);
        }

        if (withSky)
            PaintSky(list.Lighting.Sky);
    }

    public void PaintDepth(DrawList list)
    {
        // Only the matrix is filled in; the other view constants stay zero.
        Prepare(list, new ViewConstants { ViewProjection = list.Viewpoint.ViewProjection });
        foreach (ref readonly var batch in list.Batches)
        {
            var features = ShaderFeatures.DepthOnly | (batch.BoneCount > 0 ? ShaderFeatures.Skinned : 0);
            // Cutouts need their texture here too, or their holes would be filled in the depth
            // picture.
            if (batch.Material is { Blending: Blending.Cutout, Texture: not null })
                features |= ShaderFeatures.Textured | ShaderFeatures.Cutout;
            // Only the sides are set, not the full SetState, which would switch off the polygon
            // offset that ShadowMaps turns on before calling.
            SetSides(batch);
            Draw(list, batch, features, MaterialConstants.Of(batch, darkness: 0f));
        }
    }

    /// <summary>Copies a picture over the whole framebuffer with its edges softened.</summary>
    public void PaintSmoothed(uint texture)
    {
        Gl.Disable(Gl.DepthTest);
        // Binds to whichever texture unit is active, so ResetState, which selects unit 0, must
        // have run before.
        Gl.BindTexture(Gl.Texture2D, texture);
        CoverView(ShaderFeatures.Smoothing);
    }

    /// <summary>The state that clearing, copying and depth passes start from.</summary>
    public static void ResetState()
    {
        Gl.Enable(Gl.DepthTest);
        // Clearing depth obeys this mask, so it has to be on again after blended batches or the
        // sky.
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.ActiveTexture(Gl.Texture0);
    }

    private static ShaderFeatures FeaturesOf(in DrawBatch batch, in MaterialConstants constants, ShaderFeatures light)
    {
        var material = batch.Material;
        // Water returns early: bones, textures, tint and dithering of the batch add no features to
        // it.
        if (material.Shading == Shading.Water)
            return ShaderFeatures.Water | light;

        var features = material.Shading == Shading.Lit ? ShaderFeatures.Lit | light : ShaderFeatures.None;
        if (batch.BoneCount > 0)
            features |= ShaderFeatures.Skinned;
        // Cutout is added only together with a texture.
        if (material.Texture is not null)
            features |= ShaderFeatures.Textured | (material.Blending == Blending.Cutout ? ShaderFeatures.Cutout : 0);
        if (material.GlowTexture is not null && constants.Glows)
            features |= ShaderFeatures.GlowTextured;
        if (material.HasTintMask)
            features |= ShaderFeatures.TintMask;
        if (material.GivesWay)
            features |= ShaderFeatures.GivesWay;
        if (batch.IsDithered)
            features |= ShaderFeatures.Dithered;
        return features;
    }

    private static void SetState(in DrawBatch batch)
    {
        SetSides(batch);
        Gl.Switch(Gl.Blend, batch.IsBlended);
        Gl.Switch(Gl.DepthTest, batch.Pass != DrawPass.OnTop);
        Gl.Switch(Gl.PolygonOffsetFill, batch.Pass == DrawPass.Decal);
        // Blended batches are tested against depth but do not write it, so they cannot hide what
        // is drawn after them.
        Gl.DepthMask((byte)(batch.IsBlended ? 0 : 1));
    }

    private static void SetSides(in DrawBatch batch)
    {
        // Loose quads, which have no mesh, are drawn from both sides whatever the material says.
        Gl.Switch(Gl.CullFace, !batch.Material.IsTwoSided && batch.Mesh is not null);
        // Front faces wind clockwise here; mirroring reverses the winding, so the rule is reversed
        // with it.
        Gl.FrontFace(batch.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
    }

    private void Prepare(DrawList list, in ViewConstants view)
    {
        Gl.Upload(Gl.UniformBuffer, viewConstants, new ReadOnlySpan<ViewConstants>(in view), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.ViewBinding, viewConstants);
        Gl.Upload(Gl.ArrayBuffer, instances, list.Instances, Gl.StreamDraw);
        if (!list.SketchIndices.IsEmpty)
            sketch.Fill(list.SketchVertices, list.SketchIndices, Gl.StreamDraw);
    }

    private void Draw(DrawList list, in DrawBatch batch, ShaderFeatures features, in MaterialConstants constants)
    {
        // The program must be in use before its constants and bones are set.
        var program = Use(features);
        program.SetMaterial(constants);
        if (batch.BoneCount > 0)
            program.SetBones(list.Bones.Slice(batch.FirstBone, batch.BoneCount));
        if ((features & ShaderFeatures.GlowTextured) != 0)
            Bind(ShaderProgram.GlowUnit, batch.Material.GlowTexture!);
        if ((features & ShaderFeatures.Textured) != 0)
            Bind(ShaderProgram.MainUnit, batch.Material.Texture!);

        // A quad is two triangles, or 6 indices: FirstQuad 3 with QuadCount 2 gives first 18 and
        // count 12. A mesh is drawn whole.
        var (first, count) = batch.Mesh is null ? (batch.FirstQuad * 6, batch.QuadCount * 6) : (0, batch.Mesh.Indices.Length);
        (batch.Mesh is null ? sketch : meshes[batch.Mesh]).Draw(first, count, instances, batch.FirstInstance, batch.InstanceCount);
        DrawCalls++;
        // 12 indices over 5 instances count as 12 / 3 * 5 = 20 triangles.
        Triangles += count / 3 * batch.InstanceCount;
    }

    private void PaintSky(Sky sky)
    {
        Gl.Enable(Gl.DepthTest);
        // The sky is tested against depth but leaves none of its own.
        Gl.DepthMask(0);
        CoverView(ShaderFeatures.Sky | (sky.Darkness > 0f ? ShaderFeatures.Stars : 0));
    }

    private void CoverView(ShaderFeatures features)
    {
        Use(features);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        // One triangle of three vertices; no attributes are supplied, so the shader has to place
        // the corners itself.
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCalls++;
    }

    private ShaderProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs.Add(features, program = new ShaderProgram(features));
        program.Use();
        return program;
    }

    private void Bind(uint unit, Texture texture)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, textures.Handle(texture));
    }
}
