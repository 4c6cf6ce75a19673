namespace Cubevolley.Content;

/// <summary>
/// Where each piece of scenery stands. The same calls give the same layout, and strewn pieces keep clear of others.
/// </summary>
sealed class Layout
{
    const int Tries = 12;

    /// <summary>Crowns and edges may overlap a little.</summary>
    const float Closeness = 0.8f;

    readonly Chance chance = new(7);
    readonly List<Piece> pieces = [];
    readonly List<(Vector2 Place, float Radius)> clearings = [];

    public IReadOnlyList<Piece> Pieces => pieces;

    public Layout Put(Decor decor, float x, float z, float yaw = 0, float scale = 1, float height = 0)
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Space.Euler(0, yaw, 0));
        pieces.Add(new(decor, pose with { Translation = new(x, height, z) }, decor.Radius * scale, chance.Between(0, 60)));
        return this;
    }

    /// <summary>Keeps a round piece of ground free of strewn pieces, for something that stands there on its own.</summary>
    public Layout KeepClear(float x, float z, float radius)
    {
        clearings.Add((new(x, z), radius));
        return this;
    }

    /// <summary>Strews the kinds in turn, on the left and the right alike, thickest at the inner edge.</summary>
    /// <param name="across">The range of distances between the middle line and a piece's edge.</param>
    public Layout Strew(Decor[] kinds, int count, (float Inner, float Outer) across, (float From, float To) along)
    {
        for (var i = 0; i < count; i++)
        {
            var (decor, side, scale) = (kinds[i / 2 % kinds.Length], i % 2 * 2 - 1, chance.Between(0.8f, 1.2f));
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                var x = side * (float.Lerp(across.Inner, across.Outer, MathF.Pow(chance.Value(), 2)) + decor.Radius * scale);
                var z = chance.Between(along.From, along.To);
                if (IsFree(x, z, decor.Radius * scale))
                {
                    Put(decor, x, z, chance.Between(-decor.Turns, decor.Turns), scale);
                    break;
                }
            }
        }

        return this;
    }

    bool IsFree(float x, float z, float radius) =>
        pieces.TrueForAll(piece =>
            Vector3.Distance(piece.Pose.Translation, new(x, 0, z)) > (piece.Radius + radius) * Closeness) &&
        clearings.TrueForAll(clearing => Vector2.Distance(clearing.Place, new(x, z)) > clearing.Radius + radius);

    /// <param name="Phase">Seconds by which its movement is ahead, so that neighbours are out of step.</param>
    public readonly record struct Piece(Decor Decor, Matrix4x4 Pose, float Radius, float Phase);
}
