using Cubevolley.Game;

namespace MyGrid;

/// <summary>A neighbour, and the direction in which it lies.</summary>
public readonly record struct TileData(TileController tile, Direction direction);

/// <summary>One place on the board.</summary>
public sealed class TileController : Component
{
    public const string Tag = "tile";
    public const string Layer = "Tile";

    static readonly Direction[] Orthogonal = [Direction.Up, Direction.Right, Direction.Down, Direction.Left];

    public Coordinate coordinate;
    public Coin? coin;

    /// <summary>Where a shot cube comes to rest.</summary>
    public Vector3 coinPoint;

    /// <summary>The equal neighbours found by the present merge pass.</summary>
    public List<Coin> canMergeCoinList = [];

    public List<TileData> neighbours = [];

    public TileController? GetNeighbour(Direction direction) =>
        neighbours.Find(neighbour => neighbour.direction == direction).tile;

    public List<TileController> GetAllNeighbours() => neighbours.ConvertAll(neighbour => neighbour.tile);

    /// <summary>Up, right, down, left: the order that settles every tie between neighbours.</summary>
    public List<TileController> GetAllNeighboursNoCross() => [.. Orthogonal.Select(GetNeighbour).OfType<TileController>()];

    public void PrepareNeighbour(IEnumerable<TileData> data) => neighbours = [.. data];

    protected override void Start() => coinPoint = Position + Space.Up * 0.1f;
}
