namespace Cubevolley.Game;

// Behind a fade to black the board makes way for the track, and the upgraded warrior joins the squad.
public sealed partial class GeneralControl
{
    public Warrior? runCharacter;

    /// <summary>The run warrior's as the run begins: the unit in which the track's targets are sized.</summary>
    public float damagePerSecond;

    void RunnerSection()
    {
        SaveUpgradeEntry();
        ChangeSection(IERunnerSection());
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
