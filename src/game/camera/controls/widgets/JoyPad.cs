/// <summary>
/// A stick whose base trails after the pointer, and which can act as a swipe pad while the pointer moves. Thumb and base are
/// siblings in a container whose origin is the lower right corner of the screen.
/// </summary>
public sealed class JoyPad : SwipeWidget
{
    /// <summary>How far the thumb travels from the base, in canvas units.</summary>
    public int MovementRange = 100;
    public Widget Thumb = null!;
    public Widget Base = null!;
    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true;
    public bool UsePad = true;
    public float JoySensitivity = 1f;

    /// <summary>The share of the range that is dead.</summary>
    public float JoySensitivityLimit;
    public float Multipler = 1f;

    private StickRest? rest;

    protected override ControlStyle Style => PadControlStyle;

    protected override Vector2 RestingPoint => Thumb.Object.Position.XY;

    private float Range => Math.Max(1, MovementRange);

    public override void OnPointerDown(PointerEvent? pointer)
    {
        // A key that presses this control has no pointer to follow; the captured mouse does the looking.
        if (pointer is { FromKey: true } && !Object.Has<StickBinding>())
            pointer = null;

        base.OnPointerDown(pointer);
        if (pointer != null)
            Thumb.Object.Position = Base.Object.Position = new Vector3(pointer.Position, 0f);
    }

    public override void ResetControl()
    {
        base.ResetControl();
        rest ??= StickRest.Of(Thumb, Base);
        rest.Value.Restore(Thumb, Base);
    }

    protected override void Track(Vector2 position, Vector2 swipe)
    {
        if (!UseJoy && !UsePad)
            return;

        Thumb.Object.Position = Follow(position, Base.Object.Position);
        Vector3 offset = Thumb.Object.LocalPosition - Base.Object.LocalPosition;
        Base.Object.LocalPosition = KeptOnScreen(Thumb.Object.LocalPosition - offset.Limited(Range));

        bool swiping = UsePad && (!UseJoy || swipe != Vector2.Zero);
        Write((swiping ? swipe : new Vector2(Deflection(offset.X), Deflection(offset.Y)) * JoySensitivity) * Multipler);
    }

    private Vector3 KeptOnScreen(Vector3 local)
    {
        Vector2 far = Screen.Size / Canvas.ScreenScale - new Vector2(Range);
        return new Vector3(-Maths.Clamp(-local.X, Range, far.X), Maths.Clamp(local.Y, Range, far.Y), local.Z);
    }

    /// <summary>From -1 to 1, starting at the edge of the dead zone.</summary>
    private float Deflection(float offset) => JoySensitivityLimit is >= 0f and < 1f
        ? Maths.Sign(offset) * Maths.InverseLerp(JoySensitivityLimit * Range, Range, MathF.Abs(offset))
        : 0f;
}
