namespace Cubevolley.Platform;

/// <summary>Cuts all on and below its object to the object's rectangle, on a screen canvas.</summary>
public sealed class Mask : Component
{
    public Rect ScreenRect => Owner.Get<UiRect>().Area is var area
        ? new(Owner.ToWorld(new(area.Min, 0)).XY(), Owner.ToWorld(new(area.Max, 0)).XY())
        : default;
}
