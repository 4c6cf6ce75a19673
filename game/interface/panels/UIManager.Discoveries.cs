/*
 * Fills the announcement panels and wires their buttons afresh at each opening, so that no press
 * runs an action left from an earlier one. The new-cube and minimum-cube panels form a chain:
 * LeaveNewCubePanel, reached by button or by the paid reward, closes the first and starts the
 * delayed opening of the second if Control allows it. The warrior panel stands apart and sets the
 * old best warrior beside the new one.
 */
namespace Cubevolley.Game;

// The panels that announce something new: a highest cube, a smallest cube, a warrior.
public sealed partial class UIManager
{
    const int FirstGreetedLevel = 5;
    const float MinCubePanelDelay = 0.7f;

    static readonly string[] greetingTextList =
    [
        "NICE!", "GOOD JOB!", "GREAT!", "PERFECT!", "WONDERFUL!", "AMAZING!", "WHAT A PERFORMANCE!", "WAOW!", "INCREDIBLE!",
        "AWESOME!", "FANTASTIC!", "UNBELIEVABLE!", "YOU CAN'T REACH NEXT CUBE!", "ARE YOU CHEATING?", "YOU ARE NOT HUMAN!",
        "GOD LEVEL!",
    ];

    static Button newCubeGetRewardButton => canvasManager.newCubePanel.getRewardButton;

    static Button newCubeNoThanksButton => canvasManager.newCubePanel.noThanksbutton;

    public void OpenNewCubeUIObj(string cubeLevelString, Color color, int highestOpenedCubeLevel)
    {
        var panel = canvasManager.newCubePanel;
        OpenPanel(panel, newCubeNoThanksButton);
        panel.infoText.Text = cubeLevelString;
        ShowCube(panel.cubeObj1, cubeLevelString, color);
        // Level 5 gives index 0, NICE!, level 8 gives index 3, PERFECT!, and level 20 reaches the
        // last of the 16 entries. Levels outside that range give an index outside the list, which
        // is left to NearestEntry.
        panel.greetingText.Text = NearestEntry(greetingTextList, highestOpenedCubeLevel - FirstGreetedLevel);
        SetNewCubePanelRewards(highestOpenedCubeLevel);

        newCubeGetRewardButton.ReplaceActions(LeaveNewCubePanel);
        newCubeNoThanksButton.ReplaceActions(() => newCubeNoThanksButton.Owner.SetActive(false));
    }

    /// <summary>Every way out of the new-cube panel leads on to the minimum-cube panel, once.</summary>
    public void LeaveNewCubePanel()
    {
        // The panel's button and a late ad answer can both arrive here; without this test the
        // second would start another minimum-cube routine.
        if (!IsOpen(canvasManager.newCubePanel))
            return;
        ClosePanel(canvasManager.newCubePanel);
        OpenMinOpenedCubeLevelPanel();
    }

    public void OpenMinOpenedCubeLevelPanel()
    {
        // The flag is read before the delay and not again after it, so a change in between does
        // not stop this opening.
        if (Control.canOpenMinCanOpenedCubeLevelPanel)
            Run(IEOpenMinOpenedCubeLevelPanel());
    }

    public void OpenNewGunPanel(Warrior oldHighestOpenedGun, Warrior newHighestOpenedGun)
    {
        var panel = canvasManager.newGunPanel;
        OpenPanel(panel);
        panel.newGunIcon.Picture = newHighestOpenedGun.gunIcon;
        // The labels ending in 1 take the old warrior's boosts and those ending in 2 the new
        // one's.
        ShowBoosts(
            oldHighestOpenedGun, panel.newGunPanelFireRateText1, panel.newGunPanelDamageText1, panel.newGunPanelFireRangeText1);
        ShowBoosts(
            newHighestOpenedGun, panel.newGunPanelFireRateText2, panel.newGunPanelDamageText2, panel.newGunPanelFireRangeText2);
        panel.infoText.Text = $"LEVEL {newHighestOpenedGun.level} WARRIOR";
        panel.getRewardButton.ReplaceActions(() => ClosePanel(panel));
    }

    /// <summary>Both levels are read once it opens, so that a merge made in the meantime shows as the last step up.</summary>
    IEnumerator<Wait> IEOpenMinOpenedCubeLevelPanel()
    {
        // Twice the 0.35 seconds of PopMotion's closing, which leaves time for an earlier panel to
        // go.
        yield return Wait.Seconds(MinCubePanelDelay);
        var panel = canvasManager.minCanOpenCubePanel;
        OpenPanel(panel);

        var (oldLevel, newLevel) = ((int)Control.lastMinCanOpenCubeLevel, (int)Control.minCanOpenCubeLevel2);
        ShowCube(panel.cubeObj1, $"{oldLevel}", GeneralControl.CubeColor(oldLevel));
        ShowCube(panel.cubeObj2, $"{newLevel}", GeneralControl.CubeColor(newLevel));
        panel.infoText.Text = $"The smallest coin in the game is now {newLevel}";
        Log.Info($"CurrentMinCubeLevel {newLevel}");
        // SetSmallestCoin is tied to the press and listed ahead of the closing; merely opening the
        // panel does not call it.
        panel.getRewardButton.ReplaceActions(Control.SetSmallestCoin, () => ClosePanel(panel));
    }

    static void ShowBoosts(Warrior warrior, Label fireRate, Label damage, Label fireRange)
    {
        fireRate.Text = $"+{warrior.fireRateBoostValue}";
        damage.Text = $"+{warrior.damageBoostValue}";
        fireRange.Text = $"+{warrior.fireRangeBoostValue}";
    }
}
