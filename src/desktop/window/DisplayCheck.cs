using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Breakwater.Desktop;

/// <summary>The window library crashes when it cannot open a window. This finds out first, or at least has the last word.</summary>
internal static unsafe class DisplayCheck
{
    private const string NoOpenGl = "The graphics driver does not offer OpenGL 3.3.";
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;

    // Held open for good: an X server resets when its last client leaves, and refuses new ones while it does.
    private static nint display;

    /// <exception cref="DisplayException">On Linux. Elsewhere failing to open the window ends the process.</exception>
    public static void Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitOnFailure);
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            if (display == 0 && (display = X11.XOpenDisplay(0)) == 0)
                throw new DisplayException("There is no display to open a window on.");
            if (!OffersOpenGl())
                throw new DisplayException(NoOpenGl);
        }
        catch (DllNotFoundException)
        {
            throw new DisplayException("There is no display: the X11 or OpenGL libraries are not installed.");
        }
    }

    private static bool OffersOpenGl()
    {
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)X11.glXGetProcAddressARB("glXCreateContextAttribsARB");
        var anyConfig = 0;
        var configs = X11.glXChooseFBConfig(display, X11.XDefaultScreen(display), &anyConfig, out var count);
        if (create is null || configs is null || count == 0)
            return false;

        var version = stackalloc[] { MajorVersion, 3, MinorVersion, 3, 0 };
        var usualHandler = X11.XSetErrorHandler((delegate* unmanaged<nint, nint, int>)&IgnoreError);
        var context = create(display, configs[0], 0, 1, version);
        if (context != 0)
            X11.glXDestroyContext(display, context);
        X11.XSync(display, 0);
        X11.XSetErrorHandler(usualHandler);
        X11.XFree(configs);
        return context != 0;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint source, nint error) => 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;
        Console.Error.WriteLine($"ERROR The window could not be opened. {NoOpenGl}");
        Environment.Exit(1);
    }
}
