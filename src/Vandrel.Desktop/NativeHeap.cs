using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>
/// The C library's heap, where the graphics driver keeps meshes and pictures. It holds on to what is freed, so without a word the
/// art of scenes long gone would stay resident, and the collector could not use that memory for the next scene's art.
/// </summary>
internal static partial class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Gives what is free back to the system.</summary>
    public static void GiveBack()
    {
        if (!canTrim) return;
        try { Trim(0); }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException) { canTrim = false; }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
