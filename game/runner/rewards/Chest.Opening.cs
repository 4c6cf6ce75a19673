/*
 * Plays the opening of a chest as one timed sequence. IEOpenChest holds the run, moves the camera
 * to the chest, lets the gifts from allGifts jump out one by one, stacks them, then returns the
 * camera and releases the run. OnHitChest must have filled allGifts before it starts the sequence.
 */
namespace Cubevolley.Game;

public sealed partial class Chest
{
    const float CameraSeconds = 0.5f;
    const float GiftSpacing = 3;
    const float GiftScale = 1.25f;

    IEnumerator<Wait> IEOpenChest()
    {
        // From here on OnHitChest returns at once, so further bullets cannot start a second
        // opening.
        isOpening = true;
        Owner.Get<Collider>().Enabled = false;
        valueText.Owner.SetActive(false);
        RunObject.Instance.Hold();
        Log.Info("OpenChest");
        MainCamera.Instance.SetFollowObject(cameraPoint, CameraSeconds);
        chestObj.TweenPosition(Axis.Z, chestObj.Position.Z + 8, 0.25f);
        yield return Wait.Seconds(0.25f);

        chestAnimator.Enabled = true;
        yield return Wait.Seconds(1.9f);

        foreach (var (index, cube) in allGifts.Index())
        {
            // Centres the row on x = 0: three gifts land at -3, 0 and 3, four at -4.5, -1.5, 1.5
            // and 4.5.
            JumpOut(cube, x: (index - (allGifts.Count - 1) / 2f) * GiftSpacing);
            yield return Wait.Seconds(0.4f);
        }

        yield return Wait.Seconds(2.2f);

        allGifts.ForEach(Stack);
        Log.Info("OpenChestGifts");
        yield return Wait.Seconds(0.35f);

        MainCamera.Instance.SetFollowObject(RunSection.Instance.cameraPoint3, CameraSeconds);
        yield return Wait.Seconds(CameraSeconds);

        RunObject.Instance.Release();
        var finalSection = FinalSection.Instance;
        finalSection.hasReceivedPlatformChest = true;
        finalSection.openedChestCount++;
        Log.Info($"FÝnalOpenedChesctCount {finalSection.openedChestCount}");
        Log.Info("AfterChest");
        Owner.Destroy();
    }

    void JumpOut(Coin cube, float x)
    {
        // Taken before the cube is shrunk to zero below, or it would have no size to grow back to.
        var scale = cube.Owner.LocalScale * GiftScale;
        cube.SetActive(true);
        (cube.Position, cube.Owner.LocalScale) = (chestObj.Position, Vector3.Zero);
        cube.Owner.TweenScale(scale, 0.3f);
        cube.Owner.TweenJump(new(x, scale.Y * 0.5f + 1.5f, Position.Z - 7), height: 8, 0.75f);
    }

    static void Stack(Coin cube)
    {
        GeneralControl.Instance.StackCube(cube.Kind, cube);
        cube.DestroyMeStack();
        Log.Info(cube.isRainbowCube ? "StackGiftRainbowCube" : cube.isBombCube ? "StackGiftBombCube" : "StackGiftNormalCube");
    }
}
