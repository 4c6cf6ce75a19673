namespace Cubevolley.Game;

// Every end of a run is a win; they differ only in the reward.
public sealed partial class RunObject
{
    const float BestRewardSeconds = 2;
    const float HighScoreSeconds = 0.2f;

    IEnumerator<Wait> IEGameEnd(bool isFinalBestReward)
    {
        StopForGood();
        var finalSection = FinalSection.Instance;
        if (isFinalBestReward)
        {
            finalSection.GetFinalBestReward();
            yield return Wait.Seconds(BestRewardSeconds);
        }
        else
        {
            finalSection.GetFinalReward();
        }

        HighScoreSign.Instance.SetHighScore(Position.Z - finalSection.Position.Z);
        yield return Wait.Seconds(HighScoreSeconds);
        GameManager.Instance.GameEnd(true);
    }

    /// <summary>A closed final spawner ends the level at once, and counts for no high score.</summary>
    void EndAt(CubeSpawner closedFinalSpawner)
    {
        StopForGood();
        FinalSection.Instance.GetFinalReward();
        closedFinalSpawner.Owner.Get<Collider>().Enabled = false;
        GameManager.Instance.GameEnd(true);
    }

    /// <summary>This hold is never released, so no other holder that finishes late sets the squad going.</summary>
    void StopForGood()
    {
        HasEnded = true;
        Hold();
    }
}
