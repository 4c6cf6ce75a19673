namespace Cubevolley.Content;

/// <summary>Welds painted primitives into one mesh, so that a whole tree or helmet is one object and one draw.</summary>
public sealed class Model
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<Vertex, int> known = [];

    /// <summary>Below 1, round parts are built with fewer sides, for a coarse copy to be seen from afar.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>
    /// The sides for a round part at this detail. Fewer than six would show, and an even count keeps a ball's poles.
    /// </summary>
    public int Sides(int sides) => Detail >= 1 || sides < 8 ? sides : Math.Max(6, (int)MathF.Round(sides * Detail / 2) * 2);

    /// <param name="turn">Euler angles in degrees.</param>
    public Model Add(Mesh part, Color color, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        var (rotation, stretch, first) = (Space.Euler(turn), scale ?? Vector3.One, vertices.Count);
        foreach (var vertex in part.Vertices)
        {
            var normal = rotation.Turn(Vector3.Normalize(vertex.Normal / stretch));
            vertices.Add(new(at + rotation.Turn(vertex.Position * stretch), normal, vertex.Color * color));
        }

        foreach (var index in part.Indices)
            indices.Add(first + index);
        return this;
    }

    /// <summary>Adds a convex face. Its corners may go round either way: it looks where their normals point.</summary>
    public Model Face(params ReadOnlySpan<Vertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var outside = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (outside.LengthSquared() < 1e-14f)
                continue;
            if (Vector3.Dot(outside, a.Normal + b.Normal + c.Normal) < 0)
                (b, c) = (c, b);
            indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    int IndexOf(Vertex vertex)
    {
        if (known.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        return known[vertex];
    }
}
