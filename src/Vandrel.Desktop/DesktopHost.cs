/*
 * Gives the game the desktop's clipboard, standard error for warnings, and the system's own opener
 * for web addresses.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vandrel.Desktop;

internal sealed class DesktopHost : IHost
{
    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);
    public void Warn(string line) => Console.Error.WriteLine(line);

    public bool OpenInBrowser(Uri address)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using Process? browser = Process.Start(opener, [address.AbsoluteUri]);
            // True means that the opener started, not that a page appeared; an opener that cannot
            // be started gives false.
            return browser is not null;
        }
        catch (Win32Exception) { return false; }
    }
}
