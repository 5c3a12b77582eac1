using SkiaSharp;

namespace Breakwater.Content;

/// <summary>Distant gulls: cards that face the camera and play one wingbeat from a sheet of four frames.</summary>
public static class Gulls
{
    /// <summary>Pixels across one frame.</summary>
    private const int Cell = 64;

    /// <summary>Pixels by which the wing tips are raised, frame by frame.</summary>
    private static readonly float[] Beat = [16f, 4f, -10f, 0f];

    private static readonly Texture Sheet = new(2 * Cell, 2 * Cell, PaintSheet);

    private static readonly Mesh Card = new(b => b.Quad(new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)));

    /// <summary>A flock that wheels round a point, each bird wider and higher than the last.</summary>
    public static void Circling(SceneObject parent, Vector3 centre, int count)
    {
        for (int index = 0; index < count; index++)
        {
            SceneObject orbit = parent.AddChild("Orbit", centre);
            orbit.LocalRotation = Quaternion.FromYaw(137f * index);
            orbit.Add(new SteadyRotator { rotate_y = 22f - 2f * index });

            SceneObject gull = orbit.AddChild("Gull", new Vector3(8f + 2f * index, 1.3f * index, 0f));
            gull.Add<BillBoard>();
            gull.Add(new MeshView { Mesh = Card, Material = Material.Translucent(Color.White, Sheet), CastsShadow = false });
            gull.Add(new AnimateTiledTextureOnTrail { _framesPerSecond = 6f + 0.5f * index });
        }
    }

    private static void PaintSheet(SKCanvas canvas)
    {
        foreach ((int frame, float lift) in Beat.Index())
        {
            Vector2 body = new Vector2(frame % 2 + 0.5f, frame / 2 + 0.55f) * Cell;
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Vector2 elbow = body + new Vector2(12f * side, -6f - lift / 2f);
                canvas.Stroke(Color.Hex(0x55606E), 3f, elbow, body + new Vector2(26f * side, -lift));
                canvas.Stroke(Color.White, 5f, body, elbow);
            }
            canvas.Circle(body.X, body.Y, 4.5f, Color.White);
        }
    }
}
