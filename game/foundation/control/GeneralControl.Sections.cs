namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    const float CameraGlideSeconds = 1;

    /// <summary>The level's first tap has been made.</summary>
    public bool startMerge;

    public bool isClickStartMerge;
    public Warrior? runCharacter;

    /// <summary>The run warrior's as the run begins: the unit in which the track's targets are sized.</summary>
    public float damagePerSecond;

    Sequence? sectionChange;
    bool hasLeftBoard;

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

    void RunnerSection() => ChangeSection(IERunnerSection());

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

        DataManager.Instance.SaveCubeDataInMergeField();
        DataManager.Instance.SaveStackedCube();
    }

    IEnumerator<Wait> IERunnerSection()
    {
        var ui = UIManager.Instance;
        hasLeftBoard = true;
        ui.SetActiveHeroStats(false);
        ui.SetActiveStartRunButton(false);
        ui.SetActiveBestCoinButton(false);
        ui.MakeTransitionEffect(0.5f);
        yield return Wait.Seconds(0.25f);

        runEntered?.Invoke();
        sectionType = SectionType.RunSection;
        ui.SetActiveRollUpgradeBar(true);
        CanvasManager.Instance.totalCoinCollectableUI.Owner.SetActive(true);
        CanvasManager.Instance.levelText.Owner.SetActive(true);
        runnerParentObj.SetActive(true);
        MainCamera.Instance.SetFollowObject(cameraPoint3, 0.1f);
        mergeUpgradeParentObj.SetActive(false);
        SendWarriorToTrack();
    }

    void SendWarriorToTrack()
    {
        if (!upgradeManager.HasCube)
            upgradeManager.UpdateGunProperty();

        var warrior = upgradeManager.GetCurrentGun();
        runCharacter = Scene.Spawn(warrior, runObject.Owner);
        runCharacter.Owner.ResetLocalPose();
        runObject.warriorList.Add(runCharacter);
        objectPooler.Template = runCharacter.bulletPrefab;
        objectPooler.Fill();
        UIManager.Instance.SetWarriorWorldStatObj(warrior, true);

        damagePerSecond = runCharacter.fireRate * runCharacter.damage;
        Log.Info($"RungunDamage {runCharacter.damage}");
        Log.Info($"FirstGunDamage {runObject.warriorList[0].damage}");
    }
}
