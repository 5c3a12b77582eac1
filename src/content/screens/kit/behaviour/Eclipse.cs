namespace Breakwater.Content;

/// <summary>
/// While it is shown, something behind it is not drawn, and so cannot peep out round its edges. That thing stays active. Several may
/// cover one thing, which comes back only when the last of them goes.
/// </summary>
public sealed class Eclipse(WidgetPart covered) : Component
{
    protected override void OnEnabled() => Count(+1);

    protected override void OnDisabled() => Count(-1);

    private void Count(int change)
    {
        Covers covers = covered.Object.GetOrAdd<Covers>();
        covers.Count = Math.Max(0, covers.Count + change);
        covered.Object.GetOrAdd<WidgetGroup>().Alpha = covers.Count > 0 ? 0f : 1f;
    }

    /// <summary>How many eclipses are shown in front of its object.</summary>
    private sealed class Covers : Component
    {
        public int Count;
    }
}
