using Cubevolley.Content;

namespace Cubevolley.Tools;

/// <summary>Saves and scenes that start a <see cref="Playthrough"/> where play would take long to get.</summary>
public static class Arrangements
{
    public static Action AtLevel(int level) => () => Preferences.SetInt(SaveKeys.Level, level);

    /// <summary>No two neighbours are equal, so nothing merges.</summary>
    /// <param name="freeTiles">How many of the tiles nearest to the launcher stay free.</param>
    public static Action FullBoard(int lowestCube, int freeTiles = 0) => () =>
    {
        var tiles = Enumerable.Range(0, Board.Lanes * Board.Depth).Skip(freeTiles).ToList();
        PreferenceArrays.SetIntArray(SaveKeys.BoardLevels, [.. tiles.Select(tile => lowestCube + tile % 3)]);
        PreferenceArrays.SetVector2Array(
            SaveKeys.BoardTiles, [.. tiles.Select(tile => new Vector2(tile % Board.Lanes, tile / Board.Lanes))]);
    };

    /// <summary>The launcher's and the board's.</summary>
    public static Action CubesAsSavedNow()
    {
        var (stack, levels) = (PreferenceArrays.GetIntArray(SaveKeys.Stack), PreferenceArrays.GetIntArray(SaveKeys.BoardLevels));
        var tiles = PreferenceArrays.GetVector2Array(SaveKeys.BoardTiles, Vector2.Zero, 0);
        return () =>
        {
            PreferenceArrays.SetIntArray(SaveKeys.Stack, stack);
            PreferenceArrays.SetIntArray(SaveKeys.BoardLevels, levels);
            PreferenceArrays.SetVector2Array(SaveKeys.BoardTiles, tiles);
        };
    }

    public static Action<LaunchSetup> WithTrack(int level, Track track) => setup =>
        setup.Scenes = [.. setup.Scenes.Select((build, index) => index == level ? () => LevelScene.Build(level, track) : build)];
}
