namespace Cubevolley.Platform;

public enum TextAlign { Center, Left, Right }

/// <summary>A text. It shrinks as far as it must to stay inside its rectangle.</summary>
public sealed class Label : Graphic
{
    public string Text = "";

    /// <summary>The em size, in the rectangle's units. An outline can be up to 0.15 of it wide.</summary>
    public float Size = 48;

    public FontWeight Weight = FontWeight.Heavy;
    public TextAlign Align = TextAlign.Center;

    /// <summary>The text hangs from the top of its rectangle instead of sitting in the middle.</summary>
    public bool AlignsTop;

    public bool Wraps;

    /// <summary>Reads the tags &lt;color=#RRGGBB&gt; (or red, yellow) and &lt;link=id&gt;, each with its closing tag.</summary>
    public bool IsRich;

    TextLayout? layout;

    public TextLayout Layout => Style(Rect.Area) is var style && layout?.Style == style ? layout : layout = new(style);

    /// <summary>How high the rectangle must be for the text to keep its size.</summary>
    public float PreferredHeight => new TextLayout(Style(Rect.Area with { Max = Rect.Area.Max with { Y = 1e6f } })).Height;

    /// <summary>The id of the link at a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        Owner.ToLocal(new(screenPoint, 0)) is { } local ? Layout.LinkAt(local.XY()) : null;

    protected override void Draw(Painter painter, QuadDraw quad)
    {
        var placed = Layout;
        (quad.Kind, quad.Weight) = (QuadKind.Glyph, Weight);
        quad.OutlineWidth *= placed.Size / Size;

        // All outlines go first, with a slight drop, so that no letter's outline cuts into its neighbour.
        if (quad.OutlineWidth > 0)
            DrawGlyphs(painter, placed, quad with { Fill = quad.OutlineColor }, drop: quad.OutlineWidth * 0.3f, ownColors: false);
        DrawGlyphs(painter, placed, quad with { OutlineWidth = 0 }, drop: 0, ownColors: true);
    }

    void DrawGlyphs(Painter painter, TextLayout placed, QuadDraw quad, float drop, bool ownColors)
    {
        var fill = quad.Fill;
        var corners = ownColors ? CornerPainter : null;
        var whole = corners is null ? default : placed.Bounds;
        foreach (var glyph in placed.Glyphs)
        {
            var pen = glyph.Pen - new Vector2(0, drop);
            if (glyph.Character == ' ' || !quad.Clip.Grown(placed.Size).Contains(pen))
                continue;
            (quad.Glyph, quad.Rect) = (glyph.Character, new(pen, pen + new Vector2(placed.Size)));
            Color? own = ownColors && glyph.Color is { } tagged ? Faded(tagged) : null;
            quad.Fill = corners?.Paint(own ?? Color, quad.Rect, whole) ?? own ?? fill;
            painter.DrawQuad(quad);
        }
    }

    TextStyle Style(Rect area) => new(Text, area, Size, Weight, Align, AlignsTop, Wraps, IsRich);
}
