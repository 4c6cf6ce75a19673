namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    /// <summary>The normal cubes still to be shot, the next one first.</summary>
    public List<Coin> cubeListStacked = [];

    /// <summary>These stay empty: gained rainbow and bomb cubes are only counted, by their boosters.</summary>
    public List<Coin> cubeListRainbow = [], cubeListBomb = [];

    /// <summary>Gained in this run, for the success panel.</summary>
    public int stackedRainbowCubeCount, stackedBombCubeCount;

    /// <summary>The one way in for a cube gained anywhere. Hiding the cube is the caller's business.</summary>
    public void StackCube(CubeSpawner.CubeType cubeType, Coin cube)
    {
        if (cubeType == CubeSpawner.CubeType.NormalCube)
        {
            cubeListStacked.Add(cube);
            UIManager.Instance.UpdateEggResourceUI(cubeListStacked.Count, true);
            return;
        }

        BoosterManager.Instance.AddBooster(BoosterOf(cubeType), 1);
        var isRunning = sectionType == SectionType.RunSection && startRun;
        if (cubeType == CubeSpawner.CubeType.BombCube)
        {
            if (isRunning)
                stackedBombCubeCount++;
            return;
        }

        if (isRunning)
        {
            stackedRainbowCubeCount++;
            Log.Info("RunRainbowStack");
        }

        Log.Info($"RainbowStack{cubeListRainbow.Count}");
    }

    /// <summary>Stacks a new, hidden cube made from the template.</summary>
    public void StackCopyOf(Coin template) => StackCube(template.Kind, MakeHiddenCube(template));

    static Booster.BoosterType BoosterOf(CubeSpawner.CubeType special) =>
        special == CubeSpawner.CubeType.BombCube ? Booster.BoosterType.BombCoin : Booster.BoosterType.RainbowCoin;

    internal Coin MakeHiddenCube(Coin template)
    {
        var cube = Scene.Spawn(template, coinSpawnPoint.Position);
        cube.SetActive(false);
        return cube;
    }
}
