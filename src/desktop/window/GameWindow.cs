using Raylib_cs;

namespace Breakwater.Desktop;

/// <summary>
/// The window: <see cref="Poll"/> feeds a world from it and <see cref="Draw"/> shows a world in it. A process has one at a time, used
/// from the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable, IPhotographer
{
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 240;

    private readonly WindowInput input = new();
    private bool isClosed;

    private GameWindow()
    {
    }

    public Renderer Renderer { get; } = new();

    /// <summary>Draws the interface.</summary>
    public IOverlay? Overlay { get; set; } = new UiRenderer();

    public int Width => Math.Max(1, Raylib.GetRenderWidth());
    public int Height => Math.Max(1, Raylib.GetRenderHeight());

    public bool IsMinimised { get; private set; }

    /// <summary>The player has asked to close it.</summary>
    public bool ShouldClose { get; private set; }

    /// <param name="waitForDisplay">Whether showing a frame waits for the display's next refresh.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height, bool waitForDisplay = false)
    {
        if (Raylib.IsWindowReady())
            throw new InvalidOperationException("A window is already open.");

        NatureNoise.Prepare();
        DisplayCheck.Run();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, GameInfo.Title);
        if (!Raylib.IsWindowReady())
            throw new DisplayException("The window could not be opened.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        return new GameWindow();
    }

    /// <summary>Tells a world the window's size and lets it take pictures. Polling and drawing do so too.</summary>
    public void Attach(World world)
    {
        ObjectDisposedException.ThrowIf(isClosed, this);
        world.MakeCurrent();
        world.ScreenSize = new Vector2(Width, Height);
        Stage.Current.Photographer = this;
    }

    /// <summary>Passes on keys, mouse, size and minimising. Call it before each tick, drawn or not.</summary>
    public void Poll(World world)
    {
        // A closed window's display is gone with it, and asking it where the pointer is would read freed memory.
        ObjectDisposedException.ThrowIf(isClosed, this);
        input.BeforeEvents();
        Raylib.PollInputEvents();
        ShouldClose |= Raylib.WindowShouldClose();
        Attach(world);
        input.Feed(world);
        if (Stage.Current.WaitsForDisplay is { } waits && waits != Raylib.IsWindowState(ConfigFlags.VSyncHint))
            SetVerticalSync(waits);

        bool isMinimised = Raylib.IsWindowMinimized();
        if (isMinimised && !IsMinimised)
            App.Current.Pause();
        else if (IsMinimised && !isMinimised)
            App.Current.Resume();
        IsMinimised = isMinimised;
    }

    /// <summary>Draws a world and shows the result.</summary>
    public void Draw(World world)
    {
        Compose(world);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a world and returns the picture; <c>SavePng</c> writes it to a file.</summary>
    public Texture Screenshot(World world)
    {
        Renderer.Refresh();
        Compose(world);
        return RenderTarget.Read(framebuffer: 0, Width, Height, isOpaque: true);
    }

    /// <summary>Asks for another size, which arrives with a later poll.</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    public void Dispose()
    {
        if (!isClosed)
            Raylib.CloseWindow();
        isClosed = true;
    }

    Texture IPhotographer.Screenshot() => Screenshot(World.Current);

    Texture IPhotographer.Photograph(Camera camera, int width, int height)
    {
        ObjectDisposedException.ThrowIf(isClosed, this);
        return Renderer.Photograph(camera, width, height);
    }

    private static void SetVerticalSync(bool on)
    {
        if (on)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    private void Compose(World world)
    {
        Attach(world);
        do
        {
            Renderer.DrawFrame(Width, Height);
            Raylib.BeginDrawing();
            Overlay?.Draw(world, Renderer.Textures, Width, Height);
            Rlgl.DrawRenderBatchActive();
        }
        while (Renderer.DrawModelPictures());
    }
}
