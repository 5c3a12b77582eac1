namespace Breakwater.Engine;

/// <summary>Lets the keyboard work the on-screen control on the same object, only while that control is shown and usable.</summary>
public abstract class Binding : WidgetPart
{
    private ShortestPress tap;

    /// <summary>The control is being held down by this binding.</summary>
    [field: NotCloned]
    public bool IsDown { get; private set; }

    internal bool WasUsable { get; set; }

    /// <summary>Shown, not locked, and not behind a modal panel.</summary>
    internal bool IsUsable =>
        IsRunning && Object.Get<Control>() is not { IsUsable: false } && WidgetGroup.Allows(Object) && UiSystem.Current.KeysReach(Object);

    private protected PointerEvent Pointer { get; } = new() { FromKey = true };

    internal abstract void Update();

    protected override void OnEnabled() => UiSystem.Current.Bindings.Add(this);

    protected override void OnDisabled()
    {
        UiSystem.Current.Bindings.Remove(this);
        Release();
    }

    private protected void Press(Vector2 screenPoint)
    {
        IsDown = true;
        tap.Begin();
        Pointer.Position = Pointer.PressPosition = screenPoint;
        PointerEvents.Down(Object, Pointer);
    }

    private protected void ReleaseUnless(bool held)
    {
        bool heldLongEnough = tap.HasPassed();
        if (!WasUsable || heldLongEnough && !held)
            Release();
    }

    private protected void Release()
    {
        if (!IsDown)
            return;

        IsDown = false;
        PointerEvents.Up(Object, Pointer);
    }
}
