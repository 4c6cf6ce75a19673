namespace Cubevolley.Game;

// The limitless boost: for a while the launcher makes its own cubes, and the stack waits untouched.
public sealed partial class GeneralControl
{
    public bool isActiveInfiniteCubeBoost;
    public float infiniteCubeBoostTimer = 15;
    public float startInfiniteCubeBoostTimer;

    readonly List<Coin> boostCubes = [];
    bool isBoostAnnounced;

    /// <summary>Empties the launcher, and keeps it empty while the boost is counted in.</summary>
    public void OnInfinitieCubeBoostReadySection()
    {
        isBoostAnnounced = true;
        UnloadLauncher();
    }

    public void SetActiveInfiniteCubeBoost(bool active)
    {
        if (!active || sectionType != SectionType.MergeSection)
        {
            EndBoost();
            return;
        }

        UnloadLauncher();
        (isActiveInfiniteCubeBoost, isBoostAnnounced) = (true, false);
        infiniteCubeBoostTimer = startInfiniteCubeBoostTimer;
        CenterLauncher();
        if (isLauncherOpen)
            GetNewCube();
    }

    void CountDownBoost()
    {
        infiniteCubeBoostTimer -= GameTime.Delta;
        if (infiniteCubeBoostTimer > 0)
            UIManager.Instance.UpdateInfinitiCubeBoostTimerUI(infiniteCubeBoostTimer, false);
        else
            EndBoost();
    }

    void EndBoost()
    {
        UnloadLauncher();
        isActiveInfiniteCubeBoost = isBoostAnnounced = false;
        boostCubes.ForEach(cube => cube.Owner.Destroy());
        boostCubes.Clear();
        infiniteCubeBoostTimer = 0;
        UIManager.Instance.UpdateInfinitiCubeBoostTimerUI(infiniteCubeBoostTimer, true);
    }

    /// <summary>One to load and one to show behind it.</summary>
    void TopUpBoostCubes()
    {
        while (boostCubes.Count < 2)
            boostCubes.Add(MakeHiddenCube(CubeTemplate(GetRandomCubeLevelForInfiniteBoost())));
    }
}
