using System.Runtime.InteropServices;
using Raylib_cs;

namespace Breakwater.Desktop;

/// <summary>
/// Notices mouse presses as they arrive from the X server. The window library only tells whether a button is down when asked, so it
/// misses a touchpad's tap, which is over within a frame.
/// </summary>
internal static unsafe class ClickWatch
{
    private const int ButtonPressEvent = 4;

    private static readonly bool[] Pressed = new bool[byte.MaxValue + 1];
    private static delegate* unmanaged<nint, nint, byte*, int> decode;

    /// <summary>Call once for each window, after it has opened.</summary>
    public static void Start()
    {
        Array.Clear(Pressed);
        if (!OperatingSystem.IsLinux() || X11.glXGetCurrentDisplay() is not (var display and not 0))
            return;
        var watcher = (delegate* unmanaged<nint, nint, byte*, int>)&OnPress;
        decode = (delegate* unmanaged<nint, nint, byte*, int>)X11.XESetWireToEvent(display, ButtonPressEvent, watcher);
    }

    /// <summary>Whether a button has gone down since this was last asked.</summary>
    public static bool TakePress(MouseButton button)
    {
        var number = button switch
        {
            MouseButton.Left => 1,
            MouseButton.Middle => 2,
            _ => 3,
        };
        var wasPressed = Pressed[number];
        Pressed[number] = false;
        return wasPressed;
    }

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, nint decoded, byte* wire)
    {
        Pressed[wire[1]] = true;
        return decode(display, decoded, wire);
    }
}
