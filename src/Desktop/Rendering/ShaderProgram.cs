/*
 * Compiles one named source into a linked program for a given set of features, and sets its
 * uniforms. The constructor looks up the uniform locations once; a uniform the compiler dropped
 * gets -1, which OpenGL ignores when set. The setters write to whichever program is in use, so
 * Gpu.Use has to come first.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>What a shader is compiled with; each is a preprocessor name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Shadowed = 4,
    Facade = 8,
    Unlit = 16,
    Depth = 32,
    Crosshatch = 64,

    /// <summary>It reaches into the haze at the edge of view.</summary>
    EdgeHaze = 128,
}

/// <summary>One file of Shaders/, which holds both stages, compiled with some features.</summary>
internal sealed class ShaderProgram
{
    public const int ShadowUnit = 1;

    private readonly GL gl;
    private readonly int matrices;
    private readonly int tint;
    private readonly int options;
    /// <summary>
    /// These start at zero, as uniforms do after linking, so skipping a first value of zero is
    /// correct.
    /// </summary>
    private Vector4 lastTint;
    private Vector4 lastOptions;
    private Matrix4x4 lastMatrix;

    public ShaderProgram(GL gl, string name, Features features)
    {
        this.gl = gl;
        // Textured | Shadowed prints as "Textured, Shadowed" and becomes two lines, #define
        // TEXTURED and #define SHADOWED. Bits without a name would print as a number, so each
        // feature needs its own.
        var defines = string.Concat(features.ToString().ToUpperInvariant().Split(", ").Select(feature => $"#define {feature}\n"));
        var source = defines + Read("Common") + Read(name);
        Handle = gl.CreateProgram();
        // One declaration marked BETWEEN serves both stages, as an output of the vertex stage and
        // an input of the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define BETWEEN out\n" + source);
        Attach(ShaderType.FragmentShader, "#define BETWEEN in\n" + source);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} ({features}) does not link: {gl.GetProgramInfoLog(Handle)}");

        gl.UseProgram(Handle);
        gl.Uniform1(gl.GetUniformLocation(Handle, "shadows"), ShadowUnit);
        // The maximum value means that the shader has no such block.
        if (gl.GetUniformBlockIndex(Handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(Handle, block, 0);
        matrices = gl.GetUniformLocation(Handle, "matrices");
        tint = gl.GetUniformLocation(Handle, "tint");
        options = gl.GetUniformLocation(Handle, "options");
    }

    public uint Handle { get; }

    public void SetTint(Vector4 value) => Set(tint, value, ref lastTint);

    public void SetOptions(Vector4 value) => Set(options, value, ref lastOptions);

    public void SetMatrix(in Matrix4x4 matrix)
    {
        if (matrix != lastMatrix)
            SetMatrices(new ReadOnlySpan<Matrix4x4>(in matrix));
    }

    public unsafe void SetMatrices(ReadOnlySpan<Matrix4x4> values)
    {
        // The first matrix of a batch is also what a single-matrix shader draw would read, so
        // SetMatrix can still compare against it after a batch. An empty span throws here.
        lastMatrix = values[0];
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(matrices, (uint)values.Length, false, (float*)first);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Set(int location, Vector4 value, ref Vector4 last)
    {
        if (value != last)
            gl.Uniform4(location, last = value);
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version must precede everything but comments and blank space, so it is added here,
        // ahead of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        // This only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
