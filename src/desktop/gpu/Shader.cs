/*
 * Builds a program from shader sources embedded in the assembly and sets its uniforms. The
 * constructor joins each stage's files under a shared header, compiles both stages and links them,
 * and throws with the driver's log if a step fails. The setters write to whichever program is in
 * use, so Use has to come before Set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>A linked program from the files in the shaders folder. Uniforms that a variant lacks are ignored.</summary>
sealed class Shader
{
    readonly GL gl;
    readonly GpuObject program;

    // Uniform names are literals, so comparing references is enough and spares hashing them on every draw.
    readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    /// <param name="defines">What follows each #define at the top of both stages.</param>
    public Shader(Gpu gpu, string[] vertexFiles, string[] fragmentFiles, params IEnumerable<string> defines)
    {
        gl = gpu.Gl;
        program = gpu.NewProgram();
        // GLSL wants the version ahead of everything else, so the defines follow it and the files
        // come last, in the order given.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        var vertex = Attach(ShaderType.VertexShader, header + string.Concat(vertexFiles.Select(Read)));
        var fragment = Attach(ShaderType.FragmentShader, header + string.Concat(fragmentFiles.Select(Read)));
        gl.LinkProgram(program);

        // While a stage is attached the driver keeps its compiled form.
        gl.DetachShader(program, vertex);
        gl.DetachShader(program, fragment);
        // The message names the last fragment file, so that list must not be empty.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFiles[^1]} does not link: {gl.GetProgramInfoLog(program)}");
    }

    public Shader Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);
    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);
    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);
    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);
    /// <summary>
    /// System.Numerics stores rows and GL reads columns, so the untransposed matrix suits a shader
    /// that multiplies matrix by column vector.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Locate(name), transpose: false, Floats(in value));
    public void Set(string name, in AmbientCube value) => gl.Uniform3(Locate(name), Floats(in value));
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Views the value's own memory as floats without a copy, so the span must not outlive the
    /// value.
    /// </summary>
    static ReadOnlySpan<float> Floats<T>(ref readonly T value) where T : struct => MemoryMarshal.Cast<T, float>(new(in value));

    static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException("No such shader.", file));
        return reader.ReadToEnd();
    }

    int Locate(string name)
    {
        // A uniform that the program lacks gets location -1, which GL ignores when it is set. That
        // answer is kept too, so the driver is not asked again for the same string.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(program, name);
        return location;
    }

    uint Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(program, stage);
        // This only marks the stage for deletion. It lives on while attached, and goes when the
        // constructor detaches it after linking.
        gl.DeleteShader(stage);
        return stage;
    }
}
