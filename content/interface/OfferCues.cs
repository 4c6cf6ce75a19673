namespace Cubevolley.Content;

/// <summary>Decides on which level, and at which moment, each offer is made. From then on its side button stands in.</summary>
public sealed class OfferCues : Component
{
    public const int SecondWarriorLevel = 3;
    public const int RateUsLevel = 4;
    public const int LimitlessCubesLevel = 6;
    public const int StarCapacityLevel = 8;

    public int Level;

    protected override void Start()
    {
        // Past the last level the early scenes come round again, and must not repeat their offers.
        var level = LevelManager.Instance.levelNumber == Level ? Level : 0;
        var ui = UIManager.Instance;
        ui.isOpenDoubleGunOffer = level == SecondWarriorLevel;
        ui.isOpenRateUsPanel = level == RateUsLevel;
        ui.isOpenInfiniteCubeOffer = level == LimitlessCubesLevel;
        ui.isOpenCapacityOffer = level == StarCapacityLevel;

        GeneralControl.onMergeSection += OfferLimitlessCubes;
        GeneralControl.onRunSection += () => Run(IEOfferForTheRun(ui));

        // The run does not wait for a panel, so the button that opens one goes away.
        GeneralControl.onStartRun += () => ui.CloseUIObj(CanvasManager.Instance.energyCollectableUI.Owner);
    }

    /// <summary>Once a level: the merge section begins anew after a full board.</summary>
    void OfferLimitlessCubes()
    {
        GeneralControl.onMergeSection -= OfferLimitlessCubes;
        UIManager.Instance.OpenInfiniteCubeBoostUI();
    }

    static IEnumerator<Wait> IEOfferForTheRun(UIManager ui)
    {
        // The squad wakes just after the event.
        yield return Wait.EndOfFrame;
        ui.OpenDoubleGunUI();
        ui.OpenCapacityUI();
    }
}
