namespace Cubevolley.Platform;

/// <summary>Decides which element a press belongs to. Without one in the scene the interface is only a picture.</summary>
public sealed class UiEventSystem : Component
{
    /// <summary>A press that has moved this far up or down in a scroll view is meant for the view.</summary>
    const float ScrollSlop = 20;

    IPointerTarget? pressed;
    Vector2 pressPoint;

    public static bool IsPointerOverUi => ScreenCanvas.GraphicAt(Input.Pointer) is not null;

    public static SceneObject Build()
    {
        var system = new SceneObject("EventSystem");
        system.Add<UiEventSystem>();
        system.Add<PointerInputModule>();
        return system;
    }

    /// <summary>The element that a press at the screen point would reach.</summary>
    public static IPointerTarget? TargetAt(Vector2 point) =>
        ScreenCanvas.GraphicAt(point)?.Owner.FindAbove<IPointerTarget>() is { } target and Component { IsRunning: true }
            ? target
            : null;

    internal void Press(Vector2 point)
    {
        (pressed, pressPoint) = (TargetAt(point), point);
        pressed?.OnPointerDown(point);
    }

    internal void Drag(Vector2 point)
    {
        if (pressed is not Component { IsRunning: true } element)
            return;

        if (MathF.Abs(point.Y - pressPoint.Y) > ScrollSlop &&
            element.Owner.FindAbove<ScrollView>() is { } view && view != element)
        {
            pressed.OnPointerUp(point);
            pressed = view;
            pressed.OnPointerDown(pressPoint);
        }

        pressed.OnPointerDrag(point);
    }

    internal void Release(Vector2 point)
    {
        (var target, pressed) = (pressed, null);
        if (target is not Component { IsRunning: true })
            return;

        var isTap = TargetAt(point) == target;
        target.OnPointerUp(point);
        if (isTap)
            target.OnTap(point);
    }
}
