/*
 * Pays two ad rewards by stacking copies of cubes through Control. For the new-cube panel,
 * SetNewCubePanelRewards draws levels into one list and shows them as rows, and
 * GetNewCubePanelReward later pays from that same list, so that the payout follows the draw
 * already made. At the level's end, GetRewardLevelSuccess copies the stack, saves and loads the
 * next level. Both run as answers to ShowAd, which may come late, so each has to bear a second
 * call.
 */
namespace Cubevolley.Game;

// The two offers that pay in cubes: the new-cube panel's reward and the doubled stack.
public sealed partial class UIManager
{
    readonly List<int> newCubePanelCubeRewardLevelList = [];
    /// <summary>
    /// Checked before an ad is asked for and again when its answer comes, because two requests can
    /// be waiting at once.
    /// </summary>
    bool hasDoubledStack;

    static SceneObject newCubeRewardContent => canvasManager.newCubePanel.content;

    public void GetNewCubePanelRewardWithAd() => ShowAd(GetNewCubePanelReward, "NewCubePanelReward");

    public void GetRewardLevelSuccessWithAd()
    {
        if (!hasDoubledStack)
            ShowAd(GetRewardLevelSuccess, "X2CubeReward");
    }

    void SetNewCubePanelRewards(int highestOpenedCubeLevel)
    {
        var levels = newCubePanelCubeRewardLevelList;
        levels.Clear();
        ClearRows(newCubeRewardContent);
        Log.Info("SetNewCubePanelRewards");

        var (rainbow, bomb) = (Control.rainbowCoinPrefab.level, Control.bombCoinPrefab.level);
        // With no remote config, or with its flag off, the pattern fails and Boosters is used.
        // With the flag on and a highest level of 7, draws of 0.4, 0.3 and 0.6 give [5, 5], a pair
        // two levels below the highest.
        levels.AddRange(FirebaseRemoteConfig.InstanceOrNull is { isDiffRewardEggVersion: true }
            ? NewCubeReward.CubesOrBoosters(Chance.Rules.Value, rainbow, bomb, highestOpenedCubeLevel)
            : NewCubeReward.Boosters(Chance.Rules.Value, rainbow, bomb));

        ShowNewCubePanelRewards(levels, rainbow, bomb);
    }

    void ShowNewCubePanelRewards(List<int> levels, int rainbow, int bomb)
    {
        var newCubePanelRainbowCubeRewardCount = levels.Count(level => level == rainbow);
        var newCubePanelBombCubeRewardCount = levels.Count(level => level == bomb);
        AddBoosterReward(giftRainbowCubeUIObjPrefab, newCubePanelRainbowCubeRewardCount, "SpawnRainbowReward");
        AddBoosterReward(giftBombCubeUIObjPrefab, newCubePanelBombCubeRewardCount, "SpawnBombReward");

        // Equal levels share a row: [5, 5] gives a single row that reads x2 and 5.
        foreach (var (level, newCubePanelNormalCubeRewardCount) in levels.Where(level => level >= 2).CountBy(level => level))
        {
            var row = Scene.Spawn(giftNormalCubeUIObjPrefab, newCubeRewardContent);
            row.Child("CountText").Get<Label>().Text = $"x{newCubePanelNormalCubeRewardCount}";
            row.Child("LevelText").Get<Label>().Text = $"{level}";
            row.GetBelow<Image>().Color = GeneralControl.CubeColor(level);
        }
    }

    static void AddBoosterReward(SceneObject template, int count, string logLine)
    {
        AddCountRow(template, newCubeRewardContent, count);
        if (count > 0)
            Log.Info(logLine);
    }

    void GetNewCubePanelReward(bool isSuccess)
    {
        if (!isSuccess)
            return;

        foreach (var level in newCubePanelCubeRewardLevelList)
        {
            // This test comes first, so a booster is recognised only while its prefab's level is
            // not above zero; otherwise a normal cube would be stacked in its place.
            if (level > 0)
                Control.StackCopyOf(GeneralControl.CubeTemplate(level));
            else if (level == Control.rainbowCoinPrefab.level)
                Control.StackCopyOf(Control.rainbowCoinPrefab);
            else if (level == Control.bombCoinPrefab.level)
                Control.StackCopyOf(Control.bombCoinPrefab);
        }

        // With the list emptied, a second answer finds nothing to pay.
        newCubePanelCubeRewardLevelList.Clear();
        LeaveNewCubePanel();
        newCubeNoThanksButton.Owner.SetActive(false);
    }

    void GetRewardLevelSuccess(bool isSuccess)
    {
        if (!isSuccess || hasDoubledStack)
            return;

        hasDoubledStack = true;
        // Walks a snapshot, so that cubes which StackCopyOf adds to the stack can neither break
        // the loop nor be doubled in their turn.
        foreach (var cube in Control.cubeListStacked.ToArray())
            Control.StackCopyOf(GeneralControl.CubeTemplate(cube.level));

        Log.Info($"rainbowStackCount {Control.stackedRainbowCubeCount}");
        // The count is read once, before the first copy, so the loop cannot chase a counter that
        // rises with each copy.
        for (var left = Control.stackedRainbowCubeCount; left > 0; left--)
        {
            Control.StackCopyOf(Control.rainbowCoinPrefab);
            Log.Info("EkstraRainbowCube");
        }

        for (var left = Control.stackedBombCubeCount; left > 0; left--)
            Control.StackCopyOf(Control.bombCoinPrefab);

        // The panel stays up until the next level loads: let it show what the ad has earned.
        OnOpenSuccessPanel();
        DataManager.Instance.Save();
        LevelManager.Instance.NextLevel();
    }
}
