/*
 * Polls the keyboard for shortcuts that stack special or levelled cubes, add boosters, and jump to
 * the upgrade or run section.
 */
namespace Cubevolley.Game;

// These keys are live in every build.
public sealed partial class GeneralControl
{
    const int DebugCubeLevel = 10;
    const int DebugCubeCount = 10;

    void ReadDebugKeys()
    {
        if (Input.KeyPressed(Key.X) && sectionType == SectionType.MergeSection)
        {
            StackCopyOf(bombCoinPrefab);
            StackCopyOf(rainbowCoinPrefab);
        }

        if (Input.KeyPressed(Key.U))
            SkipToUpgradeSection();
        if (Input.KeyPressed(Key.R))
            RunnerSection();
        if (Input.KeyPressed(Key.I))
        {
            BoosterManager.Instance.AddBooster(Booster.BoosterType.RainbowCoin, 1);
            BoosterManager.Instance.AddBooster(Booster.BoosterType.BombCoin, 1);
        }

        if (Input.KeyPressed(Key.Z))
        {
            for (var i = 0; i < DebugCubeCount; i++)
                StackCopyOf(CubeTemplate(DebugCubeLevel));
        }
    }

    /// <summary>A full board must be cleared first, since making space leads back to the merge section.</summary>
    void SkipToUpgradeSection()
    {
        if (!startMerge)
            BeginLevel();
        // IEMakeSpaceInGrid clears isFullGrid before it removes the first cube, so isMakingSpace
        // must be tested as well. Together they block the jump from the failed board until the
        // last cube has been taken off.
        if (!isFullGrid && !isMakingSpace && sectionType == SectionType.MergeSection)
            ChangeSection(IEUpgradeSection());
    }
}
