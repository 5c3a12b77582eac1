using System.Buffers.Binary;

namespace Breakwater.Tests;

/// <summary>An X display of its own, with a hand on its keyboard and mouse and an eye on its screen.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly RealProcess server;

    /// <param name="serverOptions">Further options for the X server.</param>
    public VirtualDesktop(params string[] serverOptions)
    {
        server = new RealProcess(
            "", "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Size.X}x{Size.Y}x24", "-nolisten", "tcp", "-noreset", .. serverOptions]);
        Display = ":" + server.Output.ReadLine();
    }

    /// <summary>A window of this size fills the screen.</summary>
    public static Vector2 Size => new(800f, 450f);

    public string Display { get; }

    /// <summary>Runs one xdotool command, such as "key Return", and returns what it printed.</summary>
    public string Do(string command)
    {
        using var hand = new RealProcess(Display, "xdotool", command.Split(' '));
        return hand.Output.ReadToEnd().Trim();
    }

    /// <summary>Clicks a point given as the game gives it, from the bottom left.</summary>
    public void Click(Vector2 point) => Do($"mousemove {(int)point.X} {(int)(Size.Y - point.Y)} sleep 0.2 click 1");

    public Texture Photograph()
    {
        using var eye = new RealProcess(Display, "xwd", "-root", "-silent");
        using var dump = new MemoryStream();
        eye.Output.BaseStream.CopyTo(dump);

        // The dump ends with the pixels, each as blue, green, red and a spare byte.
        byte[] pixels = dump.ToArray()[^((int)Size.X * (int)Size.Y * 4)..];
        for (int i = 0; i < pixels.Length; i += 4)
            BinaryPrimitives.WriteInt32BigEndian(pixels.AsSpan(i), BinaryPrimitives.ReadInt32LittleEndian(pixels.AsSpan(i)) << 8 | 0xFF);
        return Texture.FromPixels((int)Size.X, (int)Size.Y, pixels);
    }

    public void Dispose() => server.Dispose();
}
