/*
 * Checks the texts that lie over the game as it goes from menu to shooting, upgrading and running.
 * The tests read them from the canvas through Texts and compare whole lists, so order and hidden
 * texts matter as much as wording. Two more tests follow animations over time: the swelling cube
 * counter and the rising combo text.
 */
namespace Cubevolley.Tests;

public sealed class HeadUpDisplayTests
{
    [Fact]
    public void Each_section_shows_its_own_texts_and_its_hint_until_it_is_followed()
    {
        using var game = Launch.Level(stack: [1, 3]).Seconds(0.5f);
        var canvas = game.Canvas.Owner.Parent!;
        // The 2 is the number of cubes in the stack, not a level; it reads 0 once the run begins
        // with the stack used up.
        Assert.Equal(["LIFE 1", "FORAGER", "TAP TO START", "LEVEL 1", "2", "10", "+", "PLAY"], canvas.Texts());

        game.TapToStart().Frames(2);
        Assert.Equal(["Drag to aim, let go to shoot"], Hints());
        Assert.DoesNotContain("TAP TO START", canvas.Texts());
        game.Shoot(lane: 0).UntilSettled().Seconds(0.3f);
        Assert.Empty(Hints());

        game.Shoot(lane: 4).UntilUpgrade();
        Assert.Equal(["Drag cubes onto the fields"], Hints());
        // The number is formatted here instead of written out, so that its decimal mark follows
        // the current culture.
        Assert.Contains($"{0.8:0.0}/sn", canvas.Texts());
        Assert.DoesNotContain("LEVEL 1", canvas.Texts());

        game.EnterRun();
        Assert.Equal(["LIFE 1", "FORAGER", "TAP TO START", "Drag to steer", "LEVEL 1", "0", "10", "+"], canvas.Texts());
        game.Tap(Launch.OpenSpace);
        game.Seconds(3.1f);
        Assert.Equal(["LEVEL 1", game.Canvas.totalCoinCollectableUI.countText.Text], canvas.Texts());

        static IEnumerable<string> Hints() => Scene.FindAll<Hint>().SelectMany(hint => hint.Owner.Texts());
    }

    [Fact]
    public void A_stream_of_gained_cubes_never_swells_the_counter_for_good()
    {
        using var game = Launch.Level(stack: [1]).Seconds(1);
        var number = game.Canvas.totalCoinCollectableUI.countText;
        var largest = 0f;
        for (var gained = 0; gained < 20; gained++)
        {
            game.Control.StackCopyOf(GeneralControl.CubeTemplate(1));
            // Cubes arrive every 0.1 seconds, and the largest scale seen must stay at 1.25. If
            // each swelling began from the current scale, the counter would keep growing.
            largest = MathF.Max(largest, game.Seconds(0.1f).Canvas.totalCoinCollectableUI.countText.Owner.LocalScale.X);
        }

        game.Seconds(0.5f);
        // One cube at the start and twenty gained make 21.
        Assert.Equal("21", number.Text);
        Assert.Equal(1.25f, largest, 0.01f);
        Assert.Equal(1, number.Owner.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData(3, "GOOD!")]
    [InlineData(11, "WONDERFUL!")]
    public void A_combo_text_rises_and_goes(int combo, string praise)
    {
        using var game = Launch.Level().TapToStart();
        UIManager.Instance.CreateComboTextObj(Vector3.Zero, combo);
        var text = Assert.Single(game.Canvas.Owner.Children);
        Assert.Equal([praise, $"{combo}X COMBO"], text.Texts());

        game.Seconds(1.3f);
        // The text has risen by 120 after 1.3 seconds and is removed within the next 0.1.
        Assert.Equal(game.ScreenPointOf(Vector3.Zero).Y + 120, text.Position.Y, 1f);
        Assert.Empty(game.Seconds(0.1f).Canvas.Owner.Children);
    }
}
