namespace Breakwater.Engine;

/// <summary>Looks along its object's forward axis. Screen points are pixels from the bottom left; viewport points 0 to 1.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Degrees from the bottom of the view to the top.</summary>
    public float FieldOfView = 60f;

    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    public bool IsOrthographic;

    /// <summary>Metres from the middle of an orthographic view to its top.</summary>
    public float HalfHeight = 5f;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth;

    public LayerMask Mask = LayerMask.All;
    public Backdrop Backdrop;
    public Color BackdropColor = Color.Black;

    /// <summary>The share of the screen or target that it fills.</summary>
    public Rect Viewport = new(0f, 0f, 1f, 1f);

    /// <summary>Where it draws; null for the screen.</summary>
    public RenderTexture? Target;

    /// <summary>What the view is about, if anything: scenery whose material gives way is not drawn between it and the camera.</summary>
    public Vector3? Subject;

    /// <summary>Metres round the line from the camera to its subject within which such scenery is left out.</summary>
    public float SubjectClearance = 1f;

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or failing that the first that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Stage.Current.Cameras;
            return cameras.Find(static camera => camera.Object.Tag == MainTag) ?? cameras.Find(static camera => camera.Target is null);
        }
    }

    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => PixelRect is { IsEmpty: false } rect ? rect.Width / rect.Height : 1f;

    public Viewpoint Viewpoint => new(
        Object.Position, Object.Rotation, IsOrthographic,
        IsOrthographic ? HalfHeight : MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f), Aspect, NearClip, FarClip);

    /// <summary>Whether any of the box is in the field of view, hidden or not. For many boxes, keep <c>Viewpoint.Frustum</c>.</summary>
    public bool Sees(Bounds box) => Viewpoint.Frustum.Touches(box);

    /// <summary>The result's z is metres ahead of the camera, and negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.Project(point);

    public Vector3 ViewportToWorld(Vector3 point) => Viewpoint.Unproject(point);

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = WorldToViewport(point);
        return new Vector3(PixelRect.Min + projected.XY * PixelRect.Size, projected.Z);
    }

    public Vector2 ScreenToViewport(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    /// <summary>The ray through a point of the view, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var viewpoint = Viewpoint;
        var direction = (viewpoint with { Position = Vector3.Zero }).Unproject(new Vector3(point, 1f));
        return new Ray(viewpoint.Unproject(new Vector3(point, NearClip)), IsOrthographic ? viewpoint.Forward : direction);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(ScreenToViewport(point));

    /// <summary>What it sees now; null in a run without a window.</summary>
    public Texture? Photograph(int width, int height) => Stage.Current.Photographer?.Photograph(this, width, height);

    protected override void OnEnabled() => Stage.Current.Cameras.Add(this);

    protected override void OnDisabled() => Stage.Current.Cameras.Remove(this);
}
