namespace Breakwater.Engine;

/// <summary>A band that its object leaves behind, which narrows and fades with age. The texture's u runs from head to tail.</summary>
public sealed class TrailView : View
{
    /// <summary>Seconds for which a point lasts.</summary>
    public float Lifetime = 0.5f;

    /// <summary>Metres, at the head.</summary>
    public float Width = 0.2f;

    public float EndWidth;

    /// <summary>The colour at the tail; unless given, that of the head faded to nothing.</summary>
    public Color? EndColor;

    /// <summary>Metres between points.</summary>
    public float Spacing = 0.25f;

    /// <summary>While false nothing is added, and what is there runs out.</summary>
    public bool IsEmitting = true;

    /// <summary>Lies level, like a skid mark or a wake, instead of facing the camera.</summary>
    public bool LiesFlat;

    private readonly List<Mark> marks = [];
    private bool wasEmitting;

    public TrailView() => Material = Material.Translucent(Color.White);

    public override Bounds Bounds
    {
        get
        {
            if (marks.Count == 0)
                return Bounds.Empty;
            var bounds = Bounds.Around(Object.Position, Vector3.Zero);
            foreach (var mark in marks)
                bounds = bounds.Including(mark.Position);
            return bounds.Grown(MathF.Max(Width, EndWidth));
        }
    }

    /// <summary>Call after moving the object by a jump, or the trail spans it.</summary>
    public void Clear()
    {
        marks.Clear();
        wasEmitting = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var expired = 0;
        while (expired < marks.Count && AgeOf(marks[Math.Min(expired + 1, marks.Count - 1)]) >= 1f)
            expired++;
        marks.RemoveRange(0, expired);

        var isFirst = !wasEmitting || marks.Count == 0;
        if (IsEmitting && (isFirst || marks[^1].Position.DistanceTo(Object.Position) >= Spacing))
            marks.Add(new Mark(Object.Position, Clock.Now, isFirst));
        wasEmitting = IsEmitting;
    }

    protected internal override void Draw(DrawList list)
    {
        var sketch = list.Sketch(Material);
        Vector3? facing = LiesFlat ? Vector3.Up : null;
        foreach (var mark in marks)
        {
            if (mark.IsFirst)
                sketch.EndRibbon(list.Viewpoint, facing);
            Knot(sketch, mark.Position, AgeOf(mark));
        }

        if (wasEmitting)
            Knot(sketch, Object.Position, 0f);
        sketch.EndRibbon(list.Viewpoint, facing);
    }

    private float AgeOf(Mark mark) => Maths.Clamp01((Clock.Now - mark.Time) / Lifetime);

    private void Knot(Sketch sketch, Vector3 position, float age) =>
        sketch.Knot(position, Maths.Lerp(Width, EndWidth, age), Color.LerpTo(EndColor ?? Color.WithAlpha(0f), age), age);

    private readonly record struct Mark(Vector3 Position, float Time, bool IsFirst);
}
