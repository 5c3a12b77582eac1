namespace Breakwater.Engine;

/// <summary>
/// Looks over what the screen canvases show for text that overflows, widgets that are cut off or spill from their layout, and
/// widgets that overlap. What <see cref="Widget.Floats"/> may overlap the rest of its parent, and a <see cref="Modal"/> panel or
/// another canvas may cover what is behind it.
/// </summary>
public sealed class LayoutAudit
{
    private const float SlackPixels = 1.5f;

    private readonly List<string> faults = [];
    private readonly List<Solid> solids = [];

    /// <summary>The narrowest, the usual and the widest window, in pixels.</summary>
    public static IReadOnlyList<Vector2> WindowSizes { get; } = [new(1024f, 768f), new(1280f, 720f), new(2560f, 1080f)];

    private LayoutAudit()
    {
    }

    /// <summary>One line for each fault at the present screen size.</summary>
    public static List<string> Faults()
    {
        var audit = new LayoutAudit();
        UiSystem.Current.LayOut();
        foreach (var canvas in UiSystem.Current.ShownCanvases.Where(canvas => !canvas.InWorld))
            audit.Visit(canvas.Object, new Surroundings(canvas.Object, Window: null));
        audit.FindOverlaps();
        return audit.faults;
    }

    /// <summary>The faults in the narrowest, the usual and the widest window. No frame runs in between.</summary>
    public static List<string> FaultsAtEverySize()
    {
        var world = World.Current;
        var original = world.ScreenSize;
        List<string> faults = [];
        foreach (var size in WindowSizes)
        {
            world.ScreenSize = size;
            faults.AddRange(Faults().Select(fault => $"{size.X}x{size.Y}: {fault}"));
        }

        world.ScreenSize = original;
        UiSystem.Current.LayOut();
        return faults;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Grown(SlackPixels).Min, inner.Min)
        && Vector2.LessThanOrEqualAll(inner.Max, outer.Grown(SlackPixels).Max);

    private void Visit(SceneObject node, Surroundings around)
    {
        if (node.Get<WidgetGroup>() is { Enabled: true, Alpha: <= 0f })
            return;

        if (node.Has<Modal>())
            around = around with { Layer = node };
        if (node.Get<Widget>() is { } widget)
        {
            Inspect(widget, around);
            if (node.Has<Mask>())
                around = around with { Window = widget.ScreenRect.Intersection(around.Window ?? widget.ScreenRect) };
        }

        foreach (var child in node.Children)
        {
            if (child.Active && !child.Has<Canvas>())
                Visit(child, around);
        }
    }

    private void Inspect(Widget widget, Surroundings around)
    {
        var node = widget.Object;
        if (!widget.Floats && node.Parent?.Get<Layout>() is { Enabled: true } layout && !Holds(layout.Widget.ScreenRect, widget.ScreenRect))
            faults.Add($"{node.Path} spills out of its layout");
        if (node.Get<Label>() is { Enabled: true, Text.Length: > 0, Overflows: true } label)
            faults.Add($"{node.Path} is too small for \"{label.Text}\"");
        if (Solid.Of(widget, around) is not { } solid)
            return;

        if (!Holds(new Rect(0f, 0f, Screen.Width, Screen.Height), solid.Area))
            faults.Add($"{node.Path} is cut off by the screen");
        solids.Add(solid);
    }

    private void FindOverlaps()
    {
        for (int i = 0; i < solids.Count; i++)
        {
            foreach (var other in solids.Take(i).Where(solids[i].Clashes))
                faults.Add($"{solids[i].Node.Path} overlaps {other.Node.Path}");
        }
    }

    /// <param name="Layer">The nearest canvas or modal panel.</param>
    /// <param name="Window">What the masks leave to be seen.</param>
    private readonly record struct Surroundings(SceneObject Layer, Rect? Window);

    /// <summary>A <see cref="Widget.Outline"/> as far as the masks let it be seen.</summary>
    private readonly record struct Solid(SceneObject Node, Rect Area, float Radius, Surroundings Around)
    {
        public static Solid? Of(Widget widget, Surroundings around)
        {
            var shape = widget.Outline;
            var seen = shape.Area.Intersection(around.Window ?? shape.Area);
            float radius = MathF.Min(shape.Radius, MathF.Min(seen.Width, seen.Height) / 2f);
            return seen.IsEmpty ? null : new Solid(widget.Object, seen, radius, around);
        }

        public bool Clashes(Solid earlier) =>
            Around.Layer == earlier.Around.Layer && Touches(earlier)
            && !FloatsOver(earlier) && !earlier.FloatsOver(this) && !LiesOn(earlier);

        private bool FloatsOver(Solid other)
        {
            for (var node = Node; node is not null && !other.Node.IsWithin(node); node = node.Parent)
            {
                if (node.Get<Widget>() is { Floats: true } && other.Node.IsWithin(node.Parent!))
                    return true;
            }

            return false;
        }

        /// <summary>Anything may lie wholly on a panel, but only its own parts on a control, and nothing on text.</summary>
        private bool LiesOn(Solid below) =>
            Holds(below.Area, Area) && (Node.IsWithin(below.Node) || !below.Node.Has<Label>() && !below.Node.Has<Control>());

        private bool Touches(Solid other)
        {
            Rect core = Area.Grown(-Radius), otherCore = other.Area.Grown(-other.Radius);
            var apart = Vector2.Abs(core.Center - otherCore.Center) - (core.Size + otherCore.Size) / 2f;
            float distance = Vector2.Max(apart, Vector2.Zero).Length() + MathF.Min(0f, MathF.Max(apart.X, apart.Y));
            return distance < Radius + other.Radius - SlackPixels;
        }
    }
}
