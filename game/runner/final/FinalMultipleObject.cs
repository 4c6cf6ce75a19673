/*
 * Sorts a row's boxes into one of two lists by tag, links them back to the row, and puts the
 * reward cube on show. FinalSection sets level, hasReward and rewardCubeLevel right after spawning
 * the row, and Start reads the last two, so they must be set before it runs. When a box breaks,
 * FinalSection.OnBoxBroken follows the link to TakenRewardAnim.
 */
namespace Cubevolley.Game;

/// <summary>One row of boxes in the final section, perhaps with a reward cube on show.</summary>
public sealed class FinalMultipleObject : Component
{
    /// <summary>The row's boxes: all obstacles, or all closed cube spawners.</summary>
    public List<SceneObject> childList = [];
    public SceneObject rewardObject = null!;
    public SceneObject coinPoint = null!;
    public Material takenRewardMat;

    /// <summary>The row's number, from 1.</summary>
    public int level;
    public bool hasReward;
    public bool hasTakenReward;
    public int rewardCubeLevel;
    public List<Obstacle> obstacleList = [];
    public List<CubeSpawner> cubeSpawnerList = [];
    /// <summary>
    /// Start fills this in a row with a reward; elsewhere it stays null, which
    /// FinalSection.GetFinalReward checks before stacking it.
    /// </summary>
    public Coin? cubeIns;
    public Gift? giftIns;

    /// <summary>Shows that the row's reward has been reached.</summary>
    public void TakenRewardAnim()
    {
        // Called for each box broken in the row, so the flag keeps a second box from sinking the
        // reward again.
        if (!hasReward || hasTakenReward)
            return;

        hasTakenReward = true;
        rewardObject.TweenPosition(Axis.Y, rewardObject.Position.Y - 1, 0.5f);
        rewardObject.Find<FeedbackPlayer>()?.Play(coinPoint.Position);
        foreach (var part in rewardObject.Children)
            part.Find<MeshView>()?.Material = takenRewardMat;
    }

    public void SetActiveObstacleSpiral(bool active)
    {
        obstacleList.ForEach(box => box.spiralTr.SetActive(active));
        rewardObject.SetActive(active);
    }

    protected override void Wake()
    {
        // The first child's tag decides for the whole row, so tags must not be mixed. An empty
        // list matches no case and leaves both lists empty.
        switch (childList.FirstOrDefault()?.Tag)
        {
            case RunTags.Obstacle:
                obstacleList = childList.ConvertAll(box => box.Get<Obstacle>());
                obstacleList.ForEach(box => box.finalMultipleObstacle = this);
                break;
            case RunTags.CubeSpawner:
                cubeSpawnerList = childList.ConvertAll(box => box.Get<CubeSpawner>());
                cubeSpawnerList.ForEach(box => (box.finalMultipleObstacle, box.isFinalCubeSpawner) = (this, true));
                break;
        }
    }

    protected override void Start()
    {
        rewardObject.SetActive(hasReward);
        if (!hasReward)
            return;

        cubeIns = Scene.Spawn(GeneralControl.CubeTemplate(rewardCubeLevel), coinPoint);
        cubeIns.isFinalCoin = true;
        // The reset comes first, because it would undo the turn set after it.
        cubeIns.Owner.ResetLocalPose();
        cubeIns.Owner.LocalRotation = Space.Euler(0, -30, 0);
    }
}
