/*
 * Draws a gabled timber house into a MeshBuilder and gives the corners of the space it fills.
 * House lays the plinth, then works round the walls in each wall's own frame, with x along the
 * wall, calling Window and Door there; Roof and Chimney come last, in the frame of the whole
 * house. Steepness sets the pitch for House, Roof and Solid alike, so that walls, tiles and
 * corners keep fitting when it changes. Paint stays in force until it is next set, so moving a
 * call can recolour the shapes after it.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>The parts of timber-framed houses.</summary>
internal static class Carpentry
{
    private const float Plinth = .65f, Storey = 2.7f, Steepness = .52f, Overhang = .55f;

    public static void House(MeshBuilder m, float width, float depth, float eaves, Tint tiles, Tint shutters)
    {
        var random = new Random(4);
        float rise = width * Steepness;
        // Eaves must pass 3.5 to make a second storey, which brings another beam, braces and an
        // upstairs window on every wall.
        bool tall = eaves > Storey + .8f;
        m.Paint(Stone).Box(default, V(width + .16f, Plinth * 2, depth + .16f));
        m.EachWall(width, depth, (wall, half) =>
        {
            float gable = wall % 2 == 0 ? rise : 0;
            // The top edge climbs from the eaves at both ends to eaves + gable at u = .5. Both
            // column counts, 2 and 6, are even, so that a column edge falls on the peak.
            m.Paint(p => Plaster * (.94f + .08f * Noise(p.X * 2, p.Y * 2))).Surface(m.IsCoarse() ? 2 : 6, m.Steps(8, 2), (u, v) =>
                V((u * 2 - 1) * half, Lerp(Plinth, eaves + gable * (1 - Abs(u * 2 - 1)), v), 0), Forward);
            for (float x = -half + .35f; x < half - .1f && !m.IsCoarse(); x += .58f)
                for (int row = 0; row < 2; row++) m.Paint(random.AnyStone()).Pane(V(x - row * .12f, .15f + row * .33f, .1f), .53f, .28f);
            m.Paint(Timber).Box(V(0, Plinth + .07f, .02f), V(half * 2 + .24f, .2f, .18f), .03f);
            m.Box(V(0, eaves, .02f), V(half * 2 + .24f, .2f, .18f), .03f);
            if (tall) m.Box(V(0, Storey, .02f), V(half * 2 + .24f, .2f, .18f), .03f);
            // Only the post at this wall's +x end; the next wall round supplies the other.
            m.Beam(V(half, Plinth, 0), V(half, eaves, 0), .24f, .03f);
            m.BothSides(_ =>
            {
                // At .3 of the half width the wall still has .7 of the gable's rise, so .66 ends
                // the stud just under the slope. Window leaves its own paint behind, hence Timber
                // again for the second side.
                m.Paint(Timber).Beam(V(half * .3f, Plinth, 0), V(half * .3f, eaves + gable * .66f, 0), .16f, .02f);
                if (tall) m.Beam(V(half, Storey, 0), V(half * .3f, eaves, 0), .14f, .02f);
                Window(m, V(half * .65f, 1.75f, 0), shutters);
            });
            if (gable > 0 || tall) Window(m, V(0, tall ? Storey + .9f : eaves + .85f, 0), shutters);
            if (wall == 0) Door(m, shutters);
        });
        Roof(m, width, depth, eaves, tiles);
        Chimney(m, V(width / 4, eaves + rise * .3f, -depth * .15f), 2.3f);
    }

    /// <summary>
    /// The corners of what a house fills wholly: its walls from the ground to below the beam at the eaves, and its loft under the
    /// roof, a little inside them, so that nothing seen under the eaves or between the beams lies within.
    /// </summary>
    public static Vector3[] Solid(float width, float depth, float eaves)
    {
        const float Within = .02f, UnderTheBeam = .2f, UnderTheRidge = .3f;
        float half = width / 2 - Within, shoulder = eaves - UnderTheBeam, ridge = eaves + width * Steepness - UnderTheRidge;
        // The outline of a gable end, repeated at front and back for ten points. For a width of 5
        // and eaves of 2.75, half is 2.48, shoulder 2.55 and ridge 5.05.
        Vector2[] end = [V(-half, 0), V(half, 0), V(half, shoulder), V(0, ridge), V(-half, shoulder)];
        return [.. end.SelectMany(corner => (float[])[-1, 1], (corner, side) => V(corner.X, corner.Y, side * (depth / 2 - Within)))];
    }

    /// <summary>Overlapping tiles, each of a slightly different colour, under a ridge that runs along z.</summary>
    public static void Roof(MeshBuilder m, float width, float depth, float eaves, Tint tiles)
    {
        var random = new Random(5);
        float half = width / 2, rise = width * Steepness, run = Hypot(half, rise) + Overhang * 1.4f, length = depth + Overhang * 2;
        int rows = m.Steps(10, 4), columns = m.Steps(14, 4);
        m.BothSides(_ =>
        {
            // In this frame x runs down the slope from the ridge and y stands out from it, so the
            // tiles can be laid as if on a flat floor.
            using var slope = m.At(V(0, eaves + rise + .12f, 0), roll: -Deg(Atan2(rise, half)));
            m.Paint(Timber).Box(V(run / 2, -.06f, 0), V(run, .1f, length - .1f));
            for (int end = -1; end <= 1; end += 2) m.Box(V(run / 2, -.05f, end * length / 2), V(run + .1f, .26f, .14f));
            for (int i = 0; i < rows * columns; i++)
            {
                // Division gives the row and the remainder the column: with 14 columns, tile 30 is
                // in row 2, column 2. Each foot reaches 4% of a row past the next row's top and is
                // lifted above it, which makes the overlap.
                float top = i / columns * run / rows, foot = top + run / rows * 1.04f, lift = random.Range(.1f, .14f);
                float left = (i % columns / (float)columns - .5f) * length, right = left + length / columns - .025f;
                Tint tile = tiles * random.Range(.86f, 1.1f);
                m.Paint(p => tile * (p.Y > .05f ? 1.05f : .82f))
                    .Card(Up, [V(top, .02f, left), V(top, .02f, right), V(foot, lift, right), V(foot, lift, left)]);
                m.Card(Right, [V(foot, lift, left), V(foot, lift, right), V(foot, -.01f, right), V(foot, -.01f, left)]);
            }
        });
        m.Paint(tiles * .75f).Rod(V(0, eaves + rise + .2f, -length / 2), V(0, eaves + rise + .2f, length / 2), .15f);
    }

    public static void Chimney(MeshBuilder m, Vector3 foot, float height)
    {
        const float Course = .46f;
        var random = new Random(6);
        for (float y = 0; y < height; y += Course) m.Paint(random.AnyStone()).Block(foot + Up * y, .75f, Course, .75f, .04f);
        // Only a course's foot is tested against height, so the last may pass it by up to .46;
        // this wider cap, .5 high, hides that.
        m.Paint(Stone).Block(foot + Up * height, .95f, .5f, .95f, .04f);
        m.Paint(Soot).Block(foot + Up * height, .55f, .52f, .55f);
    }

    public static void Door(MeshBuilder m, Tint colour)
    {
        // Heights drop with the square of the distance from the middle, 2.1, 2.06 and 1.94, for an
        // arched top. For plank -1, plank & 1 is still 1, so the shades alternate on both sides.
        for (int plank = -2; plank <= 2; plank++)
            m.Paint(colour * (.8f + (plank & 1) * .08f))
                .Block(V(plank * .21f, .25f, .12f), .205f, 2.1f - plank * plank * .04f, .14f, .015f);
        m.Paint(Gold, .8f).Ball(V(.32f, 1.25f, .22f), .055f, 6);
        m.Paint(PaleStone).Box(V(0, .05f, .4f), V(1.6f, .4f, .8f), .04f);
    }

    public static void Window(MeshBuilder m, Vector3 at, Tint shutters)
    {
        using var _ = m.At(at);
        m.Paint(Linen).Box(default, V(.76f, .94f, .14f), .02f);
        m.Paint(p => Mix(0x2a4a70, 0x8fc0e8, p.Y + .45f), .7f);
        for (int i = 0; i < 4; i++) m.Pane(V(i % 2 * .32f - .16f, i / 2 * .41f - .205f, .09f), .27f, .36f);
        m.BothSides(_ => m.Paint(shutters).Box(V(.52f, 0, .08f), V(.26f, .92f, .07f), .015f));
        if (m.IsCoarse()) return;
        m.Paint(Timber * 1.3f).Box(V(0, -.56f, .16f), V(.9f, .2f, .26f), .02f);
        ReadOnlySpan<int> blooms = [0xe8405a, 0x4c9a3c, 0xff8fb0, 0x4c9a3c, 0xe8405a];
        for (int i = 0; i < blooms.Length; i++) m.Paint(blooms[i]).Lathe(V(i * .17f - .34f, -.47f, .2f), 6, .1f, 0, .11f, .08f, 0, .16f);
    }
}
