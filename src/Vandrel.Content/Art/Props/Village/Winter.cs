/*
 * Makes Props for snowy places: houses that Carpentry.House draws with Snow for tiles, a snowman,
 * and sheets of ice sized on request. Chalet is the one factory behind Chalets and Lodge, so a
 * change there reaches them all.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>What stands in snowy country. Each faces +z and stands on its origin.</summary>
public static class Winter
{
    public static readonly Prop[] Chalets =
    [
        Chalet("Red chalet", 5, 6, 2.75f, 0xc4453a), Chalet("Green chalet", 5.4f, 5.6f, 4.5f, 0x2f7f5a),
        Chalet("Gold chalet", 6, 6, 2.75f, 0xd98a2b),
    ];

    public static readonly Prop Lodge = Chalet("Lodge", 9, 10, 4.6f, 0x7a1c24);

    public static readonly Prop Snowman = new("Snowman", m =>
    {
        // The balls overlap, the lowest ending at 1.03 and the next starting at .78. The hat,
        // scarf and face below are set by hand to fit these heights, so move them together.
        foreach (var (height, radius) in new[] { (.45f, .58f), (1.2f, .42f), (1.78f, .29f) }) m.Paint(Snow).Ball(Up * height, radius);
        m.Paint(Soot).Lathe(Up * 2, 10, .34f, 0, .34f, .04f, .2f, .04f, .22f, .38f, 0, .38f);
        m.Paint(0xd8322c).Hoop(Up * 1.55f, .25f, .08f);
        m.Paint(0xff7a1e).Tube([V(0, 1.78f, .25f), V(0, 1.76f, .6f)], [.06f, .01f], 6);
        m.BothSides(_ =>
        {
            m.Paint(Soot).Ball(V(.1f, 1.87f, .25f), .04f, 6);
            m.Paint(Timber).Rod(V(.35f, 1.3f, 0), V(.95f, 1.65f, .1f), .03f, 4);
        });
    });

    /// <summary>A sheet of ice, to lie on level ground.</summary>
    public static Prop Ice(float radius) => new($"Ice {radius}", m =>
        m.Paint(p => Mix(Mix(0x6fb4e4, 0xc4e6fa, Fractal(p.X * .3f, p.Z * .3f)), Snow, Smooth(.82f, 1, p.Length() / radius)), .8f)
            .Surface(40, 12, (u, v) => Heading(u * 360) * v * radius * (1 + .06f * Sin(u * Tau * 5)) + Up * .04f, Up))
    { CastsShadow = false, Coarsens = false };

    /// <summary>
    /// The eaves also decide the storeys, as House adds a second above 3.5: 2.75 gives one, 4.5
    /// gives two.
    /// </summary>
    private static Prop Chalet(string name, float width, float depth, float eaves, Tint shutters) =>
        new Prop(name, m => Carpentry.House(m, width, depth, eaves, Snow, shutters)).Blocking(width + .3f, eaves + 1.5f, depth + .3f);
}
