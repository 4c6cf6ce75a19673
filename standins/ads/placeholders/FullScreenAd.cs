namespace Cubevolley.StandIns;

/// <summary>Holds the game and counts down. It can be closed at any time, but has ended only once the count is over.</summary>
public sealed class FullScreenAd : Component
{
    public const int Seconds = 3;

    public Button Creative = null!;
    public Button CloseButton = null!;
    public Button EndButton = null!;
    public SceneObject Countdown = null!;
    public Label SecondsLeft = null!;
    public Image Progress = null!;

    /// <summary>What bobs and spins while the ad plays.</summary>
    public List<SceneObject> Cubes = [];
    public SceneObject Rays = null!;

    IDisposable? hold;
    bool isClosing;

    internal event Action? Clicked;

    internal event Action? Ended;

    internal event Action? Closed;

    protected override void Wake()
    {
        hold = GameTime.Hold();
        Creative.AddAction(() => Clicked?.Invoke());
        CloseButton.AddAction(Close);
        EndButton.AddAction(Close);
        Animate();
        Run(IECountDown());
    }

    protected override void OnDestroyed() => hold?.Dispose();

    void Animate()
    {
        PopIn(Creative.Owner);
        Rays.TweenLocalRotation(new(0, 0, -90), 4).Ease(Ease.Linear).Loop(Tween.Forever);
        foreach (var (index, cube) in Cubes.Index())
            cube.TweenLocalPosition(Axis.Y, cube.LocalPosition.Y + 90, 0.4f).Delay(index * 0.16f).Loop(Tween.Forever, yoyo: true);
    }

    IEnumerator<Wait> IECountDown()
    {
        Progress.Owner.TweenValue(() => 0, fill => Progress.Fill = fill, 1, Seconds).Ease(Ease.Linear);
        for (var left = Seconds; left > 0; left--)
        {
            SecondsLeft.Text = $"{left}";
            PopIn(SecondsLeft.Owner);
            yield return Wait.Seconds(1);
        }

        Countdown.SetActive(false);
        EndButton.Owner.SetActive(true);
        PopIn(EndButton.Owner);
        Ended?.Invoke();
    }

    static void PopIn(SceneObject part)
    {
        part.LocalScale = new(0.7f);
        part.TweenScale(1, 0.3f).Ease(Ease.OutBack);
    }

    // The game stays held for the rest of this frame: it must not take the closing tap's release for a shot.
    void Close()
    {
        if (isClosing)
            return;

        isClosing = true;
        StopSequences();
        Latency.After(0, () =>
        {
            Owner.DestroyNow();
            Closed?.Invoke();
        });
    }
}
