namespace Breakwater.Engine;

/// <summary>
/// A texture that shows a model, framed to fit on a clear ground. It is drawn on the graphics card when first shown and never before.
/// </summary>
public sealed class ModelPicture : Texture
{
    private const float Lens = 0.2f;

    private readonly Func<SceneObject>? model;
    private readonly Mesh? mesh;

    /// <param name="model">Gives the object to show, such as a template's root. Its active mesh views are drawn as they stand.</param>
    public ModelPicture(Func<SceneObject> model, int width = 256, int height = 256)
        : base(width, height, static _ => { }) => this.model = model;

    public ModelPicture(Mesh mesh, int width = 256, int height = 256)
        : base(width, height, static _ => { }) => this.mesh = mesh;

    /// <summary>The heading of the camera in degrees: 180 looks the model in the face, 270 at its right side.</summary>
    public float Yaw { get; init; } = 220f;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 15f;

    public float Roll { get; init; }

    /// <summary>Above 1 the picture is cropped.</summary>
    public float Zoom { get; init; } = 0.92f;

    /// <summary>Where a cropped picture is centred, from -1 (feet) to 1 (head).</summary>
    public float Focus { get; init; }

    /// <summary>Studio light from over the camera's left shoulder.</summary>
    public Sky Light => Sky.Day with { SunYaw = Yaw + 35f, SunPitch = 38f };

    /// <summary>Fills a list with the model and returns the viewpoint that frames it.</summary>
    public Viewpoint Compose(DrawList list, Lighting lighting)
    {
        var rotation = Quaternion.FromAngles(Pitch, Yaw, Roll);
        var viewpoint = new Viewpoint(Vector3.Zero, rotation, IsOrthographic: false, Lens, (float)Width / Height, 1f, 2f);
        lighting.Reset(Light);
        list.Begin(viewpoint, lighting);
        if (mesh is not null)
            list.Add(mesh, new Material(), Matrix4x4.Identity, Color.White);
        if (model is not null)
            AddViews(model(), list);
        list.End();
        return Frame(viewpoint, list.Extent(rotation));
    }

    private static void AddViews(SceneObject root, DrawList list)
    {
        foreach (var view in root.GetAll<MeshView>())
        {
            if (view.Enabled && view.MinDistance == 0f)
                view.Draw(list);
        }

        foreach (var child in root.Children)
        {
            if (child.Active)
                AddViews(child, list);
        }
    }

    private Viewpoint Frame(Viewpoint viewpoint, Bounds extent)
    {
        if (extent.IsEmpty)
            return viewpoint;

        var half = extent.HalfSize;
        var distance = MathF.Max(half.Y, half.X / viewpoint.Aspect) / (Lens * Zoom) + half.Z * 0.6f;
        var eye = extent.Center + new Vector3(0f, Focus * half.Y * MathF.Max(0f, 1f - 1f / Zoom), -distance);
        return viewpoint with { Position = viewpoint.Rotation * eye, Near = distance * 0.05f, Far = (distance + half.Z) * 2f };
    }
}
