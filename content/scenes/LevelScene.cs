namespace Cubevolley.Content;

/// <summary>Puts a level together. Objects wake and start in the order in which they are added here.</summary>
public static class LevelScene
{
    public static SceneObject Build(int level) => Build(level, Tracks.For(level));

    public static SceneObject Build(int level, Track track)
    {
        var scene = new SceneObject($"Level {level}");
        var era = SavedEra();
        var board = Board.Build(EraScenery.Of(era));
        var run = RunScene.Build(track, era);
        var ui = GameInterface.Build(level);

        var referee = scene.AddChild("GameManager").Add<GameManager>();
        RunTemplates.Fill(referee);
        GameInterface.Fill(referee, ui);
        scene.AddChild("LevelManager").Add<LevelManager>();

        // The worlds start before the controller, and both wake before the save is checked against their lists.
        board.upgradeManager.worldManager = scene.AddChild("WorldManager").Add(new WorldManager { worldList = Worlds.All });
        scene.AddChild(BuildCamera(board.chaEnviromentCamPoint));
        scene.AddChild(SoundBoard.Build());
        scene.AddChild(board.Owner);
        scene.AddChild(run);
        scene.AddChild(ui);
        scene.AddChild("GeneralControl").Add(new GeneralControl
        {
            cubePrefabList = [.. CubeTemplates.AllNormal],
            rainbowCoinPrefab = CubeTemplates.Rainbow,
            bombCoinPrefab = CubeTemplates.Bomb,
            mergeUpgradeParentObj = board.Owner,
            runnerParentObj = run,
            objectPooler = scene.AddChild("Bullets").Add<ObjectPool>(),
        });
        scene.AddChild("DataManager").Add<DataManager>();
        scene.AddChild("EnergyManager").Add<EnergyManager>();
        if (Worlds.LookAfter(era) is { } next)
            scene.AddChild("NextEra").Add(new WeldingAhead { Look = next });
        return scene;
    }

    /// <summary>The track's scenery is built with the scene, before the data manager has read the save.</summary>
    static Era SavedEra()
    {
        var (world, era) = DataManager.ReadWorldAndEra(Worlds.All);
        return Worlds.All[world - 1].eraList[era - 1];
    }

    static SceneObject BuildCamera(SceneObject openingPoint)
    {
        var camera = new SceneObject("Camera") { LocalPosition = openingPoint.Position, LocalRotation = openingPoint.Rotation };
        camera.Add<Camera>();
        camera.Add<MainCamera>();
        if (App.IsEditor)
        {
            camera.Add<CameraMovement>();
            camera.Add<ScreenshotHandler>();
            camera.Add<GameHandler>();
            camera.Add<Quit>();
        }

        return camera;
    }
}
