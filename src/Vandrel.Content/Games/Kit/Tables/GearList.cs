/*
 * Keeps each piece's figures and its look in one row, so that Table and LookOf cannot fall out of
 * step. A row's place is its GearId number, which KitSet and the recipes use as an index. KitSet
 * passes Table through Arm to add how each weapon fights. The static fields are set in the order
 * in which they are written, so Nothing must stay above Rows, and Rows above Table.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The weapons and armour of both kits, without the way in which each weapon is fought with.</summary>
public static class GearList
{
    /// <summary>
    /// Also the base for armour, which sets no attack and so keeps this zero.
    /// </summary>
    private static readonly Equip Nothing = new() { attack = 0, price = 0 };

    private static readonly (Equip Piece, Prop? Look)[] Rows =
    [
        (Nothing, null),
        Weapon("Short Sword", Weapons.IronSword, 0x8fa6c8, "Plain and trusty.", price: 60, attack: 8),
        Weapon("Hunting Bow", Weapons.Bow, 0xc4e8a0, "Shoots on the move.", price: 60, attack: 8),
        Weapon("Oak Staff", Weapons.Staff, 0xd9b8ff, "Throws sparks from afar.", price: 60, magic: 10),
        Weapon("Twin Daggers", Paired(Weapons.VenomDagger), 0x7a4fb8, "Quick, and they may poison.", price: 180, attack: 15),
        Weapon("Battle Axe", Weapons.GreatAxe, 0xe8905a, "Slow, wide swings.", price: 260, attack: 20),
        Weapon("War Hammer", Weapons.Hammer, 0xffd766, "Nothing hits harder.", price: 600, attack: 30),
        Weapon("War Bow", Nocked(Weapons.Bow), 0xffb0a0, "Its arrows pierce.", price: 260, attack: 20),
        Weapon("Crystal Staff", Weapons.IceStaff, 0xbfeaff, "Throws icicles.", price: 260, magic: 22),
        Armour("Leather Vest", Wares.Vest, "Better than a shirt.", price: 90, defence: 4, ward: 2),
        Armour("Silk Robe", Wares.Robe, "Spells slide off it.", price: 220, defence: 4, ward: 12),
        Armour("Iron Mail", Wares.Mail, "A thousand small rings.", price: 240, defence: 8, ward: 5),
        Armour("Knight's Plate", Wares.Cuirass, "The best there is.", price: 520, defence: 14, ward: 10),
    ];

    /// <summary>In the order of <see cref="GearId"/>.</summary>
    public static readonly Equip[] Table = [.. Rows.Select(row => row.Piece)];

    /// <summary>
    /// None has no look, and its null gets past the ! to the caller.
    /// </summary>
    public static Prop LookOf(GearId id) => Rows[(int)id].Look!;

    /// <summary>
    /// A weapon with magic shows only that: the Oak Staff reads "Magic +10", the Short Sword
    /// "Attack +8". The thickened prop is for the icon alone; the row keeps the plain look.
    /// </summary>
    private static (Equip, Prop) Weapon(
        string name, Prop look, Tint glow, string remark, int price, int attack = 0, int magic = 0) => (new()
        {
            itemName = name,
            description = $"{(magic > 0 ? $"Magic +{magic}" : $"Attack +{attack}")}\n{remark}",
            icon = Glowing(name, Portrait.Of(Stout(look), yaw: 80, pitch: 0, roll: 45), glow),
            price = price,
            attack = attack,
            magicAttack = magic,
        }, look);

    private static (Equip, Prop) Armour(string name, Prop look, string remark, int price, int defence, int ward) => (Nothing with
    {
        itemName = name,
        description = $"Defence +{defence}, magic defence +{ward}\n{remark}",
        icon = Portrait.Of(look, yaw: -14, pitch: 10),
        price = price,
        EquipmentType = Equip.EqType.Armor,
        defense = defence,
        magicDefense = ward,
    }, look);

    // Weapons are too slender to be made out at the size of a slot, so their icons are thickened and lit from behind.
    private static Prop Stout(Prop weapon) => new($"Stout {weapon.Name}", m =>
    {
        // Only X and Z grow, so the length along Y is kept.
        using (m.At(Matrix4x4.CreateScale(1.6f, 1, 1.6f))) weapon.Build(m);
    });

    private static Collage Glowing(string name, Picture picture, Tint glow)
    {
        var whole = new Rect(0, 0, 64, 64);
        // Strongest within .12 of the centre and gone at .52, so the glow has all but faded at the
        // icon's edge.
        var halo = new Painting($"Glow of {name}", (u, v) => glow.Faded(Smooth(.52f, .12f, Hypot(u - .5f, v - .5f)) * .75f));
        return new($"Icon of {name}", whole.Size, Collage.Of(whole, halo), Collage.Of(whole, picture));
    }

    private static Prop Paired(Prop blade) => new($"Two of {blade.Name}", m =>
    {
        // Runs for -1 and 1, which sets the blades .16 apart.
        for (int side = -1; side <= 1; side += 2)
            using (m.At(Forward * side * .08f)) blade.Build(m);
    });

    private static Prop Nocked(Prop bow) => new($"Nocked {bow.Name}", m =>
    {
        bow.Build(m);
        using (m.At(Forward * -.3f, pitch: 90, scale: 1.2f)) Weapons.Arrow.Build(m);
    });
}
