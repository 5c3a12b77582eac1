namespace Breakwater.Engine;

/// <summary>Cuts the object's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : WidgetPart
{
    /// <summary><see cref="PanelSprite.Round"/> makes a porthole.</summary>
    public float CornerRadius;

    internal float RadiusInUse => MathF.Min(CornerRadius, MathF.Min(Widget.Size.X, Widget.Size.Y) / 2f);

    public bool Shows(Vector2 screenPoint)
    {
        var point = Widget.FromScreen(screenPoint);
        var core = Widget.Rect.Grown(-RadiusInUse);
        return point.DistanceTo(Vector2.Min(Vector2.Max(point, core.Min), core.Max)) <= RadiusInUse;
    }
}
