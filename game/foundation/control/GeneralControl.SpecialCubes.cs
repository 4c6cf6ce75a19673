/*
 * Loads rainbow and bomb cubes into the launcher and plays out what they do to their neighbours on
 * the board. LoadInFront pushes the waiting normal cube back and puts the special one in its
 * place. Each effect picks a target from CubesAround, lets MergeAnim carry the special cube's
 * fragments over to it, waits AbsorbSeconds and then changes the board. MergeAnim destroys the
 * special cube by itself, which is why parts needed later are moved to other parents first.
 */
using MyGrid;

namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    const float BombJumpPower = 5;
    const float BombJumpSeconds = 0.2f;

    /// <summary>The cube about to be blown up. The passes begin before the blast, and must leave it alone.</summary>
    Coin? bombTarget;

    /// <returns>Whether the launcher took it: it must hold a normal cube.</returns>
    public bool GetRainbowCube() => LoadInFront(rainbowCoinPrefab);

    /// <inheritdoc cref="GetRainbowCube"/>
    public bool GetBombCube() => LoadInFront(bombCoinPrefab);

    public void RainbowCoinEffect(Coin rainbowCoin, TileController rainbowCoinTile) =>
        Run(IERainbowCoinEffect(rainbowCoin, rainbowCoinTile));

    public void BombCoinEffect(Coin bombCoin, TileController bombCoinTile) => Run(IEBombCoinEffect(bombCoin, bombCoinTile));

    /// <summary>The booster's cubes that are paid for but have not acted yet: in the launcher, or just shot.</summary>
    public int CountUnspent(Booster.BoosterType booster) =>
        coinListInMergeField.Append(LoadedCube).Count(cube => cube is { IsNormal: false } && BoosterOf(cube.Kind) == booster);

    bool LoadInFront(Coin template)
    {
        // Fails on an empty launcher as well as on one that already holds a special cube.
        if (LoadedCube is not { IsNormal: true } loaded)
            return false;

        loaded.Owner.CompleteTweens();
        nextCoinObj?.SetActive(false);
        PutBehind(nextCoinObj = loaded.Owner);

        var special = Scene.Spawn(template);
        special.SpawnPrepare(coinSpawnPoint, mergeUpgradeParentObj);
        currentCoinObj = special.Owner;
        return true;
    }

    /// <summary>Raises the highest neighbour by one level.</summary>
    IEnumerator<Wait> IERainbowCoinEffect(Coin rainbowCoin, TileController rainbowCoinTile)
    {
        if (CubesAround(rainbowCoinTile).MaxBy(cube => cube.level) is not { } target)
        {
            TakeOffBoard(rainbowCoin);
            rainbowCoin.DestroyMeMerge();
            yield break;
        }

        rainbowCoin.MergeAnim(target, AbsorbSeconds);
        yield return Wait.Seconds(AbsorbSeconds);

        // For a target of level 4 this asks for level 5. OnNewMerged must mark the new cube before
        // its Start, which then plays the merge celebration.
        var raised = MakeSuccessor(target, target.level + 1);
        raised.OnNewMerged();
        raised.mergeBurst?.Play();
        TakeOffBoard(rainbowCoin);
        target.DestroyMeMerge();
    }

    /// <summary>Destroys the lowest neighbour.</summary>
    IEnumerator<Wait> IEBombCoinEffect(Coin bombCoin, TileController bombCoinTile)
    {
        var blast = bombCoin.Owner.GetBelow<ParticleEmitter>();
        // The emitter must outlive the bomb cube, which MergeAnim destroys before the blast is
        // played.
        blast.Owner.SetParent(mergeUpgradeParentObj);
        if (CubesAround(bombCoinTile).MinBy(cube => cube.level) is { } target)
        {
            var bomb = bombCoin.bombObj!;
            bombTarget = target;
            // Hung on the target, the bomb survives its own cube and goes when the target is
            // destroyed.
            bomb.SetParent(target.Owner);
            bombCoin.MergeAnim(target, AbsorbSeconds);
            SoundManager.Instance.timerAudio.Play();
            yield return Wait.Seconds(AbsorbSeconds);

            bomb.TweenJump(target.coinFragmentsParent.Children[^1].Position, BombJumpPower, BombJumpSeconds);
            yield return Wait.Seconds(BombJumpSeconds);

            blast.Position = target.Position;
            TakeOffBoard(target);
            target.DestroyMeMerge();
            bombTarget = null;
        }

        blast.Play();
        SoundManager.Instance.BombAudio.Play();
        TakeOffBoard(bombCoin);
        // With no neighbour MergeAnim has not run, so the bomb cube is destroyed here.
        bombCoin.DestroyMeMerge();
    }
}
