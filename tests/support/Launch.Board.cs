namespace Cubevolley.Tests;

public sealed partial class Launch
{
    /// <summary>A place on the screen where no button ever is.</summary>
    public static readonly Vector2 OpenSpace = new(540, 1000);

    /// <summary>The screen units of drag that move the aim by one lane.</summary>
    const float LaneDrag = 110;

    /// <summary>
    /// The board as the player sees it, far row first and without the empty near rows: "1 2 . . . / 3 . . . .".
    /// </summary>
    public string Board => string.Join(" / ", Control.mergeUpgradeSection.mergeGrid.Tiles.Chunk(Content.Board.Lanes)
        .SkipWhile(row => row.All(tile => tile.coin is null)).Reverse()
        .Select(row => string.Join(' ', row.Select(tile => tile.coin is { } cube ? $"{cube.level}" : "."))));

    public int[] Stack => [.. Control.cubeListStacked.Select(cube => cube.level)];

    public UpgradeManager Upgrades => Control.upgradeManager;

    public Booster Booster(Booster.BoosterType type) =>
        BoosterManager.Instance.boosterList.Single(each => each.boosterType == type);

    /// <summary>The cube in a lane, that many rows from the far end.</summary>
    public Coin CubeAt(int lane, int row = 0) => Control.mergeUpgradeSection.mergeGrid.Lane(lane)[^(row + 1)].coin!;

    public Vector2 ScreenPointOf(Vector3 place) => Camera.Main.ScreenPointOf(place).XY();

    /// <summary>
    /// The level's first tap, and the wait for what it leads to: a loaded cube, the upgrade fields or a failure.
    /// </summary>
    public Launch TapToStart()
    {
        Tap(OpenSpace);
        return Until(() => Control.currentCoinObj is not null || Upgrades.IsRunning || Control.isFullGrid);
    }

    /// <summary>Waits for a loaded cube, drags the launcher to the lane and lets go.</summary>
    public Launch Shoot(int lane)
    {
        Until(() => Control.currentCoinObj is not null && Control.canShootCoin);
        Drag(OpenSpace, OpenSpace + new Vector2((lane - 2) * LaneDrag, 0), frames: 2);
        return this;
    }

    public Launch UntilSettled() => Until(() => Control.canShootCoin);

    /// <summary>Waits until the camera rests over the upgrade fields.</summary>
    public Launch UntilUpgrade() => Until(() => Upgrades.IsRunning).Seconds(0.7f);

    public Launch DragCube(Coin cube, Vector3 to, int frames = 10)
    {
        Drag(ScreenPointOf(cube.Position + Space.Up), ScreenPointOf(to), frames);
        return this;
    }

    /// <summary>From the upgrade section: takes the best cubes and enters the track. The squad waits for a press.</summary>
    public Launch EnterRun()
    {
        UntilUpgrade().Push(Canvas.bestCoinButton).Seconds(0.6f).Push(Canvas.startRunButton);
        return Until(() => Control.sectionType == GeneralControl.SectionType.RunSection).Seconds(0.8f);
    }

    static void SaveBoard(string board)
    {
        var cubes = (
            from row in board.Split('/').Index()
            from cell in row.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
            where cell.Item != "."
            select (Level: int.Parse(cell.Item), Place: new Vector2(cell.Index, Content.Board.Depth - 1 - row.Index))).ToList();
        PreferenceArrays.SetIntArray(SaveKeys.BoardLevels, [.. cubes.Select(cube => cube.Level)]);
        PreferenceArrays.SetVector2Array(SaveKeys.BoardTiles, [.. cubes.Select(cube => cube.Place)]);
    }
}
