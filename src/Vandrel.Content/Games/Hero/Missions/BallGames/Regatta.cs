/*
 * Builds the lakeside scene in which a basket on a raft is the target. Build lays out the land,
 * the pier, the buildings, the buoys and the sounds, while Onlookers adds the spectators and
 * returns their animators for the caller to drive. Raft is only defined here, and is left for
 * other code to place. The props are drawn around their own origins, and the shared heights Water
 * and Deck bring them together, so a change to either moves everything that floats or stands on
 * the pier.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Games.Hero;

/// <summary>A lakeside fair: a pier hung with bunting that looks along +z, and a basket on a raft.</summary>
internal static class Regatta
{
    /// <summary>
    /// The deck lies .95 above the water. PierEnd is the z of the end towards the lake, from which
    /// the pier runs back 16 to z = -25.
    /// </summary>
    public const float Water = -.45f, Deck = .5f, PierEnd = -9, HoopHeight = 3.7f, HoopRadius = .5f;

    private const float PierWidth = 9, PierLength = 16;

    /// <summary>
    /// The island and the clearings share their places with things in Build: the lighthouse stands
    /// at (-15, 21), a cottage at (22, 34), and the stalls and tents around (0, -30). Move them
    /// together.
    /// </summary>
    private static readonly Landscape Land = new(Biome.Waterside with { Lushness = .6f }, 130)
    {
        Seed = 11,
        Lakes = [new(0, 6, 27)],
        Islands = [new(-15, 21, 2.5f, .5f)],
        Clearings = [new(0, -30, 11, .3f, Bare: true), new(4, 42, 13, 1), new(22, 34, 7, 1)],
    };

    /// <summary>The hoop is above its origin, which is on the water.</summary>
    public static readonly Prop Raft = new Prop("Basket raft", m =>
    {
        // The hoop's centre is at z = 0, so the board stands .2 behind the rim, at z = .7.
        const float Board = HoopRadius + .2f;
        for (int i = -3; i <= 3; i++) m.Paint(Plank * (i % 2 == 0 ? 1 : .9f)).Block(V(i * .5f, .22f, .7f), .47f, .12f, 3);
        m.BothSides(_ => m.Paint(0xe2432f, .5f).Rod(V(1.45f, .05f, -.7f), V(1.45f, .05f, 2.1f), .3f, 10));
        m.Paint(0x1f68d6, .5f).Tube([V(0, .3f, 1.7f), V(0, 3, 1.6f), V(0, HoopHeight + .5f, Board + .1f)], [.12f], 8);
        // The four boxes have the same depth, and each is set a little nearer to the hoop than the
        // last, so that the smaller ones show in front. The white one at the end leaves a red
        // frame .08 wide.
        m.Paint(0x14306e).Box(V(0, HoopHeight + .6f, Board + .04f), V(2.7f, 1.8f, .08f), .03f);
        m.Paint(0xffffff, .3f, .3f).Box(V(0, HoopHeight + .6f, Board), V(2.5f, 1.6f, .08f));
        m.Paint(0xe2432f, 0, .3f).Box(V(0, HoopHeight + .4f, Board - .02f), V(1.1f, .8f, .08f));
        m.Paint(0xffffff, .3f, .3f).Box(V(0, HoopHeight + .4f, Board - .04f), V(.94f, .64f, .08f));
        m.Paint(0xff5a1e, .5f, .3f).Hoop(Up * HoopHeight, HoopRadius, .04f, 32);
        m.Box(V(0, HoopHeight, HoopRadius + .1f), V(.2f, .06f, .2f));
        // The net is 24 strands in pairs. Whole-number division gives both of a pair the same
        // point on the rim, 30 degrees from the next, and they part by 60 degrees to either side
        // on a narrower ring .8 below. Strands 2 and 3 start at 30 and end at 90 and -30.
        for (int i = 0; i < 24; i++)
            m.Paint(0xffffff, 0, .4f).Beam(Heading(i / 2 * 30) * HoopRadius + Up * HoopHeight,
                Heading(i / 2 * 30 + (i % 2 == 0 ? 60 : -60)) * .33f + Up * (HoopHeight - .8f), .022f);
    }).Blocking(V(0, HoopHeight - .3f, HoopRadius + .25f), 2.7f, 1.8f, .15f).Blocking(V(0, 0, .7f), 3.5f, .34f, 3);

    private static readonly Prop Pier = new Prop("Fair pier", m =>
    {
        // The fixed seed gives the planks the same shades at each build.
        var random = new Random(4);
        // Planks .47 deep at steps of .5 leave gaps of .03. They run from -.25 to -15.75, which
        // makes 32.
        for (float z = -.25f; z > -PierLength; z -= .5f)
            m.Paint(Plank * random.Range(.88f, 1.08f)).Box(V(0, -.06f, z), V(PierWidth, .12f, .47f));
        m.Paint(0xffffff).Box(V(0, 0, -.55f), V(3, .012f, .12f));
        m.Paint(0x1f68d6).Drum(V(0, 0, -1.5f), .8f, .008f, 32);
        m.BothSides(_ =>
        {
            for (float z = -.2f; z > -PierLength; z -= 3.9f)
            {
                Vector3 post = V(PierWidth / 2, 0, z);
                m.Paint(Timber).Rod(post - Up * 4, post, .18f);
                m.Paint(Linen).Beam(post, post + Up * 4.3f, .13f);
                m.Paint(Lamplight, 0, .9f).Ball(post + Up * 4.45f, .2f, 8);
                // The last post, at z = -15.8, has no neighbour to carry rails or bunting to, as
                // the next would be at -19.7, beyond the pier.
                if (z - 3.9f < -PierLength) continue;
                foreach (float y in (float[])[.5f, 1]) m.Paint(Linen).Beam(post + Up * y, post + V(0, y, -3.9f), .08f);
                Bunting(m, post + Up * 4.2f, post + V(0, 4.2f, -3.9f));
            }
        });
    })
    { Coarsens = false }.Blocking(V(0, -.3f, -PierLength / 2), PierWidth, .3f, PierLength);

    private static readonly Prop Lighthouse = new("Lighthouse", m =>
    {
        // Each tier is 2 high and ends at the radius where the next begins, 1.74 after the first,
        // so the tower tapers without steps up to the gallery at 10.
        for (int i = 0; i < 5; i++) m.Paint(i % 2 == 0 ? 0xe2432f : Linen).Lathe(Up * i * 2, 18, 1.9f - i * .16f, 0, 1.74f - i * .16f, 2);
        m.Paint(Iron).Drum(Up * 10, 1.6f, .25f);
        m.Paint(Lamplight, 0, 1).Drum(Up * 10.25f, .85f, 1.4f);
        m.Paint(0xe2432f).Lathe(Up * 11.6f, 14, 1.3f, 0, 0, 1.3f);
    });

    private static readonly Prop Buoy = new("Buoy", m =>
    {
        m.Paint(Gold, .5f).Ball(default, V(.32f, .26f, .32f));
        m.Paint(Linen).Beam(default, Up * 1.2f, .04f);
        m.Paint(0xe2432f, 0, .3f).Leaf([Up * 1.2f, V(.5f, 1.03f, 0), Up * .86f], Up);
    });

    public static void Build(Scene scene)
    {
        Scenery scenery = scene.Outdoors("regatta", Land, Daylight.Afternoon);
        scenery.Place(Pier, V(0, Deck, PierEnd));
        scenery.Place(Lighthouse, V(-15, .4f, 21));
        foreach (var (house, x, z, facing) in new[] { (Buildings.Inn, 5, 42, 185), (Buildings.Cottages[0], -5, 41, 165),
            (Buildings.Cottages[1], 22, 34, 215) })
            scenery.Place(house, scenery.OnGround(x, z), facing);
        // The sign of x mirrors the two sides and turns them inwards: the stall at -8 faces 64,
        // the one at 8 faces -64.
        foreach (var (x, stripes) in new[] { (-8, 0xe2432f), (8, 0x1f68d6) })
        {
            scenery.Place(Buildings.Stall(stripes), scenery.OnGround(x, -28), x * -8);
            scenery.Place(Buildings.Tent(stripes), scenery.OnGround(x * .6f, -36), x * -2);
            // Four buoys a side, at z = -3, 2, 7 and 12, mark a lane 8 wide.
            for (int z = -3; z < 16; z += 5) Afloat(scene.Place(Buoy, V(x * .5f, Water, z)));
        }
        scenery.Place(VillageProps.Barrel, V(-3.7f, Deck, PierEnd - .8f));
        foreach (float x in (float[])[-3.85f, -3.5f]) scenery.Place(BallGameArt.Basketball, V(x, Deck + 1.12f, PierEnd - .8f), x * 90);
        scene.Loop(Ambience.Meadow, .6f);
        scene.Loop(CrowdSounds.Murmur, .25f);
        scene.Loop(Music.Cricket, .3f);
    }

    /// <summary>Those who watch from the pier and from two boats.</summary>
    public static Animator[] Onlookers(Scene scene)
    {
        SceneObject Boat(float x, float z, float facing) =>
            Afloat(scene.Place(Fleet.RowingBoat.Parked with { Solid = null }, V(x, Water, z), facing));
        // The person is made as a child of the boat, and so bobs along with it.
        SceneObject Aboard(Person person, SceneObject boat) => boat.Create(person.Name, Up * .1f).Wear(person);
        SceneObject[] people =
        [
            scene.Place(Townsfolk.Girl, V(-2.7f, Deck, PierEnd - .6f), 70), scene.Place(Townsfolk.Boy, V(3.6f, Deck, PierEnd - .6f), -75),
            Aboard(Townsfolk.Fisher, Boat(-7.5f, 3, 125)), Aboard(Townsfolk.Maid, Boat(8, 5, -130)),
        ];
        // Everyone gets an animator with the same four state names, so a caller can treat them
        // alike.
        return [.. people.Select(one => one.Add(new Animator(new AnimatorLayer()
            .State("Idle", Gaits.Idle).State("Set", Gestures.Clap).State("Cheer", Gestures.Cheer).State("Sulk", Gestures.Sulk))))];
    }

    private static SceneObject Afloat(SceneObject thing) => thing.Add(new Twirl { Bob = .05f }).Self;

    private static void Bunting(MeshBuilder m, Vector3 from, Vector3 to)
    {
        const int Flags = 8;
        // The sine is 0 at both posts and 1 halfway, so the cord hangs .5 low at share 4 of 8.
        Vector3 Cord(float share) => Vector3.Lerp(from, to, share / Flags) - Up * Sin(share / Flags * PI) * .5f;
        // Neighbouring flags share a corner on the cord, and the remainder starts the colours over
        // when there are fewer than flags.
        for (int i = 0; i < Flags; i++)
            m.Paint(Sprays.Festive[i % Sprays.Festive.Length], 0, .35f).Leaf([Cord(i), Cord(i + 1), Cord(i + .5f) - Up * .5f], Up);
    }
}
