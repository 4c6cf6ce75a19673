namespace MyGrid;

public enum GridType { Rectangle, Hexagon, Custom }

/// <summary>The plane in which the tiles lie: on the ground, or upright.</summary>
public enum AxisType { XZ, XY }

/// <param name="distance">Between neighbouring tiles, along the grid's x and y.</param>
public readonly record struct GridSettingData(TileController? prefab, Vector2 distance);

/// <summary>The tile template and the spacing of each type of grid.</summary>
public sealed class GridSetting
{
    public GridSettingData rectangle;
    public GridSettingData hexagon;
    public GridSettingData custom;

    public GridSettingData this[GridType type] => type switch
    {
        GridType.Rectangle => rectangle,
        GridType.Hexagon => hexagon,
        GridType.Custom => custom,
        _ => default,
    };
}
