/*
 * The walls, gate, stairs and paving of the stronghold are built here to one set of measures, so
 * that pieces fit when placed together. Masonry.Wall supplies the plain stonework, Battlements and
 * Voussoirs trim it, and Piers or Blocking give the result its colliders. Seeds are fixed or come
 * from the measures, so a piece looks the same each time it is built. Rampart is the one that
 * places props in a scenery, choosing panels of Wall to follow the ground.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>The stonework of a ruined stronghold. Walls run along x, and ways lead through along z.</summary>
public static partial class Ruins
{
    public const float WallHeight = 5, WallThickness = 1.4f, GateWidth = 4, GateHeight = 4.6f, StairsRise = 2, StairsRun = 4;

    private const float LongestPanel = 8, GatePier = 3;

    /// <summary>A free-standing arch over a way as wide as the gate.</summary>
    public static readonly Prop Arch = Piers(new("Arch", m =>
    {
        m.BothSides(side =>
        {
            // The pier's inner face is at x 2, the edge of the way. It stops at 2.6, where the
            // half circle of radius 2 begins, which brings the crown to GateHeight.
            using (m.At(Right * (GateWidth / 2 + .45f))) Masonry.Wall(m, .9f, GateHeight - GateWidth / 2, 1.1f, side + 2);
        });
        Voussoirs(m, 1);
    }), .9f, 1.1f);

    /// <summary>Ten metres of wall with the way through its middle. <see cref="Portcullis"/> at the same place closes it.</summary>
    public static readonly Prop Gatehouse = Piers(new("Gatehouse", m =>
    {
        // The colliders given to Piers below repeat this depth as 2.4, so the two have to change
        // together.
        const float Height = 7, Depth = 2.4f;
        m.BothSides(side =>
        {
            using (m.At(Right * (GateWidth + GatePier) / 2)) Masonry.Wall(m, GatePier, Height, Depth, side + 2);
            // This triangle fills the corner between the pier, the round arch and the wall above,
            // which would otherwise be open.
            m.Paint(Stone)
                .Prism(Depth - .1f, V(GateWidth / 2, GateHeight - 1.3f), V(GateWidth / 2, GateHeight + .5f), V(.5f, GateHeight + .5f));
        });
        // The core of a Masonry.Wall reaches .6 below its foot, so raising the foot by .6 brings
        // the core down just to the gate's crown.
        using (m.At(Up * (GateHeight + .6f))) Masonry.Wall(m, GateWidth, Height - GateHeight - .6f, Depth);
        Voussoirs(m, Depth + .2f);
        Battlements(m, GateWidth + GatePier * 2, Height, Depth);
    }), GatePier, 2.4f);

    /// <summary>The grille of the gate, to be slid up or down by its height.</summary>
    public static readonly Prop Portcullis = new Prop("Portcullis", m =>
    {
        m.Paint(Iron, .5f);
        for (int i = -4; i <= 4; i++) m.Lathe(Right * i * GateWidth / 9, 6, 0, 0, .065f, .3f, .065f, GateHeight, 0, GateHeight);
        for (int i = 0; i < 5; i++) m.Box(Up * (.6f + i * .9f), V(GateWidth, .13f, .16f));
        m.Paint(Gold, .8f, .2f).Box(Up * 1.5f, V(.6f, .7f, .22f), .06f);
        m.Paint(Soot).Ball(Up * 1.58f, V(.09f, .09f, .14f), 8);
        m.Box(Up * 1.42f, V(.07f, .26f, .24f));
    }).Blocking(GateWidth, GateHeight, .4f);

    /// <summary>Four metres wide, climbing along +z from its origin.</summary>
    public static readonly Prop Stairs = new Prop("Stairs", m =>
    {
        const int Steps = 10;
        const float Tread = .07f;
        var random = new Random(3);
        for (int step = 0; step < Steps; step++)
            for (int slab = -1; slab <= 1; slab++)
            {
                Vector3 foot = V(slab * GateWidth / 3, 0, (step + .5f) * StairsRun / Steps);
                // Body and tread together end at .2 for the first step and at 2 for the last,
                // level with StairsRise.
                float riser = (step + 1) * StairsRise / Steps - Tread;
                // The step's number stands in for a height, so moss fades quickly and is gone from
                // the sixth step up.
                m.Paint(Masonry.Weathered(random, step) * .72f).Block(foot, GateWidth / 3, riser, StairsRun / Steps);
                m.Paint(random.AnyStone() * 1.06f).Block(foot + Up * riser, GateWidth / 3, Tread, StairsRun / Steps + .08f, .02f);
            }
    }).Blocking(Forward * (StairsRun - .2f), GateWidth, StairsRise - .2f, .4f).Carrying(stairs =>
    {
        // Feet glide over a ramp, where steps would jolt the camera.
        SceneObject ramp = stairs.Create("Ramp", V(0, StairsRise, StairsRun) / 2, Right * -Deg(Atan2(StairsRise, StairsRun)));
        ramp.Layer = Layers.Ground;
        // The object sits at the middle of the flight, and the box hangs half its thickness below
        // it. Its upper face therefore runs from the foot at (0, 0, 0) to the top at (0, 2, 4),
        // 4.47 long.
        ramp.Add(new BoxCollider { Size = V(GateWidth, 1, Hypot(StairsRise, StairsRun)), Centre = Up * -.5f });
    });

    /// <summary>Heaps of fallen stones, low enough to walk over.</summary>
    public static readonly Prop[] Rubble = Variants.Of("Rubble", 3, (m, random) =>
    {
        // The stones wind outwards from the middle to 1.05 away. They sink from .22 to .045 and
        // shrink to about half, so the heap slopes down to its edge.
        for (int i = 0; i < 8; i++)
            using (m.At(Heading(i * 137) * i * .15f + Up * (.22f - i * .025f), random.Range(0, 90), random.Range(-25, 25),
                scale: 1 - i * .07f))
                m.Paint(Masonry.Weathered(random, 0)).Box(default, V(.8f, .4f, .5f), .06f);
    }, heap => heap with { SeenWithin = 60 });

    /// <summary>A wall with battlements.</summary>
    public static Prop Wall(float length, float height = WallHeight) => new Prop($"Wall {length} {height}", m =>
    {
        // The length seeds the stones, so walls of equal length and height look alike, and the
        // name carries both measures because both change the mesh.
        Masonry.Wall(m, length, height, WallThickness, (int)(length * 10));
        Battlements(m, length, height, WallThickness);
    }).Blocking(length, height + 1, WallThickness);

    /// <summary>A wall that has crumbled to an uneven top, but still bars the way.</summary>
    public static Prop BrokenWall(float length, float height = 3.5f) => new Prop($"Broken wall {length} {height}", m =>
    {
        int parts = (int)Ceiling(length / 1.4f);
        for (int i = 0; i < parts; i++)
        {
            // Rounding before halving gives heights in half metres, the same as a course of
            // stones. At a height of 3.5, noise of 0 leaves 1.5 and noise of 1 leaves 3.5.
            float left = Round(height * Lerp(.8f, 2, Noise(i * .8f, length))) / 2;
            using (m.At(Right * ((i + .5f) / parts - .5f) * length)) Masonry.Wall(m, length / parts, left, WallThickness, i);
        }
    }).Blocking(length, height * .7f, WallThickness);

    /// <summary>A block of masonry to stand on, such as the landing of the stairs.</summary>
    public static Prop Terrace(float width, float depth, float height = StairsRise) => new Prop($"Terrace {width} {depth} {height}", m =>
    {
        var random = new Random(7);
        // The wall stops .02 short so that the paving, laid at the full height, isn't level with
        // its top and hidden by it.
        Masonry.Wall(m, width, height - .02f, depth);
        int columns = (int)Ceiling(width / 1.3f), rows = (int)Ceiling(depth / 1.3f);
        using var top = m.At(Up * height, 0, -90);
        for (int i = 0; i < columns * rows; i++)
            m.Paint(random.AnyStone()).Pane(V(((i % columns + .5f) / columns - .5f) * width, ((i / columns + .5f) / rows - .5f) * depth, 0),
                width / columns - .06f, depth / rows - .06f);
    }).Blocking(width, height, depth);

    /// <summary>Walls that follow the ground through points of x and z.</summary>
    public static void Rampart(this Scenery scenery, params Vector2[] corners)
    {
        // Each corner is paired with the next, so the line stays open unless the first corner is
        // given again at the end. A corner repeated at once yields no panels.
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        {
            Vector2 span = end - start;
            // Rounding up keeps panels within 8 metres: a span of 20 becomes three of 6.67.
            int panels = (int)Ceiling(span.Length() / LongestPanel);
            for (int i = 0; i < panels; i++)
            {
                Vector2 middle = start + span * (i + .5f) / panels;
                // Each panel takes the ground's height at its own middle, so a slope makes them
                // step. The cores reaching below their feet help to cover the gaps. A wall runs
                // along x while a yaw counts from z, hence the 90 degrees.
                scenery.Place(Wall(span.Length() / panels), scenery.OnGround(middle.X, middle.Y), YawOf(V(span.X, 0, span.Y)) - 90);
            }
        }
    }

    /// <summary>Ground paint: worn flagstones with moss in their joints. It wants ten or more pixels to the metre.</summary>
    public static Tint Flagstones(float x, float z)
    {
        const float Slab = 1.5f;
        // The hash slides each row by its own amount, so that joints across x don't run on from
        // row to row.
        float row = Floor(z / Slab), along = x / Slab + Hash((int)row, 1), column = Floor(along), ragged = Fractal(x * 2, z * 2);
        // The distance to the nearest joint in metres, from 0 on a joint to .75 in the middle of a
        // slab. The last line paints pure joint below .02 and none above .09, and overgrowth
        // lowers the distance to widen the joints.
        float toJoint = (.5f - Max(Abs(along - column - .5f), Abs(z / Slab - row - .5f))) * Slab;
        float overgrown = Smooth(.5f, .8f, Fractal(x * .18f, z * .18f));
        Tint slab = Mix(Stone, PaleStone, Hash((int)column, (int)row)) * (.9f + ragged * .16f);
        return Mix(slab, Mix(Stone * .62f, Moss * .85f, Sat(overgrown * 2)), Smooth(.09f, .02f, toJoint - overgrown * ragged * .5f));
    }

    /// <summary>
    /// Two boxes stand beside the way and a third lies across it above GateHeight, as tall as a
    /// pier is wide. The opening is a plain rectangle, so the curve of the arch stops nobody. For
    /// Arch the piers are centred at x 2.45 and 2 metres of half way stay free.
    /// </summary>
    private static Prop Piers(Prop way, float width, float depth) => way
        .Blocking(Right * (GateWidth + width) / 2, width, GateHeight, depth)
        .Blocking(Right * -(GateWidth + width) / 2, width, GateHeight, depth)
        .Blocking(Up * GateHeight, GateWidth + width * 2, width, depth);

    private static void Voussoirs(MeshBuilder m, float depth)
    {
        const int Stones = 11;
        const float Inner = GateWidth / 2 - .04f, Outer = Inner + .8f;
        var random = new Random(4);
        static Vector2 Edge(float stone) => V(CosD(stone * 180 / Stones), SinD(stone * 180 / Stones));
        using var _ = m.At(Up * (GateHeight - GateWidth / 2));
        for (int i = 0; i < Stones; i++)
        {
            // With 11 stones, number 5 spans 81.8 to 98.2 degrees and so sits on the crown as the
            // keystone, longer and deeper by .2. An even count would put a joint there instead.
            float key = i == Stones / 2 ? .2f : 0;
            m.Paint(random.AnyStone() * 1.08f)
                .Prism(depth + key, Edge(i) * Inner, Edge(i) * (Outer + key), Edge(i + .97f) * (Outer + key), Edge(i + .97f) * Inner);
        }
    }

    private static void Battlements(MeshBuilder m, float length, float height, float thickness)
    {
        var random = new Random((int)(length * 10));
        // At least one merlon stands on even the shortest wall. Ten metres give five of them, 2
        // apart and 1 wide. They rise at most .95, within the extra metre that Wall adds to its
        // collider.
        int merlons = Math.Max(1, (int)(length / 1.7f));
        for (int i = 0; i < merlons; i++)
            m.Paint(random.AnyStone())
                .Block(V(((i + .5f) / merlons - .5f) * length, height, 0), 1, random.Range(.5f, .95f), thickness, .06f);
    }
}
