/*
 * Sets the level up and sends each frame to the code of the current section. Wake shows the board
 * and hides the track; Start loads the saved levels, keeps the timers' starting values, and builds
 * the opening view before the cubes. Update then reads sectionType, which the section changes set,
 * and also runs the new-cube countdown and the debug keys whatever the section. The scene points
 * and managers used by the other methods are reached through mergeUpgradeSection and runSection,
 * each looked up once on first use.
 */
using MyGrid;

namespace Cubevolley.Game;

/// <summary>
/// The level's controller. It owns the cubes, the section that the level is in and each section's input.
/// It must start after the world manager, whose stamps the opening view shows.
/// </summary>
public sealed partial class GeneralControl : SoleComponent<GeneralControl>
{
    /// <summary>Entry i is the template of level i + 1. Take templates through <see cref="CubeTemplate"/>.</summary>
    public List<Coin> cubePrefabList = [];

    public Coin rainbowCoinPrefab = null!;
    public Coin bombCoinPrefab = null!;
    public SceneObject mergeUpgradeParentObj = null!;
    public SceneObject runnerParentObj = null!;
    public ObjectPool objectPooler = null!;

    public SectionType sectionType;
    public bool isGiftFinalVersion;
    public Warrior? currentCharacter;

    Camera mainCamera = null!;

    public enum SectionType { MergeSection, UpgradeSection, RunSection }

    /// <summary>
    /// Levels count from 1 without gaps, so the number of templates is also the highest level.
    /// </summary>
    public static int TopCubeLevel => Instance.cubePrefabList.Count;

    public MergeUpgradeSection mergeUpgradeSection => field ??= mergeUpgradeParentObj.Get<MergeUpgradeSection>();

    public RunSection runSection => field ??= runnerParentObj.Get<RunSection>();

    public UpgradeManager upgradeManager => mergeUpgradeSection.upgradeManager;

    public SceneObject coinSpawnPoint => mergeUpgradeSection.coinSpawnPoint;

    public SceneObject nextCoinSpawnPoint => mergeUpgradeSection.nextCoinSpawnPoint;

    public SceneObject goLine => mergeUpgradeSection.goLine;

    public RunObject runObject => runSection.runObject;

    public SceneObject cameraPoint3 => runSection.cameraPoint3;

    public SceneObject cameraPoint4 => runSection.cameraPoint4;

    SceneObject mergeCamPoint => mergeUpgradeSection.mergeCamPoint;

    SceneObject upgradeCamPoint => mergeUpgradeSection.upgradeCamPoint;

    SceneObject eraEnvCamPoint => mergeUpgradeSection.chaEnviromentCamPoint;

    GridManager Grid => mergeUpgradeSection.mergeGrid;

    /// <summary>The template of a level. Any level beyond the templates gives the nearest one.</summary>
    public static Coin CubeTemplate(int level) => Instance.cubePrefabList[Math.Clamp(level, 1, TopCubeLevel) - 1];

    public static Color CubeColor(int level) => CubeTemplate(level).Color;

    protected override void Wake()
    {
        mergeUpgradeParentObj.SetActive(true);
        runnerParentObj.SetActive(false);
        isGiftFinalVersion = false;
        onStartMerge += SetStartSection;
    }

    protected override void Start()
    {
        // SetFirstScene moves this camera, so it has to be fetched first.
        mainCamera = Camera.Main;
        highestOpenedCubeLevel = DataManager.Instance.highestOpenedCubeLevel;
        minCanOpenCubeLevel2 = DataManager.Instance.minCanOpenCubeLevel2;
        // Kept before any countdown lowers it; OpenCubeLevel resets the timer from this copy.
        startNewCubePanelOpeningTimer = newCubePanelOpeningTimer;
        startInfiniteCubeBoostTimer = infiniteCubeBoostTimer;
        firstRowTileList = Grid.Tiles.FindAll(tile => tile.coordinate.Y == 0);
        CenterLauncher();
        SetFirstScene();
        FirstSpawnCubes();
    }

    protected override void Update()
    {
        // The section is tested anew each time, so a change made by one handler can let a later
        // one run in the same frame.
        if (sectionType == SectionType.MergeSection)
            UpdateMergeSection();
        CountDownNewCubePanel();
        if (sectionType == SectionType.UpgradeSection)
            UpdateUpgradeSection();
        if (sectionType == SectionType.RunSection)
            UpdateRunSection();
        ReadDebugKeys();
    }

    static bool IsPointerOverUIObject() => UiEventSystem.IsPointerOverUi;

    /// <summary>
    /// Leaves out presses on buttons and panels, which would otherwise start the level or the run.
    /// </summary>
    static bool IsScenePressed() => Input.PointerPressed && !IsPointerOverUIObject();
}
