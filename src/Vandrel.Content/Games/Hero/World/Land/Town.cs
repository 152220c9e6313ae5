namespace Vandrel.Content.Games.Hero;

/// <summary>A grid of blocks at height 0, with a two-lane road round each. Columns run east and rows north.</summary>
public sealed record Town(int Columns, int Rows)
{
    /// <summary>From one junction to the next.</summary>
    public const float Pitch = Roads.Tile * 3;

    private const float Slope = 12, Frontage = 9.6f, Kerbside = Roads.Carriageway / 2 + .7f, SeenWithin = 130, FurnitureSeenWithin = 48;

    private static readonly Prop[][] Quarters =
    [
        [.. CityBuildings.Shops, .. CityBuildings.Flats], [.. CityBuildings.Offices, .. CityBuildings.Flats], CityBuildings.Houses,
    ];

    public Vector2 Centre { get; init; }

    /// <summary>Blocks that stay unbuilt, for a park or a car park.</summary>
    public (int Column, int Row)[] Open { get; init; } = [];

    /// <summary>Junctions on the edge from which a way leads out of town.</summary>
    public (int Column, int Row)[] Gates { get; init; } = [];

    public IEnumerable<(Vector3 At, float Facing)> Lamps =>
        Streets.SelectMany(street => new[] { Kerb(street.From, street.Yaw, 14, 1), Kerb(street.From, street.Yaw, 34, -1) });

    private IEnumerable<(Vector3 From, float Yaw)> Streets =>
        Grid(Columns, Rows + 1).Select(at => (Junction(at.Column, at.Row), 90f))
            .Concat(Grid(Columns + 1, Rows).Select(at => (Junction(at.Column, at.Row), 0f)));

    /// <param name="column">From 0 up to and including <see cref="Columns"/>; the row likewise.</param>
    public Vector3 Junction(int column, int row) => V(Centre.X + (column - Columns / 2f) * Pitch, 0, Centre.Y + (row - Rows / 2f) * Pitch);

    /// <summary>The middle of the block north-east of that junction.</summary>
    public Vector3 Block(int column, int row) => Junction(column, row) + V(Pitch, 0, Pitch) / 2;

    public bool Covers(float x, float z) => Beyond(x, z) <= 0;

    /// <summary>The same land, level under the town and with nothing growing wild there.</summary>
    public Landscape Levelling(Landscape land)
    {
        Landscape hills = land with { Rim = land.Rim == 0 ? 0 : float.Epsilon, Clearings = [], Lakes = [], Islands = [] };
        return land with
        {
            Relief = (x, z) => hills.HeightAt(x, z) * Smooth(2, Slope, Beyond(x, z)),
            IsPaved = (x, z) => Beyond(x, z) < .5f || land.IsPaved?.Invoke(x, z) == true,
        };
    }

    public void Build(Scenery scenery, Biome biome)
    {
        foreach (var (from, yaw) in Streets) LayStreet(scenery, from, yaw);
        foreach (var place in Lamps) Furnish(scenery, StreetProps.Lamp, place);
        foreach (var (column, row) in Grid(Columns + 1, Rows + 1)) LayJunction(scenery, column, row);
        foreach (var (column, row) in Grid(Columns, Rows).Except(Open)) BuildBlock(scenery, biome, column, row);
    }

    private static IEnumerable<(int Column, int Row)> Grid(int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Select(i => (i % columns, i / columns));

    private static void LayStreet(Scenery scenery, Vector3 from, float yaw)
    {
        for (int tile = 1; tile <= 2; tile++) scenery.Place(Roads.Straight, from + Heading(yaw) * tile * Roads.Tile, yaw);
        Furnish(scenery, StreetProps.Bench, Kerb(from, yaw, 24, 1));
        Furnish(scenery, yaw == 0 ? StreetProps.Hydrant : StreetProps.Bin, Kerb(from, yaw, 21, -1));
    }

    /// <summary>A place on a street's right (1) or left (-1) pavement, facing the road.</summary>
    private static (Vector3 At, float Facing) Kerb(Vector3 from, float yaw, float ahead, int side) =>
        (from + Heading(yaw) * ahead + Heading(yaw + 90) * side * Kerbside + Up * Roads.KerbHeight, yaw - side * 90);

    private static void Furnish(Scenery scenery, Prop prop, (Vector3 At, float Facing) place) =>
        scenery.Place(prop with { SeenWithin = FurnitureSeenWithin }, place.At, place.Facing);

    private float Beyond(float x, float z) => Shapes.Box(V(x, z) - Centre, (V(Columns, Rows) * Pitch + new Vector2(Roads.Tile)) / 2);

    private void LayJunction(Scenery scenery, int column, int row)
    {
        bool gate = Gates.Contains((column, row));
        bool[] ways = [row < Rows || gate, column < Columns || gate, row > 0 || gate, column > 0 || gate];
        bool Leaves(int yaw) => ways[yaw / 90 % 4];
        Vector3 at = Junction(column, row);
        int count = ways.Count(way => way);
        int turn = Array.Find([0, 90, 180, 270], yaw => Leaves(yaw + 90) && Leaves(yaw + 180) && (count == 2 || Leaves(yaw)));
        scenery.Place(count == 2 ? Roads.Corner : count == 3 ? Roads.Fork : Roads.Crossing, at, turn);
        for (int yaw = 0; yaw < 360 && count == 4; yaw += 180) Furnish(scenery, StreetProps.TrafficLight, Kerb(at, yaw, Kerbside, 1));
    }

    // Each of a block's four buildings faces another street.
    private void BuildBlock(Scenery scenery, Biome biome, int column, int row)
    {
        int number = row * Columns + column;
        Prop[] quarter = Quarters[number % Quarters.Length];
        Vector3 middle = Block(column, row);
        for (int side = 0; side < 4; side++)
        {
            Prop building = quarter[(number + side) % quarter.Length] with { SeenWithin = SeenWithin };
            scenery.Place(building, middle + (Heading(side * 90) + Heading(side * 90 + 90)) * Frontage, side * 90)?.Tag = "building";
            scenery.Place(biome.Flora[0].Variants[side % biome.Flora[0].Variants.Length], middle + Heading(side * 90) * (Frontage + 2),
                side * 70);
        }
    }
}
