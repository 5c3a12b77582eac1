/*
 * Reaches the GLFW functions inside the window library's own binary, so calls here act on the same
 * GLFW state as the library's. CheckDisplay belongs before the window is opened, while
 * RememberClicks and WasButtonDown work on the window whose context is current on the calling
 * thread. Where the functions cannot be reached, the first two do nothing and the last answers
 * false.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Breakwater.Desktop;

/// <summary>Two things that the window library does not pass on from the layer under it, where that layer can be reached.</summary>
internal static class Glfw
{
    private const string Library = Raylib.NativeLibName;
    private const int VisibleHint = 0x20004;
    private const int MajorVersionHint = 0x22002;
    private const int MinorVersionHint = 0x22003;
    private const int ForwardCompatibleHint = 0x22006;
    private const int ProfileHint = 0x22008;
    private const int CoreProfile = 0x32001;
    private const int StickyMouseButtons = 0x33003;

    /// <summary>
    /// A build may contain GLFW without exporting it, so one export is looked up before any import
    /// is called.
    /// </summary>
    private static readonly bool IsReachable =
        NativeLibrary.TryLoad(Library, typeof(Raylib).Assembly, null, out var handle) && NativeLibrary.TryGetExport(handle, "glfwInit", out _);

    /// <summary>Tries a hidden window first, because the library crashes when it cannot open its own.</summary>
    public static void CheckDisplay()
    {
        if (!IsReachable)
            return;
        if (glfwInit() == 0)
            throw new DisplayException("There is no display to open a window on.");

        glfwWindowHint(VisibleHint, 0);
        glfwWindowHint(MajorVersionHint, 3);
        glfwWindowHint(MinorVersionHint, 3);
        glfwWindowHint(ProfileHint, CoreProfile);
        // macOS grants a 3.3 core context only if it is forward compatible.
        glfwWindowHint(ForwardCompatibleHint, 1);
        var trial = glfwCreateWindow(1, 1, "", 0, 0);
        if (trial == 0)
        {
            // Shuts GLFW down again before the exception leaves; after a successful trial it stays
            // initialised.
            glfwTerminate();
            throw new DisplayException("The graphics driver does not offer OpenGL 3.3.");
        }

        glfwDestroyWindow(trial);
    }

    /// <summary>Has a click remembered until <see cref="WasButtonDown"/> asks, however short it was.</summary>
    public static void RememberClicks()
    {
        if (IsReachable)
            glfwSetInputMode(glfwGetCurrentContext(), StickyMouseButtons, 1);
    }

    /// <summary>
    /// With sticky buttons, asking uses up a remembered click: after a quick tap the first call
    /// gives true and the next false.
    /// </summary>
    public static bool WasButtonDown(MouseButton button) => IsReachable && glfwGetMouseButton(glfwGetCurrentContext(), (int)button) != 0;

    [DllImport(Library)]
    private static extern int glfwInit();

    [DllImport(Library)]
    private static extern void glfwTerminate();

    [DllImport(Library)]
    private static extern void glfwWindowHint(int hint, int value);

    [DllImport(Library)]
    private static extern nint glfwCreateWindow(int width, int height, string title, nint monitor, nint share);

    [DllImport(Library)]
    private static extern void glfwDestroyWindow(nint window);

    [DllImport(Library)]
    private static extern nint glfwGetCurrentContext();

    [DllImport(Library)]
    private static extern void glfwSetInputMode(nint window, int mode, int value);

    [DllImport(Library)]
    private static extern int glfwGetMouseButton(nint window, int button);
}
