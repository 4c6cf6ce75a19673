/*
 * Builds one mesh out of flat layers, farthest first. The painting methods step depth nearer to
 * the viewer, add their faces there through Dot and return the same object, so calls chain in
 * painting order and Build ends the chain. The random shapes share one chance, so adding, dropping
 * or moving a call that draws from it also changes those painted later.
 */
namespace Cubevolley.Content;

/// <summary>Paints a <see cref="Skyline"/> from the back to the front. About 130 across and 70 up are in view.</summary>
sealed class SkyPainting(Ambience air)
{
    const float HalfWidth = 120;
    const float LayerGap = 0.4f;
    const int DiscSides = 28;

    readonly Model model = new();
    readonly Chance chance = new(3);
    float depth;

    public Mesh Build() => model.Build();

    public SkyPainting Hills(Color color, float height) => Ridge(color, height, 4, Waves(height));

    /// <summary>
    /// Corners 13 apart take turns between summit and saddle: x = −120 gives 0, a summit of 0.75 to
    /// 1.1 times height, and x = −107 gives 1, a saddle.
    /// </summary>
    public SkyPainting Peaks(Color color, float height) => Ridge(color, height, 13, x =>
        height * ((int)MathF.Round((x + HalfWidth) / 13) % 2 == 0 ? chance.Between(0.75f, 1.1f) : chance.Between(0.35f, 0.6f)));

    /// <summary>Flat-topped: towers when narrow, mesas when wide and sloping.</summary>
    public SkyPainting Blocks(Color color, float height, float width, float slope = 0)
    {
        NextLayer();
        // The sum of width and slope must be above zero, or the loop would not end.
        for (var x = -HalfWidth; x < HalfWidth; x += width + slope)
        {
            var top = height * chance.Between(0.45f, 1);
            model.Face(Dot(x - slope, 0, air.Haze), Dot(x + width + slope, 0, air.Haze), Dot(x + width, top, color),
                Dot(x, top, color));
            // Sloping neighbours overlap at the foot, so each block lies a little nearer than the
            // last and no two compete at one depth.
            depth -= 0.05f;
        }

        return this;
    }

    public SkyPainting Disc(Color color, float x, float y, float radius, float squash = 1, float tilt = 0)
    {
        NextLayer();
        var place = Matrix3x2.CreateScale(radius, radius * squash) * Matrix3x2.CreateRotation(float.DegreesToRadians(tilt));
        var rim = Enumerable.Range(0, DiscSides).Select(i => Vector2.Transform(Heading(2f * i / DiscSides), place));
        model.Face([.. rim.Select(point => Dot(x + point.X, y + point.Y, color))]);
        return this;
    }

    /// <summary>
    /// The halo is painted first, so it lies behind. It mixes 0.4 of the sun's colour, 0.36 of haze
    /// and 0.24 of the upper sky.
    /// </summary>
    public SkyPainting Sun(Color color, float x, float y, float radius) =>
        Disc(Color.Lerp(color, Color.Lerp(air.Haze, air.SkyTop, 0.4f), 0.6f), x, y, radius * 1.35f).Disc(color, x, y, radius);

    public SkyPainting Cloud(Color color, float x, float y, float size) => Disc(color, x, y, size, squash: 0.24f)
        .Disc(color, x - size * 0.3f, y + size * 0.18f, size * 0.34f)
        .Disc(color, x + size * 0.2f, y + size * 0.24f, size * 0.44f);

    public SkyPainting Clouds(Color color) => Cloud(color, -40, 34, 14).Cloud(color, 47, 30, 11).Cloud(color, -48, 52, 9);

    /// <summary>Bands that arch over the land and fade into the haze at both ends.</summary>
    public SkyPainting Bow(float x, float radius, float bandWidth, params Color[] bands)
    {
        NextLayer();
        for (var band = 0; band < bands.Length; band++)
        {
            // Edge 0 is a band's outer rim and edge 1 its inner one, which is also edge 0 of the
            // next band, so no gap opens between them.
            Vertex Point(int step, int edge)
            {
                var point = Heading(step / 20f) * (radius - (band + edge) * bandWidth);
                return Dot(x + point.X, point.Y, Color.Lerp(air.Haze, bands[band], 0.6f * float.SinPi(step / 20f)));
            }

            for (var step = 0; step < 20; step++)
                model.Face(Point(step, 0), Point(step + 1, 0), Point(step + 1, 1), Point(step, 1));
        }

        return this;
    }

    /// <summary>A wavy ribbon of light.</summary>
    public SkyPainting Veil(Color lower, Color upper, float y, float thickness)
    {
        NextLayer();
        // Waves gives 0.4 to 1 times its height, so the lower edge runs between 1 and 2.5
        // thicknesses above y.
        var wave = Waves(thickness * 2.5f);
        for (var x = -HalfWidth; x < HalfWidth; x += 4)
        {
            var (left, right) = (y + wave(x), y + wave(x + 4));
            model.Face(Dot(x, left, lower), Dot(x + 4, right, lower), Dot(x + 4, right + thickness, upper),
                Dot(x, left + thickness, upper));
        }

        return this;
    }

    public SkyPainting Stars()
    {
        NextLayer();
        for (var i = 0; i < 130; i++)
        {
            // The cube keeps most stars small: a draw of 0.5 gives a size of 0.325.
            var (x, y, size) = (chance.Between(-80, 80), chance.Between(14, 90), 0.25f + 0.6f * MathF.Pow(chance.Value(), 3));
            var color = i % 4 == 0 ? Palette.Gold.Lighter(0.4f) : Color.White;
            model.Face(Dot(x - size, y, color), Dot(x, y + size * 1.4f, color), Dot(x + size, y, color),
                Dot(x, y - size * 1.4f, color));
        }

        return this;
    }

    static Vector2 Heading(float halfTurns) => new(float.CosPi(halfTurns), float.SinPi(halfTurns));

    Func<float, float> Waves(float height)
    {
        // Drawn once for each wave, so the same x gives the same height again and the pieces of a
        // Veil join.
        var shift = chance.Between(0, 100);
        return x => height * (0.7f + 0.2f * MathF.Sin(x / 13 + shift) + 0.1f * MathF.Sin(x / 7.3f + shift * 2));
    }

    SkyPainting Ridge(Color color, float height, float step, Func<float, float> heightAt)
    {
        NextLayer();
        // The pattern always matches and just names the height. Min holds crests above the full
        // height, as Peaks makes them, at the plain colour.
        Vertex Crest(float x) =>
            heightAt(x) is var y ? Dot(x, y, Color.Lerp(air.Haze, color, MathF.Min(1, y / height))) : default;

        // Each crest is made once and handed on as the next left edge. For Peaks, heightAt draws
        // anew at every call, so asking twice for one x would tear the ridge.
        var left = Crest(-HalfWidth);
        for (var x = -HalfWidth; x < HalfWidth; x += step)
        {
            var right = Crest(x + step);
            model.Face(Dot(x, 0, air.Haze), Dot(x + step, 0, air.Haze), right, left);
            left = right;
        }

        return this;
    }

    void NextLayer() => depth -= LayerGap;

    Vertex Dot(float x, float y, Color color) => new(new(x, y, depth), -Space.Forward, color);
}
