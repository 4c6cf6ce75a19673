/*
 * Turns the squad's collisions into their effects on the run. OnContact chooses by the collider's
 * tag: it ends the run, knocks the squad back, applies a gate's power-up or starts the pause at a
 * roll gate. Effects that take time run as coroutines and act through state shared with the rest
 * of the class: isMovingBack and inSpeedRay change the displacement that Move works out, while
 * Hold and Release stop and restart movement and fire. Once HasEnded is set, new contacts are
 * ignored.
 */
namespace Cubevolley.Game;

public sealed partial class RunObject
{
    /// <summary>
    /// At a moveBackSpeed of -22 units a second, 0.4 seconds carry the squad back about 8.8 units.
    /// </summary>
    const float KnockBackSeconds = 0.4f;
    const float KnockBackFireRateFactor = 0.9f;
    const float TurnSeconds = 0.3f;

    /// <summary>Played at every knock-back.</summary>
    public FeedbackPlayer knockBackFeedback = null!;

    /// <summary>
    /// Shared by obstacles, men, closed spawners and walled gates, keyed by the object that owns
    /// the collider; entries are never removed.
    /// </summary>
    readonly HashSet<SceneObject> hittedObjects = [];

    /// <summary>Lets a copy of a screen text rise from the squad and fade.</summary>
    public void ShowCallout(SceneObject template)
    {
        var text = Scene.Spawn(template, CanvasManager.Instance.Owner);
        text.Position = Camera.Main.ScreenPointOf(Position + Space.Up);
        // The rise owns the copy's life: its completion destroys the text. The fade below waits
        // 0.3 seconds and lasts 0.5, so both end at 0.8.
        text.TweenPosition(Axis.Y, text.Position.Y + 75, 0.8f).OnComplete(() => text.Destroy());
        text.GetBelow<Label>().TweenAlpha(0, 0.5f).Delay(0.3f);
    }

    protected override void OnContact(Collider other)
    {
        if (HasEnded)
            return;

        var target = other.Owner;
        switch (other.Tag)
        {
            case RunTags.FinishLine:
                MainCamera.Instance.SetFollowObject(RunSection.Instance.cameraPoint4, 0.75f);
                target.Find<FeedbackPlayer>()?.Play();
                break;
            case RunTags.CubeSpawner:
                Touch(target.Get<CubeSpawner>());
                break;
            case RunTags.Gate:
                Touch(target.Get<Gate>());
                break;
            // The condition binds to the obstacle tag alone; a chest needs none. This case has to
            // stand before the plain obstacle case, which takes the obstacles that are not final.
            case RunTags.Obstacle when target.Get<Obstacle>().isFinalObs:
            case RunTags.Chest:
                Run(IEGameEnd(isFinalBestReward: false));
                break;
            case RunTags.Obstacle or RunTags.Man:
                OnHitObstacle(target);
                break;
            case RunTags.RollGate:
                Run(IEEnterRollGate(target.Get<RollGate>()));
                Log.Info("HitRollGate");
                break;
            case RunTags.RollUpgradeCylinder:
                target.Get<RollUpgradeCylinder>().DestroyMe();
                Log.Info("HitRollCylinder");
                break;
            case RunTags.GreenRay or RunTags.RedRay:
                // The flag does not say which ray it is; Update probes below the squad to tell
                // green from red.
                inSpeedRay = true;
                target.Find<FeedbackPlayer>()?.Play();
                break;
            case RunTags.FinalBestReward:
                Run(IEGameEnd(isFinalBestReward: true));
                break;
        }
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag is RunTags.GreenRay or RunTags.RedRay)
            inSpeedRay = false;
    }

    void Touch(CubeSpawner spawner)
    {
        if (!spawner.isClosedCube)
            spawner.StackCube();
        else if (spawner.isFinalCubeSpawner)
            EndAt(spawner);
        else
            OnHitObstacle(spawner.Owner);
    }

    void Touch(Gate triggeredGate)
    {
        if (triggeredGate.hasWall)
        {
            OnHitObstacle(triggeredGate.Owner);
        }
        else
        {
            var scale = triggeredGate.IsShootChance ? triggeredGate.shootChanceMaxPercent : 1;
            GetPowerUpAllWarrior(triggeredGate.Property, triggeredGate.GetGateValue() * scale, hasPowerUpEffect: false);
            triggeredGate.Vanish();
        }

        LogStats();
    }

    /// <summary>Each thing knocks the squad back once only, so nothing can bar the way for good.</summary>
    void OnHitObstacle(SceneObject hittedObj)
    {
        if (hittedObjects.Add(hittedObj))
            Run(IEMoveBack());
    }

    IEnumerator<Wait> IEMoveBack()
    {
        ShowCallout(GameManager.Instance.hitObstaclePunishmentTextObjPrefab);
        knockBackFeedback.Play();
        // The factor applies to each warrior's own present rate, so a rate of 10 is passed on as
        // 9.
        foreach (var warrior in warriorList)
            warrior.SetGunPropertySeperatly(Warrior.PropertyType.fireRate, warrior.fireRate * KnockBackFireRateFactor);

        isMovingBack = true;
        yield return Wait.Seconds(KnockBackSeconds);
        isMovingBack = false;
    }

    IEnumerator<Wait> IEEnterRollGate(RollGate rollUpgrade)
    {
        Hold();
        TurnWarriors(180);
        rollUpgrade.Roll();
        yield return Wait.Until(() => rollUpgrade.isCompleted);

        TurnWarriors(0);
        // Waits out the turn back to yaw 0, so that Release does not restart the fire while the
        // warriors are still turning.
        yield return Wait.Seconds(TurnSeconds);
        Release();
    }

    void TurnWarriors(float yaw) => warriorList.ForEach(warrior => warrior.Owner.TweenLocalRotation(new(0, yaw, 0), TurnSeconds));
}
