/// <summary>An on-screen control that reads the pointer's movement every frame for as long as it is pressed.</summary>
public abstract class SwipeWidget : AxisWidget, IPressHandler, IReleaseHandler
{
    public AxisOption AxesToUse;
    public string HorizontalAxisName = ThirdPersonInput.HorizontalName;
    public string VerticalAxisName = ThirdPersonInput.VerticalName;

    [NotCloned]
    private PointerEvent? pointerData;
    private Vector2 onDownPosition;
    private Vector2 previousTouchPos;

    /// <summary>It writes before anything in a frame reads, or a swipe would act a frame late and lose its end.</summary>
    protected SwipeWidget() => Order = int.MinValue;

    public enum ControlStyle
    {
        /// <summary>The direction from the control's resting point.</summary>
        Absolute,

        /// <summary>The direction from where the press began.</summary>
        Relative,

        /// <summary>The direction of this frame's movement.</summary>
        Swipe,

        /// <summary>This frame's movement, in longer screen sides.</summary>
        Look,
    }

    protected override (AxisOption Used, string Horizontal, string Vertical) Axes => (AxesToUse, HorizontalAxisName, VerticalAxisName);

    /// <summary>The screen point that <see cref="ControlStyle.Absolute"/> measures from. Read at the press.</summary>
    protected virtual Vector2 RestingPoint => Widget.ScreenRect.Center;

    protected abstract ControlStyle Style { get; }

    public virtual void OnPointerDown(PointerEvent? pointer)
    {
        ResetControl();
        if (pointer == null)
            return;

        pointerData = pointer;
        previousTouchPos = pointer.Position;
        onDownPosition = Style == ControlStyle.Absolute ? RestingPoint : pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer) => ResetControl();

    public override void ResetControl()
    {
        pointerData = null;
        Write(Vector2.Zero);
    }

    /// <summary>Runs every frame of a press, with the pointer's place and the swipe in this control's style.</summary>
    protected abstract void Track(Vector2 position, Vector2 swipe);

    protected override void OnFrame()
    {
        if (pointerData is not { Position: var position })
            return;

        Vector2 swipe = Style switch
        {
            ControlStyle.Look => (position - previousTouchPos) / MathF.Max(Screen.Width, Screen.Height),
            ControlStyle.Swipe => (position - previousTouchPos).Normalized,
            _ => (position - onDownPosition).Normalized,
        };
        previousTouchPos = position;
        Track(position, swipe);
    }
}
