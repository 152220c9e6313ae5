using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>
/// The window library carries on after a failed start and then crashes, so its warning is the last chance to leave in good order.
/// </summary>
internal static unsafe class LibraryWarnings
{
    private const string NoDisplay = "no display is reachable", NoOpenGl = "this computer does not offer OpenGL 3.3";

    // The numbers are GLFW's for a missing interface, a missing version and a missing pixel format.
    private static readonly (string Start, string Reason)[] Fatal =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay), ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Error: 65542", NoOpenGl), ("GLFW: Error: 65543", NoOpenGl), ("GLFW: Error: 65545", NoOpenGl),
        ("GLFW: Failed to initialize Window", NoOpenGl),
    ];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.StartsWith("SHADER") && warning.Contains("error")) Console.Error.WriteLine(warning);
        if (Raylib.IsWindowReady() || Array.Find(Fatal, known => warning.StartsWith(known.Start)).Reason is not { } reason) return;
        Console.Error.WriteLine($"Vandrel cannot open a window: {reason}.");
        Environment.Exit(1);
    }
}
