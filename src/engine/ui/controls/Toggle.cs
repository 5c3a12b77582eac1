namespace Breakwater.Engine;

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised on a real change, by the player or by code.</summary>
    public Signal<bool> Changed = new();

    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            Changed.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => isOn = on;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        AnnounceUse();
        IsOn = !IsOn;
    }
}
