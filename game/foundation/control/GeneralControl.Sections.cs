namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    const float CameraGlideSeconds = 1;

    /// <summary>The level's first tap has been made.</summary>
    public bool startMerge;

    public bool isClickStartMerge;

    Sequence? sectionChange;
    bool hasLeftBoard;
    bool isUpgradeSavePending;

    void UpdateMergeSection()
    {
        if (!startMerge)
            AwaitFirstTap();
        if (startMerge)
            Aim();
        if (isActiveInfiniteCubeBoost)
            CountDownBoost();
        if (IsLauncherWaiting)
            ReloadOrMoveOn();
    }

    void AwaitFirstTap()
    {
        isClickStartMerge |= IsScenePressed();
        if (isClickStartMerge && Input.PointerReleased)
            BeginLevel();
    }

    void BeginLevel()
    {
        firstTapped?.Invoke();
        startMerge = true;
    }

    void SetStartSection()
    {
        CheckFail(Grid);
        UIManager.Instance.SetWarriorWorldStatObj(currentCharacter!, false);
        if (!GameManager.Instance.levelFail)
            EnterFirstSection();
    }

    void EnterFirstSection() => ChangeSection(cubeListStacked.Count > 0 ? IEMergeSection() : IEUpgradeSection());

    /// <summary>One change at a time: a later one takes over, and there is no way back from the run.</summary>
    void ChangeSection(IEnumerator<Wait> steps)
    {
        if (hasLeftBoard)
            return;
        isLauncherOpen = false;
        sectionChange?.Stop();
        sectionChange = Run(steps);
    }

    IEnumerator<Wait> IEMergeSection()
    {
        yield return Wait.EndOfFrame;
        sectionType = SectionType.MergeSection;
        BoosterManager.Instance.SetActiveBoosters(true);
        mainCamera.Owner.GlideTo(mergeCamPoint, CameraGlideSeconds);
        yield return Wait.Seconds(CameraGlideSeconds);

        isLauncherOpen = true;
        if (!isBoostAnnounced)
            GetNewCube();
        firstCubeLoaded?.Invoke();
    }

    IEnumerator<Wait> IELeaveMergeSection()
    {
        var sideButton = CanvasManager.Instance.infiniteCubeBoostSideButton;
        sideButton.Interactable = false;
        UIManager.Instance.CloseUIObj(sideButton.Owner, null);
        BoosterManager.Instance.SetActiveBoosters(false);
        yield return Wait.Seconds(0.8f);
        ChangeSection(IEUpgradeSection());
    }

    IEnumerator<Wait> IEUpgradeSection()
    {
        var ui = UIManager.Instance;
        sectionType = SectionType.UpgradeSection;
        isUpgradeSavePending = true;
        UnloadLauncher();
        if (isActiveInfiniteCubeBoost)
            EndBoost();
        BoosterManager.Instance.SetActiveBoosters(false);
        ui.OnUpgradeSection();
        mainCamera.Owner.GlideTo(upgradeCamPoint, CameraGlideSeconds);
        yield return Wait.Seconds(0.35f);

        ui.SetActiveHeroStats(true);
        mergeUpgradeSection.mergeSectionObj.SetActive(false);
        upgradeManager.Owner.SetActive(true);
        upgradeManager.SetUpgradeSection(currentCharacter!);
        ui.AddListenerStartRunButton(RunnerSection);
        yield return Wait.Seconds(0.2f);
        SaveUpgradeEntry();
    }

    /// <summary>
    /// The upgrade section's one save. The start button can cut the section short before the save is due, and then makes it
    /// itself: a crash in the run must not bring back the board and the stack from before the merge section.
    /// </summary>
    void SaveUpgradeEntry()
    {
        if (!isUpgradeSavePending)
            return;
        isUpgradeSavePending = false;

        // Not the board and stack alone: after a crash in the run, the boosters spent on this board would be back.
        DataManager.Instance.Save();
    }
}
