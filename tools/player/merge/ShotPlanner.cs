namespace Cubevolley.Tools;

/// <summary>Chooses a shot from what any player sees: the board, the loaded cube, the one behind it and the boosters.</summary>
public static class ShotPlanner
{
    const float CubeCost = 3;
    const float BuriedCost = 1.2f;
    const float GapCost = 0.25f;
    const float HeightCost = 0.06f;
    const float FullBoardCost = 1000;
    const float TopCubeWorth = 1.5f;
    const float MassWorth = 4;

    /// <summary>What a booster must gain to be spent rather than kept. A player who has many is less choosy.</summary>
    const float BoosterPrice = 6;

    /// <param name="cubes">The levels of the cubes in sight, the loaded one first.</param>
    /// <param name="boosters">How many of each kind are at hand.</param>
    public static Shot Choose(ImaginedBoard board, int[] cubes, IReadOnlyDictionary<Booster.BoosterType, int> boosters)
    {
        return boosters.Keys.Select(booster => Place(board, cubes, booster))
            .Prepend(Place(board, cubes, booster: null))
            .MaxBy(shot => Outlook(board, cubes, shot) - PriceOf(shot));

        float PriceOf(Shot shot) => shot.Booster is { } booster ? BoosterPrice / MathF.Sqrt(boosters[booster]) : 0;
    }

    /// <summary>The best lane for the booster's cube or, with none, for the loaded one.</summary>
    public static Shot Place(ImaginedBoard board, int[] cubes, Booster.BoosterType? booster) =>
        Enumerable.Range(0, board.Lanes).Select(lane => new Shot(lane, booster)).MaxBy(shot => Outlook(board, cubes, shot));

    static float Outlook(ImaginedBoard board, int[] cubes, Shot shot) =>
        shot.Booster is null ? Outlook(board.After(shot, cubes[0]), cubes[1..]) : Outlook(board.After(shot, level: 0), cubes);

    static float Outlook(ImaginedBoard? board, int[] cubes) =>
        board is null ? float.MinValue
        : board.CubeCount == board.Lanes * board.Rows ? -FullBoardCost * (1 + cubes.Length)
        : cubes.Length == 0 ? Worth(board)
        : Enumerable.Range(0, board.Lanes).Max(lane => Outlook(board, cubes, new Shot(lane)));

    /// <summary>A good board has few cubes, high ones, and lanes that fall by one level a tile towards the launcher.</summary>
    static float Worth(ImaginedBoard board)
    {
        var worth = 0f;
        List<int> levels = [];
        for (var lane = 0; lane < board.Lanes; lane++)
        {
            for (var row = 0; row < board.Rows && board[lane, row] > 0; row++)
            {
                levels.Add(board[lane, row]);
                worth -= CubeCost + HeightCost * row * row;
                if (row > 0)
                    worth -= StepCost(board[lane, row - 1] - board[lane, row]);
            }
        }

        var mass = Math.Log2(1 + levels.Sum(level => Math.Pow(2, level)));
        return worth + TopCubeWorth * levels.OrderDescending().Take(3).Sum() + MassWorth * (float)mass;
    }

    static float StepCost(int fall) => fall > 0 ? GapCost * Math.Min(fall - 1, 4) : BuriedCost + 2 * GapCost * Math.Min(-fall, 4);
}
