namespace Cubevolley.Tools;

/// <summary>
/// Plays the game with nothing but the pointer. It looks at the scene to decide, and changes nothing in it. It keeps no
/// plan beyond its present move, so it can take over any launch in any state. It never starts an ad.
/// </summary>
/// <param name="steers">False plays the board as well as ever, but runs straight down the middle of the track.</param>
public sealed class ScriptedPlayer(Engine engine, bool steers = true)
{
    /// <summary>Where the finger goes down on the scene. No control of a section lies here, and every panel covers it.</summary>
    internal static readonly Vector2 Grip = new(Screen.Width / 2, 820);

    static readonly Pause Glance = Pause.Seconds(0.2f);

    readonly Finger finger = new(engine.Input);
    IEnumerator<Pause>? move;
    int pauseFrames;
    long lastFrame;

    /// <summary>The scene, and what covers it or else its section: for saying where play is stuck.</summary>
    public static string Whereabouts => $"in scene {Scene.Index}, at " +
        (ScreenCanvas.GraphicAt(Grip)?.Owner.ToString() ?? GeneralControl.InstanceOrNull?.sectionType.ToString() ?? "boot");

    /// <summary>A panel, popup, page or ad lies over the scene.</summary>
    internal static bool IsSceneCovered => ScreenCanvas.GraphicAt(Grip) is not null;

    /// <summary>Call it once before each of the engine's frames. After frames without it, it starts afresh.</summary>
    public void Act()
    {
        if (GameTime.Frame != lastFrame + 1)
            (move, pauseFrames) = (null, 0);
        lastFrame = GameTime.Frame;
        if (--pauseFrames > 0)
            return;

        if (move?.MoveNext() != true)
        {
            move = ChooseMove().Append(Glance).GetEnumerator();
            move.MoveNext();
        }

        pauseFrames = move.Current.Frames;
    }

    IEnumerable<Pause> ChooseMove()
    {
        if (Input.PointerHeld)
            return finger.LetGo();
        if (IsSceneCovered)
            return PanelMoves.Answer(finger);

        return GeneralControl.InstanceOrNull switch
        {
            null => [],
            { sectionType: GeneralControl.SectionType.RunSection } control => RunMoves.Run(finger, control, steers),
            { sectionType: GeneralControl.SectionType.UpgradeSection } control => UpgradeMoves.Next(finger, control),
            { startMerge: false } => finger.Tap(Grip),
            var control => MergeMoves.Shoot(finger, control),
        };
    }
}
