/*
 * Holds the ground plan of the temple mission and furnishes it. Land describes the terrain, and
 * Lay then puts the masonry on it, with RaisePyramid for the stepped tiers and Flank called once
 * for each side of the axis at x = 0. Both work from the same constants, so that walls, paving and
 * levelled ground coincide. The public positions also serve the mission, which places its doors,
 * key, locker and statue by them.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>A stepped pyramid behind two walled courts, with a pool to the west of the way there and a camp to the east.</summary>
public static class JungleTemple
{
    /// <summary>The z of the two doors, of the foot of the stairs and of the statue.</summary>
    public const float Front = 2, InnerDoor = 20, StairFoot = 32, Altar = 39;
    /// <summary>
    /// The height of the levelled temple ground. Masonry put down through Scenery.Place adds it by
    /// hand.
    /// </summary>
    public const float Paving = 1;

    /// <summary>
    /// Along z the plan has to keep its order: Front 2, InnerDoor 20, StairFoot 32, Altar 39,
    /// Pyramid 48, Back 54.
    /// </summary>
    private const float HalfWidth = 14, Back = 54, GateHalf = 5, Pyramid = 48;

    public static readonly Vector2 Start = V(0, -44), Pool = V(-32, -18), Camp = V(29, -16);

    private static readonly Vector2 Fork = V(0, -26);

    /// <summary>
    /// Three overlapping clearings at Paving height carry the temple. Even along the walls at x =
    /// 14 they reach from about z = -2.8 to 55.3, which covers Front to Back. The pool's centre
    /// lies 10.6 from the middle of a lake of radius 13, so an island of radius 7 gives the key dry
    /// ground.
    /// </summary>
    public static Landscape Land(Biome jungle) => new(Thinned(jungle), 140)
    {
        Seed = 11,
        Hills = 2.5f,
        Tracks = [new(4, V(0, -56), Start, Fork, V(0, Front)), new(3, Fork, V(-14, -25), Pool), new(3, Fork, V(14, -23), Camp)],
        Clearings =
        [
            new(Start.X, Start.Y, 6, .4f), new(Fork.X, Fork.Y, 6, .4f), new(Camp.X, Camp.Y, 12, .6f, Bare: true), new(0, 10, 19, Paving),
            new(0, 28, 19, Paving), new(0, 44, 18, Paving),
        ],
        Lakes = [new(Pool.X - 8, Pool.Y + 7, 13, 2)],
        Islands = [new(Pool.X, Pool.Y, 7, .2f)],
        IsPaved = (x, z) => Abs(x) < HalfWidth + 1 && z is > Front - 1 and < Back + 1,
    };

    public static void Lay(HeroLevel level)
    {
        Scenery scenery = level.Scenery;
        // The .02 lifts the paving just clear of the ground at the same height, so that the two
        // surfaces do not flicker through each other.
        scenery.Patch(new(-HalfWidth, Front, HalfWidth * 2, Back - Front), Paving + .02f, Overgrown, pixelsPerMetre: 12);
        // The two ramparts leave a gap 10 wide at the front for the gatehouse and one 20 wide at
        // the back, which the pyramid's lowest tier, 22 wide, closes.
        scenery.Rampart(V(-GateHalf, Front), V(-HalfWidth, Front), V(-HalfWidth, Pyramid), V(-10, Pyramid));
        scenery.Rampart(V(10, Pyramid), V(HalfWidth, Pyramid), V(HalfWidth, Front), V(GateHalf, Front));
        level.Stand((Ruins.Gatehouse, 0, Front, 180), (Ruins.Stairs, 0, StairFoot, 0), (Ruins.Terrace(12, 6), 0, Altar, 0),
            (VillageProps.Signpost("POOL"), -4, Fork.Y + 3, 180), (VillageProps.Signpost("CAMP"), 4, Fork.Y + 3, 0));
        RaisePyramid(scenery);
        foreach (float side in (float[])[-1, 1]) Flank(level, side);

        Prop whole = Ruins.Pillar, broken = Ruins.BrokenPillar;
        // Seven pieces at steps of 42 degrees span 252, from 170 round to 62. The opening that is
        // left faces the track from the fork.
        level.Encircle(Pool, 6.5f, 170, 42, broken, whole, whole, Ruins.Statue, whole, broken, whole);
        foreach (Vector2 spot in (Vector2[])[V(-4, -3), V(2, 4), V(5, -4)])
            level.Scene.Create("Web", level.Ground(Pool.X + spot.X, Pool.Y + spot.Y)).AddWeb();
        level.Camp(Camp.X, Camp.Y);
        level.Potion(0, Fork.Y + 8);
    }

    // The masonry takes the triangles that a full jungle would need.
    private static Biome Thinned(Biome jungle) =>
        jungle with { Lushness = .5f, Flora = [.. jungle.Flora.Select(growth => growth with { PerHectare = growth.PerHectare * .6f })] };

    private static void RaisePyramid(Scenery scenery)
    {
        const int Tiers = 4;
        const float Rise = 3;
        // Widths shrink from 22 through 17.5 and 13 to 8.5, while the bases climb from 1 to 10.
        // The statue therefore stands at 1 + 4 * 3 = 13.
        for (int i = 0; i < Tiers; i++) scenery.Place(Ruins.Terrace(22 - i * 4.5f, 12 - i * 2.2f, Rise), V(0, Paving + i * Rise, Pyramid));
        scenery.Place(Ruins.Statue, V(0, Paving + Tiers * Rise, Pyramid), 180, 1.5f);
        foreach (float side in (float[])[-1, 1])
            for (int i = 1; i <= Tiers; i++)
            {
                // Finds the ledge left by the next tier. For i = 1, x is 10.05, between the half
                // widths 8.75 and 11, and z is 42.7, between the tier fronts at 42 and 43.1.
                Vector3 corner = V(side * (12.3f - i * 2.25f), Paving + i * Rise, Pyramid - 6.4f + i * 1.1f);
                scenery.Place(i % 2 == 0 ? Ruins.Brazier : Plants.Bushes[i % 3], corner);
            }
    }

    private static void Flank(HeroLevel level, float side)
    {
        // The inner wall is 11.4 long and centred at 8.3, so it runs from 2.6 to 14 and the two
        // sides leave a doorway 5.2 wide.
        level.Stand((Ruins.Wall(HalfWidth - 2.6f), side * (HalfWidth + 2.6f) / 2, InnerDoor, 0), (Ruins.Tower, side * HalfWidth, Front, 0),
            (Ruins.Statue, side * 6, Front - 4, 180), (Ruins.Brazier, side * 3.4f, Front - 7, 0),
            (Ruins.Brazier, side * 4, InnerDoor - 2.5f, 0),
            (Ruins.Banner(0x1f8a6a), side * 4, StairFoot + 1, 0), (Trees.Palms[1], side * 11, InnerDoor + 4, side * 70),
            (Plants.Bushes[0], side * 12, InnerDoor - 2.5f, 0), (Ruins.Rubble[1], side * 10, Front + 4, 40),
            (Plants.Ferns[0], side * 7, StairFoot, 0));
        level.Scenery.Place(Ruins.Brazier, V(side * 4.5f, Paving + Ruins.StairsRise, Altar));
        // Inside the court the broken pillar is i = 0 on the west side and i = 2 on the east, so
        // the rows do not mirror each other.
        for (int i = 0; i < 3; i++)
            level.Stand((i == 1 + side ? Ruins.BrokenPillar : Ruins.Pillar, side * 8, Front + 5 + i * 5, 0),
                (i == 1 ? Ruins.Pillar : Ruins.BrokenPillar, side * 4, Front - 11 - i * 5, i * 40));
        level.Barrel(side * 11, Front + 10);
        level.Potion(side * 8, InnerDoor + 4);
    }

    /// <summary>
    /// Turf wins over stone as the sum goes from .55 to .7. A noise of .5 stays bare stone within 6
    /// of the axis, but gains .2 at the walls and is fully overgrown there.
    /// </summary>
    private static Tint Overgrown(float x, float z) =>
        Mix(Ruins.Flagstones(x, z), Biome.Jungle.TurfAt(x, z),
            Smooth(.55f, .7f, Fractal(x * .3f, z * .3f) + Smooth(6, HalfWidth, Abs(x)) * .2f));
}
