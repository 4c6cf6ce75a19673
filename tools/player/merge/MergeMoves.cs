/*
 * Turns the state of the merge section into one gesture a call. Shoot copies the grid into an
 * ImaginedBoard, has ShotPlanner rate the shots on it, and returns a tap on a booster or a drag to
 * a lane. Nothing is kept between calls, so each starts from the board as it stands.
 */
using MyGrid;

namespace Cubevolley.Tools;

/// <summary>The merge section: look at the board, then take a booster or aim and let go.</summary>
static class MergeMoves
{
    static readonly Pause Thinking = Pause.Seconds(0.5f);

    public static IEnumerable<Pause> Shoot(Finger finger, GeneralControl control)
    {
        if (control is not { canShootCoin: true, currentCoinObj: { } loadedObject })
            return [];

        var loaded = loadedObject.Get<Coin>();
        Coin[] inSight = control.nextCoinObj is { } next ? [loaded, next.Get<Coin>()] : [loaded];
        // With a booster cube loaded this holds just the next cube, or nothing. Place allows that,
        // as it reads cubes[0] only for a plain shot.
        int[] cubes = [.. inSight.Where(cube => cube.IsNormal).Select(cube => cube.level)];
        var board = Imagine(control.mergeUpgradeSection.mergeGrid);
        if (!loaded.IsNormal)
        {
            var kind = loaded.isBombCube ? Booster.BoosterType.BombCoin : Booster.BoosterType.RainbowCoin;
            return Aim(finger, control, ShotPlanner.Place(board, cubes, kind).Lane);
        }

        // The planner knows no highest level, and would spend rainbow after rainbow on a cube that cannot rise.
        var isAtTop = control.coinListInMergeField.Exists(cube => cube.level == GeneralControl.TopCubeLevel);
        var boosters = BoosterManager.Instance.boosterList.FindAll(booster =>
            !isAtTop && booster.count > 0 && Finger.CanReach(booster.button));
        // A booster type listed twice would make ToDictionary throw. With no boosters left, only
        // plain shots compete.
        var shot = ShotPlanner.Choose(
            board, cubes, boosters.ToDictionary(booster => booster.boosterType, booster => booster.count));
        return boosters.Find(booster => booster.boosterType == shot.Booster) is { } chosen
            ? finger.Tap(chosen.button)
            : Aim(finger, control, shot.Lane).Append(Thinking);
    }

    static ImaginedBoard Imagine(GridManager grid)
    {
        var board = new ImaginedBoard(grid.GetGridRowCapacity(), grid.GetGridColumnCapacity());
        // The planner's rows run against the grid's Y: with 5 rows, Y 4 becomes row 0.
        foreach (var tile in grid.Tiles)
            board[tile.coordinate.X, board.Rows - 1 - tile.coordinate.Y] = Math.Max(0, tile.coin?.level ?? 0);
        return board;
    }

    static IEnumerable<Pause> Aim(Finger finger, GeneralControl control, int lane)
    {
        var lanes = control.firstRowTileList;
        // Measured from the middle lane, which gets offset 0; of 5 lanes that is index 2.
        var offset = (lanes[lane].Position.X - lanes[lanes.Count / 2].Position.X) / GeneralControl.AimGain * Screen.Width;
        return finger.Drag(ScriptedPlayer.Grip, ScriptedPlayer.Grip + new Vector2(offset, 0));
    }
}
