/*
 * Holds the state of the level in progress and reports its start and end. GameEnd takes wins and
 * losses alike: it sets the flags, starts the delayed panel, sends the analytics event, calls the
 * listeners and saves the game. Other code reads the flags: money stops changing at levelEnd, and
 * levelSuccess decides whether quitting moves on to the next level. ContinueGame clears all three
 * flags, so that play can resume.
 */
using System.Globalization;
using Quenda.Analytics;

namespace Cubevolley.Game;

/// <summary>The level's referee: it announces the start, and ends the level as won or lost.</summary>
public sealed partial class GameManager : SoleComponent<GameManager>
{
    const float PanelDelay = 1;
    const int NoScore = -1;

    public SceneObject canvasWorld = null!;
    public SceneObject cubeUp3StarObjPrefab = null!;
    public SceneObject cubeUp4StarObjPrefab = null!;
    public SceneObject closedBoxBarPrefab = null!;
    public SceneObject wallBarObjPrefab = null!;
    public SceneObject stackEffect = null!;
    public SceneObject hitObstaclePunishmentTextObjPrefab = null!;
    public SceneObject successPanel = null!;

    public bool levelEnd;
    public bool levelSuccess;
    public bool levelFail;

    /// <summary>Cleared while a gift is open, which holds the success panel back.</summary>
    public bool canFinishLevel = true;

    public bool hasWatchedRewardedAd;

    Action? levelFinished;

    /// <summary>The listeners belong to the scene's manager, so every level begins with none.</summary>
    public static event Action onLevelFinished
    {
        add => Instance.levelFinished += value;
        remove => Instance.levelFinished -= value;
    }

    public void GameEnd(bool hasWon)
    {
        levelEnd = true;
        // The or-assignments never clear a flag set earlier; that is left to ContinueGame.
        levelSuccess |= hasWon;
        levelFail |= !hasWon;
        Run(hasWon ? IELevelSuccess() : IELevelFail());
        SendProgression(hasWon ? LevelStatus.Complete : LevelStatus.Fail);
        levelFinished?.Invoke();
        // Saving comes last, so that whatever the listeners changed is saved too.
        DataManager.Instance.Save();
    }

    public void ContinueGame() => levelEnd = levelSuccess = levelFail = false;

    protected override void Wake()
    {
        if (!App.IsEditor)
            Log.Enabled = false;
    }

    /// <summary>
    /// The event carries levelNumber, which LevelManager sets in its Wake, so it is sent no earlier
    /// than Start.
    /// </summary>
    protected override void Start() => SendProgression(LevelStatus.Start);

    protected override void Update()
    {
        if (Input.KeyPressed(Key.R))
            LevelManager.Instance.Restart();
        if (Input.KeyPressed(Key.N))
            LevelManager.Instance.NextLevel();
    }

    static void SendProgression(LevelStatus status) =>
        QDAnalytics.NewProgressionEvent(
            status, LevelManager.Instance.levelNumber.ToString(CultureInfo.InvariantCulture), NoScore);

    IEnumerator<Wait> IELevelSuccess()
    {
        UIManager.Instance.OnOpenSuccessPanel();
        SoundManager.Instance.successAudio.Play();
        yield return Wait.Seconds(PanelDelay);
        // Checked once a frame, so the panel opens after the delay or once the gift is closed,
        // whichever is later.
        while (!canFinishLevel)
            yield return Wait.NextFrame;
        successPanel.SetActive(true);
    }

    IEnumerator<Wait> IELevelFail()
    {
        SoundManager.Instance.failAudio.Play();
        yield return Wait.Seconds(PanelDelay);
        UIManager.Instance.OnOpenNoSpaceFailPanel();
    }
}
