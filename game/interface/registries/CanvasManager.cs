/*
 * Holds references to the screen's panels, labels, buttons and widgets, so that other code reaches
 * them through one shared component instead of searching the scene. Nothing here shows, hides or
 * fills an element; callers do that on the object they fetch. The null! initialisers merely quiet
 * the compiler, so a field left unassigned is still null and fails where it is first used.
 */
namespace Cubevolley.Game;

/// <summary>The scene's registry of interface objects. Whatever is spawned on the screen goes under its own object.</summary>
public sealed class CanvasManager : SoleComponent<CanvasManager>
{
    public Panel newCubePanel = null!;
    public Panel giftPanel = null!;
    public Panel doubleGunOfferPanel = null!;
    public Panel capacityOfferPanel = null!;
    public Panel minCanOpenCubePanel = null!;
    public Panel newGunPanel = null!;
    public Panel infiniteCubeBoostPanel = null!;
    public Panel newWorldEraPanel = null!;
    public Panel noEnergyPanel = null!;
    public Panel successPanel = null!;
    public Panel slotMachinePanel = null!;
    public Panel noSpaceFailPanel = null!;
    /// <summary>
    /// Declared nullable, unlike the other fields, so the compiler warns callers who do not allow
    /// for a scene without it.
    /// </summary>
    public SceneObject? noInternetConnectionPanelObj;

    public SceneObject rateUsPanelObj = null!;
    public SceneObject rateUsPanelStarsObj = null!;
    public SceneObject rateusPanelThanksPanelObj = null!;
    public SceneObject rateUsPanelRatePanelObj = null!;

    public MenuTabManager menuTabManager = null!;
    public CollectableUI totalCoinCollectableUI = null!;
    public CollectableUI energyCollectableUI = null!;
    public Label levelText = null!;
    public SceneObject taptoStarttextObj = null!;
    public Image transitionBlackPanel = null!;

    public SceneObject infiniteCubeBoostActivePanelObj = null!;
    /// <summary>
    /// The timer is reachable twice: through this object to switch it on or off, and through the
    /// label below to change its text.
    /// </summary>
    public SceneObject infiniteCubeBoostActivePanelTimerObj = null!;
    public Label infiniteCubeBoostActivePanelTimerText = null!;
    public Label infiniteCubeBoostActivePanelReadyText = null!;

    public SceneObject warriorStatsPanelObj = null!;
    public SceneObject warriorWorldEraStatsUpgradeObj = null!;
    public SceneObject warriorWorldEraStatsRunObj = null!;
    public Label damageStatValueText = null!;
    public Label fireRateStatValueText = null!;
    public Label fireRangeStatValueText = null!;

    public Button startRunButton = null!;
    public Button bestCoinButton = null!;
    public Button doubleGunSideButton = null!;
    public Button capacitySideButton = null!;
    public Button infiniteCubeBoostSideButton = null!;

    public RollUpgradeBar rollUpgradeBar = null!;
    public ShootTypeUI shootTypeUI = null!;
}
