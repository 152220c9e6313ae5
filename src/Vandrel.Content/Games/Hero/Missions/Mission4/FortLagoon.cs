/*
 * Describes the lagoon and furnishes it for the rescue mission. Land sinks one lake of radius 62
 * and raises the sandbar, isle, haven and reefs in it as islands, and Lay places ruins, boats and
 * pickups at the same points. The mission reads Gates, Mooring and Landing for its escape route.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>A wide lagoon. A sandbar winds from its south shore to a ruined fort, and a lighthouse stands on a rock in the north.</summary>
public static class FortLagoon
{
    private const float Sand = -.2f;

    public static readonly Vector2 Start = V(-16, -66), Bar = V(8, -42), Isle = V(-2, -12), Mooring = V(6, 3), Haven = V(-26, 44),
        Landing = V(-19, 33);

    /// <summary>
    /// The order is the order of the ride, and the length sets how many gates the mission asks for.
    /// </summary>
    public static readonly Vector2[] Gates = [V(24, 8), V(42, 20), V(34, 40), V(14, 46), V(2, 30)];

    /// <summary>
    /// The first and last points join the tracks on either shore. The wide step from (5, -47) to
    /// (9, -36) is bridged by the island at Bar, whose radius of 6 overlaps both ends.
    /// </summary>
    private static readonly Vector2[] Sandbar = [V(-10, -59), V(-5, -55), V(0, -51), V(5, -47), V(9, -36), V(6, -31), V(3, -26)],
        Reefs = [V(24, 26), V(-42, -2), V(34, -12)];

    public static Landscape Land(Biome waterside) => new(waterside, 190)
    {
        Seed = 4,
        Hills = 3,
        Lakes = [new(0, 0, 62, 3.5f)],
        Tracks = [new(3.5f, V(-22, -76), Start, Sandbar[0]), new(4, Sandbar[^1], V(0, -20), Isle, V(1, -4))],
        Clearings = [new(Start.X, Start.Y - 2, 11, .3f)],
        Islands =
        [
            .. Sandbar.Select(point => new Clearing(point.X, point.Y, 2.4f, Sand)), new(Bar.X, Bar.Y, 6, Sand), new(Isle.X, Isle.Y, 11, .5f),
            new(Haven.X, Haven.Y, 6, 1.2f), .. Reefs.Select(point => new Clearing(point.X, point.Y, 2.5f, .3f)),
        ],
    };

    public static void Lay(HeroLevel level)
    {
        Prop wall = Ruins.BrokenWall(6, 2.6f);
        // Pieces stand 36 degrees apart from 70 on, and a null leaves its place empty. The two
        // nulls, at 142 and 178, open the ring towards the sandbar; the stretch after the last
        // wall opens it towards the mooring.
        level.Encircle(Isle, 10, 70, 36, wall, wall, null, null, wall, wall, wall, wall);
        // All that is tall keeps inside the helicopter's circuit.
        level.Stand((Ruins.RoofedTower, Isle.X - 5, Isle.Y + 6, 0), (Trees.Palms[0], Isle.X + 5.5f, Isle.Y + 1, 0));
        level.Stand((Buildings.Tent(0x8a3a32), Isle.X - 5.5f, Isle.Y - 2, 90), (Ruins.Banner(0x2a2a30), Isle.X - 2, Isle.Y - 9, 0),
            (Trees.Palms[2], Bar.X + 5, Bar.Y - 2, 0), (Rocks.Mossy[0], Bar.X + 6, Bar.Y + 1, 0),
            (Buildings.Cottages[0], Start.X - 9, Start.Y + 1, 70), (Buildings.Cottages[1], Start.X + 8, Start.Y - 5, 340),
            (Seaside.Lighthouse, Haven.X, Haven.Y, 150), (Buildings.Cottages[1], Haven.X - 5, Haven.Y - 1, 150));
        // Three pieces at 120 degrees close the circle, and the reef's own x turns it, so that the
        // reefs do not look alike.
        foreach (Vector2 reef in Reefs) level.Encircle(reef, 2, reef.X * 9, 120, Trees.Palms[0], Rocks.Mossy[1], Trees.Palms[1]);
        level.Jetty(Mooring.X - 6, Mooring.Y - 3, 20);
        level.Jetty(Haven.X + 1, Haven.Y - 7, 170);
        level.Boat(Start.X - 3, Start.Y + 13, 30);
        level.Boat(Bar.X - 11, Bar.Y + 2, 110);
        level.Keg(Isle.X + 6, Isle.Y - 3);
        level.Barrel(Isle.X + 5, Isle.Y + 3);
        level.Potion(Sandbar[^2].X, Sandbar[^2].Y);
    }
}
