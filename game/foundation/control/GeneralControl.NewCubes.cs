/*
 * Times the panel for a new highest level and replaces board cubes that lie under the minimum.
 * OpenCubeLevel stores the level and restarts the countdown; CountDownNewCubePanel, called from
 * Update, runs it out and opens the panel. SetSmallestCoin starts a routine that waits until
 * shooting is allowed, blocks it, swaps the low cubes one by one and ends in a merge check.
 */
namespace Cubevolley.Game;

// A new highest cube is announced, and may raise the minimum level, up to which the board's small cubes are then lifted.
public sealed partial class GeneralControl
{
    const float LiftSeconds = 0.75f;

    public int highestOpenedCubeLevel;
    public float minCanOpenCubeLevel2;
    public float lastMinCanOpenCubeLevel;
    public bool canOpenMinCanOpenedCubeLevelPanel;
    public bool canOpenNewCubePanel;
    public float newCubePanelOpeningTimer = 2.25f;
    public float startNewCubePanelOpeningTimer;

    public void OpenNewCubePanel() =>
        UIManager.Instance.OpenNewCubeUIObj(
            $"{highestOpenedCubeLevel}", CubeColor(highestOpenedCubeLevel), highestOpenedCubeLevel);

    public void SetSmallestCoin() => Run(IESetSmallestCoin());

    void OpenCubeLevel(int level)
    {
        highestOpenedCubeLevel = level;
        canOpenNewCubePanel = true;
        newCubePanelOpeningTimer = startNewCubePanelOpeningTimer;
        lastMinCanOpenCubeLevel = minCanOpenCubeLevel2;
        // Whole levels are compared, so a rise from 2.4 to 2.9 asks for no panel while one from
        // 2.9 to 3.1 does. An old minimum under 1 counts as 1.
        canOpenMinCanOpenedCubeLevelPanel = (int)GetMinCanOpenCubeLevel() > Math.Max(1, (int)lastMinCanOpenCubeLevel);
        Log.Info($"lastMinCanOpenCubeLevel {lastMinCanOpenCubeLevel}");
        Log.Info($"MinCanOpenCubeLevel {minCanOpenCubeLevel2}");
    }

    void CountDownNewCubePanel()
    {
        // An infinite boost freezes the countdown rather than cancelling it.
        if (isActiveInfiniteCubeBoost || !canOpenNewCubePanel)
            return;

        if (newCubePanelOpeningTimer > 0)
        {
            newCubePanelOpeningTimer -= GameTime.Delta;
            return;
        }

        canOpenNewCubePanel = false;
        OpenNewCubePanel();
    }

    IEnumerator<Wait> IESetSmallestCoin()
    {
        // The panel opens late, so its answer can come in the middle of a shot.
        while (!canShootCoin)
            yield return Wait.NextFrame;
        canShootCoin = false;

        var changed = false;
        // The loop waits between cubes, and the copy lets the board list change meanwhile without
        // breaking the enumeration.
        foreach (var cube in coinListInMergeField.ToArray())
        {
            Log.Info("SmallestCubeFuncForMergeField");
            if (cube.level >= minCanOpenCubeLevel2)
                continue;
            changed = true;
            Run(IECoinLevelUpAnim(cube, Scene.Spawn(CubeTemplate((int)minCanOpenCubeLevel2), cube.Position)));
            yield return Wait.Seconds(LiftSeconds);
            Log.Info("Cube to Smallest Level MergeField");
        }

        if (changed)
            yield return Wait.Seconds(1);
        CheckMergeAllTiles();
    }

    IEnumerator<Wait> IECoinLevelUpAnim(Coin oldCoin, Coin newCoin)
    {
        // The replacement stays hidden while the old cube shakes, and takes its place before the
        // old one is destroyed.
        newCoin.SetActive(false);
        oldCoin.Owner.TweenShakeRotation(10, 5, LiftSeconds);
        yield return Wait.Seconds(LiftSeconds);

        Replace(oldCoin, newCoin);
        oldCoin.DestroyMeMerge();
        newCoin.SetActive(true);
        newCoin.mergeBurst?.Play();
    }
}
