namespace Cubevolley.Platform;

/// <param name="Color">Multiplied by the material's colour, so one mesh can be a whole painted model.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles that never change, so any number of objects and launches may share them. The outside of a triangle a, b, c
/// is where the cross product of b − a and c − a points.
/// </summary>
public sealed class Mesh
{
    readonly Lazy<Geometry> geometry;

    public Mesh(Vertex[] vertices, int[] indices) => geometry = new(new Geometry(vertices, indices));

    /// <summary>A mesh that is built when it is first looked at, so one that is never shown costs nothing.</summary>
    public Mesh(Func<Mesh> build) => geometry = new(() => build().geometry.Value);

    public ReadOnlySpan<Vertex> Vertices => geometry.Value.Vertices;

    public ReadOnlySpan<int> Indices => geometry.Value.Indices;

    public Bounds Bounds => geometry.Value.Bounds;

    sealed record Geometry(Vertex[] Vertices, int[] Indices)
    {
        public Bounds Bounds { get; } = new(
            Vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position)),
            Vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position)));
    }
}
