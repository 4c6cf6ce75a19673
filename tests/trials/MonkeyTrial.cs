namespace Cubevolley.Tests.Trials;

public sealed class MonkeyTrial
{
    /// <summary>New, then before each offer's level, then before the levels begin to repeat, and in the later worlds.</summary>
    static readonly int[] LevelsPlayed = Trial.Size<int[]>([0, 5, 7], [0, 2, 0, 5, 7, 29, 45, 80, 140]);

    /// <summary>Five shares no factor with the number of saves or with two, so every pairing comes up in turn.</summary>
    static readonly string[] Settings =
    [
        """{ "country": "US" }""",
        """{ "country": "FR" }""",
        """{ "country": "FR", "remoteConfig": [{ "type": "CONFIG", "name": "Other consent", "params": { "GdprType": 1 } }] }""",
        """{ "country": "US", "adNetwork": { "startSeconds": 40, "loadSeconds": 20 } }""",
        """{ "country": "FR", "offline": true, "adNetwork": { "displayFails": true } }""",
    ];

    static readonly int Frames = Trial.Size(8_000, 20_000);

    public static TheoryData<int> Seeds => Trial.Seeds(quick: 6, full: 180);

    public static TheoryData<int> TesterSeeds => Trial.Seeds(quick: 1, full: 30);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_raises_no_error_and_leaves_a_level_that_can_be_won(int seed)
    {
        using var game = SavedGame.After(LevelsPlayed[seed % LevelsPlayed.Length]).Boot(setup =>
            (setup.Seed, setup.Settings) = (seed, SettingsFile.Parse(Settings[seed % Settings.Length])));

        var monkey = new Monkey(game, seed, usesDebugKeys: seed % 2 == 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            monkey.Step();
            if (GeneralControl.InstanceOrNull is { } control)
                AssertBoardAgrees(control);
        }

        game.FinishLevel();
        Assert.DoesNotContain(game.Errors, error => !(App.Settings.Offline && error.Contains("trying to get country code")));
    }

    /// <summary>A new choice in the QA mode asks for a restart and gives no way back, so no level is asked for here.</summary>
    [Theory]
    [MemberData(nameof(TesterSeeds))]
    public void Random_input_in_the_QA_mode_raises_no_error(int seed)
    {
        using var game = UsedDevice.Testers.Save.Boot(UsedDevice.Testers.Arrange);
        var monkey = new Monkey(game, seed, usesDebugKeys: true);
        for (var frame = 0; frame < Frames / 2; frame++)
            monkey.Step();
        Assert.Empty(game.Errors);
    }

    static void AssertBoardAgrees(GeneralControl control)
    {
        var cubes = control.coinListInMergeField;
        Assert.True(cubes.TrueForAll(cube => cube.IsOnBoard && !(cube.IsGone && cube.IsNormal)), "A cube is off its tile.");
        Assert.Equal(cubes.Count, control.mergeUpgradeSection.mergeGrid.Tiles.Count(tile => tile.coin is not null));
    }
}
