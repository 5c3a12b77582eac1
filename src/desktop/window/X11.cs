/*
 * Binds Xlib and GLX functions by their C names, with displays, windows and contexts as plain
 * handles. Nothing here checks a result or frees memory; that falls to the caller.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>The few calls into the X window system that make up for gaps in the window library. Linux only.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    /// <summary>
    /// A name of zero takes the display from the DISPLAY variable; a result of zero means that no
    /// connection was made.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial nint XOpenDisplay(nint name);

    /// <summary>
    /// Unlike XFlush, this waits until the server has handled the requests, so their errors have
    /// reached the error handler on return.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Xlib)]
    public static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    public static partial nint XDefaultRootWindow(nint display);

    /// <returns>Zero if the pointer is on another screen than the window's.</returns>
    [LibraryImport(Xlib)]
    public static partial int XQueryPointer(
        nint display, nint window, out nint root, out nint child, out int rootX, out int rootY, out int windowX, out int windowY,
        out uint buttons);

    [LibraryImport(Xlib)]
    public static partial int XWarpPointer(
        nint display, nint source, nint destination, int sourceX, int sourceY, uint sourceWidth, uint sourceHeight, int destinationX,
        int destinationY);

    [LibraryImport(Xlib)]
    public static partial int XFree(void* data);

    /// <summary>
    /// The handler holds for the whole process, not for one display. The result is the previous
    /// handler, needed to put it back.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial void* XSetErrorHandler(void* handler);

    [LibraryImport(Xlib)]
    public static partial void* XESetWireToEvent(nint display, int eventType, void* decoder);

    /// <summary>
    /// The attribute list must end with a zero, and the returned array is released with XFree.
    /// </summary>
    [LibraryImport(Glx)]
    public static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(Glx, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void* glXGetProcAddressARB(string name);

    [LibraryImport(Glx)]
    public static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(Glx)]
    public static partial nint glXGetCurrentDisplay();
}
