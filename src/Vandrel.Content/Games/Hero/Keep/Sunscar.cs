/*
 * Holds the plan of the keep and raises it: a walled box, 42 wide and 58 deep, cut by a middle
 * wall into ward and court. Land shapes the terrain, Chart draws the same plan on the map, and Lay
 * paves, walls and furnishes it, then returns the scenery so that KeepScene can add its traps. All
 * of them work from the same few wall constants, but Chart has its own width for the gates. At
 * turns a flat place into a point on the terrain, so the land decides every height.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>A ruined keep in the desert: an approach, an outer ward, and the Warden's court behind it. North is +z.</summary>
public static class Sunscar
{
    public const float Size = 136;
    /// <summary>
    /// The ward runs from South to Middle and the court from Middle to North. GateHalf is half of
    /// the gap left for a gatehouse, so the gap is 10 wide.
    /// </summary>
    private const float Floor = 1, HalfWidth = 21, South = -16, Middle = 12, North = 42, GateHalf = 5;

    /// <summary>
    /// Must stay above Land, whose initialiser reads these places; static fields are set from top
    /// to bottom.
    /// </summary>
    public static readonly Vector2 Landing = V(0, -43), WayBack = V(-9, -47), Scout = V(4.5f, -36), Approach = V(0, -25), Ward = V(0, -2),
        Court = V(0, 28), WayHome = V(0, 38);

    /// <summary>
    /// The two clearings of 28 carry the whole keep: its outer corners lie 25.2 from the middle of
    /// the ward or the court (21 across, 14 along), so the walls stand on cleared ground. Moving a
    /// wall outwards uses up the 2.8 that is left. Paving counts for 1 beyond the walls, which
    /// KeepScene uses to choose the sound of footsteps.
    /// </summary>
    public static readonly Landscape Land = new(Biome.Desert, Size)
    {
        Seed = 7,
        Hills = 3.5f,
        Rim = 9,
        Tracks = [new(3.4f, V(0, -50), Landing, V(1.5f, -33), Approach, V(0, South))],
        Clearings =
        [
            new(Landing.X - 2, Landing.Y + 1, 11, Floor), new(Approach.X, Approach.Y, 10, Floor), new(Ward.X, Ward.Y, 28, Floor),
            new(Court.X, Court.Y, 28, Floor), new(Scout.X + 4, Scout.Y - 2, 8, Floor),
        ],
        IsPaved = (x, z) => Abs(x) < HalfWidth + 1 && z is > South - 1 and < North + 1,
    };

    public static Vector3 At(Vector2 place) => At(place.X, place.Y);
    public static Vector3 At(float x, float z) => V(x, Land.HeightAt(x, z), z);

    public static Tint Chart(float x, float z)
    {
        // Distance to the outline of the keep, negative inside; the box has its middle at z = 13
        // and half sizes of 21 and 29.
        float outside = Shapes.Box(V(x, z - (North + South) / 2), V(HalfWidth, (North - South) / 2));
        // Walls are drawn .8 to either side of their line. The last test opens a gap of 4 in the
        // south and middle walls but not in the north one: (0, 12) shows paving, while (0, 42),
        // past z = 13, stays wall.
        bool isWall = (Abs(outside) < .8f || (outside < 0 && Abs(z - Middle) < .8f)) && (Abs(x) > 2 || z > Middle + 1);
        return isWall ? 0x5c5448 : outside < 0 ? 0xc2b59a : Land.Chart(x, z, 0xe0b878, 0xbb8b55);
    }

    public static Scenery Lay(Scene scene)
    {
        Scenery scenery = scene.Outdoors("Sunscar", Land);
        // Laid .02 above the floor, since two surfaces at one height would flicker through each
        // other.
        scenery.Patch(new(-HalfWidth, South, HalfWidth * 2, North - South), Floor + .02f, Paving, pixelsPerMetre: 14);
        RaiseWalls(scenery);
        foreach (float side in (float[])[-1, 1]) Furnish(scenery, side);
        DressApproach(scenery);
        scenery.Place(Buildings.Tent(0x2f7fd0), At(Scout + V(4.5f, -1)), 270);
        scenery.Place(VillageProps.CampFire, At(Scout + V(1.5f, -2.5f)));
        scenery.Place(VillageProps.Crate, At(Scout + V(3, 1.8f)), 20);
        return scenery;
    }

    // Sand has drifted over the stones.
    private static Tint Paving(float x, float z) => Mix(Ruins.Flagstones(x, z).Times(new(1.2f, 1.08f, .88f)), Biome.Desert.TurfAt(x, z),
        Smooth(.5f, .68f, Fractal(x * .22f, z * .22f) + Smooth(HalfWidth - 5, HalfWidth, Abs(x)) * .25f));

    private static void DressApproach(Scenery scenery)
    {
        (Prop Prop, float X, float Z, float Scale)[] things =
        [
            (Trees.Palms[0], 11.5f, -41, 1.1f), (Trees.Palms[1], 13, -35, 1), (Trees.Palms[2], -12, -36, 1.15f), (Trees.Cacti[0], -9, -29, 1),
            (Trees.Cacti[1], 10.5f, -27, 1.1f), (Rocks.Sandy[0], -8, -32, 1), (Rocks.Sandy[1], 14, -24, 1.5f), (Rocks.Sandy[0], -14, -23, 1.7f),
            (Ruins.BrokenPillar, -3.6f, -29, 1), (Ruins.Pillar, 4.6f, -29.5f, 1), (Ruins.Rubble[0], -5, -27.5f, 1), (Ruins.Rubble[1], 12, -19, 1),
            (Plants.Agaves[0], 3.4f, -40, 1.2f), (Plants.Agaves[1], -6.4f, -38.5f, 1.3f), (Plants.Agaves[0], 7, -31, 1.4f),
            (Plants.Agaves[1], -11, -19, 1.3f), (VillageProps.Cart, -8.5f, -25, 1),
        ];
        // The product of the coordinates serves as the angle, so each thing is turned differently
        // yet the same on every visit.
        foreach (var (prop, x, z, scale) in things) scenery.Place(prop, At(x, z), x * z, scale);

        // Crags close the valley behind whoever arrives.
        for (int i = 0; i < 7; i++)
            scenery.Place(Rocks.Buttes[i % Rocks.Buttes.Length], At(i * 5.5f - 18, -56.5f - i % 2 * 2) - Up * 1.5f, i * 67, .9f + i % 3 * .25f);
    }

    private static void RaiseWalls(Scenery scenery)
    {
        // The line starts and ends at the south gate, from x = -5 round to x = 5, and so leaves
        // the gap for the gatehouse.
        scenery.Rampart(V(-GateHalf, South), V(-HalfWidth, South), V(-HalfWidth, North), V(HalfWidth, North), V(HalfWidth, South),
            V(GateHalf, South));
        scenery.Place(Ruins.Gatehouse, At(0, South), 180);
        scenery.Place(Ruins.Gatehouse, At(0, Middle), 180);
        foreach (float side in (float[])[-1, 1])
        {
            // Fills the middle wall from gatehouse to side wall: 16 long and centred on x = 13, it
            // reaches from 5 to 21. The angle is 180 on the east and 0 on the west, which mirrors
            // the piece.
            scenery.Place(Ruins.BrokenWall(HalfWidth - GateHalf, 4.2f), At(side * (HalfWidth + GateHalf) / 2, Middle), 90 + side * 90);
            foreach (float z in (float[])[South, Middle, North])
                scenery.Place(z == Middle ? Ruins.Tower : Ruins.RoofedTower, At(side * HalfWidth, z));
        }
    }

    /// <summary>
    /// Called once with -1 for the west and once with 1 for the east; x is multiplied by side, so
    /// the halves mirror each other except where side picks a different piece.
    /// </summary>
    private static void Furnish(Scenery scenery, float side)
    {
        foreach (float z in (float[])[South - 3, Middle - 3, WayHome.Y - 4]) scenery.Place(Ruins.Brazier, At(side * 4, z));
        foreach (float z in (float[])[South - 2, Middle + 2.5f]) scenery.Place(Ruins.Banner(0xb02a30), At(side * 7, z));
        scenery.Place(Ruins.Statue, At(side * 8, -21), 180);
        scenery.Place(Ruins.Statue, At(side * 8, North - 4), 180, 1.3f);
        for (int i = 0; i < 4; i++)
        {
            // Breaks the symmetry: in the ward the west row has only pillar 1 broken, the east row
            // 0 and 3. The ring round the court takes the opposite choice for each, so there those
            // three are the ones that stand.
            bool stands = (i + (side > 0 ? 1 : 0)) % 3 != 1;
            scenery.Place(stands ? Ruins.Pillar : Ruins.BrokenPillar, At(side * 7, South + 5 + i * 5.5f), i * 50);
            scenery.Place(stands ? Ruins.BrokenPillar : Ruins.Pillar, At(Court) + Heading(side * (38 + i * 32)) * 13, i * 70, 1.15f);
            scenery.Place(Ruins.Rubble[i % Ruins.Rubble.Length], At(side * (17.5f - i % 2 * 2), South + 4 + i * 15.5f + side * 2), i * 80);
        }
        scenery.Place(Trees.Dead[side > 0 ? 0 : 1], At(side * 16, 7 + side), side * 50);
        scenery.Place(side > 0 ? VillageProps.Cart : VillageProps.Crate, At(side * 14, South + 3.5f), 70);
    }
}
