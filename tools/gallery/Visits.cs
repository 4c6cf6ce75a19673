/*
 * Lists the launches that together give the whole gallery. The first visit plays up to 150 levels
 * and collects what the scripted player meets by itself. The detours start from a save or make
 * taps that the player would not, and the slot machine has one visit per tier. The helpers at the
 * end chain Playthrough steps, so each step begins when the one before has finished.
 */
using Cubevolley.Content;
using Cubevolley.StandIns;
using static Cubevolley.Tools.Arrangements;

namespace Cubevolley.Tools;

/// <summary>Every picture of the gallery. Most come from one long game; the rest need a tap, a save or a setting.</summary>
public static partial class Visits
{
    /// <summary>The last era is due well before this.</summary>
    const int LongGame = 150;

    /// <summary>
    /// Serves as both the saved level and the index of the scene that WithTrack replaces. The two
    /// must agree, or the launch would open a level without the prepared track.
    /// </summary>
    const int FirstRollLevel = 4;

    static CanvasManager Canvas => CanvasManager.Instance;

    /// <summary>
    /// Tiers count from 1 to RollTiers.Count, and SlotMachine subtracts 1 when it looks up the
    /// points.
    /// </summary>
    public static IEnumerable<Visit> All() =>
    [
        new([.. Subjects.Sections(), .. Subjects.Panels(), .. Subjects.Targets(), .. Subjects.Effects(), .. Subjects.Eras()])
        {
            Levels = LongGame,
        },
        .. Detours(),
        .. Enumerable.Range(1, RollTiers.Count).Select(SlotMachine),
        .. SdkScreens(),
        .. QaScreens(),
    ];

    static Visit[] Detours() =>
    [
        Page("page-warriors", tab: 0),
        Page("page-privacy", tab: 1),
        new(Subjects.Panel("offer-free-energy", canvas => canvas.noEnergyPanel),
            new("ad-playing", () => Scene.Find<FullScreenAd>() is not null),
            new("ad-ended", () => Scene.Find<FullScreenAd>()?.EndButton.IsRunning == true, 0.4f),
            Subjects.Shown("offer-free-energy-used", canvas => canvas.noEnergyPanel.getFreeEnergyTimerViewObj))
        {
            // Free energy is opened twice: first for the offer and its ad, then, with the ad
            // watched, for the panel with its timer. Canvas is read as an argument after OpenLevel
            // has returned, so the instance exists by then.
            Errand = game => game.OpenLevel().OpenFreeEnergy().Wait(3).WatchAd(Canvas.noEnergyPanel).Wait(2).OpenFreeEnergy(),
        },
        new(Subjects.Shown("section-merge-limitless", canvas => canvas.infiniteCubeBoostActivePanelTimerObj, 4))
        {
            Save = AtLevel(OfferCues.LimitlessCubesLevel),
            Errand = game => game.OpenLevel().PlayUntil(() => Canvas.infiniteCubeBoostPanel.IsRunning)
                .WatchAd(Canvas.infiniteCubeBoostPanel),
            Levels = 1,
        },
        new(new Subject("section-run-two-warriors", () => RunObject.InstanceOrNull is { warriorList.Count: 2, canMove: true }, 6))
        {
            // The save starts the game at the level where the offer is due. The player brings the
            // offer up, but it never starts an ad, so the errand watches it.
            Save = AtLevel(OfferCues.SecondWarriorLevel),
            Errand = game => game.OpenLevel().PlayUntil(() => Canvas.doubleGunOfferPanel.IsRunning)
                .WatchAd(Canvas.doubleGunOfferPanel),
            Levels = 1,
        },
        new(Subjects.Shown("panel-rate-us-thanks", canvas => canvas.rateusPanelThanksPanelObj, 0.4f))
        {
            Save = AtLevel(OfferCues.RateUsLevel),
            Errand = game => game.OpenLevel().PlayUntil(() => Canvas.rateUsPanelObj.IsActiveInScene)
                .Push(Canvas.rateUsPanelStarsObj.Children[2].Get<Button>())
                .Push(Canvas.rateUsPanelRatePanelObj.Child("RateButton").Get<Button>()),
        },
        new(Subjects.Panel("panel-no-space", canvas => canvas.noSpaceFailPanel))
        {
            Save = FullBoard(lowestCube: 2, freeTiles: 1),
            Levels = 2,
        },
    ];

    /// <summary>
    /// The picture and the tap use the same tab index: the errand pushes that tab's button, and the
    /// subject waits for that tab's panel to show.
    /// </summary>
    static Visit Page(string name, int tab) =>
        new(Subjects.Shown(name, canvas => canvas.menuTabManager.menuTabButtonList[tab].panelObj!))
        {
            Save = () => Preferences.SetInt(SaveKeys.Era, 3),
            Errand = game => game.OpenLevel().Push(Canvas.menuTabManager.menuTabButtonList[tab].Owner.Get<Button>()),
        };

    /// <summary>The tier's points are handed over at the start of a track that has nothing but the gate.</summary>
    static Visit SlotMachine(int tier) =>
        new(new Subject($"slot-machine-{tier}", () => Scene.Find<SlotMachine>() is { isCompleted: true }, 0.3f))
        {
            // Only the scene at this index is replaced; the others stay as they are. The track is
            // 120 long with a single roll gate at 30.
            Arrange = WithTrack(FirstRollLevel, new Track(length: 120).At(30, Pieces.RollGate())),
            Save = AtLevel(FirstRollLevel),
            Errand = game =>
            {
                // Points are added only once the run has started. Tier 1 takes levelPoints[0],
                // tier 2 levelPoints[1], and so on.
                game.OpenLevel().PlayUntil(() => GeneralControl.Instance.startRun);
                RollGateManager.Instance.AddRollPoint(RollGateManager.Instance.levelPoints[tier - 1]);
            },
            Levels = 1,
        };

    /// <summary>Waits for the opening view, and for the first ad to load.</summary>
    static Playthrough OpenLevel(this Playthrough game) => game.WaitUntil(() => CanvasManager.InstanceOrNull is not null).Wait(3);

    /// <summary>
    /// The energy display doubles as the button that opens the panel.
    /// </summary>
    static Playthrough OpenFreeEnergy(this Playthrough game) => game.Push(Canvas.energyCollectableUI.Owner.Get<Button>());

    /// <summary>
    /// The ad is looked up after the second wait, because arguments are evaluated once the calls
    /// before them have returned. Push then waits until the end button can be reached, so the ad
    /// may run its length; if that never happens, the playthrough times out.
    /// </summary>
    static Playthrough WatchAd(this Playthrough game, Panel offer) =>
        game.Wait(1).Push(offer.getRewardButton).Wait(1).Push(Scene.Find<FullScreenAd>()!.EndButton);
}
