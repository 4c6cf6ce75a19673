namespace Cubevolley.Game;

/// <summary>Knows which level this is and chooses the next: the thirty in order, then earlier ones at random.</summary>
public sealed class LevelManager : SoleComponent<LevelManager>
{
    public const int LastLevel = 30;

    const int RememberedLevels = 4;

    /// <summary>The first levels are lessons, and are never played again.</summary>
    const int SkippedCandidates = 5;

    /// <summary>The number that the player sees. It keeps rising while the scenes repeat.</summary>
    public int levelNumber;

    public int isLastLevel;
    public int extraLevelCount;

    /// <summary>The scenes last left, the most recent first.</summary>
    public int[] levelIndexLast4 = [];

    public List<int> levelIndexList = [];
    public bool inProgressNextLevel;

    /// <summary>The scene of the level in progress, or 0 for a new player.</summary>
    public static int SavedLevel => SavedValue.Int(SaveKeys.Level, 0, max: LastLevel);

    static bool IsLevelWon => GameManager.InstanceOrNull is { levelSuccess: true };

    public void NextLevel()
    {
        if (inProgressNextLevel)
            return;
        inProgressNextLevel = true;
        Run(IENextLevel());
    }

    public void Restart() => Scene.Load(Scene.Index);

    /// <summary>Does nothing: no ad stands between levels.</summary>
    public void NextLevelWithoutAd() { }

    /// <inheritdoc cref="NextLevelWithoutAd"/>
    public void RestartWithoutAd() { }

    protected override void Wake()
    {
        if (Scene.Index != 0)
            Preferences.SetInt(SaveKeys.Level, Scene.Index);
        if (SavedLevel is var saved && saved != Scene.Index)
        {
            Log.Info("Loadİkinci Kısım");
            Scene.Load(saved);
        }

        if (Scene.Index == LastLevel)
            Preferences.SetInt(SaveKeys.IsLastLevel, 1);
        isLastLevel = SavedValue.Int(SaveKeys.IsLastLevel, 0, max: 1);
        extraLevelCount = SavedValue.Int(SaveKeys.ExtraLevels, 0);
        levelNumber = isLastLevel == 1 ? LastLevel + extraLevelCount : Scene.Index;
        Log.Info($"levelNumber {levelNumber}");

        levelIndexLast4 = [.. PreferenceArrays.GetIntArray(SaveKeys.RecentLevels, 0, RememberedLevels).Take(RememberedLevels)];
        Log.Info($"Last4Level {string.Join(' ', levelIndexLast4)}");
    }

    protected override void Start() => UIManager.InstanceOrNull?.UpdateLevelText(levelNumber);

    /// <summary>A won level has paid out already, so the next launch must not open it again.</summary>
    protected override void OnQuit()
    {
        if (IsLevelWon)
            Preferences.SetInt(SaveKeys.Level, Advance());
    }

    IEnumerator<Wait> IENextLevel()
    {
        yield return Wait.Seconds(1.5f);
        Log.Info("NEXTLEVEL");

        // A panel answered after the win can still add or lift cubes.
        if (IsLevelWon)
            DataManager.Instance.Save();
        Scene.Load(Advance());
    }

    /// <summary>Records that this scene is left, and gives the next.</summary>
    int Advance()
    {
        levelIndexLast4 = [.. levelIndexLast4.Prepend(Scene.Index).SkipLast(1)];
        PreferenceArrays.SetIntArray(SaveKeys.RecentLevels, levelIndexLast4);
        if (isLastLevel == 0)
            return Scene.Index + 1;

        Preferences.SetInt(SaveKeys.ExtraLevels, ++extraLevelCount);
        levelIndexList = ReplayCandidates(levelIndexLast4);
        return PickReplay(levelIndexList, Chance.Rules);
    }

    /// <summary>The scenes before the last level, counted from the boot scene, less those last left.</summary>
    public static List<int> ReplayCandidates(IEnumerable<int> recentLevels) =>
        [.. Enumerable.Range(0, LastLevel).Except(recentLevels)];

    /// <summary>Never one of the lowest candidates, among which are the boot scene and the lessons, nor the highest.</summary>
    public static int PickReplay(List<int> candidates, Chance chance) =>
        candidates[chance.Integer(SkippedCandidates, candidates.Count - 1)];
}
