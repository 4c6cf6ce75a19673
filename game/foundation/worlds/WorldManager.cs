namespace Cubevolley.Game;

/// <summary>
/// Keeps the world and era that the player has reached. The getters give those in which this level is played, whatever
/// has been won since it began.
/// </summary>
public sealed class WorldManager : SoleComponent<WorldManager>
{
    public List<World> worldList = [];
    public int currentWorldLevel = 1;
    public int currentEraLevel = 1;

    /// <summary>The highest cube level when the present era began.</summary>
    public int previousEraHighestCoinLevel = 1;

    /// <summary>The highest cube level when the present world began: the base of the stat curve.</summary>
    public int previousWorldHighestCoinLevel = 1;

    static DataManager Loaded => DataManager.Instance;

    World ReachedWorld => worldList[currentWorldLevel - 1];

    public World GetCurrentWorld() => worldList[Loaded.currentWorldLevel - 1];

    public Era GetCurrentEra() => GetCurrentWorld().eraList[Loaded.currentEraLevel - 1];

    /// <summary>After the very last era there is only that era again.</summary>
    public Era GetNextEra() =>
        GetCurrentWorld().eraList.ElementAtOrDefault(Loaded.currentEraLevel) ??
        worldList.ElementAtOrDefault(Loaded.currentWorldLevel)?.eraList[0] ??
        GetCurrentEra();

    public bool IsCurrentWorldtheLastWorld() => currentWorldLevel == worldList.Count;

    public void NextWorld()
    {
        if (IsCurrentWorldtheLastWorld())
            return;

        currentWorldLevel++;
        currentEraLevel = 1;
        previousEraHighestCoinLevel = previousWorldHighestCoinLevel = GeneralControl.Instance.highestOpenedCubeLevel;
    }

    public void NextEra()
    {
        if (currentEraLevel < ReachedWorld.eraList.Count)
            currentEraLevel++;
        else
            NextWorld();
        previousEraHighestCoinLevel = GeneralControl.Instance.highestOpenedCubeLevel;
        Run(IENexEraPanel());
    }

    protected override void Start()
    {
        currentWorldLevel = Loaded.currentWorldLevel;
        currentEraLevel = Loaded.currentEraLevel;
        previousEraHighestCoinLevel = Loaded.previousEraHighestCoinLevel;
        previousWorldHighestCoinLevel = Loaded.previousWorldHighestCoinLevel;
        StampWarriors();
    }

    void StampWarriors()
    {
        foreach (var (worldIndex, world) in worldList.Index())
        {
            foreach (var (eraIndex, era) in world.eraList.Index())
            {
                foreach (var (index, warrior) in era.warriorList.Index())
                {
                    (warrior.warriorWorld, warrior.worldLevel) = (world, worldIndex + 1);
                    (warrior.warriorEra, warrior.eraLevel, warrior.warriorEraIndex) = (era, eraIndex + 1, index);
                }
            }
        }
    }

    IEnumerator<Wait> IENexEraPanel()
    {
        yield return Wait.Seconds(1);
        UIManager.Instance.OpenNewWorldEraPanel(ReachedWorld, currentEraLevel);
    }
}
