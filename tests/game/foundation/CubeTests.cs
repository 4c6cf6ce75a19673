/*
 * Covers what a cube shows and plays: the numbers on its faces, and the pitch, sound and praise of
 * a merge. The first two tests spawn cubes directly, while the last shoots a real pair together
 * and listens through an Ear put in place of the audio output.
 */
namespace Cubevolley.Tests;

public sealed class CubeTests
{
    [Fact]
    public void A_cube_is_numbered_on_each_fragment_but_only_once_on_the_track_and_a_booster_never()
    {
        using var game = Launch.Level();
        var (onBoard, onTrack) = (Scene.Spawn(GeneralControl.CubeTemplate(12)), Scene.Spawn(GeneralControl.CubeTemplate(12)));
        var bomb = Scene.Spawn(game.Control.bombCoinPrefab);
        // Set before the first frame, in which the cube gets its numbers.
        onTrack.isRunCoin = true;

        game.Frames(1);

        Assert.Equal(["12", "12", "12", "12"], onBoard.Owner.Texts());
        Assert.Equal(["12"], onTrack.Owner.Texts());
        Assert.Empty(bomb.Owner.Texts());
    }

    [Theory]
    [InlineData(2, 1.3f, 0)]
    [InlineData(3, 1.4f, 1)]
    public void A_merged_cubes_combo_index_sets_its_pitch_and_from_three_shows_the_combo_text(int index, float pitch, int texts)
    {
        using var game = Launch.Level();
        var cube = Scene.Spawn(GeneralControl.CubeTemplate(5));
        cube.mergeComboIndex = index;
        cube.OnNewMerged();

        // The text comes late, between 1.7 and 1.8 seconds after the merge, so an earlier check
        // would find none for either index.
        Assert.Empty(game.Seconds(1.7f).Canvas.Owner.Children);
        Assert.Equal(texts, game.Seconds(0.1f).Canvas.Owner.Children.Count);
        Assert.Equal(pitch, cube.Owner.Get<SoundPlayer>().Pitch, 0.001f);
    }

    /// <summary>
    /// The shot cube absorbs its equal in lane 3 and rises by one: 4 becomes 5 and plays clip 3, 9
    /// becomes 10 and plays clip 4.
    /// </summary>
    [Theory]
    [InlineData(3, 2, null)] // Into 4: an everyday merge.
    [InlineData(4, 3, "GOOD!")]
    [InlineData(9, 4, "NICE!")]
    [InlineData(24, 7, "AWESOME!")] // The top of the scale,
    [InlineData(29, 3, "GOOD!")] // which then starts again.
    public void Merging_into_every_fifth_level_is_praised_with_a_higher_sound(int pair, int clip, string? praise)
    {
        using var game = Launch.Level(stack: [pair, 9], board: $". . . {pair} .", highestCube: Boards.Unbeatable);
        var ear = new Ear();
        game.Engine.Setup.Audio = ear;

        game.TapToStart().Shoot(lane: 2).Seconds(2.5f);

        Assert.Contains(Sounds.Merges[clip], ear.Heard);
        var combo = game.Canvas.Owner.Children.Select(text => text.Texts()[0]);
        Assert.Equal(praise is null ? [] : [praise], combo);
    }
}
