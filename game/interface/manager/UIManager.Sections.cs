/*
 * Shows and hides parts of the screen as the level moves on. Start subscribes several of these
 * methods to GeneralControl's events, while others are called directly, as UpgradeManager does for
 * the hero stats and the best-coin button. Most parts leave through CloseUIObj, which pops them
 * out; plain SetActive calls switch at once.
 */
namespace Cubevolley.Game;

// What comes and goes as the level passes from section to section.
public sealed partial class UIManager
{
    const float FadeSeconds = 0.25f;

    static SceneObject statFieldTextObj => CanvasWorldManager.Instance.statFieldTextsObj;

    public void OpenTaptoStartText()
    {
        var text = canvasManager.taptoStarttextObj;
        // A pulse still running from an earlier call would otherwise compete with the new one over
        // the scale.
        text.KillTweens();
        text.SetActive(true);
        // The pulse swings between the scale it starts from and 1.25, so a leftover scale of 1.1
        // would narrow it.
        text.LocalScale = Vector3.One;
        text.TweenScale(1.25f, 1).Loop(60, yoyo: true);
    }

    /// <summary>
    /// Subscribed to the start of both the run and the merge, so it has to cope with a text that is
    /// already off.
    /// </summary>
    public void CloseTaptoStartText()
    {
        canvasManager.taptoStarttextObj.SetActive(false);
        canvasManager.taptoStarttextObj.CompleteTweens();
    }

    /// <summary>The tab bar never comes back within a level.</summary>
    public void OpenMenuTabManager() { }

    public void CloseMenuTabManager() => canvasManager.menuTabManager.CloseMenuTabManager();

    public void OnUpgradeSection()
    {
        canvasManager.infiniteCubeBoostSideButton.Interactable = false;
        CloseUIObj(canvasManager.infiniteCubeBoostSideButton.Owner);
        CloseUIObj(coinCollectableUI.Owner);
        CloseUIObj(canvasManager.levelText.Owner);
    }

    public void SetActiveBestCoinButton(bool active) => canvasManager.bestCoinButton.Owner.SetActive(active);

    public void AddListenerBestCoinButton(Action func) => canvasManager.bestCoinButton.ReplaceActions(func);

    public void SetActiveStartRunButton(bool active) => canvasManager.startRunButton.Owner.SetActive(active);

    public void AddListenerStartRunButton(Action func) => canvasManager.startRunButton.ReplaceActions(func);

    public void SetActiveHeroStats(bool active)
    {
        if (active)
            OpenUIObj(canvasManager.warriorStatsPanelObj);
        else
            CloseUIObj(canvasManager.warriorStatsPanelObj);
        // The texts at the fields belong to the world canvas and switch at once, while the panel
        // pops in or out.
        statFieldTextObj.SetActive(active);
    }

    public void UpdateHeroStats(
        Warrior warrior, float warriorLevelProgress, float fireRateValue, float damageValue, float fireRangeValue)
    {
        // The labels come from the warrior's world and era, which WorldManager stamps on every
        // listed warrior in its Start.
        ShowWorldAndEra(canvasManager.warriorWorldEraStatsUpgradeObj, warrior);
        canvasManager.fireRateStatValueText.Text = $"{fireRateValue:0.0}/sn";
        canvasManager.damageStatValueText.Text = $"{damageValue:0.0}";
        canvasManager.fireRangeStatValueText.Text = $"{fireRangeValue:0.0}";
    }

    public void SetWarriorWorldStatObj(Warrior warrior, bool active)
    {
        canvasManager.warriorWorldEraStatsRunObj.SetActive(active);
        // The labels are filled in even when the object is being hidden.
        ShowWorldAndEra(canvasManager.warriorWorldEraStatsRunObj, warrior);
    }

    /// <summary>Fades to black and, <paramref name="transitionTime"/> after it began, back.</summary>
    public void MakeTransitionEffect(float transitionTime) =>
        Run(IETransition(canvasManager.transitionBlackPanel, transitionTime));

    public void CloseUIOnRun()
    {
        CloseUIObj(canvasManager.capacitySideButton.Owner);
        CloseUIObj(canvasManager.doubleGunSideButton.Owner);
        CloseUIObj(canvasManager.warriorWorldEraStatsRunObj);
    }

    /// <summary>
    /// The wait counts from the start of the first fade, so transitionTime includes it. With 1
    /// second the panel is fully black from 0.25 to 1 and is switched off at 1.25; a time under
    /// 0.25 would turn back before full black.
    /// </summary>
    static IEnumerator<Wait> IETransition(Image black, float transitionTime)
    {
        black.TweenAlpha(1, FadeSeconds);
        yield return Wait.Seconds(transitionTime);
        black.TweenAlpha(0, FadeSeconds);
        // Waits for the fade back to finish, as switching off sooner would cut it short.
        yield return Wait.Seconds(FadeSeconds);
        black.Owner.SetActive(false);
    }

    /// <summary>
    /// Finds the labels by child name, so both the upgrade and the run object must have children
    /// called "WorldText" and "EraText".
    /// </summary>
    static void ShowWorldAndEra(SceneObject labels, Warrior warrior)
    {
        labels.Child("WorldText").Get<Label>().Text = WorldTitle(warrior.worldLevel);
        // A warrior without an era gets an empty label.
        labels.Child("EraText").Get<Label>().Text = warrior.warriorEra?.eraName ?? "";
    }

    /// <summary>
    /// World levels count from 1, so the first world reads "LIFE 1".
    /// </summary>
    static string WorldTitle(int worldLevel) => $"LIFE {worldLevel}";
}
