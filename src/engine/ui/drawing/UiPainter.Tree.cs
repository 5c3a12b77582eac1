/*
 * Walks a canvas's objects depth first and lets each widget's graphic paint through Quad. On the
 * way down, Paint combines each node's pose and look with those above it, and PaintOwn stores them
 * in the shared toCanvas and look fields just before the graphic runs. Masks pile up in maskPlanes
 * for the children and are taken off on the way back. Quad hands its finished polygons to Project,
 * which relies on inWorld as the two entry methods set it.
 */
namespace Breakwater.Engine;

internal sealed partial class UiPainter
{
    private const int MaskCornerSteps = 12;

    private static readonly Look Untouched = new(Alpha: 1f, Brightness: 0f, Saturation: 1f);

    private (SceneObject Canvas, Camera Camera)? inWorld;

    public void PaintOnScreen(Canvas canvas)
    {
        (Scale, inWorld) = (Canvas.ScreenScale, null);
        Paint(canvas.Object, Matrix4x4.CreateTranslation(canvas.Object.Position), Untouched);
    }

    /// <summary>
    /// Positions stay in canvas units, one pixel to each, until Project takes them through the
    /// canvas object to the screen.
    /// </summary>
    public void PaintInWorld(Canvas canvas, Camera camera)
    {
        (Scale, inWorld) = (1f, (canvas.Object, camera));
        Paint(canvas.Object, Matrix4x4.Identity, Untouched);
    }

    /// <summary>Takes the corners of a canvas in the world to the screen. False when one is behind the camera.</summary>
    private bool Project(Span<UiVertex> corners)
    {
        if (inWorld is not var (canvas, camera))
            return true;

        // Corners are overwritten one by one, so after a false the span may be half converted and
        // Quad drops the whole polygon.
        foreach (ref var corner in corners)
        {
            var seen = camera.WorldToScreen(canvas.PointToWorld(new Vector3(corner.Position, 0f)));
            if (seen.Z < camera.NearClip)
                return false;
            corner.Position = seen.XY;
        }

        return true;
    }

    private void Paint(SceneObject node, Matrix4x4 pose, Look inherited)
    {
        var widget = node.Get<Widget>();
        if (node.Get<WidgetGroup>() is { Enabled: true } group)
        {
            inherited = inherited.Inside(group);
            var middle = new Vector3(widget?.Rect.Center ?? default, 0f) * Scale;
            var shift = new Vector3(Vector2.Round(group.Shift * Scale), 0f);
            // The leftmost matrix applies first: zoom about the widget's middle, then the shift in
            // whole pixels, then the node's own pose.
            pose = Matrix4x4.CreateScale(group.Zoom, middle) * Matrix4x4.CreateTranslation(shift) * pose;
        }

        if (inherited.Alpha < Invisible)
            return;

        // Counted before the widget adds its mask, so cutting back to this number leaves the
        // siblings unmasked. The mask is added after the widget's own graphic is painted and so
        // cuts only what lies below it.
        int outerPlanes = maskPlanes.Count;
        if (widget is not null)
            PaintOwn(widget, pose, inherited);

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && !child.Has<Canvas>())
                Paint(child, LocalPose(child) * pose, inherited);
        }

        maskPlanes.RemoveRange(outerPlanes, maskPlanes.Count - outerPlanes);
    }

    private void PaintOwn(Widget widget, in Matrix4x4 pose, Look inherited)
    {
        look = inherited;
        toCanvas = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        // An unscaled widget lands on whole pixels, 10.4 becoming 10, which keeps drawings made at
        // their exact size sharp.
        if (toCanvas is { M11: 1f, M22: 1f })
            toCanvas.Translation = Vector2.Round(toCanvas.Translation);

        if (widget.Object.Get<Graphic>() is { Enabled: true } graphic)
            graphic.Paint(this);
        if (widget.Object.Get<Mask>() is { Enabled: true } mask)
            AddMask(ToPixels(widget.Rect), mask.RadiusInUse * Scale);
    }

    private Matrix4x4 LocalPose(SceneObject node)
    {
        node.Get<Widget>()?.FollowParent();
        // Only the position is multiplied by Scale, because ToPixels has already scaled the
        // rectangles.
        return Matrix4x4.CreateScale(node.LocalScale)
            * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
            * Matrix4x4.CreateTranslation(node.LocalPosition * Scale);
    }

    /// <summary>Fences the rounded rectangle in with its tangents.</summary>
    private void AddMask(Rect area, float radius)
    {
        // The planes are in canvas space, since Quad cuts by them after its transform. A rounded
        // mask gets 48 tangents, 7.5 degrees apart; a radius of zero gets 4, one for each side.
        var core = area.Grown(-radius);
        int steps = 4 * (radius > 0f ? MaskCornerSteps : 1);
        for (int i = 0; i < steps; i++)
        {
            float angle = 360f * i / steps;
            var outward = new Vector2(Maths.Cos(angle), Maths.Sin(angle));
            var corner = new Vector2(outward.X > 0f ? core.Max.X : core.X, outward.Y > 0f ? core.Max.Y : core.Y);
            var touchingAt = Vector2.Transform(corner + outward * radius, toCanvas);
            maskPlanes.Add(new HalfPlane(touchingAt, Vector2.TransformNormal(-outward, toCanvas)));
        }
    }
}
