/*
 * Builds a linked program from embedded shader text and sets its uniforms. The constructor expands
 * includes, puts the switches in front and compiles the same text twice, with VERTEX defined by it
 * only for the first; a failed compile or link throws with the driver's log. Setters write to
 * whichever program is in use, so Use comes before Set.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>
/// A program from one embedded .glsl file, which holds both stages under <c>#ifdef VERTEX</c> and <c>#else</c>, and may
/// <c>#include "another.glsl"</c>.
/// </summary>
public sealed partial class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Keeps -1 too, for names the linked program lacks; OpenGL ignores a value set there.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="switches">Names to define, for a variant of the program.</param>
    public ShaderProgram(GL gl, string file, params string[] switches)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Read(file);
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source, file);
        Attach(ShaderType.FragmentShader, source, file);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{file}: {gl.GetProgramInfoLog(handle)}");
        }
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    /// <summary>Makes it the program that draws, and that the setters write to.</summary>
    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Sent untransposed, the rows of the matrix become GLSL columns: a translation in M41 to M43
    /// lands in the fourth column, so shaders multiply matrix by column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Each included name is itself read through here, so includes may nest but must not form a
        // circle.
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source, string file)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of all but comments and blank space, so it goes before the
        // defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file}, {stage}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Only marks it for deletion: the shader lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
