/*
 * Keeps its owner active exactly when both IsWanted and Ad are set: each setter checks the other's
 * value, so they may come in any order. While active it forwards taps and asks for a new ad at
 * intervals.
 */
namespace Cubevolley.StandIns;

/// <summary>A banner or a rectangle. It is on screen while it is wanted and has an ad.</summary>
public sealed class AdView : Component
{
    const float RefreshSeconds = 30;

    public Image Background = null!;
    public Button Creative = null!;

    int framesShown;

    internal event Action<AdDetails>? Clicked;

    internal event Action? WentStale;

    internal string Placement { get; set; } = "";

    internal bool Refreshes { get; set; } = true;

    internal bool IsWanted
    {
        get;
        set
        {
            field = value;
            Owner.SetActive(value && Ad is not null);
        }
    }

    internal AdDetails? Ad
    {
        get;
        set
        {
            field = value;
            Owner.SetActive(IsWanted && value is not null);
        }
    }

    protected override void Wake() => Creative.AddAction(() => Clicked?.Invoke(Ad!));

    protected override void Update()
    {
        // Frames count only while Refreshes is on. Switching it off pauses the interval and does
        // not restart it.
        if (Refreshes && ++framesShown % GameTime.FramesIn(RefreshSeconds) == 0)
            WentStale?.Invoke();
    }
}
