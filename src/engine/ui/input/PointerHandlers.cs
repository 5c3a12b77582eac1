namespace Breakwater.Engine;

/// <summary>A component that hears of presses. A press goes to the nearest object, from the one hit upwards, that has any.</summary>
public interface IPressTarget;

/// <summary>Hears the pointer go down.</summary>
public interface IPressHandler : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its object, wherever the pointer is by then.</summary>
public interface IReleaseHandler : IPressTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its object, after the release.</summary>
public interface IClickHandler : IPressTarget
{
    /// <summary>False for a control that is only ever held.</summary>
    bool WantsClicks => true;

    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over and leave its object or anything below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a pressed pointer move. Dragging an ancestor of the pressed object ends the press without a click.</summary>
public interface IDragHandler
{
    void OnDragStarted(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the wheel turn over its object or anything below it.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
