namespace Vandrel.Rules.OpenWorld;

/// <summary>Keeps three by three copies of the tile on its object under the player. Columns run east, rows south.</summary>
public sealed class InfiniteTerrain : Behaviour
{
    private const int Side = 3;

    public required SceneObject PlayerObject { get; set; }
    public Terrain[,] _terrainGrid { get; private set; } = new Terrain[Side, Side];

    /// <summary>The tiles have been put in their places: at the start, and whenever another one has become the middle.</summary>
    public event Action? Arranged;

    /// <summary>The tiles meet exactly at their edges, so placing them is all the linking that they need.</summary>
    public void UpdateTerrainPositionsAndNeighbors()
    {
        Terrain middle = _terrainGrid[1, 1];
        foreach (var (i, j) in Places()) _terrainGrid[i, j].Self.Position = middle.Self.Position + V(i - 1, 0, 1 - j) * middle.Data.Size;
        Arranged?.Invoke();
    }

    protected override void OnStart()
    {
        var own = Get<Terrain>();
        foreach (var (i, j) in Places())
        {
            _terrainGrid[i, j] = (i, j) == (1, 1) ? own : Scene.Create("Terrain").Add(new Terrain { Data = own.Data });
            _terrainGrid[i, j].Self.Layer = Self.Layer;
        }
        UpdateTerrainPositionsAndNeighbors();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Side; i++)
            for (int j = 0; j < Side; j++)
            {
                if (_terrainGrid[i, j].Below(PlayerObject.Position) is null) continue;
                if ((i, j) != (1, 1)) Shift(1 - i, 1 - j);
                return;
            }
    }

    private static IEnumerable<(int Column, int Row)> Places() => Enumerable.Range(0, Side * Side).Select(n => Math.DivRem(n, Side));

    private void Shift(int columns, int rows)
    {
        var grid = new Terrain[Side, Side];
        foreach (var (i, j) in Places()) grid[(i + columns + Side) % Side, (j + rows + Side) % Side] = _terrainGrid[i, j];
        _terrainGrid = grid;
        UpdateTerrainPositionsAndNeighbors();
    }
}

/// <summary>A mark without behaviour.</summary>
public sealed class Terrainonff : Component;
