namespace Breakwater.Content;

/// <summary>While it is shown, something behind it is not drawn, and so cannot peep out round its edges. That thing stays active.</summary>
public sealed class Eclipse(WidgetPart covered) : Component
{
    protected override void OnEnabled() => covered.Object.GetOrAdd<WidgetGroup>().Alpha = 0f;

    protected override void OnDisabled() => covered.Object.Require<WidgetGroup>().Alpha = 1f;
}
