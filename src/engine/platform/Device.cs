namespace Breakwater.Engine;

/// <summary>Facts about the machine. They may change during a run, so read them when needed.</summary>
public sealed class Device : IShared
{
    public static Device Current => Platform.Current.Device;

    public int MemoryMegabytes { get; set; } = 4096;
    public string Model { get; set; } = "Desktop";

    /// <summary>The game's id in stores and promotion lists.</summary>
    public string PackageId { get; set; } = "games.breakwater.city";

    /// <summary>Whether the game's services can be reached. They are local, so this is true even with no network.</summary>
    public bool IsOnline { get; set; } = true;
}
