namespace Breakwater.Engine;

/// <summary>
/// The root of a tree of widgets. A screen canvas covers the window and is scaled so that 1920 by 1080 units always fit: a wider
/// or taller window adds room. A canvas inside another only lifts its part of the tree to its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : WidgetPart
{
    public static readonly Vector2 ReferenceSize = new(1920f, 1080f);

    /// <summary>Metres. A canvas may hang on a wall, or a little inside it, without being hidden by it.</summary>
    private const float WallMargin = 0.2f;

    /// <summary>Higher orders are drawn later and pointed at first.</summary>
    public int SortOrder;

    /// <summary>
    /// Stands at its object's pose, facing back along z, and is drawn over the main camera's view unless fixed scenery hides its
    /// origin. It takes no pointer.
    /// </summary>
    public bool InWorld;

    /// <summary>Scenery stands between the main camera and this canvas in the world.</summary>
    internal bool IsHidden { get; private set; }

    /// <summary>Pixels to a unit on screen canvases.</summary>
    public static float ScreenScale => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    /// <summary>Adds the objects whose graphics take the pointer at a screen point, topmost first.</summary>
    public void Cast(Vector2 point, List<SceneObject> hits)
    {
        if (!InWorld)
            Cast(Object, point, hits);
    }

    /// <summary>Sizes a root canvas to the window.</summary>
    internal void FitScreen()
    {
        if (InWorld || Object.Parent?.GetAbove<Canvas>() is not null)
            return;

        Widget.Size = Screen.Size / ScreenScale;
        var position = new Vector3(Screen.Size * Widget.Pivot, 0f);
        if (Object.LocalScale.X == ScreenScale && Object.Position == position)
            return;

        Object.LocalScale = new Vector3(ScreenScale);
        Object.Position = position;
    }

    /// <summary>People and vehicles hide nothing: a bar would flicker as they pass, and its own bearer would hide it.</summary>
    internal void LookOut()
    {
        IsHidden = false;
        if (!InWorld || Camera.Main?.Object.Position is not { } eye)
            return;

        using var hits = Scratch<RayHit>.Take();
        Physics.RayAll(eye, Object.Position - eye, hits.Items, eye.DistanceTo(Object.Position) - WallMargin, triggers: false);
        IsHidden = hits.Items.Exists(static hit => hit.Body is null);
    }

    protected override void OnEnabled()
    {
        FitScreen();
        UiSystem.Current.Canvases.Add(this);
    }

    protected override void OnDisabled() => UiSystem.Current.Canvases.Remove(this);

    private static void Cast(SceneObject node, Vector2 point, List<SceneObject> hits)
    {
        if (node.Get<WidgetGroup>() is { Enabled: true, TakesPointer: false })
            return;

        if (node.Get<Mask>() is not { Enabled: true } mask || mask.Shows(point))
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].Active && !node.Children[i].Has<Canvas>())
                    Cast(node.Children[i], point, hits);
            }
        }

        if (node.Get<Graphic>() is { Enabled: true, TakesPointer: true } graphic && graphic.Widget.Contains(point))
            hits.Add(node);
    }
}
