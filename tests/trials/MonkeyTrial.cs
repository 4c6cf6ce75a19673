namespace Cubevolley.Tests.Trials;

public sealed class MonkeyTrial
{
    /// <summary>New, then before each offer's level, then before the levels begin to repeat, and in the later worlds.</summary>
    static readonly int[] LevelsPlayed = Trial.Size<int[]>([0, 5, 7], [0, 2, 0, 5, 7, 29, 45, 80, 140]);

    static readonly int Frames = Trial.Size(8_000, 20_000);

    public static TheoryData<int> Seeds => Trial.Seeds(quick: 6, full: 108);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_raises_no_error_and_leaves_a_level_that_can_be_won(int seed)
    {
        using var game = SavedGame.After(LevelsPlayed[seed % LevelsPlayed.Length]).Boot(setup =>
        {
            setup.Seed = seed;
            setup.Settings.Country = seed % 4 < 2 ? "US" : "FR";
        });

        var monkey = new Monkey(game, seed, usesDebugKeys: seed % 2 == 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            monkey.Step();
            if (GeneralControl.InstanceOrNull is { } control)
                AssertBoardAgrees(control);
        }

        game.FinishLevel();
        Assert.Empty(game.Errors);
    }

    static void AssertBoardAgrees(GeneralControl control)
    {
        var cubes = control.coinListInMergeField;
        Assert.True(cubes.TrueForAll(cube => cube.IsOnBoard && !(cube.IsGone && cube.IsNormal)), "A listed cube is not on its tile.");
        Assert.Equal(cubes.Count, control.mergeUpgradeSection.mergeGrid.Tiles.Count(tile => tile.coin is not null));
    }
}
