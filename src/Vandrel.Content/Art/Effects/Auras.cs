/*
 * Builds effects that stay on a figure or place, each as a named child made by Hang and filled
 * with decals, particles, billboards or meshes. Unlike the bursts, they are given no lifespan
 * here, so whoever adds one decides when it ends. Motion comes from Twirl components, whose turn
 * is in degrees per second. AddPortal builds on AddBeacon and adds a spray and a column of light.
 */
namespace Vandrel.Content.Art;

/// <summary>Lasting effects that tell the state of a figure or the use of a place. Hang them on an object at ground level.</summary>
public static class Auras
{
    /// <summary>A buff: turning runes underfoot and rising glints.</summary>
    public static SceneObject AddAura(this SceneObject thing, Tint colour) => thing.Hang("Aura", 1, aura =>
    {
        // At 60 degrees a second the runes take six seconds to go round.
        aura.Decal(Specks.Runes, colour, 1.9f).Add(new Twirl { Turn = Up * 60 });
        aura.Rising(Specks.Glint, Mix(colour, Tint.White, .4f), colour, 12);
    });

    /// <summary>A bubble round the whole figure.</summary>
    public static SceneObject AddBarrier(this SceneObject thing, Tint colour) => thing.Hang("Barrier", 1, barrier =>
    {
        // Gives each cell of 1/40 unit its own share of white, up to half. The uneven tint is what
        // makes the turning of a round dome visible.
        Tint Facet(Vector3 p) => Mix(colour, Tint.White, Hash((int)(p.X * 40), (int)(p.Y * 40)) * .5f).Faded(.3f);
        // Centred at .9 with a radius of 1.2, the dome spans about -.3 to 2.1 and so dips below
        // the ground.
        var dome = new Prop("Barrier".In(colour), m => m.Paint(Facet, 1, .7f).Lump(Up * .9f, new(1.2f), 18, 0, 0));
        barrier.Part("Dome").Wear(dome).Add(new Twirl { Turn = Up * 40 });
        barrier.Decal(Specks.Ring, colour, 1.8f);
    });

    public static SceneObject AddPoison(this SceneObject thing) => thing.Hang("Poison", 1, poison =>
    {
        // Both emitters hang from this part, so the fumes start at .7 and not at the feet.
        SceneObject chest = poison.Part("Fumes", Up * .7f);
        chest.Rising(Specks.Dot, Element.Poison.Heart, Element.Poison.Edge, 12, .45f);
        chest.Rising(Specks.Puff, Element.Poison.Edge.Faded(.6f), Element.Poison.Edge.Faded(.3f), 8, .35f).Size = (.5f, .9f);
    });

    /// <summary>
    /// The height is measured from the object's origin, so a taller figure needs a larger value to
    /// keep the sign above its head.
    /// </summary>
    public static SceneObject AddSilence(this SceneObject thing, float height = 2.2f) => thing.Hang("Silence", 1, silence =>
        silence.Part("Sign", Up * height).Add(new Billboard { Picture = Specks.Hush, Size = new(.55f) })
            .Self.Add(new Twirl { Bob = .05f }));

    public static SceneObject AddStun(this SceneObject thing, float height = 2) => thing.Hang("Stun", 1, stun =>
    {
        const int Stars = 4;
        // The twirl is on the parent, so the stars circle together, .42 from the axis and 90
        // degrees apart, in about 1.4 seconds a turn.
        SceneObject circle = stun.Part("Stars", Up * height).Add(new Twirl { Turn = Up * 260 }).Self;
        for (int i = 0; i < Stars; i++)
            circle.Part("Star", Heading(i * 360f / Stars) * .42f)
                .Add(new Billboard { Picture = Specks.Star, Tint = 0xffd21f, Size = new(.32f) });
    });

    public static SceneObject AddWeb(this SceneObject thing) => thing.Hang("Web", 1, web =>
    {
        // One web lies on the ground, and three more lean round the figure at 120 degrees to each
        // other, so that it looks wrapped from different sides.
        web.Decal(Specks.Web, Tint.White, 2.4f);
        for (int i = 0; i < 3; i++)
            web.Part("Strands", Up * .7f + Heading(i * 120) * .3f, V(65, i * 120, 0))
                .Add(new Billboard { Picture = Specks.Web, Size = new(1.6f), LiesFlat = true });
    });

    /// <summary>A teleporter: a column of light on a circle of runes.</summary>
    public static SceneObject AddPortal(this SceneObject thing, Tint colour, float radius = 1.4f) => thing.Hang("Portal", 1, portal =>
    {
        portal.AddBeacon(colour, radius);
        // With no spread the dots go straight up. At 50 a second and about a second of life, some
        // 48 are in the air at once.
        portal.Spray(Specks.Dot, Mix(colour, Tint.White, .6f), colour, new()
        {
            Rate = 50,
            Source = V(radius, 0, radius),
            Spread = 0,
            Speed = (2, 4),
            Life = (.7f, 1.2f),
            Size = (.1f, .04f),
            Streak = .3f,
        });
        // The mesh has a radius of 1 and its name holds only the colour, so the portal's radius
        // must not be built into it; the part's scale applies that.
        var column = new Model("Column of light".In(colour), _ =>
        {
            var mesh = new MeshBuilder(1).Paint(p => colour.Faded(Lerp(.5f, 0, p.Y / 2.6f)), 0, 1);
            // Two-sided, so that the far wall shows through the near one.
            mesh.Surface(20, 1, (u, v) => Heading(u * 360) + Up * v * 2.6f, twoSided: true);
            return mesh.Pieces(Finish.Glass);
        });
        // The scale is uniform, so height grows too: a radius of 1.4 gives a column 1.33 in radius
        // and about 3.5 high, just inside the runes.
        portal.Part("Column").Add(new ModelView(column)).Self.LocalScale = new(radius * .95f);
    });

    /// <summary>A checkpoint or a goal: pulsing runes and a few glints.</summary>
    public static SceneObject AddBeacon(this SceneObject thing, Tint colour, float radius = 1.2f) => thing.Hang("Beacon", 1, beacon =>
    {
        beacon.Decal(Specks.Runes, colour, radius * 2).Add(new Twirl { Turn = Up * 30 });
        // The wave spreads past the runes, to 2.8 radii across against their 2.
        beacon.Wave(colour, radius * 2.8f, 1.6f, repeats: true);
        beacon.Rising(Specks.Glint, Tint.White, colour, 10, radius);
    });
}
