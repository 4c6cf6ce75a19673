namespace Cubevolley.Desktop;

/// <summary>A run of world quads that lie in about one plane, such as a plate with its bar and its letters.</summary>
readonly record struct WorldSign(int Start, int End, float Depth);

/// <summary>Orders the world's quads. Signs are drawn from back to front, and the layers of each in scene order.</summary>
static class WorldSigns
{
    const float Thickness = 0.25f;
    const float ParallelCosine = 0.999f;

    public static void Arrange(ReadOnlySpan<QuadDraw> quads, in SceneUniforms scene, List<WorldSign> signs)
    {
        signs.Clear();
        for (int start = 0, end = 1; start < quads.Length; start = end++)
        {
            var (origin, facing) = (quads[start].World.Translation, Facing(quads[start].World));
            while (end < quads.Length && LiesIn(quads[end].World, origin, facing))
                end++;
            if (Vector3.Dot(facing, origin - scene.Eye.AsVector3()) > 0)
                signs.Add(new(start, end, scene.DepthOf(origin)));
        }

        signs.Sort(static (a, b) => a.Depth == b.Depth ? a.Start - b.Start : b.Depth.CompareTo(a.Depth));
    }

    /// <summary>The way in which one looks to see the front.</summary>
    static Vector3 Facing(in Matrix4x4 world) =>
        Vector3.Cross(world.X.AsVector3().Normalized(), world.Y.AsVector3().Normalized());

    static bool LiesIn(in Matrix4x4 world, Vector3 origin, Vector3 facing) =>
        MathF.Abs(Vector3.Dot(world.Translation - origin, facing)) < Thickness &&
        Vector3.Dot(Facing(world), facing) > ParallelCosine;
}
