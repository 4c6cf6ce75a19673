namespace Cubevolley.Game;

/// <summary>
/// The end of every run: rows of ever stronger boxes, a reward on every third, and the next era behind the last.
/// </summary>
public sealed partial class FinalSection : SoleComponent<FinalSection>
{
    static readonly float[] distancePointWithRunobject = [100, 60, 45, 25, 10];

    public SceneObject finalBestRewardObject = null!;
    public SceneObject finalBestRewardCubeObj = null!;
    public SceneObject finalBestRewardParticleObj = null!;

    public int lastBrokenIndex;

    /// <summary>The last row whose reward has been reached.</summary>
    public int finalTakenRewardMultObstacleIndex;

    // Saved with the game.
    public int openedChestCount;
    public bool hasReceivedPlatformChest;
    public int finalBestRewardReceivedCount;

    int distanceCheckingIndex;

    public FinalMultipleObject GetLastBrokenFinalMultipleObstacle() =>
        finalMultipleObjects[lastBrokenIndex / FinalRules.BoxesPerRow];

    public void OnBoxBroken(Obstacle box)
    {
        lastBrokenIndex = box.finalIndex;
        var row = box.finalMultipleObstacle!;
        row.TakenRewardAnim();
        if (row.hasReward)
            finalTakenRewardMultObstacleIndex = row.level - 1;
    }

    /// <summary>Stacks the cube of the last reward reached; with nothing broken, that of the first row.</summary>
    public void GetFinalReward()
    {
        var (control, row) = (GeneralControl.Instance, GetLastBrokenFinalMultipleObstacle());
        if (control.isGiftFinalVersion)
        {
            row.giftIns?.OpenGift();
            return;
        }

        if ((row.hasReward ? row : finalMultipleObjects[finalTakenRewardMultObstacleIndex]).cubeIns is { } cube)
        {
            control.StackCube(CubeSpawner.CubeType.NormalCube, cube);
            cube.DestroyMeStack();
        }

        Log.Info("GetFinalReward");
    }

    public void GetFinalBestReward()
    {
        finalBestRewardObject.Find<FeedbackPlayer>()?.Play();
        WorldManager.Instance.NextEra();
    }

    /// <summary>Lets the camera see farther as the squad draws near, one mark a frame.</summary>
    protected override void Update()
    {
        var distance = Position.Z - RunObject.Instance.Position.Z;
        if (distanceCheckingIndex == distancePointWithRunobject.Length || distance <= 0)
            return;
        if (distance > distancePointWithRunobject[distanceCheckingIndex])
            return;

        var camera = Camera.Main;
        camera.FarClip = ++distanceCheckingIndex switch { 3 => 250, 4 => 480, _ => camera.FarClip };
    }
}
