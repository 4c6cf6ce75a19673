namespace Cubevolley.Tools;

/// <summary>The scripted player's only way into the game: pointer events, as a window would post them.</summary>
sealed class Finger(InputDevice device)
{
    const int DragFrames = 12;

    /// <summary>It shows, answers, and nothing lies over its middle.</summary>
    public static bool CanReach(Button button) =>
        button is { IsRunning: true, Interactable: true } && UiEventSystem.TargetAt(MiddleOf(button)) == button;

    public void Press(Vector2 point) => device.Post(new InputEvent.PointerButton(point, Down: true));

    public void MoveTo(Vector2 point) => device.Post(new InputEvent.PointerMove(point));

    public IEnumerable<Pause> LetGo()
    {
        device.Post(new InputEvent.PointerButton(Input.Pointer, Down: false));
        yield return Pause.Frame;
    }

    public IEnumerable<Pause> Tap(Button button) => Tap(MiddleOf(button));

    public IEnumerable<Pause> Tap(Vector2 point) => Slide(point, point, frames: 0).Concat(LetGo());

    public IEnumerable<Pause> Drag(Vector2 from, Vector2 to) => Slide(from, to, DragFrames).Concat(LetGo());

    static Vector2 MiddleOf(Button button) => button.Owner.Get<UiRect>().ScreenCenter;

    IEnumerable<Pause> Slide(Vector2 from, Vector2 to, int frames)
    {
        Press(from);
        yield return Pause.Frame;
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            yield return Pause.Frame;
        }
    }
}

/// <summary>How many frames pass before the player's next step.</summary>
readonly record struct Pause(int Frames)
{
    public static Pause Frame => new(1);

    public static Pause Seconds(float seconds) => new(GameTime.FramesIn(seconds));
}
