/*
 * Draws the painted interface through raylib's low-level layer, from triangles already sorted into
 * batches. Draw first frees the textures of sheets no longer listed, then uploads new patches of
 * the rest, and only then draws, since batches look up their sheet's texture in the shared
 * dictionary. Other textures come from the TextureStore.
 */
using Raylib_cs;

namespace Breakwater.Desktop;

/// <summary>Draws the interface: one call for each run of triangles that share a texture, which is mostly a single atlas page.</summary>
public sealed unsafe class UiRenderer : IOverlay
{
    /// <summary>
    /// Patches is how many of a sheet's patches have been sent. Upload resumes from there, so
    /// patches must be appended: a change to an earlier one would go unnoticed.
    /// </summary>
    private readonly Dictionary<UiSheet, (uint Texture, int Patches)> uploaded = [];

    public void Draw(World world, TextureStore textures, int width, int height)
    {
        var list = world.Get<UiSystem>().Paint();
        DropUnusedSheets(list.Sheets);
        for (int i = 0; i < list.Sheets.Count; i++)
            Upload(list.Sheets[i]);

        // The library only tracks its own changes of blending, so it has to see one.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (var batch in list.Batches)
        {
            // The lookup throws for a sheet missing from list.Sheets, because only those were
            // uploaded.
            uint texture = batch.Source is UiSheet sheet ? uploaded[sheet].Texture : textures.Handle((Texture)batch.Source);
            DrawTriangles(list.Vertices.Slice(batch.Start, batch.Count), texture, height);
        }

        // Puts back the ordinary alpha blending and culling for whatever is drawn next.
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    private static void DrawTriangles(ReadOnlySpan<UiVertex> vertices, uint texture, int screenHeight)
    {
        // Beginning a new kind of shape resets the texture, so that is set afterwards.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
        foreach (ref readonly var vertex in vertices)
        {
            // The cast cuts off fractions, so the added half rounds: 0.5 becomes 128, and 1 still
            // gives 255. Clamping first keeps values within a byte.
            var color = Vector4.Clamp(vertex.Color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
            Rlgl.Color4ub((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
            Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
            // Turns y over: 10 on a screen 720 high becomes 710.
            Rlgl.Vertex2f(vertex.Position.X, screenHeight - vertex.Position.Y);
        }

        Rlgl.End();
        // Sends the queued triangles at once, while this batch's texture and blending are in
        // force.
        Rlgl.DrawRenderBatchActive();
    }

    private void Upload(UiSheet sheet)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var (texture, done) = uploaded.GetValueOrDefault(sheet);
        if (texture == 0)
        {
            // Texture 0 means a sheet not seen before. Null reserves storage without contents,
            // which the patches then fill.
            texture = Rlgl.LoadTexture(null, sheet.Width, sheet.Height, Format, mipmapCount: 1);
            Gl.BindTexture(Gl.Texture2D, texture);
            TextureStore.SetSampling(Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        }

        for (; done < sheet.Patches.Count; done++)
        {
            var patch = sheet.Patches[done];
            fixed (byte* pixels = patch.Pixels)
                Rlgl.UpdateTexture(texture, patch.X, patch.Y, patch.Width, patch.Height, Format, pixels);
        }

        uploaded[sheet] = (texture, done);
    }

    private void DropUnusedSheets(IReadOnlyList<UiSheet> inUse)
    {
        // Dictionary permits Remove while it is being enumerated. A sheet that returns later
        // starts again with all its patches.
        foreach (var (sheet, (texture, _)) in uploaded)
        {
            if (inUse.Contains(sheet))
                continue;

            Rlgl.UnloadTexture(texture);
            uploaded.Remove(sheet);
        }
    }
}
