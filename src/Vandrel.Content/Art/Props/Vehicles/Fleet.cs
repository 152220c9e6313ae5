/*
 * Makes the road vehicles, some as fixed designs and some as functions of a colour. Car takes a
 * vehicle's own drawing, adds mudguards, works out the track and the seat from the size, and puts
 * the result on wheels; Bike goes to OnWheels directly. The drawings place Hull, Cabin and details
 * by plain numbers, which have to be kept in step by hand with the size, wheel radius and axles
 * passed beside them.
 */
using static Vandrel.Content.Art.Coachwork;
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>The vehicles. Those that make up traffic come in any colour.</summary>
public static partial class Fleet
{
    public static readonly Tint[] Paints = [0xf0b020, 0xd8322c, 0x2f6fd0, 0x3aa860, 0xeef0f2, 0x8a4ac0];

    public static readonly VehicleArt GangsterCar = Car("Gangster car", 0x24262e, V(1.85f, 1.7f, 4.9f), .42f, Linen, [1.6f, -1.45f], m =>
    {
        // The six heights at the end are spaced evenly from tail to nose, here .98 apart. The hull
        // is .25 narrower than the size, which leaves room for mudguards and running boards beside
        // it.
        Hull(m, 0x24262e, 1.6f, 4.9f, .32f, .9f, 1.1f, 1.12f, 1.14f, 1.12f, 1.05f);
        Cabin(m, 0x7a1c24, 1.45f, (-1.75f, .6f), (1.05f, 1.62f), .2f);
        m.Paint(Gold, .9f).Ball(V(0, 1.08f, 2.2f), V(.04f, .09f, .1f), 8);
        m.BothSides(_ =>
        {
            m.Paint(Chrome, .9f).Box(V(.86f, .38f, .08f), V(.26f, .05f, 2.1f), .02f);
            m.Paint(Gold, .9f).Rod(V(.8f, .86f, -1.9f), V(.8f, .86f, 2), .018f, 4);
        });
    });

    public static VehicleArt Saloon(Tint paint) => Car("Saloon", paint, V(1.8f, 1.55f, 4.2f), .36f, Chrome, [1.3f, -1.25f], m =>
    {
        Hull(m, paint, 1.68f, 4.2f, .28f, .9f, 1, 1, 1, .96f, .84f);
        Cabin(m, Plaster, 1.5f, (-1.4f, .95f), (.93f, 1.46f), .42f);
    });

    public static readonly VehicleArt PoliceCar = Saloon(0x27458a) with
    {
        Body = new("Police car", m =>
        {
            // The paint that shows is the one given here. The outer call supplies only the size,
            // seat and wheels, as its body is replaced.
            Saloon(0x27458a).Body.Build(m);
            m.Paint(0xff3020, .5f, .9f).Block(V(-.28f, 1.5f, -.2f), .5f, .18f, .26f, .04f);
            m.Paint(0x30a0ff, .5f, .9f).Block(V(.28f, 1.5f, -.2f), .5f, .18f, .26f, .04f);
        }),
    };

    public static VehicleArt Hybrid(Tint paint) => Car("Hybrid", paint, V(1.75f, 1.55f, 3.8f), .34f, 0x7fe0d0, [1.15f, -1.2f], m =>
    {
        Hull(m, paint, 1.64f, 3.8f, .25f, 1.02f, 1.02f, 1, .98f, .9f, .72f);
        Cabin(m, paint, 1.48f, (-1.75f, 1.15f), (.9f, 1.46f), .8f);
        m.Paint(Soot, .9f).Box(V(0, 1.54f, -.45f), V(.85f, .03f, 1));
        m.BothSides(_ => m.Paint(0x3ce0c0, .5f, .5f).Box(V(.815f, .52f, 0), V(.03f, .07f, 1.3f)));
    });

    public static VehicleArt Pickup(Tint paint) => Car("Pickup", paint, V(2, 1.9f, 4.9f), .44f, Chrome, [1.55f, -1.45f], m =>
    {
        // The rise from .95 to 1.2 falls between a third and a half of the length, so the hull
        // stays low behind the cab for the bed.
        Hull(m, paint, 1.86f, 4.9f, .4f, .95f, .95f, .95f, 1.2f, 1.22f, 1.2f, 1.1f);
        Cabin(m, paint, 1.66f, (-.5f, 1.25f), (1.1f, 1.8f), .3f);
        // Stays in force to the end of this drawing, so what follows is measured from the
        // underside of the bed. Parts placed from the vehicle's origin have to go above this line.
        using var bed = m.At(V(0, .85f, -1.42f));
        m.Paint(Iron).Block(default, 1.62f, .13f, 1.85f);
        // Wider than the wall by its thickness of .12, so that neighbouring walls fill the
        // corners.
        m.EachWall(1.66f, 1.85f, (_, half) => m.Paint(paint, .8f).Block(default, half * 2 + .12f, .45f, .12f, .04f));
        using (m.At(V(.25f, .13f, .3f), 12, scale: .75f)) VillageProps.Crate.Build(m);
    });

    public static VehicleArt Van(Tint paint) => Car("Van", paint, V(2, 2.25f, 4.9f), .39f, Chrome, [1.55f, -1.45f], m =>
    {
        Hull(m, paint, 1.9f, 4.9f, .32f, 1.3f, 1.3f, 1.3f, 1.3f, 1.3f, 1.1f);
        Cabin(m, paint, 1.72f, (.1f, 1.95f), (1.22f, 2.05f), .4f);
        m.Paint(paint, .8f).Block(V(0, 1, -.85f), 1.86f, 1.22f, 3.05f, .14f);
        // Wider than the body by .02, so the band stands .01 proud of each side instead of sharing
        // its surface.
        m.Paint(Linen).Block(V(0, 1.45f, -.85f), 1.88f, .34f, 2.6f);
        m.BothSides(_ => m.Glazing(1.4f).Block(V(.4f, 1.45f, -2.36f), .62f, .5f, .06f));
    });

    public static VehicleArt Lorry(Tint paint) => Car("Lorry", paint, V(2.4f, 3.5f, 7.6f), .52f, Chrome, [2.7f, -1.3f, -2.6f], m =>
    {
        // Hull centres itself on the origin. Moved by 2.6, its length of 2.4 spans z 1.4 to 3.8,
        // the front end of the 7.6 in the size. Cabin takes z in vehicle coordinates, so it stays
        // outside the move.
        using (m.At(Forward * 2.6f)) Hull(m, paint, 2.2f, 2.4f, .45f, 1.8f, 1.8f, 1.65f);
        Cabin(m, paint, 2, (1.55f, 3.55f), (1.68f, 2.6f), .22f);
        m.Paint(Iron).Block(V(0, .6f, -1), 1.6f, .65f, 5.4f);
        m.Paint(Linen, .3f).Block(V(0, 1.25f, -1.25f), 2.4f, 2.25f, 5.1f, .06f);
        m.Paint(paint, .5f).Block(V(0, 1.5f, -1.25f), 2.43f, .3f, 5.13f);
        for (int side = -1; side <= 1; side += 2)
        {
            // Turned to face outwards on either side rather than mirrored, so that the word reads
            // the right way round on both. It lies just outside the load's half width of 1.2.
            using (m.At(V(side * 1.22f, 2.6f, -1.25f), side * 90)) m.Paint(paint * .8f).Inscribe("FREIGHT", default, .7f, 4.2f);
            m.Paint(Chrome, .9f).Rod(V(side, 1, 1.42f), V(side, 3.2f, 1.42f), .07f);
            m.Paint(TailLight, .5f, .6f).Box(V(side * .65f, 1, -3.72f), V(.3f, .16f, .1f));
        }
    });

    public static VehicleArt Bike(Tint paint) => new VehicleArt(new("Bike".In(paint), m =>
    {
        m.Paint(paint, .8f).Ball(V(0, .88f, .2f), V(.18f, .15f, .32f));
        m.Tube([V(0, .6f, -.35f), V(0, .79f, -.7f), V(0, .72f, -1.05f)], [.12f], 8, .35f, Up);
        m.Tube([V(0, .62f, .5f), V(0, .75f, .76f), V(0, .68f, 1)], [.1f], 8, .3f, Up);
        m.Paint(Leather, .3f).Ball(V(0, .82f, -.32f), V(.17f, .07f, .36f), 12, .6f);
        m.Paint(Iron, .7f).Box(V(0, .52f, .03f), V(.3f, .44f, .58f), .06f);
        m.Paint(Chrome, .9f).Ball(V(0, .97f, .58f), .12f);
        m.Tube([V(-.38f, 1.12f, .3f), V(-.15f, 1.1f, .44f), V(.15f, 1.1f, .44f), V(.38f, 1.12f, .3f)], [.02f], 6);
        m.BothSides(_ =>
        {
            // The fork starts at the front axle, so .34 and .76 repeat the wheel radius and axle
            // passed to OnWheels and have to change with them. At x = .11 it just clears the
            // wheel, whose half width is .08.
            m.Paint(Chrome, .9f).Rod(V(.11f, .34f, .76f), V(.11f, 1.1f, .44f), .026f);
            m.Tube([V(.15f, .6f, .3f), V(.2f, .32f, .15f), V(.2f, .38f, -.95f)], [.03f, .035f, .055f], 7);
            m.Paint(Soot).Rod(V(.28f, 1.12f, .36f), V(.4f, 1.12f, .29f), .03f);
        });
        m.Paint(Headlight, 0, .9f).Ball(V(0, .97f, .65f), V(.095f, .095f, .07f));
        m.Paint(TailLight, .5f, .6f).Ball(V(0, .76f, -1.08f), .05f, 7);
    }), V(.7f, 1.15f, 2.2f), V(0, .92f, -.28f)).OnWheels(.34f, 0, Chrome, .76f, -.72f);

    private static VehicleArt Car(string name, Tint paint, Vector3 size, float wheelRadius, Tint hubs, float[] axles,
        Action<MeshBuilder> build)
    {
        // Puts wheel centres .13 inside each side of the size, so that a wheel .28 wide ends about
        // level with it. A width of 1.8 gives a track of 1.54.
        float track = size.X - .26f;
        var body = new Prop(name.In(paint), m =>
        {
            // Frames opened by the drawing have closed by the time it returns, so Wings works from
            // the vehicle's origin, with the same track and axles as the wheels.
            build(m);
            Wings(m, paint, wheelRadius, track, axles);
        });
        // The longer the vehicle, the farther forward its driver sits.
        Vector3 seat = V(-size.X * .2f, wheelRadius * 1.8f, Max(size.Z - 4.4f, 0) * .75f);
        // Up to a length of 4.4 the seat is at z = 0; the lorry's 7.6 moves it to 2.4, inside its
        // cab.
        return new VehicleArt(body, size, seat).OnWheels(wheelRadius, track, hubs, axles);
    }
}
