using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>Draws only the depth of big, simple meshes, so that no pixel behind them is shaded later.</summary>
internal sealed class DepthPass
{
    private readonly ShaderProgram program = new("shadow", "shadow", []);

    public void Begin(Matrix4x4 toClip)
    {
        program.Use();
        program.Set("uToShadow", toClip);
        Gl.ColorMask(false, false, false, false);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.CullFace);

        // Pushed back a little, so that the same mesh passes the depth test when it is drawn in colour.
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1f, 4f);
    }

    public void Draw(MeshView view, Mesh mesh, int firstIndex, int indexCount)
    {
        MeshPass.SetPlacement(program.Locate("uModel"), view);
        DeviceCopies.Of(mesh).Draw(firstIndex, indexCount);
        DrawCounts.Add(indexCount / 3);
    }

    public static void End() => Gl.ColorMask(true, true, true, true);
}
