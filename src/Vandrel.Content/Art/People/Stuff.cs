namespace Vandrel.Content.Art;

/// <summary>Colours that many costumes share.</summary>
internal static class Stuff
{
    public static readonly Tint Gold = 0xe9b949, Steel = 0x9fadc2, Iron = 0x4c5463, Leather = 0x6b4127, DarkLeather = 0x3a281e,
        Linen = 0xf1e7cf, Ivory = 0xeee4c8, Soot = 0x17151a;

    /// <summary>The gloss of metal.</summary>
    public const float Polished = .75f;
}
