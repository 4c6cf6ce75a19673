/*
 * Recognises the things that the squad meets on its track, such as cube pedestals, gates,
 * obstacles and rewards. Most subjects go through Target, which searches below the runner's parent
 * for a component of one type at a picturable distance, and then applies an optional filter.
 * Pedestal narrows that search to the spawners standing by themselves. Subjects whose moment is
 * not a matter of distance alone, such as the opened chest, bring their own condition.
 */
using static Cubevolley.Game.CubeSpawner;

namespace Cubevolley.Tools;

static partial class Subjects
{
    /// <summary>How far ahead of the squad a target is pictured: large, and not yet shot to pieces.</summary>
    const float NearestAhead = 10, FarthestAhead = 17;

    /// <summary>
    /// Target settles for 0 seconds, because the squad runs on and would soon be past. The plain
    /// gates exclude walls, so a walled gate counts only for gate-walled and perhaps gate-negative.
    /// </summary>
    public static Subject[] Targets() =>
    [
        Pedestal("pedestal", spawner => spawner is { cubeType: CubeType.NormalCube, isClosedCube: false }),
        Pedestal("pedestal-boxed", spawner => spawner.isClosedCube),
        Pedestal("pedestal-rainbow", spawner => spawner is { cubeType: CubeType.RainbowCube, isClosedCube: false }),
        Pedestal("pedestal-bomb", spawner => spawner is { cubeType: CubeType.BombCube, isClosedCube: false }),
        .. Enum.GetValues<Gate.GateType>().Select(type =>
            Target<Gate>($"gate-{Dashed($"{type}")}", gate => gate.gateType == type && !gate.hasWall)),
        Target<Gate>("gate-negative", gate => gate.gateObjNegative.IsActive),
        Target<Gate>("gate-walled", gate => gate.hasWall),
        Target<Obstacle>("obstacle", obstacle => obstacle is { isFinalObs: false, hasCube: false }),
        Target<Obstacle>("obstacle-carrying", obstacle => obstacle is { isFinalObs: false, hasCube: true }),
        Target<Man>("man", man => !man.hasCube),
        Target<Man>("man-carrying", man => man.hasCube),
        Target<RollUpgradeCylinder>("roll-cylinder"),
        Target<RollGate>("roll-gate"),
        Target<SpeedChangerRay>("ray-green", ray => ray.Owner.Tag == RunTags.GreenRay),
        Target<SpeedChangerRay>("ray-red", ray => ray.Owner.Tag == RunTags.RedRay),
        Target<BulletShooter>("splitter"),
        Target<Chest>("chest"),
        new("target-chest-open", () => IsIn(GeneralControl.SectionType.RunSection) && IsChestOpen(), 4.2f),
        Target<FinalSection>("finish-line", beyond: 12),
        Target<FinalMultipleObject>("final-reward", row => row.hasReward),
        Target<HighScoreSign>("high-score-sign", sign => sign.highScorePos > 0),
        new("target-best-reward", () => IsRunning && IsAhead(FinalSection.Instance.finalBestRewardObject.Position.Z), 0),
        new("target-gift-box", () => Scene.Find<Gift>() is not null, 0.4f),
    ];

    /// <summary>
    /// Spawners that belong to an obstacle or to the final rows are left out here, so they cannot
    /// pass for a pedestal.
    /// </summary>
    static Subject Pedestal(string name, Func<CubeSpawner, bool> isOfKind) => Target<CubeSpawner>(
        name, spawner => spawner is { isObstacleCubeSpawner: false, isFinalCubeSpawner: false } && isOfKind(spawner));

    /// <param name="beyond">How far the component lies beyond what is to be seen.</param>
    static Subject Target<T>(string name, Func<T, bool>? isOfKind = null, float beyond = 0) where T : Component
    {
        return new($"target-{name}", () => IsRunning && Control.runnerParentObj.FindAllBelow<T>().Exists(IsInView), 0);

        // Without isOfKind the call gives null, and null != false holds, so distance alone
        // decides. With beyond at 12, a finish line at z 75 counts as 13 ahead of a squad at 50,
        // which is in range.
        bool IsInView(T target) => IsAhead(target.Position.Z - beyond) && isOfKind?.Invoke(target) != false;
    }

    /// <summary>
    /// Both ends are exclusive: with the squad at z 50, a target must lie between 60 and 67.
    /// </summary>
    static bool IsAhead(float z) => z - Control.runObject.Position.Z is > NearestAhead and < FarthestAhead;

    static bool IsChestOpen() => Control.runnerParentObj.FindAllBelow<Chest>().Exists(chest => chest.chestAnimator.Enabled);
}
