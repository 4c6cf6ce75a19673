namespace Cubevolley.Platform;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component, IDrawable
{
    /// <summary>Its alpha fades the outline too.</summary>
    public Color Color = Color.White;

    public Color OutlineColor;
    public float OutlineWidth;

    /// <summary>A press here is a press on the interface, and reaches nothing that lies under it.</summary>
    public bool TakesPointer;

    public UiRect Rect => Owner.Rect ?? Owner.Get<UiRect>();

    protected ICornerPainter? CornerPainter => Owner.Find<ICornerPainter>() is { Enabled: true } corners ? corners : null;

    public void Draw(Painter painter)
    {
        if (Color.A <= 0 || painter.BeginQuad(Owner, Rect.Area) is not { } quad)
            return;

        quad.Fill = CornerPainter?.Paint(Color, quad.Rect, quad.Rect) ?? Color;
        quad.OutlineColor = Faded(OutlineColor);
        quad.OutlineWidth = OutlineWidth;
        Draw(painter, quad);
    }

    /// <param name="quad">Covers the rectangle, in the graphic's colours.</param>
    protected abstract void Draw(Painter painter, QuadDraw quad);

    protected Color Faded(Color color) => color.WithAlpha(color.A * Color.A);
}

/// <summary>A component that shades the graphic beside it from corner to corner.</summary>
public interface ICornerPainter
{
    bool Enabled { get; }

    /// <param name="quad">The piece to paint: a box, or one letter of a text.</param>
    /// <param name="whole">What all the graphic's pieces cover together.</param>
    CornerColors Paint(Color color, Rect quad, Rect whole);
}
