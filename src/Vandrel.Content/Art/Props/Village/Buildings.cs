/*
 * Builds the houses, smithy, mill, well, jetty, market stall and tent of a settlement as props,
 * each a drawing with simpler blocking shapes chained on to it. Houses pass the same measurements
 * to Carpentry and to Blocking; elsewhere the two are written separately, so a change to a drawing
 * may need one in its blocking too. Carrying adds live children to the object, which is how the
 * forge gets its fire and the mill its turning sails.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>The buildings of a village or a camp. Each faces +z and stands on its origin.</summary>
public static class Buildings
{
    /// <summary>How far the jetty reaches along +z; its deck is level with its origin.</summary>
    public const float JettyLength = 8;

    /// <summary>
    /// Has to stay above Smithy, which reads Hearth as it is created. The hearth's blocking,
    /// masonry, coals, hood, chimney and fire are all placed from it and move together.
    /// </summary>
    private static readonly Vector3 MillHub = V(0, 7.2f, 2.5f), Hearth = V(-1.2f, 1, -1.4f);

    /// <summary>Each is about five metres wide and six deep.</summary>
    public static readonly Prop[] Cottages =
    [
        House("Blue cottage", 5, 6, 2.75f, 0x4a6fa5, 0xc4453a), House("Red cottage", 5.4f, 5.4f, 2.75f, 0xb5483a, 0x3f8a4c),
        House("Straw cottage", 5, 6.6f, 2.75f, 0xcfa24a, 0x3a6fb5), House("Tall cottage", 5, 5.6f, 4.5f, 0x4f8a6a, 0xd98a2b),
    ];

    public static readonly Prop Inn = House("Inn", 6, 7, 4.6f, 0xc9553a, 0x2f7f8f);

    /// <summary>An open-fronted workshop, five metres square, with a burning forge.</summary>
    public static readonly Prop Smithy = new Prop("Smithy", Workshop).Blocking(V(0, 0, -2.1f), 5, 3, .5f)
        .Blocking(Hearth.Flat(), 1.8f, 3, 1.3f)
        .Blocking(V(-2.3f, 0, 2.1f), .3f, 3, .3f).Blocking(V(2.3f, 0, 2.1f), .3f, 3, .3f)
        .Carrying(smithy => smithy.Create("Forge", Hearth).AddFire(.6f));

    /// <summary>
    /// The sails are a child of their own so that they can turn while the tower stands still. At 22
    /// degrees a second a full turn takes about 16 seconds.
    /// </summary>
    public static readonly Prop Mill = new Prop("Mill", MillTower).Blocking(2.3f, 9)
        .Carrying(mill => mill.Create("Sails", MillHub).Wear(new Prop("Mill sails", Sails)).Add(new Twirl { Turn = Forward * 22 }));

    public static readonly Prop Well = new Prop("Well", WellHead).Blocking(1.05f, 2.4f);

    public static readonly Prop Jetty = new Prop("Jetty", m =>
    {
        // The fixed seed gives the same boards at each build. The draws are taken in order, so an
        // extra one changes the boards after it.
        var random = new Random(3);
        // Twenty boards, .37 wide and .4 apart, leave gaps of .03. Each is centred half its
        // thickness down, which puts the deck at 0.
        for (float z = .2f; z < JettyLength; z += .4f)
            m.Paint(Plank * random.Range(.82f, 1.05f)).Box(V(random.Range(-.04f, .04f), -.05f, z), V(2.2f, .1f, .37f), .015f);
        m.BothSides(_ =>
        {
            m.Paint(Timber).Box(V(.85f, -.2f, JettyLength / 2), V(.16f, .2f, JettyLength));
            // Four piles a side, spread from z = .3 to 7.7, go down to -5 and stand .6 above the
            // deck.
            for (int i = 0; i < 4; i++) m.Paint(Wood).Drum(V(1.1f, -5, .3f + i * (JettyLength - .6f) / 3), .13f, 5.6f, 8);
        });
    }).Blocking(V(0, -.3f, JettyLength / 2), 2.2f, .3f, JettyLength);

    /// <summary>The height of the stall's awning at its back edge, where it is highest, and how far behind the stall that edge is.</summary>
    public const float AwningTop = 3.02f, AwningBack = 1.7f;

    /// <summary>A market stall under a striped awning. The seller stands behind it, at z = -1.</summary>
    public static Prop Stall(Tint stripes) => new Prop("Stall".In(stripes), m =>
    {
        const int Stripes = 8;
        m.Paint(Wood).Block(default, 2.7f, .85f, .9f, .03f);
        m.Paint(Plank).Block(Up * .85f, 3, .08f, 1.1f, .02f);
        m.Paint(stripes).Pane(V(0, .55f, .47f), 2.2f, .55f);
        m.BothSides(_ =>
        {
            m.Paint(Timber).Beam(V(1.45f, 0, .5f), V(1.45f, 2.55f, .5f), .1f);
            m.Beam(V(1.45f, 0, -1.5f), V(1.45f, 2.95f, -1.5f), .1f);
        });
        // Each stripe takes an eighth of the width of 3.3. Both ramps have five values, one for
        // each row of the four steps, so they pair up as height and depth: 3.02 at -1.7 down to
        // 2.2 at 1, with the last steep pair as the hanging front edge.
        for (int i = 0; i < Stripes; i++)
            m.Paint(i % 2 == 0 ? stripes : Linen, 0, .15f).Surface(1, 4, (u, v) =>
                V(((i + u) / Stripes - .5f) * 3.3f, Ramp(v, AwningTop, 2.84f, 2.62f, 2.46f, 2.2f), Ramp(v, -AwningBack, -.8f, .3f, .95f, 1)), Up,
                    twoSided: true);
        ReadOnlySpan<int> wares = [0xdc3b30, 0xf5a623, 0x7cc043];
        for (int box = 0; box < wares.Length; box++)
        {
            using var _ = m.At(V(box * .9f - .9f, .93f, .1f), 0, 10);
            m.Paint(Timber * 1.3f).Block(default, .76f, .14f, .56f);
            // Whole-number division makes two rows of three: i % 3 picks the column and i / 3 the
            // row. The coarse mesh leaves the wares out.
            for (int i = 0; i < 6 && !m.IsCoarse(); i++)
                m.Paint(wares[box], .4f).Ball(V(i % 3 * .22f - .22f, .19f, i / 3 * .24f - .12f), .115f, 8);
        }
    }).Blocking(3, 1, 1.1f);

    public static Prop Tent(Tint canvas) => new Prop("Tent".In(canvas), m =>
    {
        const float Half = 1.7f, Height = 2.3f, Length = 3.6f;
        m.BothSides(_ =>
        {
            // One slope in five strips along z, with v going from the ridge to the ground. The
            // sine makes the cloth sag: a third of the way down, 1.53 becomes 1.41.
            for (int strip = 0; strip < 5; strip++)
                m.Paint(strip % 2 == 0 ? canvas : Mix(canvas, Linen, .7f)).Surface(1, 3, (u, v) =>
                    V(v * Half, Height * (1 - v) - Sin(v * PI) * .14f, ((strip + u) / 5 - .5f) * Length), Up, twoSided: true);
            m.Paint(Rope).Rod(V(0, Height, Length / 2), V(1, 0, Length / 2 + 1.1f), .015f, 4);
        });
        // A solid core set in from the canvas on all sides, so that the sagging cloth stays
        // outside it. It also closes the two ends.
        m.Paint(canvas * .9f).Prism(Length - .2f, V(-Half + .25f, 0), V(Half - .25f, 0), V(0, Height - .1f));
        // The doorway is only a dark triangle, .02 in front of the core's end at 1.7, and not an
        // opening.
        m.Paint(Soot).Card(Forward, [V(-.65f, 0, Length / 2 - .08f), V(.65f, 0, Length / 2 - .08f), V(0, 1.8f, Length / 2 - .08f)]);
        m.Paint(Wood).Rod(V(0, Height, -Length / 2 - .2f), V(0, Height, Length / 2 + .2f), .05f);
        m.Rod(Forward * Length / 2, V(0, Height + .3f, Length / 2), .045f);
    }).Blocking(2.6f, 2, 3.5f);

    /// <summary>
    /// One set of measurements feeds the drawing, Hides and the blocking, so they stay in step. The
    /// blue cottage, 5 by 6 with eaves at 2.75, blocks 5.3 by 6.3 to a height of 4.25.
    /// </summary>
    private static Prop House(string name, float width, float depth, float eaves, Tint tiles, Tint shutters) =>
        new Prop(name, m => Carpentry.House(m, width, depth, eaves, tiles, shutters)) { Hides = [Carpentry.Solid(width, depth, eaves)] }
            .Blocking(width + .3f, eaves + 1.5f, depth + .3f);

    private static void Workshop(MeshBuilder m)
    {
        const float Eaves = 3;
        using (m.At(V(0, 0, -2.1f))) Masonry.Wall(m, 5, Eaves, .5f);
        m.BothSides(_ =>
        {
            m.Paint(Timber).Beam(V(2.3f, -.3f, 2.1f), V(2.3f, Eaves, 2.1f), .26f, .03f);
            m.Beam(V(2.3f, 2.1f, 2.1f), V(1.4f, Eaves, 2.1f), .16f);
            m.Box(V(2.3f, Eaves, 0), V(.24f, .24f, 4.6f));
        });
        m.Paint(Plank).Prism(4.3f, V(-2.45f, Eaves), V(2.45f, Eaves), V(0, Eaves + 2.5f));
        m.Paint(Timber).Box(V(0, Eaves, 2.15f), V(5, .26f, .24f));
        m.Box(V(0, Eaves, -2.3f), V(5.1f, .26f, .24f));
        // Studs that shorten with the slope of the gable: 2.4 in the middle, then 1.58 and .76
        // towards each side.
        for (int i = -2; i <= 2; i++) m.Block(V(i * .8f, Eaves, -2.17f), .14f, 2.4f - Abs(i) * .82f, .1f);
        m.Box(V(0, Eaves + .8f, 2.2f), V(2.3f, .65f, .08f));
        m.Paint(Gold, .4f).Inscribe("SMITHY", V(0, Eaves + .8f, 2.26f), .36f, 2);
        Carpentry.Roof(m, 5, 4.4f, Eaves, 0x5d6675);
        using (m.At(Hearth.Flat())) Masonry.Wall(m, 1.8f, Hearth.Y - .05f, 1.3f);
        m.Paint(0xff6a1e, 0, 1).Lump(Hearth, V(.6f, .12f, .42f), 8, .3f, 1);
        // A hood that narrows from .85 at 1.1 above the hearth to .4 at 2 above it, where the
        // chimney begins.
        m.Paint(Iron).Lathe(Hearth, 8, 0, 1.1f, .85f, 1.1f, .85f, 1.1f, .4f, 2);
        Carpentry.Chimney(m, Hearth + Up * 2, 2.7f);
        Prop[] wares = [Weapons.Sword, Weapons.GreatAxe, Weapons.Hammer];
        for (int i = 0; i < wares.Length && !m.IsCoarse(); i++)
            using (m.At(V(.5f + i * .7f, 1.3f, -1.72f), 90)) wares[i].Build(m);
    }

    private static void MillTower(MeshBuilder m)
    {
        m.Paint(Stone).Lathe(default, 16, 2.5f, -1.5f, 2.35f, .9f, 2.1f, 1);
        m.Paint(Plaster).Lathe(default, 16, 2.25f, .9f, 1.95f, 3.8f, 1.6f, 7);
        m.Paint(Timber).Hoop(Up * 3.8f, 1.95f, .1f, 16);
        m.Rod(MillHub with { Z = 0 }, MillHub, .16f);
        m.Paint(0xc9553a).Lathe(default, 16, 0, 6.8f, 2, 6.8f, 2, 6.8f, 1.4f, 8.2f, 0, 9.3f);
        using (m.At(Forward * 2.25f)) Carpentry.Door(m, Wood);
        // Set at 1.8 because the plaster, tapering from 1.95 to 1.6, has about that radius at a
        // height of 5.2.
        for (int i = 0; i < 4; i++)
            using (m.At(default, i * 90)) Carpentry.Window(m, V(0, 5.2f, 1.8f), 0x2f7f8f);
    }

    private static void Sails(MeshBuilder m)
    {
        m.Paint(Timber).Ball(default, .34f, 8);
        for (int sail = 0; sail < 4; sail++)
        {
            // Ends with each pass, so the quarter turns do not add up. An arm of 4.7 on a hub at
            // 7.2 clears the ground by 2.5.
            using var _ = m.At(default, roll: sail * 90);
            m.Paint(Timber).Beam(default, Up * 4.7f, .16f);
            for (int spar = 0; spar < 5; spar++) m.Box(V(.55f, 1.2f + spar * .83f, 0), V(1.15f, .06f, .1f));
            // The cloth reaches from 1.2 to 4.5, about the first spar to the last, and like them
            // lies to one side of the arm.
            m.Paint(Linen, 0, .2f).Box(V(.58f, 2.85f, 0), V(1, 3.3f, .04f));
        }
    }

    private static void WellHead(MeshBuilder m)
    {
        var random = new Random(2);
        // Three courses of ten stones. Whole-number division gives the course, i / 10, which lifts
        // a stone by .3 and turns it by 18 degrees, half a stone, so that the joints are
        // staggered.
        for (int i = 0; i < 30; i++)
            using (m.At(default, i * 36 + i / 10 * 18))
                m.Paint(random.AnyStone()).Block(V(0, i / 10 * .3f, .82f), .6f, .29f, .3f, .04f);
        m.Paint(0x1f5f8f, .9f).Drum(default, .8f, .5f);
        m.Paint(Timber).Beam(V(0, .8f, .85f), V(0, 3, .85f), .14f);
        m.Beam(V(0, .8f, -.85f), V(0, 3, -.85f), .14f);
        m.Paint(Wood).Rod(V(0, 1.85f, -1), V(0, 1.85f, 1), .08f);
        m.Paint(Rope).Rod(Up * 1.85f, Up * 1.3f, .02f, 4);
        // The bucket's profile ends at .24 in the middle, below its rim at .28, which puts the
        // surface at 1.29, where the rope comes down to 1.3.
        m.Paint(Plank).Lathe(Up * 1.05f, 8, 0, 0, .13f, 0, .17f, .28f, 0, .24f);
        // Half scale makes the 2.6 by 3.4 roof 1.3 by 1.7, just long enough to span the posts at z
        // = -.85 and .85.
        using (m.At(Up * 2.5f, scale: .5f)) Carpentry.Roof(m, 2.6f, 3.4f, 0, 0xc9553a);
    }
}
