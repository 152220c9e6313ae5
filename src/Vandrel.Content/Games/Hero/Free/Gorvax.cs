/*
 * Fixes the layout of free mode: the town grid, the named spots that the scene, Park and
 * Sightseeing build on, the opening views, and the landscape for whichever biome is chosen. Spots
 * are Vector2 values whose Y holds the world z. Land makes a new landscape at each call from a
 * thinned copy of the biome, with tracks and clearings placed from the same spots, so a spot that
 * moves takes its ground with it.
 */
using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.Hero;

/// <summary>Where things are in free mode, as x and z.</summary>
public static class Gorvax
{
    public const float Size = 192;

    // A town, figures and traffic take their share of a frame, so less grows here than in a mission.
    private const float Thinning = .4f, GrassThinning = .45f, FloraSeenWithin = 80;

    public static readonly Town Streets = new(2, 2) { Open = [(0, 1)], Gates = [(1, 0), (0, 1), (2, 1), (1, 2)] };

    /// <summary>
    /// Static fields are set in the order they are written, so these have to stand above Views,
    /// which reads EastCamp and ParkMiddle.
    /// </summary>
    public static readonly Vector2 Start = V(-7.6f, 9), ParkMiddle = V(-24, 24), Home = V(-73, 18), Farm = V(-73, -26), Mill = V(-74, -48),
        Pond = V(26, -76), Hill = V(-44, 75), Grove = V(-30, -74), Thicket = V(74, -34), NorthCamp = V(22, 75), EastCamp = V(75, 26),
        Board = V(-78, .35f);

    public static readonly Shot[] Views =
    [
        new(V(-62, 34, -70), V(0, 6, 0)), new(V(3, 3, -40), V(0, 5, 0)), new(V(56, 7, 6), V(EastCamp.X, 5, EastCamp.Y), 55),
        new(V(-3, 4, 4), V(ParkMiddle.X, 1, ParkMiddle.Y)),
    ];

    public static Landscape Land(Biome biome) => new(Thinned(biome), Size)
    {
        Rim = 0,
        Hills = 2.5f,
        TreelessEdge = 3,
        Tracks = [Wilds.Highway(Size, 0, 0), Wilds.Highway(Size, 90, 0), Path(V(0, 66), NorthCamp), Path(V(66, 0), EastCamp),
            Path(V(-64, 0), Home + V(7, 0))],
        Clearings =
        [
            new(Home.X + 2, Home.Y, 9), new(Farm.X, Farm.Y, 17), new(Board.X, Board.Y - 4, 9), new(Mill.X, Mill.Y, 6),
            new(Hill.X, Hill.Y, 7, Height: 4), new(EastCamp.X, EastCamp.Y, 17),
            new(NorthCamp.X, NorthCamp.Y, 11, Bare: true), new(EastCamp.X, EastCamp.Y, 11, Bare: true),
        ],
        Lakes = [new(Pond.X, Pond.Y, 11, Depth: 3)],
    };

    /// <summary>
    /// The middle point is pushed 1.5 aside on both axes to bend the track: from (0, 66) to
    /// NorthCamp (22, 75) it passes (12.5, 69).
    /// </summary>
    private static Track Path(Vector2 from, Vector2 to) => new(2.6f, from, (from + to) / 2 + V(1.5f, -1.5f), to);

    /// <summary>
    /// Only the plants follow the share: at .4, a growth of 100 per hectare drops to 40, while
    /// lushness takes GrassThinning whatever the share.
    /// </summary>
    public static Biome Thinned(Biome biome, float share = Thinning) => biome with
    {
        Lushness = biome.Lushness * GrassThinning,
        Flora = [.. biome.Flora.Select(growth => growth with
        {
            PerHectare = growth.PerHectare * share,
            Variants = [.. growth.Variants.Select(plant => plant with { SeenWithin = Min(plant.SeenWithin, FloraSeenWithin) })],
        })],
    };
}
