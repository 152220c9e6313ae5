namespace Vandrel.Rules.Framework;

/// <summary>
/// The stored points and best scores. A person may edit the store, so they read as no less than nothing, and far enough below
/// the largest whole number that what play adds to them cannot run over.
/// </summary>
public static class Points
{
    public const int Most = 1_000_000_000;

    public static int Read(Store store, string key) => store.GetIntWithin(key, 0, Most);

    public static void Add(Store store, string key, int more) => store.SetInt(key, Math.Clamp(Read(store, key) + more, 0, Most));
}
