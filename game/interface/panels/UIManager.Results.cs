/*
 * Fills the end-of-level panels from Control's stack or from what the caller hands over, spawning
 * one row per entry into a panel's content. OnOpenSuccessPanel can run twice for one level,
 * because the doubled-stack reward calls it again to refresh the numbers; it therefore clears the
 * old rows and replaces the button's action. The era panel leaves the look of each row to EraUI
 * and decides only which rows open, and how.
 */
namespace Cubevolley.Game;

// The panels at a level's end: success, a full board, the gift box and a new era.
public sealed partial class UIManager
{
    static SceneObject giftContentObj => canvasManager.giftPanel.content;

    static Button giftGetButton => canvasManager.giftPanel.getRewardButton;

    /// <summary>Only fills the panel; the level flow shows it when the time has come.</summary>
    public void OnOpenSuccessPanel()
    {
        var panel = canvasManager.successPanel;
        // Replaced, so that after a second fill one press still asks for the next level only once.
        panel.getRewardButton.ReplaceActions(LevelManager.Instance.NextLevel);
        panel.noThanksbutton?.ClearActions();

        ClearRows(panel.content);
        AddCountRow(levelEndNormalCubeUIObjPrefab, panel.content, Control.cubeListStacked.Count);
        AddCountRow(giftRainbowCubeUIObjPrefab, panel.content, Control.stackedRainbowCubeCount);
        AddCountRow(giftBombCubeUIObjPrefab, panel.content, Control.stackedBombCubeCount);
    }

    public void DebugNothanksButton() => Log.Info("ClickNothanks");

    public void OnOpenNoSpaceFailPanel()
    {
        var panel = canvasManager.noSpaceFailPanel;
        // Making space is listed ahead of closing the panel.
        panel.getRewardButton.ReplaceActions(Control.MakeSpaceInGrid, CloseNoSpaceFailPanel);
        panel.Owner.SetActive(true);
        OpenUIObj(panel.content);
    }

    public void CloseNoSpaceFailPanel() => CloseUIObj(canvasManager.noSpaceFailPanel.Owner);

    public void OpenGiftPanel(Action closeFunc, int cubeCount, int rainbowCubeCount)
    {
        // A kind of which none was won gets no row. The number stands bare here, without the x
        // that AddCountRow puts before it.
        if (cubeCount != 0)
            AddRow(levelEndNormalCubeUIObjPrefab, giftContentObj, $"{cubeCount}");
        if (rainbowCubeCount != 0)
            AddRow(giftRainbowCubeUIObjPrefab, giftContentObj, $"{rainbowCubeCount}");

        var giftPanel = canvasManager.giftPanel.Owner;
        OpenUIObj(giftPanel);
        giftGetButton.AddAction(closeFunc);
        giftGetButton.AddAction(() => CloseUIObj(giftPanel));
    }

    /// <summary>Lists the world's eras; the last of the opened ones is unlocked before the player's eyes.</summary>
    public void OpenNewWorldEraPanel(World currentWorld, int openedEraCount)
    {
        var panel = canvasManager.newWorldEraPanel;
        OpenPanel(panel);
        panel.getButton.ReplaceActions(() => panel.Owner.SetActive(false));
        panel.infoText.Text = WorldTitle(currentWorld.worldLevel);

        HideChildren(panel.content);
        foreach (var (index, era) in currentWorld.eraList.Index())
        {
            var row = Scene.Spawn(eraUIObjPrefab, panel.content);
            // With 3 of 5 eras opened, rows 0 and 1 open at once, row 2 plays the reveal and rows
            // 3 and 4 stay locked. With a count of 0 neither test is met, so the whole list stays
            // locked.
            if (index < openedEraCount - 1)
                row.OpenEraUIObj(era.eraName, era.eraUIObjBackgroundColor);
            else if (index == openedEraCount - 1)
                row.FirstOpenEraUIObj(era.eraName, era.eraUIObjBackgroundColor);
        }
    }

    /// <summary>
    /// Serves the new-cube panel's boosters too: a count of 2 reads x2, and a count of 0 leaves the
    /// list without a row.
    /// </summary>
    static void AddCountRow(SceneObject template, SceneObject list, int count)
    {
        if (count > 0)
            AddRow(template, list, $"x{count}");
    }
}
