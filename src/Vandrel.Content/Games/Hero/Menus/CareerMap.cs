/*
 * Paints the career's island from the Stops array and dresses it with a road and landmarks. Height
 * turns the distances to the stops into a height field, BiomeAt gives a point the biome of the
 * nearest stop's mission, and At joins the two into a colour. Decorate lays dots and props on the
 * chart and asks the same two functions for land and biome, so paint and props agree. Stops runs
 * parallel to Career.Missions: index i must mean the same mission in both.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>The island of the career, drawn so that each mission lies in country of its own kind.</summary>
internal static class CareerMap
{
    public static readonly Vector2 Size = V(1280, 720);
    public static readonly Tint DeepSea = 0x14609c;

    /// <summary>Where each mission lies, from the middle with y upwards.</summary>
    public static readonly Vector2[] Stops =
    [
        V(-500, -130), V(-490, 30), V(-440, 185), V(-285, 150), V(-320, 0), V(-270, -145), V(-110, -135), V(-105, 20),
        V(-90, 180), V(75, 205), V(95, 50), V(105, -125), V(275, -140), V(285, 30), V(345, 180), V(490, 65),
    ];

    /// <summary>
    /// Turns picture coordinates from the top left into map points: (0, 0) becomes (-640, 360).
    /// FixedSize reads Size while the fields are initialised, so Size must stay declared above.
    /// </summary>
    public static readonly Picture Picture = new Painting("career map", (u, v) => At(V(u - .5f, .5f - v) * Size)) { FixedSize = Size };

    private const float Reach = 118, DotGap = 15;

    /// <summary>Adds the road, golden as far as the player has come, and the trees, rocks and houses beside it.</summary>
    public static void Decorate(SceneObject chart, int open)
    {
        List<Vector2> road = [];
        Vector3[] curve = [.. Stops.Select(stop => new Vector3(stop, 0))];
        for (float along = 0; along < 1; along += .0005f)
        {
            Vector2 at = Spline(curve, along).AsVector2();
            // The curve is walked in steps much finer than a dot, and a point is kept only at 15
            // or more from the last one kept, so the dots stand evenly however fast the spline
            // runs.
            if (road.Count > 0 && Vector2.Distance(at, road[^1]) < DotGap) continue;
            road.Add(at);
            var dot = new Plate(along * (Stops.Length - 1) < open ? Tone.Gold : Tone.Light, Shadow: 0) { Border = (1.5f, Palette.Navy) };
            chart.Image("Step", dot, Interface.At.Centre(at.X, at.Y, 10, 10));
        }
        // A fixed seed plants the same landscape on each visit.
        var random = new Random(4);
        for (float y = Size.Y / 2; y > -Size.Y / 2; y -= 24)
            for (float x = -Size.X / 2; x < Size.X / 2; x += 38)
            {
                Vector2 at = V(x + random.Range(-14, 14), y + random.Range(-5, 5));
                bool isFree = road.TrueForAll(step => Vector2.Distance(step, at) > 30)
                    && Stops.All(stop => Vector2.Distance(stop, at) > 56);
                // The last number is drawn only for free ground above .17, so changing any of
                // these tests shifts the choices that follow.
                if (isFree && Height(at) > .17f && random.NextSingle() < .5f) Plant(chart, at, random);
            }
    }

    private static void Plant(SceneObject chart, Vector2 at, Random random)
    {
        Biome biome = BiomeAt(at);
        Prop[] kinds = biome == Biome.Jungle ? [Trees.Oaks[0], Trees.Palms[0], Trees.Oaks[1]]
            : biome == Biome.Snow ? [Trees.SnowyPines[0]]
            : biome == Biome.Desert ? [Trees.Cacti[0], Rocks.Buttes[0]]
            : biome == Biome.Waterside ? [Trees.Palms[0]]
            : [Trees.Oaks[0], Trees.Pines[0], Trees.Pines[0], Trees.Cherry, Buildings.Cottages[0]];
        chart.Image("Landmark", Portrait.Of(kinds[random.Next(kinds.Length)]), Interface.At.Centre(at.X, at.Y + 8, 48, 48));
    }

    private static Biome BiomeAt(Vector2 point)
    {
        // Shifting the point by noise before the search makes the borders wander instead of
        // running straight midway between stops.
        Vector2 ragged = point + V(Noise(point.X * .03f, point.Y * .03f) - .5f, Noise(point.X * .03f + 40, point.Y * .03f) - .5f) * 44;
        int nearest = 0;
        for (int i = 1; i < Stops.Length; i++)
            if (Vector2.DistanceSquared(Stops[i], ragged) < Vector2.DistanceSquared(Stops[nearest], ragged)) nearest = i;
        return Career.Missions[nearest].Biome;
    }

    /// <summary>Above 0 on land. The missions on the water each have a lagoon.</summary>
    private static float Height(Vector2 point)
    {
        float land = 0, lagoons = 0;
        for (int i = 0; i < Stops.Length; i++)
        {
            land += Exp(-Vector2.DistanceSquared(point, Stops[i]) / (Reach * Reach));
            if (Career.Missions[i].Biome.Name == Biome.Waterside.Name) lagoons += Exp(-Vector2.DistanceSquared(point, Stops[i]) / 4200);
        }
        // A lone stop gives land 1 at its centre and .48 about 101 away, where the shore falls
        // before noise. A lagoon takes 1.25 off its centre, which leaves -.7 or less before noise,
        // as land is capped at .55. The noise fades out with the land.
        return Min(land - .48f, .55f) - lagoons * 1.25f
            + (Fractal(point.X * .016f + 30, point.Y * .016f + 30) - .5f) * .42f * Sat(land * 4);
    }

    private static Tint At(Vector2 point)
    {
        float height = Height(point), grain = Fractal(point.X * .06f + 50, point.Y * .06f + 50);
        // The last 40 at the left and right return to DeepSea, the colour MapScene lays behind the
        // chart, so no edge shows.
        Tint sea = Mix(DeepSea, 0x2cc0dc, Smooth(-.44f, .02f, height) * Smooth(Size.X / 2, Size.X / 2 - 40, Abs(point.X)));
        sea = Mix(sea, Palette.White, Smooth(.014f, .004f, Abs(height + .035f)) * .7f + Smooth(.01f, .002f, Abs(height + .14f)) * .2f);
        if (height < 0) return sea;
        Biome biome = BiomeAt(point);
        // Compares the height 3 right and 3 down: ground that falls that way darkens, as if the
        // light came from the upper left.
        float lit = 1 + (Height(point + V(3, -3)) - height) * 2.2f;
        Tint ground = Mix(Mix(biome.Turf.Dark, biome.Turf.Light, .45f + grain * .6f), biome.Turf.Patches, Smooth(.55f, .8f, grain) * .5f);
        return Mix(sea, Mix(0xf0dca4, ground * lit, Smooth(.07f, .1f, height)), Smooth(0, .012f, height));
    }
}
