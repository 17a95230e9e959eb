/*
 * Builds a program from one embedded source, compiled once for each stage, and sets its uniforms
 * by name. The constructor expands includes, compiles, links and then ties samplers and blocks to
 * their slots. Set writes to whichever program is current, so Use must come first.
 */
using System.Text.RegularExpressions;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>One <c>.glsl</c> file, which holds both stages under <c>#ifdef VERTEX</c> and <c>#ifdef FRAGMENT</c>.</summary>
sealed unsafe partial class Shader : IDisposable
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // The defines go ahead of the file's text so that its conditions see them: Textured |
        // Lamps gives #define TEXTURED, then #define LAMPS.
        string source = Defines(features) + Read($"{name}.glsl");
        uint vertex = Attach(GLEnum.VertexShader, $"#define VERTEX\n{source}", name);
        uint fragment = Attach(GLEnum.FragmentShader, $"#define FRAGMENT\n{source}", name);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");

        // Left attached, the stages would hold on to all that their compiling took.
        gl.DetachShader(program, vertex);
        gl.DetachShader(program, fragment);
        AssignSlots();
    }

    /// <summary>The last picture that was drawn with it, counted by the device.</summary>
    public long LastUsed { get; set; }

    public void Dispose() => gl.DeleteProgram(program);

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads columns, so the shader receives the
    /// transpose, as its matrix * vector order needs.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    int Locate(string name)
    {
        // A uniform the program lacks gives -1, which is kept too; OpenGL ignores writes to -1, so
        // callers may set what a variant leaves out.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(program, name);
        return location;
    }

    uint Attach(GLEnum stage, string source, string name)
    {
        uint compiled = gl.CreateShader(stage);
        // GLSL wants #version before anything else, so it is added here, in front of the stage's
        // define.
        gl.ShaderSource(compiled, $"#version 330 core\n{source}");
        gl.CompileShader(compiled);
        if (gl.GetShader(compiled, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(compiled)}");

        gl.AttachShader(program, compiled);
        // This only marks the shader, which lives on until the constructor detaches it after
        // linking.
        gl.DeleteShader(compiled);
        return compiled;
    }

    void AssignSlots()
    {
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate($"u{slot}"), (int)slot);
        foreach (var slot in Enum.GetValues<BlockSlot>())
        {
            // uint.MaxValue is OpenGL's invalid index, returned when this variant has no such
            // block.
            if (gl.GetUniformBlockIndex(program, slot.ToString()) is var block and not uint.MaxValue)
                gl.UniformBlockBinding(program, block, (uint)slot);
        }
    }

    /// <summary>
    /// None is 0, so the mask test leaves it out.
    /// </summary>
    static string Defines(ShaderFeatures features) => string.Concat(Enum.GetValues<ShaderFeatures>()
        .Where(feature => (features & feature) != 0)
        .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        // Included text passes through Read as well, so includes may nest but must not form a
        // circle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
