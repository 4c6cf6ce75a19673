/*
 * Follows energy across relaunches, with the time away passed to Relaunch instead of waited for.
 */
namespace Cubevolley.Tests;

public sealed class EnergyTests
{
    /// <summary>
    /// Three of the 10 are spent, so 7 remain. Each full hour returns one: 7300 seconds give 9. A
    /// very long absence stops at 10, and a clock set back takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(1, 7, "59:59")]
    [InlineData(3601, 8, "00:00")]
    [InlineData(7300, 9, "00:00")]
    [InlineData(1e9, 10, "00:00")]
    [InlineData(-1e6, 7, "00:00")]
    public void Spent_energy_comes_back_by_the_hour_while_the_game_is_closed(double secondsAway, int energy, string countdown)
    {
        using var game = Launch.Level();
        for (var i = 0; i < 3; i++)
            EnergyManager.Instance.SpendEnergy();

        using var again = game.Relaunch(TimeSpan.FromSeconds(secondsAway));
        var counter = again.Canvas.energyCollectableUI;
        Assert.Equal(($"{energy}", countdown), (counter.countText.Text, counter.timerText!.Text));
    }

    [Fact]
    public void Energy_can_exceed_the_maximum_but_never_falls_below_zero()
    {
        using var game = Launch.Level();
        EnergyManager.Instance.AddEnergy(1);
        using var again = game.Relaunch();
        Assert.Equal((11, false), (EnergyManager.Instance.energy, EnergyManager.Instance.isRecoverying));

        // One more than the 11 held, so the last call meets zero.
        for (var i = 0; i < 12; i++)
            EnergyManager.Instance.SpendEnergy();
        Assert.Equal((0, true), (EnergyManager.Instance.energy, EnergyManager.Instance.IsEnergyOver()));
    }
}
