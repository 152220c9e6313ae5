using System.ComponentModel;

namespace Vandrel.Tests.Support;

/// <summary>A test that watches what a program asks of the system; skipped where there is no tracer or tracing is not allowed.</summary>
public sealed class TracedFactAttribute : FactAttribute
{
    public const string Tracer = "strace";

    private static readonly Lazy<bool> CanTrace = new(() =>
    {
        try
        {
            using var traced = new Child(Tracer, ["-o", "/dev/null", "true"]);
            return traced.Finish().Status == 0;
        }
        catch (Win32Exception) { return false; }
    });

    public TracedFactAttribute() => Skip = CanTrace.Value ? null : "Needs strace, and leave to trace.";
}
