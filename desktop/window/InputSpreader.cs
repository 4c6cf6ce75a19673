namespace Cubevolley.Desktop;

/// <summary>
/// Hands the window's events to the engine. When several frames run in a row, each gets its share of the pointer's motion:
/// steering goes by the motion of a frame, and would otherwise jerk whenever drawing falls behind.
/// </summary>
public sealed class InputSpreader(InputDevice device)
{
    Vector2 delivered;
    Vector2 latest;

    public void Add(InputEvent input)
    {
        if (input is InputEvent.PointerMove move)
        {
            latest = move.Point;
            return;
        }

        if (input is InputEvent.PointerButton button)
            delivered = latest = button.Point;
        device.Post(input);
    }

    /// <param name="framesLeft">The frames still to run in this row, with the one that is about to.</param>
    public void BeginFrame(int framesLeft)
    {
        if (delivered == latest)
            return;
        delivered = framesLeft == 1 ? latest : Vector2.Lerp(delivered, latest, 1f / framesLeft);
        device.Post(new InputEvent.PointerMove(delivered));
    }
}
