namespace Cubevolley.Content;

/// <summary>Level land with round blotches, which give the eye something to measure speed and distance by.</summary>
static class Terrain
{
    const float HalfWidth = 130;
    const float BlotchesPerUnit = 0.25f;
    const int BlotchSides = 14;

    /// <param name="middleGap">So far to either side of x = 0 is left open, since a road hides it anyway.</param>
    public static Mesh Build(Color land, Color patch, float length, float middleGap)
    {
        var (model, chance) = (new Model(), new Chance(11));
        foreach (var side in (float[])[-1, 1])
        {
            var (inner, outer) = (side * middleGap, side * HalfWidth);
            model.Face(Point(inner, 0, 0, land), Point(outer, 0, 0, land), Point(outer, 0, length, land),
                Point(inner, 0, length, land));
        }

        for (var i = 0; i < length * BlotchesPerUnit; i++)
        {
            var (radius, z) = (chance.Between(1, 3.6f), chance.Between(0, length));
            var x = (i % 2 * 2 - 1) * (middleGap + 2 + 24 * MathF.Pow(chance.Value(), 2));
            var rim = Enumerable.Range(0, BlotchSides).Select(corner => float.SinCosPi(2f * corner / BlotchSides));
            model.Face([.. rim.Select(way => Point(x + way.SinPi * radius, 0.03f, z + way.CosPi * radius, patch))]);
        }

        return model.Build();
    }

    static Vertex Point(float x, float y, float z, Color color) => new(new(x, y, z), Space.Up, color);
}
