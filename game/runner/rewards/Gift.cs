/*
 * Draws cubes by level, stacks them and then presents them. OpenGift starts IEOpenGift, which
 * creates the content and stacks it before anything is shown, so the animation and the panel only
 * report what the player already has. Meanwhile Update flies the box to a point before the camera.
 * Finishing the level is blocked from the opening until OnCloseGiftPanel runs.
 */
namespace Cubevolley.Game;

/// <summary>A gift box. Opened, it stacks a drawn content, flies up to the camera and shows the gift panel.</summary>
public sealed class Gift : Component
{
    const float CameraDistance = 12;
    const float FlightSpeed = 17;
    const int MaxCubeCount = 12;

    /// <summary>The higher, the richer.</summary>
    public int level;
    public int cubeCount;
    public int rainbowCubeCount;
    public List<Coin> giftCubeList = [];
    public List<Coin> giftRainbowCubeList = [];

    bool isGiftContentTaken;
    bool isOpened;

    /// <summary>
    /// The cast drops the fraction before the clamp. Level 4 draws between 0.9 and 3.1, which gives
    /// 1 to 3 cubes; level 1 draws between -0.6 and 1.6, which the lower limit turns into 1.
    /// </summary>
    public static int DrawCubeCount(int level, Chance chance) =>
        Math.Clamp((int)chance.Between(0.5f * level - 1.1f, 0.5f * level + 1.1f), 1, MaxCubeCount);

    public static int DrawRainbowCount(int level, Chance chance)
    {
        // Two separate draws must both pass for a first rainbow cube. At level 3 their limits are
        // 0.68 and 0.6.
        if (chance.Value() > 0.65f + 0.01f * level || chance.Value() > 0.2f * level)
            return 0;
        // Each extra cube has its own draw. At level 15 the limits are 0.5 for the second cube and
        // -0.5 for the third.
        return 1 + (chance.Value() <= 0.1f * level - 1 ? 1 : 0) + (chance.Value() <= 0.1f * level - 2 ? 1 : 0);
    }

    public void OpenGift()
    {
        if (!isOpened)
            Run(IEOpenGift());
    }

    public void CreateGiftContent()
    {
        var control = GeneralControl.Instance;
        cubeCount = DrawCubeCount(level, Chance.Rules);
        for (var i = 0; i < cubeCount; i++)
            giftCubeList.Add(control.MakeHiddenCube(GeneralControl.CubeTemplate(control.GetRandomCoinLevel(false, 0))));

        rainbowCubeCount = DrawRainbowCount(level, Chance.Rules);
        for (var i = 0; i < rainbowCubeCount; i++)
            giftRainbowCubeList.Add(control.MakeHiddenCube(control.rainbowCoinPrefab));
        Log.Info($"RainbowGiftCount {rainbowCubeCount}");
    }

    public void GetGift()
    {
        // The lists keep their cubes after stacking, so a second call would stack the same ones
        // again.
        if (isGiftContentTaken)
            return;

        isGiftContentTaken = true;
        foreach (var cube in giftCubeList)
            GeneralControl.Instance.StackCube(CubeSpawner.CubeType.NormalCube, cube);
        foreach (var cube in giftRainbowCubeList)
        {
            GeneralControl.Instance.StackCube(CubeSpawner.CubeType.RainbowCube, cube);
            Log.Info("RainbowCubeAdded");
        }
    }

    public void OnCloseGiftPanel()
    {
        GameManager.Instance.canFinishLevel = true;
        Owner.SetActive(false);
    }

    protected override void Update()
    {
        if (!isOpened)
            return;
        var camera = Camera.Main.Owner;
        // The goal is worked out anew each frame, so the box keeps up with a moving camera.
        Position = Position.MovedTowards(camera.Position + camera.Forward * CameraDistance, FlightSpeed * GameTime.Delta);
    }

    IEnumerator<Wait> IEOpenGift()
    {
        CreateGiftContent();
        GetGift();
        isOpened = true;
        GameManager.Instance.canFinishLevel = false;
        yield return Wait.Seconds(0.7f);

        Owner.Get<FeedbackPlayer>().Play();
        yield return Wait.Seconds(1);

        UIManager.Instance.OpenGiftPanel(OnCloseGiftPanel, cubeCount, rainbowCubeCount);
    }
}
