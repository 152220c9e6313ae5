/*
 * Builds the jet ski, rowing boat, helicopter and rail vehicles, and a length of track to go under
 * the last. The boats share Keel for their hulls and the helicopter's two rotors share Blades,
 * while RailCar puts a locomotive's or carriage's own drawing on a common frame with the same
 * size, seat and wheels. A paint stays in force on the builder until the next one, so the order of
 * the drawing calls decides their colours.
 */
using static Vandrel.Content.Art.Coachwork;
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

// What travels by water, air or rail.
public static partial class Fleet
{
    /// <summary>The length of <see cref="Rails"/>, the width between them, and how far apart the cars of a train are coupled.</summary>
    public const float RailLength = 8, Gauge = 1.7f, Coupling = 8.6f;

    /// <summary>Where the helicopter's gun ends, and the top of the engine's funnel.</summary>
    public static readonly Vector3 HelicopterMuzzle = V(0, .62f, 2.7f), Funnel = V(0, 4, 2.8f);

    /// <summary>
    /// Has to stay above Locomotive and Carriage: static fields are set in the order they are
    /// written, and RailCar hands Buffers to OnWheels while those two are being created.
    /// </summary>
    private static readonly Tint Livery = 0x1f6b4a, Buffers = 0xc9302c;

    public static readonly VehicleArt JetSki = new(new("Jet ski", m =>
    {
        Keel(m.Paint(Linen, .7f), 1.15f, 3, .28f, -.2f);
        m.Paint(Soot).Ball(V(0, .28f, -.2f), V(.58f, .07f, 1.35f), 16, .7f);
        m.Paint(0xffb81f, .8f).Ball(V(0, .38f, .6f), V(.42f, .36f, .85f), 14);
        m.Ball(V(0, .36f, -.5f), V(.28f, .24f, .8f), 12, .6f);
        m.Paint(0x1f3f8a, .4f).Ball(V(0, .6f, -.42f), V(.23f, .1f, .62f), 12, .6f);
        m.Glazing(.6f).Ball(V(0, .72f, .55f), V(.24f, .2f, .26f));
        m.Paint(Soot).Rod(V(0, .6f, .45f), V(0, .98f, .28f), .04f);
        m.Rod(V(-.36f, .98f, .28f), V(.36f, .98f, .28f), .028f);
    }), V(1.15f, 1, 3), V(0, .74f, -.35f));

    public static readonly VehicleArt RowingBoat = new(new("Rowing boat", m =>
    {
        Keel(m.Paint(p => p.Y > .3f ? 0x2f7f8f : Wood), 1.4f, 3.6f, .45f, -.15f);
        m.Paint(Timber * 1.3f).Ball(V(0, .08f, -.3f), V(.5f, .03f, 1.45f), 12, .7f);
        foreach (float z in new[] { -1.3f, -.2f }) m.Paint(Plank).Box(V(0, .34f, z), V(1.25f, .05f, .3f));
        // The five radii are spread along the path, whatever its number of points, so the shaft
        // stays thin and swells into a blade only at its end.
        m.BothSides(_ => m.Tube([V(.1f, .42f, .8f), V(.5f, .46f, -1.7f)], [.025f, .025f, .025f, .025f, .08f], 6, .4f, Up));
    }), V(1.4f, .5f, 3.6f), V(0, .42f, -.2f));

    public static readonly VehicleArt Helicopter = new(new("Helicopter", m =>
    {
        Tint paint = 0x39465c;
        m.Paint(paint, .6f).Ball(V(0, 1.55f, .2f), V(1.05f, 1, 2.1f), 20, .85f);
        m.Tube([V(0, 1.8f, -1.3f), V(0, 2.1f, -5.4f)], [.6f, .28f, .2f, .14f], 10);
        m.Ball(V(0, 2.5f, -.2f), V(.55f, .38f, 1.1f), 12, .7f);
        m.Box(V(0, 2.08f, -4.4f), V(1.7f, .06f, .45f), .02f);
        m.Glazing(1.3f).Ball(V(0, 1.78f, 1.15f), V(.88f, .7f, 1.2f), 16);
        m.Box(V(0, 1.8f, -.25f), V(2.1f, .55f, .8f), .12f);
        // Turned a quarter so that the outline's x runs towards the tail: 4.9 to 5.9 becomes z
        // -4.9 to -5.9, around the end of the boom.
        using (m.At(default, 90)) m.Paint(Buffers, .6f).Prism(.1f, V(4.9f, 2), V(5.5f, 1.6f), V(5.9f, 3.2f), V(5.5f, 3.2f));
        // The mast ends at 2.7 + .5 = 3.2, the height at which the rotor is hung.
        m.Paint(Iron, .6f).Drum(Up * 2.7f, .1f, .5f, 8);
        m.Rod(HelicopterMuzzle - Forward * 1.4f, HelicopterMuzzle, .06f);
        m.BothSides(_ =>
        {
            m.Paint(Iron, .6f).Tube([V(1, .07f, -1.3f), V(1, .07f, 0), V(1, .07f, 1.3f), V(1, .3f, 1.8f)], [.06f], 6);
            foreach (float z in new[] { -.7f, .9f }) m.Rod(V(1, .07f, z), V(.6f, .9f, z), .05f);
            m.Paint(Buffers, .6f).Rod(V(1.2f, 1.1f, -.5f), V(1.2f, 1.1f, .6f), .2f, 10);
        });
    }), V(2.2f, 3.2f, 4.4f), V(-.35f, 1.2f, .9f))
    {
        Rotors =
        [
            new("Rotor", new("Rotor", m => Blades(m, 4.6f)), Up * 3.2f, Up),
            new("Tail rotor", new("Tail rotor", m =>
            {
                // Blades draws them flat, to turn about Up. Rolled by 90 degrees they stand
                // upright and can turn about Right.
                using (m.At(default, roll: 90)) Blades(m, .8f);
            }), V(.22f, 2.3f, -5.4f), Right),
        ],
    };

    public static readonly VehicleArt Locomotive = RailCar("Locomotive", m =>
    {
        // Pitched so that local up points forwards: the boiler, 4 long, runs from z -1.2 to 2.8,
        // and the nose added to its end reaches 3.7.
        using (m.At(V(0, 2.15f, -1.2f), 0, 90))
        {
            m.Paint(Livery, .7f).Drum(default, .9f, 4, 18);
            m.Paint(Soot, .5f).Lathe(Up * 4, 18, .92f, 0, .92f, .6f, .7f, .78f, 0, .9f);
            for (int band = 1; band <= 3; band++) m.Paint(Gold, .8f).Hoop(Up * band * 1.3f, .9f, .04f, 18);
        }
        // Measured down from the rim, which is Funnel itself. The last pair of numbers dips to -.1
        // at the centre to hollow the mouth.
        m.Paint(Soot, .5f).Lathe(Funnel, 12, .25f, -1.1f, .25f, -.7f, .52f, -.2f, .42f, 0, 0, -.1f);
        m.Paint(Gold, .8f).Ball(V(0, 3.05f, .8f), V(.36f, .45f, .36f));
        m.Paint(Headlight, 0, 1).Ball(V(0, 2.3f, 3.68f), .22f);
        // The ramp is scaled by v, so the upper edge stays straight at z 3.9 while the lower one
        // comes forward to 4.8 in the middle and 4 at the corners, which makes a wedge.
        m.Paint(Buffers, .4f)
            .Surface(2, 1, (u, v) => V((u * 2 - 1) * 1.1f, Lerp(1.2f, .25f, v), 3.9f + v * Ramp(u, .1f, .9f, .1f)), Forward, true, true);
        using (m.At(Forward * -2.5f)) Compartment(m, Livery, 2.7f, windows: 1);
    });

    public static readonly VehicleArt Carriage = RailCar("Carriage", m => Compartment(m, 0x9a3a2c, 7.4f, windows: 5));

    /// <summary>A length of track along z, centred on its origin. A train's origin runs on the ground between the rails.</summary>
    public static readonly Prop Rails = new("Rails", m =>
    {
        // Starting half a spacing in gives ten sleepers from -3.6 to 3.6, so the spacing carries
        // on unbroken where another length is laid end to end.
        for (float z = .4f; z < RailLength; z += .8f) m.Paint(Timber * 1.2f).Box(V(0, -.04f, z - RailLength / 2), V(2.6f, .16f, .3f));
        m.BothSides(_ => m.Paint(Steel * .7f, .7f).Box(V(Gauge / 2, .04f, 0), V(.1f, .12f, RailLength)));
    });

    private static VehicleArt RailCar(string name, Action<MeshBuilder> build) => new VehicleArt(new(name, m =>
    {
        m.Paint(Buffers, .4f).Block(Up * 1.1f, 2.4f, .2f, 7.9f, .04f);
        m.Paint(Soot).Block(Up * .45f, Gauge - .35f, .7f, 7);
        // As long as the distance between coupled cars, so that their rods meet across the .7 left
        // between frames 7.9 long.
        m.Rod(V(0, .9f, -Coupling / 2), V(0, .9f, Coupling / 2), .09f);
        build(m);
    }), V(2.4f, 3.8f, 8), V(0, 1.9f, -2.5f)).OnWheels(.55f, Gauge, Buffers, 2.8f, 1.55f, -1.55f, -2.8f);

    private static void Compartment(MeshBuilder m, Tint paint, float length, int windows)
    {
        m.Paint(paint, .6f).Block(Up * 1.3f, 2.3f, 2.2f, length, .06f);
        m.Paint(Iron, .3f).Ball(Up * 3.5f, V(1.35f, .3f, length / 2 + .35f), 20, .35f);
        m.EachWall(2.3f, length, (wall, half) =>
        {
            // The even walls are the two ends, which have a pair of windows; the sides have as
            // many as were asked for.
            int count = wall % 2 == 0 ? 2 : windows;
            m.Paint(Gold, .8f).Pane(V(0, 1.9f, .02f), half * 1.9f, .07f);
            for (int i = 0; i < count; i++)
            {
                // The centre of each of count equal shares of the wall. Five on a half width of
                // 3.7 stand at -2.96, -1.48, 0, 1.48 and 2.96.
                Vector3 middle = V(((i + .5f) / count * 2 - 1) * half, 2.75f, .02f);
                m.Paint(Plaster).Pane(middle, .95f, .95f);
                m.Glazing(2.4f).Pane(middle + Forward * .02f, .8f, .8f);
            }
        });
    }

    /// <summary>An open hull with a pointed bow.</summary>
    private static void Keel(MeshBuilder m, float width, float length, float gunwale, float bottom) => m.Surface(8, 9, (u, v) =>
    {
        // The first of the nine steps in v does not leave the stern, since v = 1/9 still gives
        // along = 0, but beam grows from 0 to .8 in it, which closes the stern with a flat board.
        // The ten values of beam fall on the ten rows of points, so a change to the number of
        // steps needs a change here.
        float along = Sat(v * 9 / 8 - .125f), beam = Ramp(v, 0, .8f, .92f, 1, 1, .97f, .86f, .66f, .38f, 0), sheer = along * along * .14f;
        // Zero at both gunwales and deepest at the keel, and less as the beam narrows, so the
        // bottom rises to meet the gunwale at the bow. Sat keeps a sine just below zero out of the
        // root.
        float depth = v == 0 ? 0 : Sqrt(Sat(Sin(u * PI)) * beam);
        return V(-Cos(u * PI) * beam * width / 2, Lerp(gunwale + sheer, bottom, depth), (along - .5f) * length);
    }, twoSided: true);

    private static void Blades(MeshBuilder m, float length)
    {
        m.Paint(Iron, .6f).Ball(default, V(.2f, .1f, .2f), 8);
        for (int i = 0; i < 4; i++)
        {
            using var _ = m.At(default, i * 90);
            m.Paint(Soot, .4f).Box(Forward * length * .45f, V(.1f + length * .04f, .035f, length * .9f));
            // The dark part covers the first nine tenths and this tip the rest: a length of 4.6
            // turns yellow at 4.14.
            m.Paint(0xf5c93c).Box(Forward * length * .95f, V(.1f + length * .04f, .035f, length * .1f));
        }
    }
}
