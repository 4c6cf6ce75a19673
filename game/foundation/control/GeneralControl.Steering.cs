/*
 * Starts the run at the first press off the UI, then each frame turns the drag into a sideways
 * move, adds the steady forward one and fits the physics step to the warrior's fire rate.
 */
namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    public const float RunSpeed = 8.75f;

    /// <summary>Steering is tuned in pixels of a screen this wide.</summary>
    const float ReferenceWidth = 540;

    const float ShortestPhysicsStep = 0.0075f;
    const float LongestPhysicsStep = 0.025f;

    public bool startRun;
    public float swerveSpeed = 1.9f;
    public float lastTouchPointX;

    /// <summary>This frame's sideways drag, in screen widths.</summary>
    public float moveFactorX;

    void UpdateRunSection()
    {
        if (!startRun && IsScenePressed())
        {
            runStarted?.Invoke();
            startRun = true;
            runObject.GunsFireEnabled(true);
        }

        if (startRun)
            Steer();
    }

    void Steer()
    {
        var pointerX = Input.PointerInViewport.X;
        // On the press frame the last point may lie elsewhere, so counting it would make the squad
        // jump.
        moveFactorX = Input.PointerHeld && !Input.PointerPressed ? pointerX - lastTouchPointX : 0;
        lastTouchPointX = pointerX;

        var swerve = Math.Clamp(moveFactorX * GameTime.Delta * swerveSpeed * ReferenceWidth, -1, 1);
        runObject.Move(new(swerve, 0, GameTime.Delta * RunSpeed));
        // A fire rate of 100 gives 0.01 seconds; 10 would give 0.1 and is cut to 0.025.
        GameTime.PhysicsStep = Math.Clamp(1 / runCharacter!.fireRate, ShortestPhysicsStep, LongestPhysicsStep);
    }
}
