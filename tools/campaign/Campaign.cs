namespace Cubevolley.Tools;

/// <summary>The scripted player at the whole game, headless, from the first launch on an empty data folder.</summary>
public sealed class Campaign(int seed, bool steers = true) : IDisposable
{
    readonly Playthrough game = new(seed, steers);

    /// <summary>Plays until the next level has loaded. An exception that the game logs is thrown from here.</summary>
    /// <exception cref="TimeoutException">Play is stuck.</exception>
    public LevelReport PlayLevel()
    {
        game.PlayUntil(() => GeneralControl.InstanceOrNull is not null);
        var (control, referee, worlds) = (GeneralControl.Instance, GameManager.Instance, WorldManager.Instance);
        var (number, scene, began) = (LevelManager.Instance.levelNumber, Scene.Index, GameTime.Frame);
        var (world, era) = (worlds.GetCurrentWorld().worldLevel, worlds.GetCurrentEra().eraName);

        var (fullBoards, wasFull) = (0, false);
        game.PlayUntil(() =>
        {
            fullBoards += referee.levelFail && !wasFull ? 1 : 0;
            wasFull = referee.levelFail;
            return referee.levelSuccess;
        });

        var brokenRows = Scene.FindAll<FinalMultipleObject>().Count(row => row.obstacleList.Exists(box => box.IsGone));
        game.PlayUntil(() => control.IsGone);
        var seconds = (GameTime.Frame - began) * GameTime.Delta;
        var (bestCube, gained) = (control.highestOpenedCubeLevel, control.cubeListStacked.Count);
        return new(number, scene, world, era, bestCube, gained, brokenRows, fullBoards, seconds);
    }

    public void Dispose() => game.Dispose();
}
