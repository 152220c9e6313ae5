namespace Vandrel.Content.Art;

/// <summary>The colours of what props are made of.</summary>
public static class Materials
{
    public static readonly Tint Timber = 0x5e3d27, Wood = 0x8a6440, Plank = 0xb58654, Plaster = 0xf5e8cb, Linen = 0xfffaf0, Rope = 0xc9ab72;
    public static readonly Tint Iron = 0x4a505c, Steel = 0xc5d0e0, Gold = 0xf0bd45, Leather = 0x4a2c1c, Soot = 0x23252b;
    public static readonly Tint Stone = 0x8f9096, PaleStone = 0xbdb6a6, Moss = 0x6f9a45, Snow = 0xf2f7ff, Lamplight = 0xffdf8a;

    /// <summary>One stone of a wall, each a little unlike the last.</summary>
    public static Tint AnyStone(this Random random) => Mix(Stone, PaleStone, random.NextSingle());
}
