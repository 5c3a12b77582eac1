namespace Breakwater.Engine;

/// <summary>One page of the atlas. The renderer keeps a texture for it and copies new patches in before it draws.</summary>
public sealed class UiSheet(int width, int height)
{
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public int Width => width;

    public int Height => height;

    /// <summary>Everything painted so far. The list only grows, and is kept so that another window can start from the top.</summary>
    public List<Patch> Patches { get; } = [];

    internal bool TryReserve(int patchWidth, int patchHeight, out int x, out int y)
    {
        if (shelfX + patchWidth > width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        (x, y) = (shelfX, shelfY);
        if (shelfY + patchHeight > height)
            return false;

        shelfX += patchWidth;
        shelfHeight = Math.Max(shelfHeight, patchHeight);
        return true;
    }

    /// <summary>Premultiplied RGBA pixels, top row first.</summary>
    public readonly record struct Patch(int X, int Y, int Width, int Height, byte[] Pixels);
}
