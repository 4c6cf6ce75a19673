/*
 * Tests how the desktop host keeps time and passes on the pointer: FramePacer decides when frames
 * are due, InputSpreader divides motion among frames that catch up, and Letterbox maps window
 * points to the game's screen. The clock is a plain variable here, so no test really waits.
 */
using Cubevolley.Desktop;

namespace Cubevolley.Tests;

public class PacingAndPointerTests
{
    [Theory]
    [InlineData(1.0)]
    [InlineData(6.94)]
    [InlineData(16.68)]
    [InlineData(45.0)]
    public void Sixty_frames_run_a_second_however_long_drawing_takes(double drawMilliseconds)
    {
        var (pacer, now, frames) = (new FramePacer(), TimeSpan.Zero, 0);
        while (now.TotalSeconds < 10)
        {
            // Plays the host's loop: wait as long as told, take the frames due, then spend the
            // drawing time.
            now += pacer.TimeToNextFrame(now);
            var due = pacer.TakeDueFrames(now);
            Assert.True(due > 0, "The host woke for nothing.");
            frames += due;
            now += TimeSpan.FromMilliseconds(drawMilliseconds);
        }

        // Ten seconds hold 600 frames; the margin covers the start and a last drawing that runs
        // past the end.
        Assert.InRange(frames, 597, 602);
    }

    [Fact]
    public void A_long_stall_is_not_made_good()
    {
        var (pacer, afterStall) = (new FramePacer(), TimeSpan.FromMinutes(1));
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.TakeDueFrames(afterStall));
        // The second call at the same moment gets nothing, so the frames beyond the limit were
        // dropped, not postponed.
        Assert.Equal(0, pacer.TakeDueFrames(afterStall));
    }

    [Fact]
    public void Frames_that_catch_up_share_the_pointers_motion()
    {
        using var game = new Sandbox();
        var input = new InputSpreader(game.Engine.Input);
        input.Add(new InputEvent.PointerButton(new(100, 0), Down: true));
        game.Step();

        input.Add(new InputEvent.PointerMove(new(130, 0)));
        input.Add(new InputEvent.PointerMove(new(400, 0)));
        // The pointer went from 100 to 400, so three frames get 100 each. BeginFrame is told how
        // many frames are left, this one included.
        for (var left = 3; left > 0; left--)
        {
            input.BeginFrame(left);
            game.Step();
            Assert.Equal(100, Input.PointerMotion.X, 0.01f);
        }
    }

    [Theory]
    [InlineData(540, 960, 135, 240)]
    [InlineData(1080, 1920, 270, 480)]
    [InlineData(1920, 480, 892.5, 120)]
    [InlineData(270, 1000, 67.5, 380)]
    [InlineData(9, 16, 2.25, 4)]
    public void A_click_lands_where_it_points_in_a_window_of_any_shape(int width, int height, float x, float y)
    {
        // Screen points count upwards on a screen of 1080 by 1920. In a window of 1920 by 480 the
        // picture is 270 wide with 825 of margin on the left, so x 892.5 is 67.5 into it, a
        // quarter.
        var upperLeftQuarter = new Vector2(270, 1440);
        Assert.Equal(0, Vector2.Distance(upperLeftQuarter, Letterbox.ScreenPointAt(new(x, y), width, height)), 0.01f);
    }
}
