/*
 * Sends a spawned copy of a fragment to the roll bar while the fragment itself is only switched
 * off, so that its drum can be refilled with the same objects. Drop starts IEFlyToBar, which
 * counts the copy in fragmentsInFlight until it is destroyed.
 */
namespace Cubevolley.Game;

// How a fragment leaves the drum: it jumps outwards, then flies to the roll bar.
public sealed partial class RollUpgradeCylinder
{
    /// <summary>More than the eye can follow. Beyond it fragments still count, but vanish without a flight.</summary>
    const int MostInFlight = 48;

    const float DropSpread = 0.25f;
    const float ShortestDropStep = 0.005f;
    const float JumpHeight = 6.75f;
    const float JumpReach = 3;
    const float JumpSeconds = 1;
    const float FlightDelay = 0.5f;
    const float FlightSeconds = 0.25f;

    int fragmentsInFlight;

    /// <summary>
    /// Spreads one hit's drops over time: 10 fragments leave 0.025 seconds apart, and from 50
    /// upwards the step stays at 0.005.
    /// </summary>
    static float DropStep(int count) => Math.Clamp(DropSpread / count, ShortestDropStep, DropSpread);

    void Drop(SceneObject fragment, float delay)
    {
        if (fragmentsInFlight < MostInFlight)
            Run(IEFlyToBar(Scene.Spawn(fragment, fragment.Position, fragment.Rotation), delay));
        fragment.SetActive(false);
    }

    IEnumerator<Wait> IEFlyToBar(SceneObject piece, float delay)
    {
        fragmentsInFlight++;
        var outward = (piece.Position - Position).With(Axis.Y, 0).Normalized();
        var jump = piece.TweenJump(Position + Space.Up + outward * JumpReach, JumpHeight, JumpSeconds).Delay(delay);
        yield return Wait.Seconds(delay + FlightDelay);

        // The jump is cut off halfway through its second, since it would otherwise move the piece
        // against the flight below.
        jump.Kill();
        var (from, barPoint) = (piece.Position, RunSection.Instance.cameraPoint3.Children[0]);
        for (var flown = 0f; flown < FlightSeconds; flown += GameTime.Delta)
        {
            // The bar point is read each frame, so the piece still arrives if that point moves.
            piece.Position = Vector3.Lerp(from, barPoint.Position, flown / FlightSeconds);
            yield return Wait.NextFrame;
        }

        piece.Position = barPoint.Position;
        piece.Destroy();
        fragmentsInFlight--;
    }
}
