using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

static unsafe class VertexLayout
{
    /// <summary>Points consecutive shader inputs at the fields of the bound buffer, whose items are all floats.</summary>
    /// <param name="floatCounts">The size of each field, in order.</param>
    public static void PointAt<T>(this GL gl, uint firstInput, ReadOnlySpan<int> floatCounts, int firstItem = 0)
        where T : unmanaged
    {
        var offset = firstItem * sizeof(T);
        foreach (var count in floatCounts)
        {
            gl.VertexAttribPointer(firstInput++, count, GLEnum.Float, normalized: false, (uint)sizeof(T), (void*)offset);
            offset += count * sizeof(float);
        }
    }

    /// <param name="perInstance">The inputs advance with each instance, and not with each vertex.</param>
    public static void EnableInputs(this GL gl, uint firstInput, int count, bool perInstance = false)
    {
        for (var input = firstInput; input < firstInput + count; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribDivisor(input, perInstance ? 1u : 0);
        }
    }
}
