namespace Cubevolley.Platform;

/// <param name="Color">Multiplied by the material's colour, so one mesh can be a whole painted model.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles that never change, so any number of objects and launches may share them. The outside of a triangle a, b, c
/// is where the cross product of b − a and c − a points.
/// </summary>
public sealed class Mesh
{
    readonly Lazy<(Geometry Fine, Mesh? Coarse)> built;

    public Mesh(Vertex[] vertices, int[] indices) => built = new((new Geometry(vertices, indices), null));

    /// <summary>A mesh that is built when it is first looked at, so one that is never shown costs nothing.</summary>
    public Mesh(Func<Mesh> build) => built = new(() => build().built.Value);

    /// <summary>Both are built at once, so that the coarse one costs no time later, while the game is played.</summary>
    /// <param name="buildCoarse">Kept only if it has fewer triangles.</param>
    public Mesh(Func<Mesh> build, Func<Mesh> buildCoarse) => built = new(() =>
    {
        var (fine, coarse) = (build().built.Value.Fine, buildCoarse());
        return (fine, coarse.Indices.Length < fine.Indices.Length ? coarse : null);
    });

    public ReadOnlySpan<Vertex> Vertices => built.Value.Fine.Vertices;

    public ReadOnlySpan<int> Indices => built.Value.Fine.Indices;

    public Bounds Bounds => built.Value.Fine.Bounds;

    /// <summary>Fewer triangles of the same shape, to be drawn in its place where it looks small.</summary>
    public Mesh? Coarse => built.Value.Coarse;

    sealed record Geometry(Vertex[] Vertices, int[] Indices)
    {
        public Bounds Bounds { get; } = new(
            Vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position)),
            Vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position)));
    }
}
