namespace Breakwater.Engine;

/// <summary>
/// Takes part in the frame's layout. Widths are settled before heights (axis 0, then 1), because wrapped text is as high as its
/// width makes it.
/// </summary>
internal interface ILayout
{
    SceneObject Object { get; }

    /// <summary>Sizes the widget to its content. Children have been measured.</summary>
    void Measure(int axis);

    /// <summary>Places the children. The widget has been placed.</summary>
    void Arrange(int axis);
}
