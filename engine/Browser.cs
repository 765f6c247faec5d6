using System.ComponentModel;
using System.Diagnostics;

namespace Brannet.Engine;

/// <summary>Opens web addresses in the user's browser.</summary>
public sealed class Browser(DebugLog log)
{
    /// <summary>Starts the program that shows the page; tests put a recorder here.</summary>
    public Action<ProcessStartInfo> Launch { get; set; } = start => Process.Start(start)?.Dispose();

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            log.Warning($"Not a web address: {address}");
            return;
        }

        try
        {
            // No command line is ever composed: the address goes to the system as one argument.
            Launch(OperatingSystem.IsWindows()
                ? new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]));
        }
        catch (Win32Exception error)
        {
            log.Warning($"No browser could open {page}: {error.Message}");
        }
    }
}
