namespace Breakwater.Engine;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class WidgetPart : Component
{
    private Widget? widget;

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public Widget Widget => widget ??= Object.GetOrAdd<Widget>();
}
