/*
 * Holds the conditions that tell when a section, panel, effect, era or billboard can be pictured.
 * The arrays only pair names with delegates, so nothing in the scene is read until a condition is
 * asked. Most conditions build on IsIn, which requires the right section with nothing lying over
 * it, and on the narrower IsMerging, IsAiming and IsRunning. Panel and Shown test the canvas
 * instead, since a panel covers the scene and would make IsIn false.
 */
using System.Text.Json;
using Cubevolley.Content;
using Quenda.Monetization.InGameAds;
using static Cubevolley.Game.CubeSpawner;
using static Cubevolley.Game.GeneralControl;

namespace Cubevolley.Tools;

/// <summary>What the scripted player comes past by itself, and how each is recognised.</summary>
static partial class Subjects
{
    /// <summary>Enough cubes to make a picture of the board worth looking at.</summary>
    const int BusyBoard = 13;

    /// <summary>So far into a track that the squad is firing and its first choices are near.</summary>
    const float UnderWay = 30;

    /// <summary>For so long after a hit its target is too pale for a good picture.</summary>
    const float FlashSeconds = 0.1f;

    /// <summary>
    /// Distances along the track around the squad. IsInAction turns a moment down if a target
    /// stands from 4 behind to 10 ahead.
    /// </summary>
    const float ClearBehind = 4, ClearAhead = 10;

    /// <summary>
    /// Conditions put IsIn in front of this with &amp;&amp;. IsIn copes with a missing instance, so
    /// Control is not read before a level has loaded. Keep that order in new conditions.
    /// </summary>
    static GeneralControl Control => GeneralControl.Instance;

    static CanvasManager Canvas => CanvasManager.Instance;

    /// <summary>
    /// True only until the merge section's start click; after that, IsMerging and IsAiming take
    /// over.
    /// </summary>
    static bool IsOpeningView => IsIn(SectionType.MergeSection) && !Control.isClickStartMerge;

    static bool IsMerging => IsIn(SectionType.MergeSection) && Control.startMerge;

    /// <summary>
    /// Includes the null check on the loaded cube that HasLoaded relies on when it reads the cube's
    /// kind.
    /// </summary>
    static bool IsAiming => IsMerging && Control.canShootCoin && Control.currentCoinObj is not null;

    static bool IsRunning => IsIn(SectionType.RunSection) && Control.startRun && Control.runObject.canMove;

    static bool IsBoardBusy => Control.coinListInMergeField.Count >= BusyBoard;

    /// <summary>
    /// Conditions may overlap: the first aim of a game also fits section-merge once the board is
    /// busy and the pointer is down. The run must be 90 along its track, three times UnderWay,
    /// before section-run accepts it.
    /// </summary>
    public static Subject[] Sections() =>
    [
        new("section-merge-first", () => IsAiming, 0.1f),
        new("section-merge", () => HasLoaded(CubeType.NormalCube) && IsBoardBusy && Input.PointerHeld, 0.1f),
        new("section-merge-rainbow", () => HasLoaded(CubeType.RainbowCube), 0.1f),
        new("section-merge-bomb", () => HasLoaded(CubeType.BombCube), 0.1f),
        new("section-merge-combo", () => IsMerging && Canvas.Owner.Children.Any(child => child.Name == "Combo"), 0.3f),
        new("section-upgrade-first", () => IsIn(SectionType.UpgradeSection), 0.9f),
        new("section-upgrade", () => IsIn(SectionType.UpgradeSection) && Scene.Index > 17 && Canvas.startRunButton.IsRunning),
        new("section-run-start", () => IsIn(SectionType.RunSection), 1.5f) { HoldsPlayer = true },
        new("section-run", () => IsRunning && Scene.Index >= 11 && IsInAction(beyond: 3 * UnderWay), 0),
        new("section-run-triple-shot", () => IsRunning && Canvas.shootTypeUI.tripleShootUIObj.IsActiveInScene, 0.5f),
        new("section-final", () => IsRunning && Control.runObject.Position.Z > FinalSection.Instance.Position.Z, 1.5f),
    ];

    public static Subject[] Panels() =>
    [
        Panel("panel-new-cube", canvas => canvas.newCubePanel),
        Panel("panel-minimum-cube", canvas => canvas.minCanOpenCubePanel),
        Panel("panel-success", canvas => canvas.successPanel),
        Panel("panel-gift", canvas => canvas.giftPanel),
        Panel("offer-second-warrior", canvas => canvas.doubleGunOfferPanel),
        Panel("offer-limitless-cubes", canvas => canvas.infiniteCubeBoostPanel),
        Panel("offer-star-capacity", canvas => canvas.capacityOfferPanel),
        Shown("panel-rate-us", canvas => canvas.rateUsPanelRatePanelObj),
        Panel("panel-new-era", canvas => canvas.newWorldEraPanel),
        Panel("panel-new-warrior", canvas => canvas.newGunPanel),
        new("offer-side-buttons", () => IsIn(SectionType.RunSection) && Canvas.capacitySideButton.IsRunning, 1.5f)
        {
            HoldsPlayer = true,
        },
    ];

    /// <summary>
    /// An effect is gone soon after it starts, hence the short settling time. The emitter's owner
    /// must bear the name exactly as listed, while the picture gets the dashed form, so MergeBurst
    /// becomes effect-merge-burst.
    /// </summary>
    public static IEnumerable<Subject> Effects() =>
        from name in (string[])["MergeBurst", "BombBlast", "StackBurst", "HitSpark", "PowerUp", "Debris", "Confetti"]
        select new Subject($"effect-{Dashed(name)}", () => AgesOf(name).Any(), SettleSeconds: 0.12f);

    /// <summary>
    /// Gives three subjects for each era: the opening view, the board while aiming, and the run.
    /// IsEra stands behind the section test in all three, so the world manager is asked only once a
    /// level is there.
    /// </summary>
    public static IEnumerable<Subject> Eras() => Worlds.EraNames.SelectMany((name, index) =>
    {
        // The index starts at 0 and the number at 1, padded to two digits, so the first era's stem
        // begins with era-01 and names sort in era order.
        var stem = $"era-{index + 1:00}-{name.ToLowerInvariant()}";
        bool IsEra() => WorldManager.Instance.GetCurrentEra().eraName == name;
        return (Subject[])
        [
            new($"{stem}-opening", () => IsOpeningView && IsEra(), 0.9f),
            new($"{stem}-board", () => IsAiming && IsEra(), 1) { HoldsPlayer = true },
            new($"{stem}-run", () => IsRunning && IsEra() && IsInAction(beyond: UnderWay), 0),
        ];
    });

    /// <summary>The billboard beside the track, once the back office has it show an ad, and the squad waits to run.</summary>
    public static Subject Billboard(string name) =>
        new(name, () => IsIn(SectionType.RunSection) && IsBillboardShown, SettleSeconds: 1.5f) { HoldsPlayer = true };

    /// <summary>Some panels take seconds to bring out all their rows and buttons.</summary>
    public static Subject Panel(string name, Func<CanvasManager, Panel> panel) =>
        Shown(name, canvas => panel(canvas).Owner, settleSeconds: 3) with { HoldsPlayer = true };

    /// <summary>
    /// Uses InstanceOrNull, because it may be asked in the boot scene, where there is no canvas
    /// yet; the answer is then false.
    /// </summary>
    public static Subject Shown(string name, Func<CanvasManager, SceneObject> part, float settleSeconds = 0.7f) =>
        new(name, () => CanvasManager.InstanceOrNull is { } canvas && part(canvas).IsActiveInScene, settleSeconds);

    /// <summary>A level is in this section, and nothing lies over it.</summary>
    static bool IsIn(SectionType section) =>
        GeneralControl.InstanceOrNull?.sectionType == section && !ScriptedPlayer.IsSceneCovered;

    /// <summary>
    /// The spot may be in the scene while it has nothing to show, so one of its children must be
    /// active too.
    /// </summary>
    static bool IsBillboardShown => Scene.Find<QDIGAdPlacementWithRemoteConfig>() is { } spot &&
        spot.Owner.Children.Any(placement => placement.IsActive);

    /// <summary>
    /// IsAiming has already ruled out a null cube, which is what the ! depends on.
    /// </summary>
    static bool HasLoaded(CubeType kind) => IsAiming && Control.currentCoinObj!.Get<Coin>().Kind == kind;

    /// <summary>The squad stands free and in sight, firing at something ahead.</summary>
    static bool IsInAction(float beyond)
    {
        var squad = Control.runObject;
        // Min over no sparks is null, and null is not > 0.1, so a squad that hits nothing is
        // turned down. Sparks aged 0.05 and 0.4 are turned down as well, since the youngest
        // decides; 0.2 and 0.4 pass. A merge burst in play also rules the moment out.
        if (squad.Position.Z < beyond || AgesOf("HitSpark").Min() is not > FlashSeconds || AgesOf("MergeBurst").Any())
            return false;
        // Feedback players within the squad itself are skipped, or the squad would be its own
        // obstruction. For a squad at z 100, another one between 96 and 110 spoils the view.
        return !Control.runnerParentObj.FindAllBelow<FeedbackPlayer>().Exists(target =>
            !target.Owner.IsWithin(squad.Owner) && target.Position.Z - squad.Position.Z is > -ClearBehind and < ClearAhead);
    }

    /// <summary>
    /// The ages are nullable so that Min gives null for an empty sequence; with plain floats it
    /// would throw.
    /// </summary>
    static IEnumerable<float?> AgesOf(string effect) =>
        from emitter in Scene.FindAll<ParticleEmitter>()
        where emitter.IsPlaying && emitter.Owner.Name == effect
        select emitter.Age;

    /// <summary>
    /// Turns a code name into the lower-case, hyphenated form used in picture names.
    /// </summary>
    static string Dashed(string name) => JsonNamingPolicy.KebabCaseLower.ConvertName(name);
}
