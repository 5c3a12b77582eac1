/// <summary>An area to drag over. To look around with it, give it the "_R" axis names.</summary>
public sealed class TouchPad : SwipeWidget
{
    public float Sensitivity = 1f;
    public ControlStyle ControlType = ControlStyle.Look;

    protected override ControlStyle Style => ControlType;

    protected override void Track(Vector2 position, Vector2 swipe) => Write(swipe * Sensitivity);
}
