using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>
/// A fragment shader that covers the whole target. Each combination of its options is compiled when first used.
/// </summary>
internal sealed class ScreenShader(string file, params string[] options)
{
    private readonly ShaderProgram?[] variants = new ShaderProgram?[1 << options.Length];
    private readonly uint noVertices = Gl.GenVertexArray();

    /// <summary>Takes one flag for each option, in their order.</summary>
    public ShaderProgram Use(params ReadOnlySpan<bool> chosen)
    {
        int bits = 0;
        for (int i = 0; i < chosen.Length; i++)
        {
            bits |= chosen[i] ? 1 << i : 0;
        }

        ShaderProgram program = variants[bits] ??= Compile(bits);
        program.Use();
        return program;
    }

    public void Draw()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private ShaderProgram Compile(int bits) => new("screen", file, [.. options.Where((_, i) => (bits & (1 << i)) != 0)]);
}
