using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>A mesh's buffers on the GPU.</summary>
sealed class StoredMesh(uint vertexArray, uint vertices, uint indices, int indexCount)
{
    public uint VertexArray => vertexArray;

    public uint IndexCount => (uint)indexCount;

    public long LastFrame { get; set; }

    /// <summary>Where its farthest solid instance of that frame lies.</summary>
    public float Depth { get; set; }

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
            (buffers.LastFrame, buffers.Depth) = (frame, 0);
        return buffers;
    }

    StoredMesh Upload(Mesh mesh)
    {
        var (vertexArray, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        gl.PointAt<Vertex>(0, VertexFields);
        gl.EnableInputs(0, VertexFields.Length);
        gl.EnableInputs(MeshInstance.FirstInput, MeshInstance.Fields.Length, perInstance: true);
        return new(vertexArray, vertices, indices, mesh.Indices.Length);
    }
}
