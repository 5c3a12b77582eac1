namespace Breakwater.Engine;

/// <summary>Something that the player operates. It knows its state; how that looks is up to the theme.</summary>
public abstract class Control : WidgetPart, IPressHandler, IReleaseHandler, IHoverHandler
{
    public bool Interactable = true;

    [field: NotCloned]
    public bool IsHovered { get; private set; }

    [field: NotCloned]
    public bool IsPressed { get; private set; }

    /// <summary>Shown, enabled, interactable and in no locked group.</summary>
    public bool IsUsable => IsRunning && Interactable && WidgetGroup.Allows(Object);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisabled() => (IsHovered, IsPressed) = (false, false);

    private protected void AnnounceUse() => UiSystem.Current.ControlUsed.Invoke(this);
}
