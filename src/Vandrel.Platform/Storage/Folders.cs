using System.Runtime.InteropServices;

namespace Vandrel.Platform.Storage;

/// <summary>
/// Makes a rename in a folder last. Renaming the new store over the old one changes the folder, not the file; until the
/// folder is written out, a power cut can bring back the old name, or none at all.
/// </summary>
internal static class Folders
{
    private const int ReadOnly = 0;

    private static bool canSync = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public static void Sync(string folder)
    {
        if (!canSync) return;
        try
        {
            int handle = Open(folder, ReadOnly);
            if (handle < 0) return;
            FileSync(handle);
            Close(handle);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException) { canSync = false; }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
