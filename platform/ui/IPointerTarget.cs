namespace Cubevolley.Platform;

/// <summary>A component that answers presses on the graphics on and below its object.</summary>
public interface IPointerTarget
{
    void OnPointerDown(Vector2 point) { }

    void OnPointerDrag(Vector2 point) { }

    void OnPointerUp(Vector2 point) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer was let go over this target.</summary>
    void OnTap(Vector2 point) { }
}
