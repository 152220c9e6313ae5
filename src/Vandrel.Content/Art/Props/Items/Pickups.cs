/*
 * Models things to collect, and Hover shows one above a scene object. Most props are fixed;
 * Potion, Key and Gem are made for a given colour, and Coin serves both metals. The closed chest
 * is put together from ChestBase and ChestLid, which also exist by themselves so that a lid can be
 * moved apart from its box. Hover gives the model a child object of its own, which turns and bobs
 * while the object it belongs to stays as it is.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>Things to pick up: about half a metre across and centred on their origin, to hover and turn. Only the chest stands.</summary>
public static partial class Pickups
{
    /// <summary>Where the lid is hinged on the open chest; pitch it by -100 to open it.</summary>
    public static readonly Vector3 ChestHinge = V(0, .45f, -.3f);

    public static readonly Prop GoldCoin = Coin("Gold coin", Gold), SilverCoin = Coin("Silver coin", Steel);

    public static readonly Prop ChestBase = new Prop("Chest base", m =>
    {
        m.Paint(Wood).Block(default, .95f, .45f, .6f, .02f);
        // The heap is centred just under the rim at .45, so its upper half shows when the lid is
        // open.
        m.Paint(Gold, .8f, .3f).Lump(Up * .44f, V(.4f, .1f, .23f), 10, .2f, 2);
        m.BothSides(_ => m.Paint(Gold, .8f).Block(Right * .34f, .09f, .455f, .63f));
        m.Box(V(0, .36f, .31f), V(.15f, .17f, .04f), .012f);
    }).Blocking(.95f, .7f, .6f);

    public static readonly Prop ChestLid = new("Chest lid", m =>
    {
        // Draws a slice of the lid, with the hinge as origin. Seven points, 30 degrees apart, make
        // a half circle flattened to .8 of its height; set .3 forward with a radius of .3, it
        // covers the box's depth of .6.
        void Vault(float x, float width, float radius)
        {
            using (m.At(V(x, 0, .3f), 90))
                m.Prism(width, [.. Enumerable.Range(0, 7).Select(i => V(CosD(i * 30), SinD(i * 30) * .8f) * radius)]);
        }
        m.Paint(Plank);
        Vault(0, .95f, .3f);
        // The slightly larger radius lifts the straps off the planks.
        m.Paint(Gold, .8f).BothSides(_ => Vault(.34f, .09f, .318f));
    });

    /// <summary>
    /// The copy keeps whatever is not replaced, the blocking included. ChestBase has to be declared
    /// above, since static fields are set in the order they are written and this one reads it at
    /// once; ChestLid is read only when the model is built.
    /// </summary>
    public static readonly Prop Chest = ChestBase with
    {
        Name = "Chest",
        Build = m =>
        {
            ChestBase.Build(m);
            using (m.At(ChestHinge)) ChestLid.Build(m);
        },
    };

    public static readonly Prop Scroll = new("Scroll", m =>
    {
        using var _ = m.At(default, roll: -35);
        m.Paint(Plaster, 0, .2f).Drum(Up * -.22f, .075f, .44f);
        m.Paint(Wood).Tube([Up * -.29f, Up * .29f], [.035f, .015f, .015f, .035f]);
        // Wider than the roll by .005, so that the ribbon shows around it.
        m.Paint(0xd8322c).Drum(Up * -.03f, .08f, .06f);
        m.Paint(Gold, .8f).Ball(Forward * -.08f, V(.05f, .05f, .02f), 8);
    });

    public static readonly Prop Herb = new("Herb", m =>
    {
        for (int i = 0; i < 7; i++)
        {
            // Steps of 137 degrees keep leaves from hiding one another, and the later ones stand
            // steeper, from 35 up to 77.
            Vector3 tip = Heading(i * 137, 35 + i * 7) * .42f;
            m.Paint(Mix(0x2f9a44, 0x8fd84a, i / 6f), .2f, .15f)
                .Tube([Up * -.2f, tip - Up * .2f], [.008f, .02f, .075f, .06f, .005f], 6, .25f, Up);
        }
        for (int i = 0; i < 3; i++) m.Paint(0xe8405a, .6f, .2f).Ball(Heading(i * 120) * .05f + Up * .17f, .04f, 7);
    });

    public static readonly Prop Meat = new("Meat", m =>
    {
        using var _ = m.At(default, roll: -50);
        m.Paint(p => Mix(0x8f3a1e, 0xd4763a, Sat(p.Y * 3 + .5f)), .5f)
            .Lathe(default, 14, .04f, -.1f, .13f, 0, .17f, .12f, .13f, .24f, 0, .28f);
        m.Paint(Linen).Rod(Up * -.24f, default, .032f);
        m.BothSides(_ => m.Ball(V(.035f, -.26f, 0), .045f, 8));
    });

    public static readonly Prop Apple = new("Apple", m =>
    {
        // The outline starts and ends nearer the middle than its lowest and highest points, which
        // makes the hollows at the base and around the stem.
        m.Paint(p => Mix(0xd92a2a, 0xf58a3a, Sat(p.Y * 2.8f - p.X)), .6f)
            .Lathe(default, 16, 0, -.17f, .08f, -.2f, .15f, -.14f, .2f, -.02f, .19f, .07f, .14f, .135f, .07f, .145f, 0, .1f);
        m.Paint(Timber).Rod(Up * .1f, V(.015f, .22f, 0), .012f);
        m.Paint(0x5cb53a).Tube([V(.015f, .18f, 0), V(.17f, .24f, 0)], [.005f, .04f, .035f, .003f], 6, .3f);
    });

    public static readonly Prop Ammunition = new("Ammunition", m =>
    {
        m.Paint(0x5f7340, .3f).Box(Up * -.08f, V(.5f, .26f, .24f), .02f);
        // The colour changes at .16, between the rings at .15 and .18, where the case ends and the
        // bullet starts. The lower ends are hidden in the box, whose top is at .05.
        for (int i = -2; i <= 2; i++)
            m.Paint(p => p.Y > .16f ? 0xc9703a : Gold, .8f).Lathe(Right * i * .09f, 8, .035f, 0, .035f, .15f, .028f, .18f, 0, .26f);
        for (int side = 0; side < 2; side++)
            using (m.At(default, side * 180)) m.Paint(0xffe07a, 0, .3f).Inscribe("AMMO", V(0, -.08f, .125f), .1f, .42f);
    });

    /// <summary>
    /// Portraits are told apart by the prop's name, so the name has to vary with the liquid.
    /// </summary>
    public static Prop Potion(Tint liquid) => new("Potion".In(liquid), m =>
    {
        // The sizes below are before scaling: from -.45 to .5 is .95, which becomes about .52
        // metres.
        using var _ = m.At(default, scale: .55f);
        // Rings at .09 and .11 lie close on either side of the change from liquid to glass at .1,
        // which keeps that edge sharp.
        m.Paint(p => p.Y < .1f ? Mix(liquid * .8f, liquid, Sat(p.Y * 3 + 1)) : 0xcfe9f5, 1, .25f).Lathe(default, 18,
            0, -.45f, .18f, -.43f, .31f, -.32f, .36f, -.16f, .33f, 0, .27f, .09f, .26f, .11f, .12f, .2f, .1f, .32f, .15f, .34f, .14f, .38f,
            0, .38f);
        m.Paint(Plank).Lathe(default, 10, .08f, .36f, .1f, .49f, 0, .5f);
    });

    public static Prop Key(Tint metal) => new("Key".In(metal), m =>
    {
        m.Paint(metal, .8f, .25f).Rod(Up * -.3f, Up * .07f, .03f, 8);
        m.Box(V(.065f, -.25f, 0), V(.12f, .05f, .04f), .01f);
        m.Box(V(.055f, -.16f, 0), V(.1f, .05f, .04f), .01f);
        // Pitched upright; its lowest point, .18 - .11 = .07, meets the end of the shaft.
        using (m.At(Up * .18f, 0, 90)) m.Hoop(default, .11f, .033f, 18);
    });

    /// <summary>
    /// Three steps in v land on the four values of each Ramp: the point below, the widest ring of
    /// .25, the edge of the flat top at .15 and its centre.
    /// </summary>
    public static Prop Gem(Tint colour) => new("Gem".In(colour), m =>
        m.Paint(p => Mix(colour, Linen, Hash((int)(p.X * 60), (int)(p.Y * 60)) * .5f), .9f, .3f)
            .Surface(8, 3, (u, v) => Heading(u * 360) * Ramp(v, 0, .25f, .15f, 0) + Up * Ramp(v, -.23f, .06f, .18f, .18f), faceted: true));

    /// <summary>Shows a pickup hovering and turning above an object, with a glow that tells it from the scenery.</summary>
    public static SceneObject Hover(this SceneObject thing, Prop pickup, float height = .6f)
    {
        SceneObject look = thing.Create(pickup.Name, Up * height);
        look.Add(new ModelView(pickup.Model));
        look.Add(new Twirl { Turn = Up * 110, Bob = .07f });
        look.AddGlitter(Lamplight);
        return look;
    }

    /// <summary>
    /// Two halves stand back to back, each modelled lying down and then pitched to face outwards,
    /// so their open undersides are hidden where they meet.
    /// </summary>
    private static Prop Coin(string name, Tint metal) => new(name, m =>
    {
        for (int side = 0; side < 2; side++)
        {
            using var _ = m.At(default, side * 180, 90);
            m.Paint(metal, .8f, .25f).Lathe(default, 20, .22f, 0, .22f, .03f, .18f, .035f, .17f, .018f, .17f, .018f, 0, .018f);
            // With ten steps the cosine alternates between its extremes, giving radii of .135 and
            // .055: a five-pointed star, raised in the middle and level with the face at its rim.
            m.Paint(Mix(metal, Linen, .45f), .8f, .25f).Surface(10, 1, (u, v) =>
                Heading(u * 360) * v * (.095f + .04f * Cos(u * Tau * 5)) + Up * Lerp(.05f, .018f, v), Up, faceted: true);
        }
    });
}
