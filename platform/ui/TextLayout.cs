/*
 * Turns a styled text into glyphs with pen positions inside a rectangle, and shrinks the text
 * where it would not fit. All work happens in the constructor: the text is read into characters
 * with their colour and link, broken into lines while a size is sought, and then placed line by
 * line. Advances and line widths are kept in ems, so a change of size never means measuring the
 * characters again. Afterwards the layout only answers questions about the finished glyphs.
 */
using System.Text.RegularExpressions;

namespace Cubevolley.Platform;

public readonly record struct TextStyle(
    string Text, Rect Area, float Size, FontWeight Weight, TextAlign Align, bool AlignsTop, bool Wraps, bool IsRich);

/// <param name="Pen">The left end of the character's baseline.</param>
/// <param name="Advance">In ems.</param>
public readonly record struct PlacedGlyph(char Character, Vector2 Pen, float Advance, Color? Color, string? Link);

/// <summary>Where each character of a text goes.</summary>
public sealed partial class TextLayout
{
    /// <summary>
    /// This and the capital height are in ems, and the shrink step is a factor.
    /// </summary>
    const float LineHeight = 1.2f;
    const float CapitalHeight = 0.714f;
    const float ShrinkStep = 0.94f;

    readonly List<PlacedGlyph> characters = [];
    readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>
    /// The order matters: fitting needs the characters, and placing needs the final lines and size.
    /// </summary>
    public TextLayout(TextStyle style)
    {
        Style = style;
        Size = style.Size;
        ReadCharacters();
        Fit();
        Glyphs = [.. lines.Index().SelectMany(line => Place(line.Index, line.Item))];
    }

    public TextStyle Style { get; }

    /// <summary>The em size at which the text fits.</summary>
    public float Size { get; private set; }

    public float Height => lines.Count * LineHeight * Size;

    /// <summary>
    /// Line feeds and the spaces at which a line was broken have no glyph, so an index here is not
    /// an index into the text.
    /// </summary>
    public PlacedGlyph[] Glyphs { get; }

    /// <summary>What the characters' em squares cover.</summary>
    public Rect Bounds => Glyphs.Length == 0
        ? default
        : Glyphs.Select(glyph => new Rect(glyph.Pen, glyph.Pen + new Vector2(Size))).Aggregate((all, next) => all.Union(next));

    /// <summary>
    /// Each glyph is hit from a quarter em below its baseline to one em above. Where none is hit,
    /// the search yields a default glyph, whose link is null.
    /// </summary>
    public string? LinkAt(Vector2 point) => Array.Find(Glyphs, glyph =>
        new Rect(glyph.Pen - new Vector2(0, Size / 4), glyph.Pen + new Vector2(glyph.Advance, 1) * Size).Contains(point)).Link;

    /// <summary>
    /// The \G ties a match to the index where the search starts, so a tag further on is not taken
    /// early.
    /// </summary>
    [GeneratedRegex("""\G<(?:(?<tag>color|link)="?(?<value>[^<>"]*)"?|/(?<tag>color|link))>""")]
    private static partial Regex Tag();

    static Color? ParseColor(string? name) => name switch
    {
        "red" => Color.Hex(0xFF5A5A),
        "yellow" => Color.Hex(0xFFD84A),
        ['#', _, _, _, _, _, _] when name[1..].All(char.IsAsciiHexDigit) => Color.Hex(Convert.ToInt32(name[1..], 16)),
        _ => null,
    };

    /// <summary>Numbers come in the device's format, whose Arabic signs and direction marks the font does not have.</summary>
    static char? Drawn(char character) => character switch
    {
        '\r' or '\u061C' or '\u200E' or '\u200F' => null,
        '\u066A' => '%',
        '\u066B' => '.',
        _ => character,
    };

    void ReadCharacters()
    {
        var (text, font) = (Style.Text, Engine.Current.Setup.Font);
        Color? color = null;
        string? link = null;
        for (var i = 0; i < text.Length; i++)
        {
            if (Style.IsRich && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                // A closing tag has no value and resets to null, so nested tags do not bring back
                // the outer colour or link.
                var value = tag.Groups["value"] is { Success: true } given ? given.Value : null;
                (color, link) = tag.Groups["tag"].Value == "color" ? (ParseColor(value), link) : (color, value);
                i += tag.Length - 1;
            }
            else if (Drawn(text[i]) is { } drawn)
            {
                characters.Add(new(drawn, default, drawn == '\n' ? 0 : font.Advance(drawn, Style.Weight), color, link));
            }
        }
    }

    void Fit()
    {
        var room = Vector2.Max(Style.Area.Size, new(1e-3f));
        BreakLines(Style.Wraps ? room.X / Size : float.MaxValue);
        while (Style.Wraps && lines.Count > 1 && Height > room.Y && Size > Style.Size / 10)
        {
            Size *= ShrinkStep;
            BreakLines(room.X / Size);
        }

        // There is at least one line even for an empty text. Its width of zero divides to
        // infinity, which leaves the height to decide.
        var needed = new Vector2(lines.Max(line => line.Width), 1 + (lines.Count - 1) * LineHeight);
        Size = MathF.Min(Size, MathF.Min(room.X / needed.X, room.Y / needed.Y));
    }

    void BreakLines(float maxWidth)
    {
        lines.Clear();
        // Running up to the count itself gives an empty text one line, and a closing line feed an
        // empty line after it.
        for (var start = 0; start <= characters.Count;)
        {
            var (end, width) = (start, 0f);
            (int End, float Width)? lastGap = null, lastCapital = null;
            for (; end < characters.Count && characters[end].Character != '\n'; width += characters[end++].Advance)
            {
                if (characters[end].Character == ' ')
                    lastGap = (end, width);
                else if (end > start && char.IsUpper(characters[end].Character) && char.IsLower(characters[end - 1].Character))
                    lastCapital = (end, width);
                if (width + characters[end].Advance > maxWidth && end > start)
                {
                    // A name too long for a line breaks between the words that it is joined from.
                    (end, width) = lastGap ?? lastCapital ?? (end, width);
                    break;
                }
            }

            lines.Add((start, end, width));
            // The space or line feed at a break is swallowed, while a break inside a word keeps
            // its character for the next line.
            start = end == characters.Count || characters[end].Character is ' ' or '\n' ? end + 1 : end;
        }
    }

    IEnumerable<PlacedGlyph> Place(int row, (int Start, int End, float Width) line)
    {
        var area = Style.Area;
        var slack = area.Size.X - line.Width * Size;
        var top = Style.AlignsTop ? area.Max.Y : area.Center.Y + Height / 2;
        // The baseline lies half a capital's height below the middle of the row, which centres
        // capitals in it: 0.957 em below the top for the first row.
        var pen = new Vector2(
            area.Min.X + Style.Align switch { TextAlign.Left => 0, TextAlign.Right => slack, _ => slack / 2 },
            top - ((row + 0.5f) * LineHeight + CapitalHeight / 2) * Size);
        for (var i = line.Start; i < line.End; pen.X += characters[i++].Advance * Size)
            yield return characters[i] with { Pen = pen };
    }
}
