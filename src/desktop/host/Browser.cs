/*
 * Hands a web address to the system's own opener; a Win32Exception from that is logged, not passed
 * on.
 */
using System.ComponentModel;
using System.Diagnostics;
using Engine;

namespace Desktop;

/// <summary>The system's web browser.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        try
        {
            // Without the shell, the address would be taken for a program's file name. Disposing
            // frees only the handle; the browser stays open.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {address}: {exception.Message}");
        }
    }
}
