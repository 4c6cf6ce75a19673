using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>
/// Draws the meshes. Solid ones go in one call for each mesh: the ground first, then those that reach farthest last, so
/// that they are painted only where they show. See-through ones go from back to front.
/// </summary>
sealed unsafe class MeshPass(GL gl)
{
    /// <summary>
    /// The software driver shades vertices on the calling thread, and its other threads get no pixels to paint before a
    /// flush. Handing the work over in portions lets the two overlap, but each hand-over costs both sides a round of
    /// waiting for one another. In a busy run, portions of 6,000 or of 30,000 made frames 8 % longer than these, and one
    /// portion for the whole frame 13 %.
    /// </summary>
    const int TrianglesPerFlush = 15000;

    /// <summary>
    /// Unless the picture went first, the driver's threads have been idle since the last one, so the first portion is
    /// small. Where the picture did go first, a first portion of 3,000 or 6,000 made no difference.
    /// </summary>
    const int TrianglesBeforeFirstFlush = 1500;

    readonly ShaderProgram clear = new(gl, "mesh.vert", "surface.glsl", "mesh.frag");
    readonly ShaderProgram fogged = new(gl, "mesh.vert", "surface.glsl", "mesh-fogged.frag");
    readonly ShaderProgram striped = new(gl, "mesh.vert", "surface.glsl", "mesh-striped.frag");
    readonly MeshStore store = new(gl);
    readonly uint instanceBuffer = gl.GenBuffer();
    readonly List<Entry> solid = [];
    readonly List<Entry> seeThrough = [];
    readonly List<MeshInstance> instances = [];

    public bool HasSeeThrough => seeThrough.Count > 0;

    public void Prepare(DrawList list, in SceneUniforms scene)
    {
        store.BeginFrame();
        solid.Clear();
        seeThrough.Clear();
        var draws = CollectionsMarshal.AsSpan(list.Meshes);
        var worldToView = list.Camera?.WorldToView ?? Matrix4x4.Identity;
        for (var i = 0; i < draws.Length; i++)
            Enter(draws[i], i, worldToView, scene.FogStart);
        solid.Sort(NearMeshesFirst);
        seeThrough.Sort(BackToFront);

        instances.Clear();
        foreach (var entry in solid)
            instances.Add(new(draws[entry.Index]));
        foreach (var entry in seeThrough)
            instances.Add(new(draws[entry.Index]));
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshInstance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(instances), GLEnum.StreamDraw);
    }

    public void DrawSolid() => Draw(solid, firstInstance: 0);

    public void DrawSeeThrough() => Draw(seeThrough, firstInstance: solid.Count);

    static int NearMeshesFirst(Entry a, Entry b) =>
        a.Traits.HasFlag(Traits.Ground) != b.Traits.HasFlag(Traits.Ground) ? (a.Traits.HasFlag(Traits.Ground) ? -1 : 1)
        : a.Mesh == b.Mesh ? (a.Traits == b.Traits ? a.Index - b.Index : (int)a.Traits - (int)b.Traits)
        : a.Mesh.FarEnd == b.Mesh.FarEnd ? a.Mesh.VertexArray.CompareTo(b.Mesh.VertexArray)
        : a.Mesh.FarEnd.CompareTo(b.Mesh.FarEnd);

    static int BackToFront(Entry a, Entry b) => a.Depth == b.Depth ? a.Index - b.Index : b.Depth.CompareTo(a.Depth);

    void Enter(in MeshDraw draw, int index, in Matrix4x4 worldToView, float fogStart)
    {
        var mesh = store.Use(draw.Mesh);
        var seen = draw.Mesh.Bounds.Transformed(draw.World * worldToView);
        var traits =
            (draw.World.GetDeterminant() < 0 ? Traits.Mirrored : 0) |
            (draw.Material.Stripes > 0 ? Traits.Striped : 0) |
            (seen.Max.Z > fogStart && !draw.Material.IgnoresFog ? Traits.Fogged : 0) |
            (draw.Material.IsGround ? Traits.Ground : 0);
        (draw.Material.Color.A < 1 || mesh.HasSeeThroughPaint ? seeThrough : solid).Add(new(mesh, index, seen.Center.Z, traits));
        mesh.FarEnd = MathF.Max(mesh.FarEnd, seen.Max.Z);
    }

    void Draw(List<Entry> entries, int firstInstance)
    {
        gl.Enable(GLEnum.CullFace);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        var portion = TrianglesBeforeFirstFlush;
        for (int start = 0, end = 0, unflushed = 0; start < entries.Count; start = end)
        {
            var first = entries[start];
            while (end < entries.Count && entries[end].Mesh == first.Mesh && entries[end].Traits == first.Traits)
                end++;

            (first.Traits.HasFlag(Traits.Striped) ? striped : first.Traits.HasFlag(Traits.Fogged) ? fogged : clear).Use();
            gl.FrontFace(first.Traits.HasFlag(Traits.Mirrored) ? GLEnum.Ccw : GLEnum.CW);
            gl.BindVertexArray(first.Mesh.VertexArray);
            gl.PointAt<MeshInstance>(MeshInstance.FirstInput, MeshInstance.Fields, firstInstance + start);
            gl.DrawElementsInstanced(GLEnum.Triangles, first.Mesh.IndexCount, GLEnum.UnsignedInt, null, (uint)(end - start));

            unflushed += (int)first.Mesh.IndexCount / 3 * (end - start);
            if (unflushed >= portion)
            {
                gl.Flush();
                (unflushed, portion) = (0, TrianglesPerFlush);
            }
        }

        gl.Disable(GLEnum.CullFace);
    }

    /// <summary>What instances of one mesh must share to be drawn in one call.</summary>
    [Flags]
    enum Traits { Mirrored = 1, Striped = 2, Fogged = 4, Ground = 8 }

    readonly record struct Entry(StoredMesh Mesh, int Index, float Depth, Traits Traits);
}
