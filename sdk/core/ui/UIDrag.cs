/*
 * Follows a press from down to up in the coordinates of the target's parent, adding each step of
 * the pointer to the target's position. The release raises FinishedDragging if a drag step was
 * taken, and Clicked otherwise.
 */
namespace Quenda.Tools.Utils;

/// <summary>A handle that moves its target when dragged, and is a button when it is not.</summary>
public sealed class UIDrag : Component, IPointerTarget
{
    public UiRect target = null!;

    bool _isDragging;
    Vector2 _dragPrevLocalPoint;

    public event Action? FinishedDragging;

    public event Action? Clicked;

    void IPointerTarget.OnPointerDown(Vector2 point) => (_isDragging, _dragPrevLocalPoint) = (false, InParent(point) ?? default);

    void IPointerTarget.OnPointerDrag(Vector2 point)
    {
        // A point that cannot be converted is skipped, and does not turn the press into a drag.
        if (InParent(point) is not { } local)
            return;
        target.AnchoredPosition += local - _dragPrevLocalPoint;
        (_isDragging, _dragPrevLocalPoint) = (true, local);
    }

    void IPointerTarget.OnPointerUp(Vector2 point)
    {
        (_isDragging ? FinishedDragging : Clicked)?.Invoke();
        _isDragging = false;
    }

    Vector2? InParent(Vector2 screenPoint) => target.Owner.Parent?.ToLocal(new(screenPoint, 0))?.XY();
}
