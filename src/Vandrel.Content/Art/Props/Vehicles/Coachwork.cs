/*
 * Adds the hull, cabin, mudguards and glass of a road vehicle to a MeshBuilder, and gives a
 * finished VehicleArt its wheels. Hull, Cabin and Wings draw in the vehicle's own coordinates,
 * with z running from tail to nose and y up from the ground, while OnWheels returns a copy that
 * holds the wheels as separate turning parts. The calls share no measurements, so a caller has to
 * pass the same radius, track and axles to Wings and to OnWheels.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>The parts that road vehicles are put together from.</summary>
internal static class Coachwork
{
    public static readonly Tint Chrome = 0xdfe6ee, Headlight = 0xfff6cf, TailLight = 0xf0282c;

    /// <summary>
    /// The exponent put on a sine or cosine to square off an ellipse. At 45 degrees .71 becomes
    /// .88, so the corners fill out while the widest points stay where they are.
    /// </summary>
    private const float Squareness = .36f;

    public static MeshBuilder Glazing(this MeshBuilder m, float sill) => m.Paint(p => Mix(0x1f3855, 0x79b0dc, Sat((p.Y - sill) * 1.3f)), 1);

    /// <summary>A pair of wheels at each z.</summary>
    public static VehicleArt OnWheels(this VehicleArt vehicle, float radius, float track, Tint hub, params float[] axles)
    {
        // A track of zero means one narrow wheel on the centre line at each axle; otherwise there
        // are two, at minus and plus half the track. The axles have to be passed front first to
        // keep the order that Wheels promises.
        Prop wheel = Wheel(radius, track > 0 ? .28f : .16f, hub);
        float[] sides = track > 0 ? [-track / 2, track / 2] : [0];
        return vehicle with
        {
            WheelRadius = radius,
            Wheels = [.. axles.SelectMany(z => sides.Select(x => new TurningPart("Wheel", wheel, V(x, radius, z), Right)))],
        };
    }

    /// <summary>A rounded hull with bumpers, lights and a grille.</summary>
    /// <param name="tops">Its height from the tail to the nose.</param>
    public static void Hull(MeshBuilder m, Tint paint, float width, float length, float floor, params float[] tops)
    {
        m.Paint(paint, .8f).Surface(m.Steps(5, 3) * 4, m.Steps(18, 8), (u, v) =>
        {
            // The cosine crowds the rings towards both ends, where taper closes the hull: at v =
            // .1 a ring is 2.4% of the way along and already 85% of full size. The ends are set to
            // zero outright because the sine of a single-precision PI can fall just below zero,
            // and a fractional power of that is NaN.
            float along = .5f - .5f * Cos(v * PI), taper = v is 0 or 1 ? 0 : Pow(Sin(v * PI), .14f), half = (Ramp(along, tops) - floor) / 2;
            Vector2 section = V(SignedPow(SinD(u * 360), Squareness) * width / 2, SignedPow(CosD(u * 360), Squareness) * half) * taper;
            return V(section.X, floor + half + section.Y, (along - .5f) * length);
        });
        // The headlights follow the last of the tops and the tail lights the first, so tops may
        // not be empty. A floor of .28 and a nose of .84 put the lamps at .65.
        float nose = length / 2, lamps = Lerp(floor, tops[^1], .66f);
        m.Paint(Chrome, .9f).Box(V(0, floor + .12f, nose - .08f), V(width * .94f, .15f, .32f), .06f);
        m.Box(V(0, floor + .12f, .08f - nose), V(width * .94f, .15f, .32f), .06f);
        m.Paint(Soot).Box(V(0, lamps - .04f, nose - .04f), V(width * .38f, .22f, .12f), .03f);
        for (int bar = -1; bar <= 1; bar++) m.Paint(Chrome, .9f).Pane(V(0, lamps - .04f + bar * .06f, nose + .03f), width * .34f, .02f);
        m.Paint(0xf5d84a).Box(V(0, floor + .32f, -nose), V(.42f, .13f, .04f));
        m.BothSides(_ =>
        {
            m.Paint(Headlight, 0, .9f).Ball(V(width * .31f, lamps, nose - .07f), V(.15f, .11f, .1f), 10, .7f);
            m.Paint(TailLight, .5f, .6f).Box(V(width * .31f, Lerp(floor, tops[0], .68f), .07f - nose), V(.3f, .13f, .16f), .04f);
        });
    }

    /// <summary>Windows, pillars, roof, mirrors and door handles, between two values of z at the sill.</summary>
    /// <param name="rake">How far the windscreen leans back.</param>
    public static void Cabin(MeshBuilder m, Tint roof, float width, (float Back, float Front) z, (float Sill, float Top) y, float rake)
    {
        float middle = (z.Back + z.Front) / 2, half = (z.Front - z.Back) / 2;
        // Angle 0 is the front and 90 the right side; v goes from sill to top. The two shifts add
        // up to the whole rake at the front and .6 of it at the back: z from -1.4 to .95 with a
        // rake of .42 becomes -1.15 to .53 at the top.
        Vector3 Glass(float angle, float v) => V(SignedPow(SinD(angle), Squareness) * (width / 2 - v * .12f), Lerp(y.Sill, y.Top, v),
            middle - v * rake * .2f + SignedPow(CosD(angle), Squareness) * (half - v * rake * .8f));
        m.Glazing(y.Sill).Surface(24, 1, (u, v) => Glass(u * 360, v));
        m.Paint(roof, .7f).Ball(V(0, y.Top, middle - rake * .2f), V(width / 2 - .07f, .09f, half - rake * .8f + .07f), 24, .4f);
        m.BothSides(_ =>
        {
            foreach (float angle in new[] { 45f, 90, 135 }) m.Paint(roof, .7f).Rod(Glass(angle, 0), Glass(angle, 1), .05f);
            m.Box(Glass(45, .3f) + V(.12f, 0, -.03f), V(.22f, .13f, .07f), .03f);
            m.Paint(Chrome, .9f).Box(V(width / 2 + .07f, y.Sill - .1f, middle + .2f), V(.08f, .035f, .18f));
        });
    }

    /// <summary>A mudguard over each wheel.</summary>
    public static void Wings(MeshBuilder m, Tint paint, float radius, float track, float[] axles) => m.BothSides(_ =>
    {
        foreach (float z in axles)
            m.Paint(paint, .8f).Tube([.. Enumerable.Range(0, 5).Select(i => V(track / 2, radius, z) + Heading(0, i * 45) * (radius + .1f))],
                [.17f], 8, .4f, Forward);
    });

    private static Prop Wheel(float radius, float width, Tint hub) => new($"Wheel {radius} {width}".In(hub), m => m.BothSides(_ =>
    {
        // Rolled so that local up points outwards along the axle. Half the wheel is drawn from its
        // middle plane, and BothSides supplies the other half.
        using var face = m.At(default, roll: -90);
        float half = width / 2, rim = radius * .62f;
        m.Paint(Soot).Lathe(default, 20, radius, 0, radius, half * .7f, radius * .88f, half, rim, half);
        void Disc(float inner, float outer, float y) =>
            m.Surface(m.Steps(20, 5), 1, (u, v) => Heading(u * 360) * Lerp(inner, outer, v) + Up * y, Up);
        m.Paint(Iron);
        // Sunk .004 below the tyre's side, while the hub's ring is raised .005 above it, so that
        // overlapping faces do not share a plane and flicker.
        Disc(0, rim, half - .004f);
        m.Paint(hub, .9f);
        Disc(rim * .8f, rim + .01f, half + .005f);
        for (int spoke = 0; spoke < 5; spoke++)
            m.Card(Up, [Up * (half + .02f), Heading(spoke * 72 - 17) * rim + Up * half, Heading(spoke * 72 + 17) * rim + Up * half]);
    }));
}
