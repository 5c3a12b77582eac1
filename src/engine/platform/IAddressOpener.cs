namespace Breakwater.Engine;

/// <summary>Shows the player a web page. Game code goes through <see cref="Links.OpenUrl"/>.</summary>
public interface IAddressOpener
{
    void Open(Uri address);
}

/// <summary>Opens nothing, and remembers what it was asked for.</summary>
public sealed class RecordingOpener : IAddressOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
