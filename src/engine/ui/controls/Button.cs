namespace Breakwater.Engine;

/// <summary>Raises <see cref="Clicked"/> when it is clicked or its key is pressed.</summary>
public sealed class Button : Control, IClickHandler
{
    public Signal Clicked = new();

    public bool WantsClicks => Clicked.HasHandlers;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable || !WantsClicks)
            return;

        AnnounceUse();
        Clicked.Invoke();
    }
}
