/*
 * Builds a program from the assembled shader files and keeps its uniforms' locations by name. The
 * constructor assembles, compiles and links, then lists the active uniforms and ties shared
 * samplers to their texture units. Set writes to whichever program is in use, so Use has to come
 * before it.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>A linked vertex and fragment shader.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];

    /// <exception cref="InvalidOperationException">The shaders do not compile or link.</exception>
    public ShaderProgram(string vertexFile, string fragmentFile, string[] defines, string surface = "")
    {
        string vertex = ShaderFiles.Assemble($"Passes/{vertexFile}.vert", defines, surface);
        string fragment = ShaderFiles.Assemble($"Passes/{fragmentFile}.frag", defines, surface);
        // The relay rewrites both texts as a pair, so it has to run before either is compiled.
        if (Machine.DrawsInSoftware && UniformRelay.Suits(fragment))
        {
            (vertex, fragment) = UniformRelay.Apply(vertex, fragment);
        }

        Handle = Gl.CreateProgram();
        uint[] stages = [Attach(ShaderType.VertexShader, vertex), Attach(ShaderType.FragmentShader, fragment)];
        Gl.LinkProgram(Handle);

        // While it is attached, the driver keeps each stage's parse tree, which takes a megabyte or so.
        Array.ForEach(stages, stage => Gl.DetachShader(Handle, stage));
        if (Gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException(Gl.GetProgramInfoLog(Handle));
        }

        // Uniform1 below acts on the program in use. The new program stays in use when the
        // constructor returns.
        Use();
        for (uint i = 0; i < Gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // OpenGL lists an array as its name followed by [0]. Without that ending, callers can
            // look it up by the plain name.
            string name = Gl.GetActiveUniform(Handle, i, out _, out UniformType type).Replace("[0]", "");
            locations[name] = Gl.GetUniformLocation(Handle, name);
            Uniforms.Add((name, type));
            if (Units.Of(name) is { } unit)
            {
                Gl.Uniform1(locations[name], unit);
            }
        }
    }

    public uint Handle { get; }

    public List<(string Name, UniformType Type)> Uniforms { get; } = [];

    /// <summary>-1, which OpenGL ignores, for a uniform that this variant does not use.</summary>
    public int Locate(string name) => locations.GetValueOrDefault(name, -1);

    public void Use() => Gl.UseProgram(Handle);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Matrix4x4 is stored by rows for row vectors, and OpenGL reads columns for column vectors.
    /// The two differences cancel out, so no transpose is asked for.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private uint Attach(ShaderType type, string source)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException(Gl.GetShaderInfoLog(shader));
        }

        Gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion. It goes when the constructor detaches it
        // after linking, so the handle returned is valid until then.
        Gl.DeleteShader(shader);
        return shader;
    }
}
