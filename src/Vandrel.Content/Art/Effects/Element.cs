namespace Vandrel.Content.Art;

/// <summary>A kind of magic: the colours of its heart and its edge, the specks it sheds, and whether they rise or fall.</summary>
public sealed record Element(string Name, Tint Heart, Tint Edge, Picture Speck, float Lift)
{
    public static readonly Element Fire = new("Fire", 0xffe45c, 0xf2451a, Specks.Flame, 3);
    public static readonly Element Ice = new("Ice", 0xe2faff, 0x2fa4ff, Specks.Shard, -5);
    public static readonly Element Poison = new("Poison", 0xc8ff4a, 0x8a2bd0, Specks.Dot, 1);
    public static readonly Element Lightning = new("Lightning", 0xfffbb0, 0x5a6cff, Specks.Zigzag, 0);
    public static readonly Element Arcane = new("Arcane", 0xffd0ff, 0xa42cf0, Specks.Glint, 1);
    public static readonly Element Holy = new("Holy", 0xfffbe0, 0xffb81f, Specks.Glint, 2);
    public static readonly Element Water = new("Water", 0xeaf9ff, 0x2f9be8, Specks.Dot, -9);
}
