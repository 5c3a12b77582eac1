/// <summary>A stick; thumb and base are siblings. For keys, make it static and put a <see cref="StickBinding"/> beside it.</summary>
public sealed class Joystick : AxisWidget, IPressHandler, IReleaseHandler, IDragHandler
{
    public bool DebugLog;

    /// <summary>How far the thumb travels from the base, in canvas units.</summary>
    public int MovementRange = 100;
    public Widget Thumb = null!;
    public Widget Base = null!;

    /// <summary>The base stays put. Otherwise it jumps to where the press begins.</summary>
    public bool StaticPosition;

    /// <summary>The response, from deflection to axis value, both 0..1.</summary>
    public Curve InputModefaer = Curve.Identity;
    public AxisOption axesToUse;
    public string horizontalAxisName = ThirdPersonInput.HorizontalName;
    public string verticalAxisName = ThirdPersonInput.VerticalName;

    private StickRest? rest;

    protected override (AxisOption Used, string Horizontal, string Vertical) Axes => (axesToUse, horizontalAxisName, verticalAxisName);

    public void OnPointerDown(PointerEvent pointer)
    {
        ResetControl();
        if (StaticPosition)
            OnDrag(pointer);
        else
            Thumb.Object.Position = Base.Object.Position = new Vector3(pointer.Position, 0f);
    }

    public void OnDrag(PointerEvent pointer)
    {
        rest ??= StickRest.Of(Thumb, Base);
        Thumb.Object.Position = Follow(pointer.Position, Thumb.Object.Position);
        Vector3 offset = Thumb.Object.LocalPosition - Base.Object.LocalPosition;
        Thumb.Object.LocalPosition = Base.Object.LocalPosition + offset.Limited(MovementRange);
        Write(new Vector2(Response(offset.X), Response(offset.Y)));
    }

    public void OnPointerUp(PointerEvent pointer) => ResetControl();

    public void OnDragEnded(PointerEvent pointer) => ResetControl();

    public override void ResetControl()
    {
        rest?.Restore(Thumb, Base);
        rest ??= StickRest.Of(Thumb, Base);
        Write(Vector2.Zero);
    }

    private float Response(float offset)
    {
        float before = Maths.Clamp(offset / MovementRange, -1f, 1f);
        float after = Maths.Sign(before) * InputModefaer.At(MathF.Abs(before));
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info(FormattableString.Invariant($"{before:0.000} -> {after:0.000}"));
        return after;
    }
}
