namespace MyGrid;

/// <summary>A tile's place: x is its lane, and y runs from the launcher to the far end.</summary>
public readonly record struct Coordinate(int X, int Y);

public enum Direction { Up, Down, Right, Left, UpRight, UpLeft, DownRight, DownLeft }

public static class Extension
{
    /// <summary>The coordinate one step away.</summary>
    public static Coordinate GetCoordinate(this Coordinate coordinate, Direction direction)
    {
        var (x, y) = coordinate;
        return direction switch
        {
            Direction.Up => new(x, y + 1),
            Direction.Down => new(x, y - 1),
            Direction.Right => new(x + 1, y),
            Direction.Left => new(x - 1, y),
            Direction.UpRight => new(x + 1, y + 1),
            Direction.UpLeft => new(x - 1, y + 1),
            Direction.DownRight => new(x + 1, y - 1),
            Direction.DownLeft => new(x - 1, y - 1),
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
        };
    }
}
