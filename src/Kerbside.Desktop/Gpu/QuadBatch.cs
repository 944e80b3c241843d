/*
 * Gathers quads in an array on the processor's side and sends them to the device together. Begin
 * sets the program and blending, Use chooses the texture, Next or Add fills in corners, and Flush
 * uploads and draws them. Begin does not flush, so a caller ends each run with Flush, or its last
 * quads would be drawn with the next run's program and matrix.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>
/// The fields match the 3, 2 and packed colour given to DescribeVertices, and have to keep that
/// order.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Rgba);

/// <summary>Gathers textured quads and draws each run that shares a texture in one call.</summary>
internal sealed unsafe class QuadBatch
{
    /// <summary>
    /// The indices are 16 bits wide: 4096 quads have 16384 corners, so the highest index is 16383.
    /// Beyond 16384 quads the cast to ushort would wrap.
    /// </summary>
    private const int Capacity = 4096;

    private readonly QuadCorner[] corners = new QuadCorner[Capacity * 4];
    private readonly uint array = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private uint texture;
    private int quads;

    public QuadBatch()
    {
        int[] order = [0, 1, 2, 0, 2, 3];
        // Two triangles share each quad's first and third corners. For i = 8 the quad is 1, its
        // corners start at 4, and order[2] adds 2, giving 6.
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + order[i % 6]))];
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        DescribeVertices(3, 2, PackedColor);
    }

    /// <summary>The plain program for quads, which multiplies texture and colour.</summary>
    public ShaderProgram Program { get; } = new("sprite", "sprite", []);

    public void Begin(Matrix4x4 toClip, ShaderProgram? program = null)
    {
        program ??= Program;
        program.Use();
        program.Set("uToClip", toClip);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.DepthMask(false);
        Gl.Enable(EnableCap.Blend);
        // Colours count as already multiplied by their alpha. One with alpha 0 is purely added to
        // what is there, which is how the flares are drawn.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Use(uint picture)
    {
        if (picture != texture)
        {
            // The quads gathered so far belong to the old texture, so they are drawn before it is
            // replaced.
            Flush();
            texture = picture;
        }
    }

    /// <summary>Room for one more quad's corners, in order around it.</summary>
    public Span<QuadCorner> Next()
    {
        if (quads == Capacity)
        {
            Flush();
        }

        // The span points into the shared array and still holds an earlier quad's corners, so all
        // four have to be written before the next Flush.
        return corners.AsSpan(4 * quads++, 4);
    }

    /// <summary>Adds the whole texture, reaching from its centre to the middle of its right edge and of its top edge.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, uint rgba)
    {
        Span<QuadCorner> quad = Next();
        quad[0] = new QuadCorner(centre - right + up, Vector2.Zero, rgba);
        quad[1] = new QuadCorner(centre + right + up, Vector2.UnitX, rgba);
        quad[2] = new QuadCorner(centre + right - up, Vector2.One, rgba);
        quad[3] = new QuadCorner(centre - right - up, Vector2.UnitY, rgba);
    }

    public void Flush()
    {
        if (quads == 0)
        {
            return;
        }

        BindTexture(Units.Picture, texture);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, quads * 4), BufferUsageARB.StreamDraw);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedShort, null);
        quads = 0;
    }
}
