namespace Breakwater.Engine;

/// <summary>Works an on-screen stick with four keys, by pressing its middle and dragging.</summary>
public sealed class StickBinding : Binding
{
    public Key Up = Key.W;
    public Key Left = Key.A;
    public Key Down = Key.S;
    public Key Right = Key.D;

    /// <summary>Canvas units dragged along each axis; at least the stick's range, for a full deflection.</summary>
    public float Reach = 101f;

    /// <summary>Where the stick rests, when that is not the middle of this widget.</summary>
    public Widget? Rest;

    internal override void Update()
    {
        var direction = new Vector2(Weight(Right) - Weight(Left), Weight(Up) - Weight(Down));
        if (IsDown)
            ReleaseUnless(direction != Vector2.Zero);
        if (!WasUsable || direction == Vector2.Zero)
            return;

        if (!IsDown)
            Press((Rest ?? Widget).ScreenRect.Center);
        var pushed = Widget.ToScreen(direction * Reach) - Widget.ToScreen(Vector2.Zero);
        Pointer.Delta = Pointer.PressPosition + pushed - Pointer.Position;
        Pointer.Position += Pointer.Delta;
        PointerEvents.Drag(Object, Pointer);
    }

    private static float Weight(Key key) => Keyboard.Current.IsHeld(key) ? 1f : 0f;
}
