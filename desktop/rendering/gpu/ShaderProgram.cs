/*
 * Builds a GPU program from embedded sources: the constructor compiles and attaches both stages,
 * links them, and throws a LaunchException with the driver's log if any step fails. Use must come
 * before the draw calls that need it.
 */
using System.Text;
using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>A vertex and a fragment shader from the shaders folder, each preceded by scene.glsl.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint program;

    /// <param name="fragmentFiles">Joined in this order.</param>
    public ShaderProgram(GL gl, string vertexFile, params string[] fragmentFiles)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFiles);
        gl.LinkProgram(program);
        // A link failure names the last fragment file, even if the vertex shader is the cause.
        if (gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw Refusal(fragmentFiles[^1], gl.GetProgramInfoLog(program));
    }

    public void Use() => gl.UseProgram(program);

    static string Source(string file) => Encoding.UTF8.GetString(EmbeddedFile.Read(file));

    static LaunchException Refusal(string file, string reason) =>
        new($"The graphics driver refused the shader {file} ({reason.Trim()}). Update the driver.");

    void Attach(ShaderType type, params string[] files)
    {
        var shader = gl.CreateShader(type);
        // The sources are joined without a separator, so each file's own last line break keeps it
        // apart from the next.
        gl.ShaderSource(shader, Source("scene.glsl") + string.Concat(Array.ConvertAll(files, Source)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw Refusal(files[^1], gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // The attached shader is only marked for deletion and lives as long as the program holds
        // it.
        gl.DeleteShader(shader);
    }
}
