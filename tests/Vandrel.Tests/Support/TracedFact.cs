namespace Vandrel.Tests.Support;

/// <summary>A test that watches what a program asks of the system.</summary>
public sealed class TracedFactAttribute : FactAttribute
{
    public const string Tracer = "/usr/bin/strace";

    public TracedFactAttribute() => Skip = File.Exists(Tracer) ? null : "Needs strace.";
}
