/*
 * Writes game values into the canvas's labels and bars, and spawns the combo text that rises from
 * a merge. Callers pass in the values to show; the only state kept here is the cooldown of the
 * count's pulse.
 */
namespace Cubevolley.Game;

// The counters, bars and floating texts of the head-up display.
public sealed partial class UIManager
{
    const float ComboRise = 120;
    const float ComboSeconds = 1.35f;

    static readonly string[] comboTextList =
        ["GOOD!", "NICE!", "WOW!", "AMAZING!", "AWESOME!", "INCREDIBLE!", "FANTASTIC!", "WONDERFUL!"];

    /// <summary>
    /// Passed by reference to PulseAtHit, so it must remain a field to last from one call to the
    /// next.
    /// </summary>
    Cooldown canMakeHitEffect;

    static CollectableUI coinCollectableUI => canvasManager.totalCoinCollectableUI;

    static CollectableUI energyCollectableUI => canvasManager.energyCollectableUI;

    public void UpdateLevelText(int levelNumber) => canvasManager.levelText.Text = $"LEVEL {levelNumber}";

    /// <summary>Shows how many cubes are in the stack.</summary>
    public void UpdateEggResourceUI(int eggCount, bool isIncreasing)
    {
        coinCollectableUI.countText.Text = $"{eggCount}";
        if (isIncreasing)
            coinCollectableUI.countText.Owner.PulseAtHit(ref canMakeHitEffect, 0.25f, seconds: 0.2f);
    }

    public void UpdateEnergyResourceUI(int energyCount, bool isRecoveryingEnergy, string timerString)
    {
        energyCollectableUI.countText.Text = $"{energyCount}";
        // The timer object and its text are optional, and a display without them shows just the
        // count.
        energyCollectableUI.timerUIObj?.SetActive(isRecoveryingEnergy);
        energyCollectableUI.timerText?.Text = timerString;
    }

    public void SetActiveRollUpgradeBar(bool active) => canvasManager.rollUpgradeBar.Owner.SetActive(active);

    public void UpdateRollUpgradeBar(float barPercent, int rollCurrentLevel) =>
        canvasManager.rollUpgradeBar.UpdateBar(barPercent, rollCurrentLevel);

    public void SetShootTypeUI(Warrior.ShootType shootType, float time) =>
        canvasManager.shootTypeUI.SetShootTypeUI(shootType, time);

    public void CreateComboTextObj(Vector3 cubePos, int mergecComboIndex)
    {
        var combo = Scene.Spawn(comboTextObjPrefab, canvasManager.Owner);
        // The combo lives on the canvas, so the cube's place in the world is first turned into a
        // screen point.
        combo.Position = Camera.Main.ScreenPointOf(cubePos);
        combo.TweenPosition(Axis.Y, combo.Position.Y + ComboRise, ComboSeconds).OnComplete(() => combo.Destroy());

        var texts = combo.FindAllBelow<Label>();
        // The fade ends at 0.7 + 0.5 = 1.2 seconds, before the rise ends at 1.35 and destroys the
        // object.
        texts.ForEach(text => text.TweenAlpha(0.25f, 0.5f).Delay(0.7f));
        // The prefab needs at least two labels, praise first and count second. A combo of
        // FirstComboIndex gives entry 0, "GOOD!".
        texts[0].Text = NearestEntry(comboTextList, mergecComboIndex - Coin.FirstComboIndex);
        texts[1].Text = $"{mergecComboIndex}X COMBO";
    }

    /// <summary>
    /// With eight texts, index 11 gives the last and -1 the first. The list must not be empty.
    /// </summary>
    static string NearestEntry(string[] texts, int index) => texts[Math.Clamp(index, 0, texts.Length - 1)];
}
