/*
 * Checks the last stretch of a run: fifteen rows of three boxes, with rewards in every third row
 * and cubes hidden in some boxes. The first tests look at the rules and values laid out when a run
 * is built; the later ones break boxes by hand or by fire and let the squad run into what is left.
 * How far it gets decides the reward, the saved high score and, after the last row, the next era.
 * TestRun builds the section, so it has to exist before Final is read.
 */
using static Cubevolley.Content.Pieces;

namespace Cubevolley.Tests;

public sealed class FinalSectionTests
{
    /// <summary>
    /// Looked up at each use, because a new run brings its own section.
    /// </summary>
    static FinalSection Final => FinalSection.Instance;

    /// <summary>
    /// The rows are those with a reward. From era cubes 2 and 12 the levels rise by two, from 2 to
    /// 10. Where the distance does not divide evenly the steps differ, as in 1, 2, 3, 5, 6, and in
    /// these cases the last stays below the next era's level.
    /// </summary>
    [Theory]
    [InlineData(2, 12, new[] { 2, 4, 6, 8, 10 })]
    [InlineData(7, 20, new[] { 4, 7, 10, 13, 16 })]
    [InlineData(1, 8, new[] { 1, 2, 3, 5, 6 })]
    public void Rewards_climb_toward_the_next_era(int previousEra, int nextEra, int[] levels) => Assert.Equal(
        levels,
        new[] { 0, 3, 6, 9, 12 }.Select(row => FinalRules.RewardLevel(row, FinalRules.FirstRewardLevel(previousEra), nextEra)));

    [Fact]
    public void Box_values_climb_row_by_row_to_what_the_next_eras_cubes_break_at_the_cap()
    {
        using var run = new TestRun(save: () =>
        {
            // These settings are the inputs of the expected values below, so they have to be in
            // place when the section works out its boxes.
            Preferences.SetInt(SaveKeys.EraBaseCube, 11);
            Worlds.All[0].eraList[0].maxPowerUpFactor = 2;
            Worlds.All[0].eraList[1].eraOpeningLevel = 27;
        });

        // 1.98 × 2.48 × 1.25 makes the floor 6, and 8.8 × 11 × 2 × 1.25 the last row 242.
        Assert.All(Final.finalObtacles, box => Assert.Equal(6 + 236 / 15f * (box.finalIndex / 3 + 1), box.finalValue, 0.01));
        Assert.Equal((45, 15 + 8 + 1), (Final.finalObtacles.Length, Final.finalBestRewardCubeObj.Get<Coin>().level));
    }

    [Theory]
    [InlineData(4, 9, 3, 5)]
    [InlineData(13, 24, 7, 7)]
    [InlineData(40, 45, 1, 7)]
    public void Cubes_hide_in_the_boxes_that_the_player_may_reach(int bestCube, int boxes, int fewest, int most)
    {
        // Boxes are numbered row by row, so a limit of 9 means the first three rows. The last
        // filled box is the highest, and checking it covers the others.
        using var run = new TestRun(bestCube: bestCube);
        var filled = Final.finalObtacles.Where(box => box.hasCube).ToList();
        Assert.InRange(filled.Count, fewest, most);
        Assert.InRange(filled[^1].finalIndex, 0, boxes - 1);
    }

    [Fact]
    public void The_reward_is_that_of_the_last_reward_row_broken_and_the_distance_becomes_the_high_score()
    {
        using var run = new TestRun(new Track(10));
        var sign = HighScoreSign.Instance.Owner;
        Assert.DoesNotContain(sign.Children, part => part.IsActive);
        // Breaks the first box in rows 0 to 4, which clears one lane. The squad steered into it is
        // stopped by row 5, and of the reward rows passed, 0 and 3, the last one counts.
        foreach (var row in Final.finalMultipleObjects[..5])
            row.obstacleList[0].OnHitObstacle(1e6f);

        run.Start(firing: false).SteerTo(-4.25f).UntilTheEnd().Game.Seconds(1);
        Assert.Same(Final.finalMultipleObjects[3].cubeIns, GeneralControl.Instance.cubeListStacked[^1]);
        // The squad stops a little before the box, hence the margin of 3.
        Assert.InRange(Preferences.GetFloat(SaveKeys.HighScore), FinalSection.RowDistance(5) - 3, FinalSection.RowDistance(5));

        // A lower score must change neither the saved value nor the place of the sign.
        HighScoreSign.Instance.SetHighScore(-20);
        Assert.Equal(Preferences.GetFloat(SaveKeys.HighScore), sign.LocalPosition.Z);
        Assert.True(sign.LocalPosition.Z > 70 && sign.Children[0].IsActive);
    }

    [Fact]
    public void A_final_box_shows_its_cube_at_the_first_hit_and_leaves_it_to_be_collected()
    {
        using var run = new TestRun(new Track(10));
        var box = Final.finalObtacles.First(box => box.hasCube);
        // The hidden cube has no spawner until its box is hit for the first time.
        Assert.Empty(run.All<CubeSpawner>());
        box.OnHitObstacle(0.1f);
        var spawner = run.One<CubeSpawner>();

        // Clears the boxes up to and including this one, so that neither the shot nor the squad is
        // held up on the way.
        foreach (var broken in Final.finalObtacles[..(box.finalIndex + 1)])
            broken.OnHitObstacle(1e6f);
        run.Shoot(spawner.Position.X, spawner.Position.Z - 3);
        run.Game.Seconds(0.15f);
        // The bullet is still on loan after reaching the cube's place, so the uncovered cube does
        // not stop it.
        Assert.Equal(1, run.Pool.LentCount);

        run.Start(firing: false).SteerTo(spawner.Position.X).RunTo(spawner.Position.Z);
        Assert.Equal([spawner.spawnedCubeLevel], run.Gained);
    }

    [Fact]
    public void A_squad_that_breaks_all_fifteen_rows_opens_the_next_era()
    {
        // Fire rate and damage of 20 are enough to shoot every row away before the squad arrives.
        using var run = new TestRun(new Track(10), fireRate: 20, damage: 20);
        run.Start().UntilTheEnd();
        Assert.Equal(2, Preferences.GetInt(SaveKeys.Era));
        Assert.Equal((480, RunSection.Instance.cameraPoint4), (Camera.Main.FarClip, MainCamera.Instance.followObject));
    }

    [Fact]
    public void Rescaling_ramps_up_to_the_squads_strength_and_rises_steeply_after_it()
    {
        using var run = new TestRun(fireRate: 10, damage: 10);
        // Taken before the call, because that rewrites the values and the ramp starts from the
        // fourth row's old one. Box 9 is the first of that row.
        var fourth = Final.finalObtacles[9].finalValue;
        Final.SetFinalObtaclesValues();
        // The squad deals 10 × 10 = 100 a second. From row index 3 the values climb in thirds to
        // 200 at index 6, and the next row jumps to 700.
        float[] expected = [fourth, float.Lerp(fourth, 200, 1 / 3f), float.Lerp(fourth, 200, 2 / 3f), 200, 700];
        Assert.All(expected.Index(), each =>
            Assert.Equal(each.Item, Final.finalMultipleObjects[3 + each.Index].obstacleList[2].finalValue, 0.01));
    }

    [Fact]
    public void A_closed_final_spawner_ends_the_level_at_once_and_sets_no_high_score()
    {
        var notes = Pedestal().Boxed(1);
        // Wraps the boxed pedestal so that its spawner is turned into a final one with a value of
        // 30 as it is built, before the run starts.
        using var run = new TestRun(new Track(300).At(10, new FixedPiece(0, () =>
        {
            var spawner = notes.Build().Get<CubeSpawner>();
            spawner.isFinalCubeSpawner = true;
            spawner.SetFinalValue(30);
            return spawner.Owner;
        })));
        // 30 less 12 leaves 18, so the box is still closed when the squad runs into it.
        run.One<CubeSpawner>().OnHitByBullet(12);
        Assert.Equal("18", run.One<CubeSpawner>().finalValueText.Text);

        run.Start(firing: false).Game.Until(() => run.Squad.HasEnded);
        Assert.True(GameManager.Instance.levelSuccess);
        Assert.DoesNotContain(HighScoreSign.Instance.Owner.Children, part => part.IsActive);
    }
}
