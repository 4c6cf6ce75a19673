namespace Cubevolley.Tools;

/// <summary>The run section: press to start, then drag the squad along the route.</summary>
static class RunMoves
{
    /// <summary>How far the squad moves in the world for a drag across the whole screen.</summary>
    const float SteeringGain = 17.1f;

    const int FramesPerLook = 6;
    const float ScreenMargin = 40;

    public static IEnumerable<Pause> Run(Finger finger, GeneralControl control, bool steers)
    {
        if (!control.startRun)
            return finger.Tap(ScriptedPlayer.Grip);
        return steers && control.runObject.canMove ? Steer(finger, control.runObject) : [];
    }

    /// <summary>One hold of the pointer. It ends when the squad stops, or when the finger nears the screen's edge.</summary>
    static IEnumerable<Pause> Steer(Finger finger, RunObject squad)
    {
        const float LongestStep = RoutePlanner.SwerveSpeed * GameTime.Delta;
        var (planner, goalX) = (new RoutePlanner(), 0f);
        finger.Press(ScriptedPlayer.Grip + new Vector2(ToScreen(squad.Position.X), 0));
        yield return Pause.Frame;

        for (var frame = 0; squad.Exists() && squad.canMove && Input.PointerHeld && HasRoom(); frame++)
        {
            if (frame % FramesPerLook == 0)
                goalX = planner.ChooseX(squad, FramesPerLook * GameTime.Delta);
            var step = Math.Clamp(goalX - squad.Position.X, -LongestStep, LongestStep);
            if (MathF.Abs(step) > 0.01f)
                finger.MoveTo(Input.Pointer + new Vector2(ToScreen(step), 0));
            yield return Pause.Frame;
        }
    }

    static float ToScreen(float worldX) => worldX / SteeringGain * Screen.Width;

    static bool HasRoom() => Input.Pointer.X is > ScreenMargin and < Screen.Width - ScreenMargin;
}
