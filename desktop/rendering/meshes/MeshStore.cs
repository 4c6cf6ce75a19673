using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>A mesh's buffers on the GPU.</summary>
sealed class StoredMesh(uint vertexArray, uint vertices, uint indices, int indexCount)
{
    public uint VertexArray => vertexArray;

    public uint IndexCount => (uint)indexCount;

    public bool HasSeeThroughPaint { get; init; }

    public long LastFrame { get; set; }

    /// <summary>How far from the camera its instances of that frame reach.</summary>
    public float FarEnd { get; set; }

    public void Delete(GL gl)
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertices, indices]);
    }
}

/// <summary>Uploads each mesh when it is first drawn, and lets go of it when it has not been for a while.</summary>
sealed class MeshStore(GL gl)
{
    const int FramesKept = 300;

    readonly Dictionary<Mesh, StoredMesh> stored = [];
    long frame;

    static ReadOnlySpan<int> VertexFields => [3, 3, 4];

    public void BeginFrame()
    {
        if (++frame % FramesKept != 0)
            return;

        foreach (var (mesh, buffers) in stored)
        {
            if (frame - buffers.LastFrame > FramesKept && stored.Remove(mesh))
                buffers.Delete(gl);
        }
    }

    public StoredMesh Use(Mesh mesh)
    {
        if (!stored.TryGetValue(mesh, out var buffers))
            stored[mesh] = buffers = Upload(mesh);
        if (buffers.LastFrame != frame)
            (buffers.LastFrame, buffers.FarEnd) = (frame, 0);
        return buffers;
    }

    /// <summary>Models are built from the ground up; drawn from the top down, their hidden layers cost little.</summary>
    static ReadOnlySpan<int> LastTriangleFirst(ReadOnlySpan<int> indices)
    {
        var reversed = new int[indices.Length];
        for (var i = 0; i < indices.Length; i += 3)
            indices.Slice(i, 3).CopyTo(reversed.AsSpan(indices.Length - 3 - i));
        return reversed;
    }

    static bool HasSeeThroughPaint(Mesh mesh)
    {
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Color.A < 1)
                return true;
        }

        return false;
    }

    StoredMesh Upload(Mesh mesh)
    {
        var (vertexArray, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData(GLEnum.ElementArrayBuffer, LastTriangleFirst(mesh.Indices), GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        gl.PointAt<Vertex>(0, VertexFields);
        gl.EnableInputs(0, VertexFields.Length);
        gl.EnableInputs(MeshInstance.FirstInput, MeshInstance.Fields.Length, perInstance: true);
        return new(vertexArray, vertices, indices, mesh.Indices.Length) { HasSeeThroughPaint = HasSeeThroughPaint(mesh) };
    }
}
