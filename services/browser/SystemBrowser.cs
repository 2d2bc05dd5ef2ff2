using System.ComponentModel;
using System.Diagnostics;

namespace Quivren.Services;

/// <summary>Hands links to the system's opener as one argument, never through a shell. The executable installs it.</summary>
public sealed class SystemBrowser : Browser
{
    protected override bool Launch(Uri address)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var process = Process.Start(opener);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
