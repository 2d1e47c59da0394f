/*
 * Builds one variant of a shader file and sets its uniforms by name. The constructor compiles both
 * stages from the same text, links them and throws a LaunchFailure with the driver's log if either
 * step fails. Later, Use has to come before any Set, since a uniform goes to the program in use.
 */
using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>A linked pair of shaders from one embedded file, which is compiled once with VERTEX defined and once without.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <param name="switches">Names to define, in capitals, which choose a variant of the file.</param>
    public ShaderProgram(GL gl, string file, params IEnumerable<string> switches)
    {
        this.gl = gl;
        // Switches are put in capitals, so Lit becomes #define LIT. They stand before the shared
        // pass text and the file, so both can test them.
        string source = string.Concat(switches.Select(name => $"#define {name.ToUpperInvariant()}\n")) + Read("pass") + Read(file);
        handle = gl.CreateProgram();
        // LINK lets one declaration serve both stages, as an output of the vertex shader and an
        // input of the fragment shader.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define LINK out\n" + source, file);
        Attach(ShaderType.FragmentShader, "#define LINK in\n" + source, file);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refused(file, gl.GetProgramInfoLog(handle));

        // The pass's uniform block stays on binding 0, and the first picture on unit 0.
        Use();
        gl.Uniform1(Location("secondPicture"), (int)TextureSlot.Second);
        gl.Uniform1(Location("shadowMap"), (int)TextureSlot.Shadow);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Colour value) => gl.Uniform4(Location(name), value.ToVector());

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    static LaunchFailure Refused(string file, string log) =>
        new($"The graphics driver refuses the shader \"{file}\": {log.ReplaceLineEndings(" ")}");

    void Attach(ShaderType stage, string source, string file)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants its version before the defines, so it is added here, in front of everything.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refused(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // The device keeps an attached shader until the program lets go of it, so deleting it here
        // only gives up this handle.
        gl.DeleteShader(shader);
    }

    int Location(string name)
    {
        // A name that the linked program does not use gives -1, which is remembered too; OpenGL
        // ignores values set there, so callers may set uniforms that a variant lacks.
        if (!locations.TryGetValue(name, out int location)) locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
