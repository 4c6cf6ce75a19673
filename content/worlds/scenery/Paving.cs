namespace Cubevolley.Content;

/// <summary>
/// The pattern on one section of road, seen from above: x across and z along. Each layer lies a hair above the one before.
/// Keep it quiet, since numbers and bullets must stand out on it, and keep the layers from overlapping much: the software
/// driver pays even for what is hidden.
/// </summary>
sealed class Paving
{
    /// <summary>The pattern must meet itself after this distance.</summary>
    public const float Length = 24;

    const float Edge = Road.Width / 2;
    const float LayerStep = 0.01f;

    readonly Chance chance = new(5);
    readonly List<List<Piece>> layers = [];

    public Paving Ground(Color color) => Lines(color, Road.Width, 0);

    /// <summary>
    /// Slabs in rows, every other row shifted by half a slab unless they are to stand in line. They need no ground: mortar
    /// lies only under the joints.
    /// </summary>
    /// <param name="corner">How much is cut off each corner.</param>
    public Paving Slabs(int across, int rows, Color mortar, float joint, Color[] colors, float corner = 0, bool inLine = false)
    {
        var (width, length) = (Road.Width / across, Length / rows);
        var slabs = (
            from row in Enumerable.Range(0, rows)
            let shift = inLine ? 0 : row % 2 / 2f
            from column in Enumerable.Range(0, across + (shift > 0 ? 1 : 0))
            let left = MathF.Max(-Edge, (column - shift) * width - Edge)
            let right = MathF.Min(Edge, (column + 1 - shift) * width - Edge)
            select (X: (left + right) / 2, Z: row * length, Width: right - left)).ToList();

        // The mortar is wider than the joint, since it lies lower and is seen at a slant.
        var crossJoints = Enumerable.Range(0, rows)
            .Select(row => Oblong(0, row * length, Road.Width, joint + 2 * corner + 0.25f));
        var longJoints = slabs.Select(slab => Oblong(slab.X - slab.Width / 2, slab.Z + length / 2, joint + 0.1f, length))
            .Append(Oblong(Edge, Length / 2, joint + 0.1f, Length));
        return Layer(crossJoints.Concat(longJoints).Select(outline => new Piece(mortar, Shade: 0, outline)))
            .Layer(slabs.Select(slab => new Piece(
                chance.Pick(colors), Shade: 0.05f,
                Oblong(slab.X, slab.Z + length / 2, slab.Width - joint, length - joint, corner))));
    }

    /// <summary>Six-sided cells that change colour in diagonal bands.</summary>
    public Paving Honeycomb(int across, int rows, Color[] colors)
    {
        var cell = new Vector2(Road.Width / across / MathF.Sqrt(3), Length / rows / 1.5f);
        return Layer(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, across + row % 2)
            let middle = new Vector2((column + (1 - row % 2) / 2f) * Road.Width / across - Edge, row * Length / rows)
            let band = row + (int)MathF.Abs(middle.X / cell.X)
            select new Piece(colors[band % colors.Length], Shade: 0.05f, Round(middle, cell, sides: 6)));
    }

    /// <summary>Uneven four-sided shards that fit together.</summary>
    public Paving Shards(int across, int rows, Color[] colors)
    {
        var cell = new Vector2(Road.Width / across, Length / rows);
        var slips = Enumerable.Range(0, rows * across).Select(_ => new Vector2(Slip(), Slip())).ToList();
        return Layer(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, across)
            select new Piece(chance.Pick(colors), Shade: 0.07f,
                [Knot(column, row), Knot(column + 1, row), Knot(column + 1, row + 1), Knot(column, row + 1)]));

        float Slip() => chance.Between(-0.3f, 0.3f);

        Vector2 Knot(int column, int row)
        {
            var slip = slips[row % rows * across + column % across] * new Vector2(column % across == 0 ? 0 : 1, 1);
            return (new Vector2(column, row) + slip) * cell - new Vector2(Edge, 0);
        }
    }

    /// <summary>Lines between the cells just laid. Each cell draws half of its edges, and its neighbours the rest.</summary>
    public Paving Seams(Color color, float width) => Layer(
        from cell in layers[^1]
        from edge in Enumerable.Range(0, cell.Outline.Length / 2)
        let start = cell.Outline[edge]
        let end = cell.Outline[edge + 1]
        let aside = Vector2.Normalize(new(start.Y - end.Y, end.X - start.X)) * width / 2
        select new Piece(color, Shade: 0, [start - aside, end - aside, end + aside, start + aside]));

    /// <summary>Wavy bands across the road, each rising from shade to light.</summary>
    public Paving Ripples(Color color, int count)
    {
        const int Steps = 10;
        return Layer(
            from band in Enumerable.Range(0, count)
            from step in Enumerable.Range(0, Steps)
            select new Piece(color, Shade: 0.11f,
                [Crest(band, step), Crest(band, step + 1), Crest(band + 1, step + 1), Crest(band + 1, step)]));

        Vector2 Crest(int band, int step) =>
            new(step * Road.Width / Steps - Edge, band * Length / count + 0.45f * MathF.Sin(step + band % count * 2));
    }

    /// <summary>An unbroken line along the road at each x.</summary>
    public Paving Lines(Color color, float width, params float[] xs) => Dashes(color, 1, new(width, Length), xs);

    public Paving Dashes(Color color, int count, Vector2 size, params float[] xs) => Layer(
        from x in xs
        from dash in Enumerable.Range(0, count)
        select new Piece(color, Shade: 0, Oblong(x, (dash + 0.5f) * Length / count, size.X, size.Y)));

    /// <summary>Leaves, pebbles or shells, thickest along the kerbs.</summary>
    public Paving Strewn(int count, float radius, int sides, params Color[] colors) => Layer(
        from i in Enumerable.Range(0, count)
        let x = (i % 2 * 2 - 1) * (Edge - radius) * MathF.Sqrt(chance.Value())
        let size = new Vector2(1, 0.65f) * radius * chance.Between(0.7f, 1.2f)
        let middle = new Vector2(x, (i + 0.5f) * Length / count)
        select new Piece(chance.Pick(colors), Shade: 0.08f, Round(middle, size, sides, chance.Between(0, 3))));

    /// <summary>The top layer lies at y = 0 and goes in first, so that the renderer can skip what it hides.</summary>
    public Model AddTo(Model model)
    {
        foreach (var (depth, layer) in Enumerable.Reverse(layers).Index())
        {
            foreach (var (color, shade, outline) in layer)
            {
                var (near, far) = (outline.Min(at => at.Y), outline.Max(at => at.Y));
                model.Face([.. outline.Select(at => new Vertex(
                    new(Math.Clamp(at.X, -Edge, Edge), -depth * LayerStep, at.Y),
                    Space.Up,
                    Shaded(color, shade * (far - at.Y) / (far - near))))]);
            }
        }

        return model;
    }

    Paving Layer(IEnumerable<Piece> pieces)
    {
        layers.Add([.. pieces]);
        return this;
    }

    /// <summary>Richer as well as darker, since plain darkening turns pale colours grey.</summary>
    static Color Shaded(Color color, float amount) => Color.Lerp(color, color * color * color, 3 * amount).Darker(amount / 2);

    static Vector2[] Oblong(float x, float z, float width, float length, float corner = 0)
    {
        var (a, b) = (width / 2, length / 2);
        Vector2[] half = corner > 0
            ? [new(a - corner, b), new(a, b - corner), new(a, corner - b), new(a - corner, -b)]
            : [new(a, b), new(a, -b)];
        return [.. half.Concat(half.Select(Vector2.Negate)).Select(at => at + new Vector2(x, z))];
    }

    static Vector2[] Round(Vector2 middle, Vector2 radii, int sides, float radians = 0) => [..
        from corner in Enumerable.Range(0, sides)
        let way = float.SinCosPi(2f * corner / sides)
        select middle + Vector2.Transform(new Vector2(way.SinPi, way.CosPi) * radii, Matrix3x2.CreateRotation(radians))];

    /// <param name="Shade">How much darker its near end is than its far end, which makes it look slightly domed.</param>
    sealed record Piece(Color Color, float Shade, Vector2[] Outline);
}
