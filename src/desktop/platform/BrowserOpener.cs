using System.ComponentModel;
using System.Diagnostics;

namespace Breakwater.Desktop;

/// <summary>Hands a web address to the system's browser, as one argument and through no shell.</summary>
public sealed class BrowserOpener(ILogSink log) : IAddressOpener
{
    public void Open(Uri address)
    {
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.Write(LogLevel.Warning, $"No browser opened {address}: {error.Message}");
        }
    }
}
