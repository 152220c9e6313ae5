/*
 * Models goods as props, each a name and a function that builds the shape. Paint sets the colour
 * for the shapes that follow it, up to the next Paint, so the order of calls matters. Lathe takes
 * a profile of radius and height in pairs, and BothSides adds a shape on the left and on the
 * right. Bottle and Garment hold what the flasks and the clothes have in common, and their callers
 * pass in the differences.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Games.Kit;

/// <summary>The looks of the goods that are not common pickups or weapons, each about half a metre across.</summary>
internal static class Wares
{
    private static readonly Tint Glass = 0xcfe9f5;

    public static readonly Prop Jelly = new("Slime jelly", m =>
    {
        // Darkest below a height of about -.17 and lightest above .17. The profile begins and ends
        // at radius 0, which closes it.
        m.Paint(p => Mix(0x2fae4a, 0xa6f57a, Sat(p.Y * 3 + .5f)), 1, .25f)
            .Lathe(default, 16, 0, -.17f, .2f, -.16f, .25f, -.08f, .21f, .05f, .11f, .14f, .03f, .21f, 0, .27f);
        m.Ball(V(.25f, -.13f, .1f), .06f);
    });

    public static readonly Prop Pelt = new("Wolf pelt", m =>
    {
        m.Paint(p => Mix(0x666c7a, 0xd5d8de, Sat(Abs(p.X) * 5))).Ball(default, V(.15f, .21f, .035f));
        m.Ball(Up * .23f, V(.07f, .08f, .035f));
        m.Tube([Up * -.18f, V(.02f, -.28f, 0), V(.07f, -.35f, 0)], [.02f, .045f, .008f]);
        m.BothSides(_ =>
        {
            m.Tube([V(.08f, .1f, 0), V(.26f, .2f, 0)], [.07f, .03f], 8, .4f, Forward);
            m.Tube([V(.08f, -.1f, 0), V(.24f, -.23f, 0)], [.07f, .03f], 8, .4f, Forward);
            m.Tube([V(.04f, .27f, 0), V(.07f, .35f, 0)], [.028f, .004f]);
        });
    });

    public static readonly Prop Toadstool = new("Red cap", m =>
    {
        // The stem can be left open at the top, as its end at .03 lies inside the cap.
        m.Paint(Plaster).Lathe(default, 12, 0, -.25f, .09f, -.24f, .07f, -.1f, .055f, .03f);
        m.Paint(0xe0342c, .5f).Lathe(default, 18, 0, .02f, .25f, -.01f, .24f, .06f, .17f, .16f, .08f, .21f, 0, .22f);
        m.Paint(Linen);
        // Each spot turns 137 further and sits 6.5 higher, from 14 to 72.5, so no two of the ten
        // share a heading.
        for (int i = 0; i < 10; i++) m.Ball(Heading(i * 137, 14 + i * 6.5f) * V(.23f, .195f, .23f) + Up * .01f, .032f, 7);
    });

    public static readonly Prop Spool = new("Spider silk", m =>
    {
        // Held to the end of the lambda, so the whole spool leans.
        using var _ = m.At(default, roll: -25);
        m.Paint(Plank).Drum(Up * -.22f, .17f, .04f);
        m.Drum(Up * .18f, .17f, .04f);
        m.Paint(0xe9e4ff, .6f, .15f);
        for (int i = 0; i < 8; i++) m.Hoop(Up * (i * .045f - .158f), .105f, .028f);
        m.Tube([V(.12f, 0, .04f), V(.24f, -.04f, .06f), V(.27f, -.2f, .05f)], [.012f]);
    });

    /// <summary>
    /// The liquid goes to .2, past the body's end at .17 and into the neck.
    /// </summary>
    public static readonly Prop Flagon =
        Bottle("Flagon", 0xff4f9a, .2f, 0, -.26f, .2f, -.25f, .23f, -.2f, .23f, .06f, .17f, .13f, .07f, .17f);
    public static readonly Prop Chalice = Bottle("Elixir flask", 0xffc21f, .2f, 0, -.26f, .25f, -.26f, .26f, -.22f, .08f, .12f, .06f, .17f);

    public static readonly Prop Vest = Garment("Leather vest", 0x9a6238, Leather, skirt: .2f, shoulder: 0);
    public static readonly Prop Robe = Garment("Silk robe", 0x7a55e0, Gold, skirt: .36f, shoulder: .06f, sleeves: true);
    public static readonly Prop Mail = Garment("Iron mail", 0x8f9aaa, Leather, skirt: .25f, shoulder: .065f, gloss: .6f, linked: true);
    public static readonly Prop Cuirass = Garment("Knight's plate", 0xdde6f5, Gold, skirt: .22f, shoulder: .105f, gloss: 1);

    public static Prop Vial(Tint liquid) =>
        Bottle("Vial".In(liquid), liquid, .1f, 0, -.28f, .07f, -.26f, .105f, -.18f, .105f, .08f, .1f, .11f, .07f, .17f);

    /// <param name="body">Radius and height, in pairs, up to the neck.</param>
    private static Prop Bottle(string name, Tint liquid, float filledTo, params float[] body) => new(name, m =>
    {
        // Every body gets the same neck, ending at radius .06 and height .23, so the collar and
        // stopper below fit them all.
        m.Paint(p => p.Y < filledTo ? Mix(liquid * .75f, liquid, Sat(p.Y * 4 + 1)) : Glass, 1, .25f)
            .Lathe(default, 18, [.. body, .06f, .23f]);
        m.Paint(Gold, .8f).Hoop(Up * .22f, .07f, .02f);
        m.Paint(Plank).Drum(Up * .22f, .055f, .08f);
    });

    private static Prop Garment(string name, Tint cloth, Tint trim, float skirt, float shoulder, float gloss = 0, bool sleeves = false,
        bool linked = false) => new(name, m =>
    {
        m.Paint(p => linked ? cloth * (.8f + Hash((int)(p.X * 90), (int)(p.Y * 90)) * .45f) : cloth, gloss);
        // A longer skirt flares more: .36 gives a hem of radius .218, and .2 one of .17.
        m.Tube([Up * -skirt, Up * .22f], [.11f + skirt * .3f, .135f, .14f, .175f, .16f], 18, .62f, Forward);
        m.BothSides(_ =>
        {
            if (shoulder > 0) m.Ball(V(.19f, .17f, 0), V(shoulder * 1.15f, shoulder * .85f, shoulder));
            else m.Box(V(.11f, .23f, 0), V(.08f, .1f, .15f), .03f);
            // Sleeves reach down to -.12 and widen; linked mail without them gets short ones to
            // .02. The vest and the plate have none.
            if (sleeves || linked) m.Tube([V(.19f, .17f, 0), V(.28f, sleeves ? -.12f : .02f, 0)], [.05f, sleeves ? .075f : .055f]);
        });
        m.Paint(trim, gloss).Tube([Up * -.09f, Up * -.04f], [.15f], 18, .66f, Forward);
        m.Hoop(Up * .23f, .07f, .02f);
        m.Box(V(0, .09f, .1f), V(.025f, .24f, .02f));
        // The buckle sits at -.065, the middle of the belt.
        m.Paint(Gold, .8f).Box(V(0, -.065f, .1f), V(.06f, .06f, .02f), .008f);
    });
}
