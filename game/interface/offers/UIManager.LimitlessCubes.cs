/*
 * Takes the player from the offer to a running boost. The panel and the side button ask for the
 * same ad, and its reward starts a routine that readies Control, counts down and only then
 * switches the boost on. From there the caller of UpdateInfinitiCubeBoostTimerUI supplies the
 * remaining time and says when the active panel is to close.
 */
namespace Cubevolley.Game;

// The limitless-cube boost: its offer, its countdown and its timer.
public sealed partial class UIManager
{
    /// <summary>
    /// The four steps last 3.75 seconds together.
    /// </summary>
    static readonly (string Text, float Seconds)[] Countdown = [("3", 1), ("2", 1), ("1", 1), ("GO!", 0.75f)];

    public bool isOpenInfiniteCubeOffer;

    Sequence? boostCountdown;

    static bool IsMerging => Control.sectionType == GeneralControl.SectionType.MergeSection;

    public void OpenInfiniteCubeBoostUI()
    {
        Log.Info("OpenInfiniteFunc");
        if (isOpenInfiniteCubeOffer)
        {
            OpenOffer(canvasManager.infiniteCubeBoostPanel, GetInfiniteCubeRewardWithAd);
            // Set ahead of the test below, so the side button appears together with the first
            // offer and remains available on later calls.
            canOpenInfiniteCubeSideButton = true;
            Log.Info("OpenInfiniteFuncCanOpen");
        }

        if (canOpenInfiniteCubeSideButton)
            ShowSideButton(canvasManager.infiniteCubeBoostSideButton, GetInfiniteCubeRewardWithAd);
        else
            canvasManager.infiniteCubeBoostSideButton.Owner.SetActive(false);
    }

    public void UpdateInfinitiCubeBoostTimerUI(float time, bool isTimeOver)
    {
        // A last step below zero, such as -0.02, still reads 0.0.
        canvasManager.infiniteCubeBoostActivePanelTimerText.Text = $"{MathF.Max(time, 0):F1}";
        if (isTimeOver)
            CloseUIObj(canvasManager.infiniteCubeBoostActivePanelObj);
    }

    void GetInfiniteCubeRewardWithAd() => ShowAd(GetInfiniteCubeReward, "LimitlessCubeReward");

    void GetInfiniteCubeReward(bool isSuccess)
    {
        if (!isSuccess)
            return;

        // The answer can come once merging is over, or while a countdown or boost is running. No
        // new countdown starts then, but the offer is put away all the same.
        if (IsMerging && boostCountdown is not { IsRunning: true } && !Control.isActiveInfiniteCubeBoost)
            boostCountdown = Run(IEGetInfiniteCubeReward());
        RetireOffer(canvasManager.infiniteCubeBoostPanel, canvasManager.infiniteCubeBoostSideButton);
    }

    static IEnumerator<Wait> IEGetInfiniteCubeReward()
    {
        Control.OnInfinitieCubeBoostReadySection();
        canvasManager.infiniteCubeBoostActivePanelObj.SetActive(true);
        ShowBoostTimer(false);

        var ready = canvasManager.infiniteCubeBoostActivePanelReadyText;
        var fullScale = ready.Owner.LocalScale;
        foreach (var (text, seconds) in Countdown)
        {
            ready.Text = text;
            var shrinking = ready.Owner.TweenScale(fullScale * 0.4f, 1);
            yield return Wait.Seconds(seconds);
            // The shrinking takes a full second while GO! waits only 0.75, so it must be stopped
            // before the scale is reset, or it would go on shrinking the text.
            shrinking.Kill();
            ready.Owner.LocalScale = fullScale;
        }

        ShowBoostTimer(true);
        Control.SetActiveInfiniteCubeBoost(true);
    }

    static void ShowBoostTimer(bool shown)
    {
        canvasManager.infiniteCubeBoostActivePanelReadyText.Owner.SetActive(!shown);
        canvasManager.infiniteCubeBoostActivePanelTimerObj.SetActive(shown);
    }
}
