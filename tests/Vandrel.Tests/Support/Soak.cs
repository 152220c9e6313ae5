namespace Vandrel.Tests.Support;

/// <summary>Some tests have a long form, which the environment variable VANDREL_SOAK asks for.</summary>
public static class Soak
{
    public static int Either(int usually, int whenSoaking) =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("VANDREL_SOAK")) ? usually : whenSoaking;
}
