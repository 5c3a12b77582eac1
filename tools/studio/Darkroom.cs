using SkiaSharp;

namespace Breakwater.Tools;

/// <summary>Draws worlds in a real window and files the pictures. The window opens with the first picture.</summary>
public sealed class Darkroom(string folder) : IDisposable
{
    private const int SheetWidth = 1920;

    // A process has one window, so scenarios that run side by side take turns with it.
    private static readonly SemaphoreSlim TheWindow = new(1);

    private GameWindow? window;
    private Vector2 windowSize;

    /// <summary>Where the scripts ask for pictures to go; null when nobody asked.</summary>
    public static string? AskedFolder => Environment.GetEnvironmentVariable("BREAKWATER_PICTURES");

    /// <summary>The window, once a picture has opened it.</summary>
    public GameWindow? Window => window;

    /// <summary>The window size that the scripts ask for.</summary>
    public static Vector2 AskedSize
    {
        get
        {
            (int width, int height) = Options.ParseSize(Environment.GetEnvironmentVariable("BREAKWATER_SIZE") ?? "1280x720");
            return new Vector2(width, height);
        }
    }

    /// <summary>What the world looks like now, at its screen size.</summary>
    public Texture Shoot(World world)
    {
        if (window is null || windowSize != world.ScreenSize)
        {
            Dispose();
            TheWindow.Wait();
            windowSize = world.ScreenSize;
            try
            {
                window = GameWindow.Open((int)windowSize.X, (int)windowSize.Y);
            }
            finally
            {
                if (window is null)
                    TheWindow.Release();
            }
        }

        return window.Screenshot(world);
    }

    public void Save(string name, Texture picture)
    {
        string path = Path.Combine(folder, name + ".png");
        picture.SavePng(path);
        Console.WriteLine(path);
    }

    /// <summary>Lays captioned pictures out in rows on one sheet.</summary>
    /// <param name="aspect">Width over height of each cell, cut from the middle of its picture; the whole picture if null.</param>
    public void SaveSheet(string name, IReadOnlyList<(string Caption, Texture Picture)> cells, int columns, float? aspect = null)
    {
        Texture first = cells[0].Picture;
        var crop = new Vector2(MathF.Min(first.Width, first.Height * aspect ?? first.Width), first.Height);
        Vector2 cell = crop * (SheetWidth / columns / crop.X);
        int rows = (cells.Count + columns - 1) / columns;
        Save(name, new Texture(SheetWidth, (int)(cell.Y * rows), canvas =>
        {
            canvas.Fill(Color.Black);
            for (int i = 0; i < cells.Count; i++)
            {
                var place = SKRect.Create(i % columns * cell.X, i / columns * cell.Y, cell.X - 2f, cell.Y - 2f);
                using SKImage image = cells[i].Picture.ToImage();
                var middle = SKRect.Create((first.Width - crop.X) / 2f, 0f, crop.X, crop.Y);
                canvas.DrawImage(image, middle, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.Box(place.Left, place.Bottom - 22f, place.Width, 22f, Color.Black.WithAlpha(0.45f));
                canvas.Label(cells[i].Caption, place.MidX, place.Bottom - 11f, 15f, Color.White, place.Width);
            }
        }));
    }

    public void Dispose()
    {
        if (window is null)
            return;
        window.Dispose();
        window = null;
        TheWindow.Release();
    }
}
