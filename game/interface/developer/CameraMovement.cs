/*
 * Turns pointer motion and the wheel into camera moves. Looking adds to yaw and pitch and rebuilds
 * the rotation from them, while panning and zooming shift the position along the camera's own
 * axes.
 */
namespace Cubevolley.Game;

/// <summary>A free camera. With left Alt held, the left button looks, the middle pans, the right and the wheel zoom.</summary>
public sealed class CameraMovement : Component
{
    const float MouseStepsPerScreenUnit = 0.1f;
    const float DragZoomShare = 0.07f;

    public float lookSpeedH = 2;
    public float lookSpeedV = 2;
    public float zoomSpeed = 2;
    public float dragSpeed = 3;
    public float yaw;
    public float pitch;

    protected override void Start()
    {
        // Starting from the present angles keeps the first look from snapping the camera to zero.
        var angles = Owner.Rotation.ToEuler();
        (pitch, yaw) = (angles.X, angles.Y);
    }

    protected override void Update()
    {
        if (!Input.KeyHeld(Key.LeftAlt))
            return;

        var mouse = Input.PointerMotion * MouseStepsPerScreenUnit;
        if (Input.PointerHeld)
        {
            yaw += lookSpeedH * mouse.X;
            // Subtracted, so that vertical motion acts on pitch with the opposite sign to yaw.
            pitch -= lookSpeedV * mouse.Y;
            Owner.Rotation = Space.Euler(pitch, yaw, 0);
        }

        if (Input.KeyHeld(Key.MouseMiddle))
            Move(new(-mouse * GameTime.Delta * dragSpeed, 0));
        if (Input.KeyHeld(Key.MouseRight))
            Move(Space.Forward * mouse.X * zoomSpeed * DragZoomShare);
        Move(Space.Forward * Input.Wheel * zoomSpeed);
    }

    /// <summary>
    /// Turning the step by the rotation makes forward mean where the camera faces.
    /// </summary>
    void Move(Vector3 inOwnSpace) => Position += Owner.Rotation.Turn(inOwnSpace);
}
