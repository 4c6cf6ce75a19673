namespace Cubevolley.Desktop;

/// <summary>One appearance of a mesh, as mesh.vert takes it.</summary>
readonly struct MeshInstance(in MeshDraw draw)
{
    /// <summary>The inputs before this one are the mesh's own.</summary>
    public const uint FirstInput = 3;

    public readonly Vector3 Right = draw.World.X.AsVector3();
    public readonly Vector3 Up = draw.World.Y.AsVector3();
    public readonly Vector3 Forward = draw.World.Z.AsVector3();
    public readonly Vector3 Origin = draw.World.Translation;
    public readonly Color Tint = draw.Material.Color;
    public readonly Vector4 Finish = new(draw.Material.Gloss, draw.Material.Glow, draw.Flash, draw.Material.IgnoresFog ? 0 : 1);
    public readonly Vector3 Stripes = new(draw.Material.StripeOffset, draw.Material.Stripes);

    public static ReadOnlySpan<int> Fields => [3, 3, 3, 3, 4, 4, 3];
}
