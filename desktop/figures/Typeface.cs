/*
 * Loads the embedded font files on first use, answers advance widths in ems, and bakes glyphs into
 * distance fields kept for the life of the process. BakeAhead and Glyph share one dictionary, so
 * whichever asks first fills the entry that the other finds. Threads racing for one glyph may both
 * bake it, but one result is kept and both receive it.
 */
using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Cubevolley.Desktop;

/// <summary>The game's font: its measures for the layout, and its glyphs for the renderer. Any thread may ask.</summary>
public sealed unsafe class Typeface : IFontMetrics
{
    const int TexelsPerEm = 56;
    const int ReachTexels = 11;

    public static readonly Typeface OpenSans = new("OpenSans-ExtraBold.ttf", "OpenSans-SemiBold.ttf");

    readonly Lazy<stbtt_fontinfo>[] fontsByWeight;
    readonly ConcurrentDictionary<int, DistanceField> glyphs = new();

    /// <summary>
    /// FontWeight's values index this array, so the files must be passed in that order.
    /// </summary>
    Typeface(params string[] files) =>
        fontsByWeight = Array.ConvertAll(files, file => new Lazy<stbtt_fontinfo>(() => Load(file)));

    public float Advance(char character, FontWeight weight)
    {
        var font = fontsByWeight[(int)weight].Value;
        int advance, bearing;
        stbtt_GetCodepointHMetrics(font, character, &advance, &bearing);
        return advance * stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    /// <summary>
    /// The weight sits above the character's 16 bits: weight 1 with 'A' (65) gives 65536 + 65 =
    /// 65601.
    /// </summary>
    internal static int KeyOf(char character, FontWeight weight) => (int)weight << 16 | character;

    /// <summary>Starts on the common glyphs in the background, so that no frame has to wait for them.</summary>
    internal void BakeAhead() => Task.Run(() =>
    {
        foreach (var weight in (FontWeight[])[FontWeight.Heavy, FontWeight.Medium])
        {
            for (var character = '!'; character <= '~'; character++)
                Glyph(character, weight);
        }
    });

    /// <summary>Measured in ems from the pen's place on the baseline.</summary>
    internal DistanceField Glyph(char character, FontWeight weight) =>
        glyphs.GetOrAdd(KeyOf(character, weight), _ => Bake(fontsByWeight[(int)weight].Value, character));

    static stbtt_fontinfo Load(string file) => CreateFont(EmbeddedFile.Read(file), 0);

    static DistanceField Bake(stbtt_fontinfo font, char character)
    {
        int width, height, left, top;
        var scale = stbtt_ScaleForMappingEmToPixels(font, TexelsPerEm);
        // The outline lies at 128 and each texel changes the value by 127.5 / 11, about 11.6, so
        // it runs out about 11 texels either side.
        var baked = stbtt_GetCodepointSDF(
            font, scale, character, ReachTexels, 128, 127.5f / ReachTexels, &width, &height, &left, &top);
        // A character without an outline, such as a space, yields null.
        if (baked is null)
            return DistanceField.Empty;

        var texels = new byte[width * height];
        // The baked rows come top first; copying them in reverse puts the bottom row first.
        for (var row = 0; row < height; row++)
            new Span<byte>(baked + (height - 1 - row) * width, width).CopyTo(texels.AsSpan(row * width));
        stbtt_FreeSDF(baked, null);

        // The baked offsets grow downwards, hence the signs: top -40 and height 50 span -10 to 40
        // texels around the baseline.
        var area = new Rect(new Vector2(left, -top - height) / TexelsPerEm, new Vector2(left + width, -top) / TexelsPerEm);
        return new(texels, width, height, area, (float)ReachTexels / TexelsPerEm);
    }
}
