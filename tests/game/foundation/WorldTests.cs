/*
 * Checks the step to the next era after a win, and that it is still there after a relaunch. The
 * cases cover a step within a world, a step into the next world, and the last era, which repeats.
 */
namespace Cubevolley.Tests;

public sealed class WorldTests
{
    [Theory]
    [InlineData(1, 2, 1, 3, 1)]
    [InlineData(1, 4, 2, 1, 17)]
    [InlineData(3, 4, 3, 4, 1)]
    public void A_won_era_is_saved_even_after_the_getters_were_asked(
        int world, int era, int nextWorld, int nextEra, int worldBase)
    {
        // The highest cube of 17 becomes the world's base only when the world changes; the other
        // two cases keep a base of 1.
        using var game = Launch.Level(highestCube: 17, save: () =>
        {
            Preferences.SetInt(SaveKeys.World, world);
            Preferences.SetInt(SaveKeys.Era, era);
        });
        var worlds = WorldManager.Instance;
        worlds.NextEra();
        // The current era stays the one just won until the relaunch. World and era numbers start
        // at 1, hence the subtraction for the list index.
        Assert.Same(worlds.worldList[world - 1].eraList[era - 1], worlds.GetCurrentEra());
        Assert.Same(worlds.worldList[nextWorld - 1].eraList[nextEra - 1], worlds.GetNextEra());
        Assert.Equal($"LIFE {nextWorld}", game.Seconds(1.1f).Canvas.newWorldEraPanel.infoText.Text);

        using var again = game.Relaunch();
        var warrior = again.Control.currentCharacter!;
        Assert.Equal((nextWorld, nextEra), (warrior.worldLevel, warrior.eraLevel));
        Assert.Equal(17, WorldManager.Instance.previousEraHighestCoinLevel);
        Assert.Equal(worldBase, WorldManager.Instance.previousWorldHighestCoinLevel);
    }
}
