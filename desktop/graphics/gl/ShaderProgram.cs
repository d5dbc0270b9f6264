/*
 * Compiles two embedded shader files, links them into one program and sets its uniforms. The
 * constructor either ends with a linked program or throws StartupException with the driver's log.
 * Set writes to the program in use, so Use must come before it. A uniform's location is asked of
 * the driver once and then kept.
 */
using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>A linked pair of embedded shaders, NAME.vert and NAME.frag, whose uniforms are set by name.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    /// <param name="variant">A name that the shaders can test with <c>#ifdef</c>.</param>
    public ShaderProgram(GL gl, string vertex, string? fragment = null, string variant = "PLAIN")
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertex}.vert", variant);
        Attach(ShaderType.FragmentShader, $"{fragment ?? vertex}.frag", variant);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartupException($"The graphics driver refused the shader '{vertex}': {gl.GetProgramInfoLog(program)}");
        }
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>Sets a <c>vec3</c>: alpha is left out.</summary>
    public void Set(string name, Color value) => gl.Uniform3(Location(name), value.R, value.G, value.B);

    /// <summary>Rows here are columns there, so <c>point * matrix</c> reads <c>matrix * point</c> in a shader.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    int Location(string name)
    {
        // A name that the linked program does not use gets -1, which is cached like the rest;
        // OpenGL ignores a value set at -1.
        if (!locations.TryGetValue(name, out int location))
        {
            locations[name] = location = gl.GetUniformLocation(program, name);
        }

        return location;
    }

    void Attach(ShaderType type, string file, string variant)
    {
        uint shader = gl.CreateShader(type);
        string source = Embedded.Text(file);
        // GLSL wants #version ahead of other code, so the define goes in after the first line
        // break. Were there no line break, IndexOf would give -1 and the define would land at 0,
        // the very start.
        gl.ShaderSource(shader, source.Insert(source.IndexOf('\n') + 1, $"#define {variant}\n"));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new StartupException($"The graphics driver refused the shader '{file}': {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: the driver keeps it for as long as it is attached to
        // the program.
        gl.DeleteShader(shader);
    }
}
