/*
 * Makes the objects that furnish a village as Props, each with a delegate that draws it into a
 * MeshBuilder and a Blocking size that must be kept in step with the drawing. Carrying adds what
 * is not mesh, such as a halo or a fire. Cart draws Hay and Barrel within itself through their
 * Build, and both barrels share Cask. Signpost makes a new Prop on each call, while Fence also
 * places its panels in a Scenery, each drawn by Rails to fit the ground between two posts.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>The things that stand about in a village or a camp.</summary>
public static class VillageProps
{
    private const float FenceSpan = 2;

    public static readonly Prop Barrel = new Prop("Barrel", m => Cask(m, 0xa0703f)).Blocking(.4f, .9f);

    /// <summary>A red barrel, for what goes up in flames.</summary>
    public static readonly Prop PowderKeg = new Prop("Powder keg", m => Cask(m, 0xd2382c)).Blocking(.4f, .9f);

    public static readonly Prop Crate = new Prop("Crate", m =>
    {
        m.Paint(Plank).Block(Up * .02f, .84f, .85f, .84f);
        m.EachWall(.82f, .82f, (_, half) =>
        {
            m.Paint(Wood).Beam(V(half, 0, 0), V(half, .9f, 0), .11f, .015f);
            m.Beam(V(-half, .08f, -.01f), V(half, .82f, -.01f), .09f);
            for (int rail = 0; rail < 2; rail++) m.Box(V(0, .055f + rail * .785f, 0), V(.8f, .11f, .1f));
        });
    }).Blocking(.9f, .9f, .9f);

    public static readonly Prop Hay = new Prop("Hay", m =>
    {
        m.Paint(p => Mix(0xd4a83e, 0xf0d070, Noise(p.X * 9, p.Y * 9 + p.Z * 7))).Ball(Up * .3f, V(.65f, .33f, .4f), 14, .35f);
        m.BothSides(_ => m.Paint(Wood).Block(Right * .3f, .04f, .635f, .79f, .05f));
    }).Blocking(1.3f, .6f, .8f);

    public static readonly Prop Cart = new Prop("Cart", m =>
    {
        m.Paint(Wood).Block(Up * .62f, 1.4f, .1f, 2.2f);
        m.EachWall(1.4f, 2.2f, (_, half) =>
        {
            for (int i = 0; i < 2; i++) m.Paint(Plank * (1 - i * .1f)).Block(Up * (.76f + i * .22f), half * 2, .17f, .06f);
            m.Paint(Timber).Beam(V(half, .6f, 0), V(half, 1.25f, 0), .1f);
        });
        m.Beam(V(0, 0, 1), V(0, .62f, 1), .09f);
        m.BothSides(_ =>
        {
            m.Paint(Wood).Beam(V(.5f, .62f, 1), V(.42f, .5f, 2.6f), .08f);
            // Hoop and Drum are built round y; the roll lays that axis along x, where it serves as
            // the axle.
            using var wheel = m.At(V(.84f, .56f, -.2f), roll: 90);
            m.Paint(Timber).Hoop(default, .51f, .06f, 18);
            m.Drum(Up * -.08f, .1f, .3f, 8);
            // Each beam crosses the hub from side to side, so four of them, 45 degrees apart, make
            // eight spokes.
            for (int i = 0; i < 4; i++) m.Paint(Plank).Beam(Heading(i * 45) * -.5f, Heading(i * 45) * .5f, .05f);
        });
        // The floor's top is at .62 + .1 = .72. Each load has its own scope, or the barrel would
        // be placed relative to the hay.
        using (m.At(V(0, .72f, -.5f))) Hay.Build(m);
        using (m.At(V(.2f, .72f, .5f), scale: .8f)) Barrel.Build(m);
    }).Blocking(1.8f, 1.3f, 2.3f);

    /// <summary>An anvil on its stump, with the horn towards +x.</summary>
    public static readonly Prop Anvil = new Prop("Anvil", m =>
    {
        m.Paint(p => p.Y > .45f ? Plank : Timber).Drum(default, .36f, .5f);
        m.Paint(Iron, .6f).Block(Up * .5f, .46f, .09f, .32f, .02f);
        m.Block(Up * .58f, .24f, .18f, .17f, .02f);
        m.Paint(Iron * 1.4f, .8f).Block(Up * .74f, .6f, .16f, .26f, .02f);
        m.Tube([V(.28f, .82f, 0), V(.62f, .87f, 0)], [.085f, .01f]);
    }).Blocking(.4f, .9f);

    public static readonly Prop Lamp = new Prop("Lamp", m =>
    {
        m.Paint(Timber).Beam(Up * -.3f, Up * 2.9f, .15f, .02f);
        m.Beam(Up * 2.75f, V(0, 2.75f, .7f), .09f);
        m.Beam(Up * 2.3f, V(0, 2.75f, .42f), .06f);
        m.Paint(Iron).Lathe(V(0, 2.48f, .6f), 6, 0, 0, .21f, 0, .03f, .16f, .02f, .26f);
        m.Drum(V(0, 2.14f, .6f), .12f, .04f, 6);
        // The glass spans 2.18 to 2.48, so the halo sits at its middle, 2.33; move both together.
        m.Paint(Lamplight, 0, 1).Lathe(V(0, 2.18f, .6f), 6, .1f, 0, .15f, .3f);
    }).Blocking(.12f, 2.8f).Carrying(lamp => lamp.Create("Light", V(0, 2.33f, .6f)).AddHalo(Lamplight, 1.1f));

    public static readonly Prop CampFire = new Prop("Camp fire", m =>
    {
        var random = new Random(8);
        m.Paint(Soot).Drum(default, .6f, .04f);
        for (int i = 0; i < 9; i++) m.Paint(random.AnyStone()).Lump(Heading(i * 40) * .68f + Up * .07f, V(.2f, .15f, .2f), 6, .25f, i);
        // The rods are plain Timber up to a height of .15 and take the second colour fully from
        // .45, close to their upper ends at .48.
        m.Paint(p => Mix(Timber, 0xff6a1e, Smooth(.15f, .45f, p.Y)), 0, .25f);
        for (int i = 0; i < 5; i++) m.Rod(Heading(i * 72) * .45f + Up * .06f, Heading(i * 72) * .05f + Up * .48f, .07f);
    }).Blocking(.55f, .6f).Carrying(fire => fire.Create("Flames", Up * .25f).AddFire());

    /// <summary>A felled trunk to sit on, lying along x.</summary>
    public static readonly Prop Log = new Prop("Log", m =>
    {
        // A positive roll leans left, which sends the drum's axis towards -x, so starting at x = 1
        // centres its length of 2 on the origin.
        using var _ = m.At(V(1, .22f, 0), roll: 90);
        m.Paint(Timber * 1.2f).Drum(default, .26f, 2, 10);
        m.Paint(0xd9b47c).Drum(Up * -.01f, .21f, 2.02f, 10);
    }).Blocking(2, .48f, .5f);

    /// <summary>An arrow board, lettered on both sides, that points along +x.</summary>
    public static Prop Signpost(string text) => new Prop($"Signpost {text}", m =>
    {
        m.Paint(Wood).Beam(Up * -.3f, Up * 1.9f, .11f, .02f);
        using var board = m.At(Up * 1.5f, roll: 3);
        m.Paint(0xdcb078).Prism(.14f, V(-.65f, -.2f), V(.6f, -.2f), V(.85f, 0), V(.6f, .2f), V(-.65f, .2f));
        for (int side = 0; side < 2; side++)
            using (m.At(default, side * 180)) m.Paint(Leather).Inscribe(text, Forward * .08f, .2f, 1.12f);
    }).Blocking(.1f, 1.8f);

    /// <summary>A fence that follows the ground through points of x and z.</summary>
    public static void Fence(this Scenery scenery, params Vector2[] corners)
    {
        // Fewer than two corners make no fence, and a closed one must repeat its first corner at
        // the end.
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        {
            // Rounding up keeps each panel within FenceSpan: corners 5 apart get 3 panels of about
            // 1.67. Equal corners get none, so Post never divides by zero.
            int panels = (int)Ceiling(Vector2.Distance(start, end) / FenceSpan);
            Vector3 Post(int i) => Vector2.Lerp(start, end, i / (float)panels) is var p ? scenery.OnGround(p.X, p.Y) : default;
            for (int i = 0; i < panels; i++)
            {
                // In the panel's own frame z runs level towards the next post and y holds the
                // climb; YawOf then turns that z along the span.
                Vector3 span = Post(i + 1) - Post(i), next = V(0, span.Y, span.Flat().Length());
                var panel = new Prop("Fence", m => Rails(m, next));
                scenery.Place(panel.Blocking(next / 2, .2f, 1.1f, next.Z), Post(i), YawOf(span));
            }
        }
    }

    private static void Rails(MeshBuilder m, Vector3 next)
    {
        m.Paint(Wood).Block(Up * -.2f, .15f, 1.3f, .15f, .03f);
        // The next panel puts its first post on this same spot. This one is slightly smaller, so
        // it lies within that post and their faces don't coincide, and the last panel still ends
        // in a post.
        m.Block(next - Up * .2f, .14f, 1.28f, .14f, .03f);
        for (int rail = 0; rail < 2; rail++) m.Paint(Plank).Beam(Up * (.44f + rail * .4f), next + Up * (.38f + rail * .47f), .09f, .02f);
    }

    private static void Cask(MeshBuilder m, Tint staves)
    {
        m.Paint(p => staves * (.92f + .1f * Sin(Atan2(p.X, p.Z) * 5)))
            .Lathe(default, 16, 0, 0, .3f, 0, .38f, .25f, .4f, .45f, .38f, .65f, .3f, .9f, .3f, .9f, .27f, .87f, 0, .87f);
        // The hoops follow the staves about .01 outside them: at height .15 the staves' radius is
        // .348, against .358 here. A change to the profile above must be carried over to both
        // hoops.
        m.Paint(Iron, .5f).Lathe(default, 16, .358f, .15f, .388f, .24f);
        m.Lathe(default, 16, .388f, .66f, .358f, .75f);
    }
}
