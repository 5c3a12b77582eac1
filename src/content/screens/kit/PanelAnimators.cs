namespace Breakwater.Content;

/// <summary>
/// Animators for panels and ornaments. They run in real time and work through a <see cref="WidgetGroup"/>, so they leave the
/// layout alone, and they start again each time their object is shown.
/// </summary>
public static class PanelAnimators
{
    /// <summary>The parameter that a panel switcher sets.</summary>
    public const string Open = "Open";

    private static readonly ClipProperty Alpha = ClipProperty.Of<WidgetGroup>((group, value) => group.Alpha = Maths.Clamp01(value));
    private static readonly ClipProperty Zoom = ClipProperty.Of<WidgetGroup>((group, value) => group.Zoom = value);

    /// <summary>Fades in, and out once "Open" has been true and is false again. It is seen even if "Open" is never set.</summary>
    public static readonly AnimatorGraph Fade = Panel("Fade", Showing(0.18f, zoomFrom: 1f, overshoot: 1f));

    /// <summary>Like <see cref="Fade"/>, with a springy zoom. For panels that do not fill the screen.</summary>
    public static readonly AnimatorGraph Pop = Panel("Pop", Showing(0.24f, zoomFrom: 0.86f, overshoot: 1.02f));

    /// <summary>Swells and shrinks to ask for attention.</summary>
    public static readonly AnimatorGraph Pulse = Looping(new ClipBuilder("Pulse", 1f).Drive("", Zoom, (0f, 1f), (0.5f, 1.1f), (1f, 1f)));

    public static readonly AnimatorGraph Blink =
        Looping(new ClipBuilder("Blink", 1.2f).Drive("", Alpha, (0f, 1f), (0.6f, 0.3f), (1.2f, 1f)));

    /// <summary>Turns slowly about the pivot, as a <see cref="Scenery.Sunburst"/> should.</summary>
    public static readonly AnimatorGraph Spin = Looping(new ClipBuilder("Spin", 18f).Spin("", Vector3.Back));

    /// <summary>Pops in, stays for a while, fades and hides its object: a banner, a reward.</summary>
    public static AnimatorGraph Announcement(float seconds) => GraphBuilder.Playing(new ClipBuilder("Announcement", seconds)
        .Drive("", Alpha, time => MathF.Min(time / 0.15f, (seconds - time) / 0.35f))
        .Drive("", Zoom, (0f, 0.5f), (0.2f, 1.1f), (0.34f, 1f))
        .Event(seconds - Clock.FrameLength, SelfHiding.Cue)
        .Build());

    /// <summary>Gives the part an animator, by default the <see cref="Fade"/> that a panel switcher expects.</summary>
    public static T Animated<T>(this T part, AnimatorGraph? graph = null) where T : WidgetPart
    {
        part.Object.GetOrAdd<WidgetGroup>();
        return part.With(new SelfHiding()).With(new Animator { Graph = graph ?? Fade, Clock = AnimatorClock.Real });
    }

    /// <summary>The animator that <see cref="Animated"/> added, which is how a panel switcher knows a panel.</summary>
    public static Animator Animator(this WidgetPart part) => part.Object.Require<Animator>();

    private static AnimatorGraph Looping(ClipBuilder clip) => GraphBuilder.Playing(clip.Build(loops: true));

    private static Clip Showing(float seconds, float zoomFrom, float overshoot) => new ClipBuilder("Show", seconds)
        .Drive("", Alpha, (0f, 0f), (seconds * 0.7f, 1f))
        .Drive("", Zoom, (0f, zoomFrom), (seconds * 0.65f, overshoot), (seconds, 1f))
        .Build();

    private static AnimatorGraph Panel(string name, Clip showing)
    {
        const float ClosingSeconds = 0.15f;
        var hiding = new ClipBuilder("Hide", ClosingSeconds).Drive("", Alpha, (0f, 1f), (ClosingSeconds, 0f)).Build();
        var graph = new GraphBuilder(name);
        var open = graph.Bool(Open);
        var shown = graph.State("Shown", showing);
        var opened = graph.State("Open", showing);
        var closed = graph.State("Closed", hiding);
        shown.To(opened, open, fade: 0f);
        opened.To(closed, !open, fade: 0f);
        closed.To(opened, open, fade: 0f);
        return graph.Build();
    }
}
