/*
 * Lays out the village from tables of plan positions, which Build walks through one after another.
 * The tables hold only x and z, and Vale.At supplies the height of props as they are placed, so a
 * change of relief needs no change here. Some positions are shared: Villagers puts the merchant
 * and the smith at Stall and Smithy, and Vale.Chart draws the roofs from Houses. Moving one of
 * these moves everything that depends on it.
 */
namespace Vandrel.Content.Games.Adventure;

/// <summary>Willowmere without its people: houses round a square, their gardens, the fold, and the trees that stand alone.</summary>
internal static class Village
{
    /// <summary>
    /// Declared before the tables because Houses and Clutter copy these values as the class is
    /// initialised.
    /// </summary>
    public static readonly Vector2 Smithy = V(-11.5f, -27), Stall = V(6.6f, -23);
    public const float SmithyFacing = 90, StallFacing = 228;

    /// <summary>
    /// The facing turns both the model and its roof on the map. The mill takes its place from Vale,
    /// where its clearing is levelled too.
    /// </summary>
    public static readonly (Prop House, Vector2 At, float Facing)[] Houses =
    [
        (Buildings.Inn, V(11.5f, -35), 262), (Buildings.Smithy, Smithy, SmithyFacing), (Cottage(0), V(-10.5f, -36.5f), 105),
        (Cottage(1), V(-8.5f, -17.5f), 148), (Cottage(2), V(13.5f, -18.5f), 222), (Cottage(1), V(10.5f, -46), 285),
        (Cottage(2), V(-10.5f, -46.5f), 70),
        (Buildings.Mill, Vale.Mill, 200),
    ];

    private static readonly (Prop Thing, float X, float Z, float Facing)[] Clutter =
    [
        (Buildings.Well, -3.6f, -24.6f, 20), (Buildings.Stall(0xd8453a), Stall.X, Stall.Y, StallFacing),
        (VillageProps.Barrel, 7.4f, -38.7f, 0), (VillageProps.Barrel, 7.2f, -39.6f, 40), (VillageProps.Barrel, 9.2f, -24.4f, 0),
        (VillageProps.Crate, 5.4f, -20.4f, 35), (VillageProps.Crate, -9.6f, -30.6f, 10), (VillageProps.Barrel, -9.8f, -23.6f, 0),
        (VillageProps.Cart, 17, -31, 70), (VillageProps.Hay, 19, -23, 20), (VillageProps.Hay, 20.2f, -22, 80),
        (VillageProps.Log, 5.6f, -32.6f, 55),
        (VillageProps.Lamp, -2.4f, -36.5f, 90), (VillageProps.Lamp, -2, -19.5f, 90), (VillageProps.Lamp, -2.6f, -48, 90),
        (VillageProps.Signpost("LAKE"), -3.2f, -11.6f, 200), (VillageProps.Signpost("FIELDS"), 3.6f, -12.4f, -25),
        (VillageProps.Hay, 18.5f, 32, 0), (VillageProps.Crate, 25, 27, 20),
    ];

    /// <summary>
    /// There is no facing in this table, as Build derives one from x.
    /// </summary>
    private static readonly (Prop Tree, float X, float Z, float Scale)[] Landmarks =
    [
        (Trees.Cherry, -5.2f, -21, .85f), (Trees.Maple, 7.6f, -14, 1), (Trees.Oaks[0], 18.5f, -39, 1.3f),
        (Trees.Birch, -15.5f, -20.5f, 1.2f),
        (Trees.Oaks[1], -18, -32, 1.35f), (Trees.Cherry, 17.5f, -44, 1), (Trees.Pines[0], -17, -42, 1.3f), (Trees.Pines[1], 20, -15.5f, 1.2f),
        (Trees.Birch, 5.5f, -51.5f, 1), (Trees.Maple, -5.5f, -52.5f, 1), (Trees.Cherry, -12, -10.5f, 1.05f),
        (Trees.Oaks[0], -7, 16, 1.5f), (Trees.Cherry, 16, 17.5f, 1.3f), (Trees.Oaks[2], 29, 1, 1.5f), (Trees.Maple, 14, 38, 1.3f),
        (Trees.Pines[2], -13, 28, 1.5f), (Trees.Birch, -4, 42, 1.3f), (Trees.Dead[0], 46, 21, 1.3f), (Trees.Oaks[1], 29, -11, 1.4f),
        (Trees.Oaks[0], -1.5f, -55.5f, 1.4f), (Trees.Pines[0], 3.5f, -55.5f, 1.5f), (Trees.Pines[1], -8, -55, 1.4f),
    ];

    private static readonly Vector2[] Shrubs =
        [V(6.8f, -42), V(-6.6f, -40.4f), V(-5, -42.6f), V(-4.6f, -16), V(9.6f, -16.4f), V(8.4f, -30.6f), V(-7, -49), V(16, -22.6f),
            V(-12.6f, -21), V(1, -54), V(-3.5f, -54)];

    /// <summary>
    /// Each inner array is one run of fence, post to post. The last run ends where it began, at
    /// (27, -20), and so closes the fold.
    /// </summary>
    private static readonly Vector2[][] Fences =
    [
        [V(3.4f, -14.5f), V(6, -11.5f), V(12, -11.5f), V(18, -13)], [V(-2.2f, -14.5f), V(-6, -12.6f), V(-10, -12.6f)],
        [V(3, -38.5f), V(2.8f, -42.5f), V(5.4f, -43)], [V(-3.2f, -38), V(-3.4f, -44), V(-5.6f, -44.6f)],
        [V(27, -20), V(28, -15), V(34, -13.5f), V(39.5f, -17), V(40, -24), V(35, -28), V(29, -27), V(27, -23.5f), V(27, -20)],
    ];

    public static void Build(Scenery scenery)
    {
        // Only the houses get the "Wall" tag, which the ruin's gate carries too. The tag needs the
        // placed object, so Place must return one here.
        foreach (var (house, at, facing) in Houses) scenery.Place(house, Vale.At(at), facing)!.Tag = "Wall";
        foreach (var (thing, x, z, facing) in Clutter) scenery.Place(thing, Vale.At(x, z), facing);
        // Multiplying x by 40 gives each tree a fixed but irregular heading: x = -5.2 gives -208
        // degrees. Moving a tree along x therefore turns it as well.
        foreach (var (tree, x, z, scale) in Landmarks) scenery.Place(tree, Vale.At(x, z), x * 40, scale);
        // Model and heading both come from the index, 70 degrees further for each shrub. Inserting
        // an entry changes the look of those after it.
        for (int i = 0; i < Shrubs.Length; i++) scenery.Place(Plants.Bushes[i % Plants.Bushes.Length], Vale.At(Shrubs[i]), i * 70);
        foreach (Vector2[] fence in Fences) scenery.Fence(fence);
    }

    /// <summary>
    /// The remainder wraps the number round, so a kind beyond the last cottage starts again from
    /// the first.
    /// </summary>
    private static Prop Cottage(int kind) => Buildings.Cottages[kind % Buildings.Cottages.Length];
}
