/*
 * Checks that an address is an absolute http or https one, then passes it to the operating
 * system's opener command.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kestrom.Desktop.Services;

/// <summary>Opens a web address in the browser.</summary>
public sealed class LocalStorePage : IStorePage
{
    /// <summary>
    /// Can be replaced at construction. Disposing releases only the process handle; the opener
    /// keeps running.
    /// </summary>
    public Action<ProcessStartInfo> Launch { get; init; } = command => Process.Start(command)?.Dispose();

    public void Open(string address)
    {
        // Any other scheme could have the system's opener run a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? page) || page.Scheme is not ("http" or "https"))
        {
            Log.Info(address.Length == 0 ? "No store page is configured." : $"The store page '{address}' is not a web address.");
            return;
        }

        try
        {
            // The address travels as an argument of its own, so no shell splits or expands it.
            Launch(OperatingSystem.IsWindows()
                ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]));
        }
        catch (Win32Exception error)
        {
            // Process.Start throws this when the opener is missing, and the game carries on.
            Log.Warning($"The browser could not be opened: {error.Message}");
        }
    }
}
