/*
 * Weaves a mesh's separate arrays into one vertex buffer and draws ranges of its triangles.
 * CatchUpWith uploads whenever the mesh's version has moved on, and has to run before Draw for the
 * buffers to hold anything. After uploading a mesh that is only drawn, Upload has it forget its
 * arrays, and HoldsAlone then reports that the device has the only copy.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>
/// A mesh's vertices and indices on the device. All meshes share one layout, whatever arrays they lack, because the software
/// rasteriser compiles every shader anew for each layout that it meets. A mesh that is only drawn then keeps no arrays of
/// its own, and this copy lives as long as it does.
/// </summary>
internal sealed unsafe class GpuMesh : DeviceCopy
{
    private readonly uint array = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private readonly uint indices = Gl.GenBuffer();
    /// <summary>
    /// Starts at -1, so that a mesh at version 0 still counts as changed and gets its first upload.
    /// </summary>
    private int version = -1;

    private bool heldAlone;

    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // These counts follow the fields of Vertex in order. Change one without the other and the
        // shaders read the wrong bytes.
        DescribeVertices(3, 3, 2, PackedColor, 4, 1);
    }

    public override void CatchUpWith(GraphicsResource original)
    {
        if (version != original.Version)
        {
            version = original.Version;
            Upload((Mesh)original);
        }
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        // With an index buffer bound, the last argument is an offset in bytes, not an address: a
        // firstIndex of 6 gives 24. The vertex array remembers the index buffer that Upload bound.
        Gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public override bool HoldsAlone => heldAlone;

    public override void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    private void Upload(Mesh mesh)
    {
        (Vector3[] positions, PackedNormal[] normals, int[] order) = (mesh.Positions, mesh.Normals, mesh.Indices);
        Vector2[]? uvs = mesh.Uvs;
        (uint[]? colors, Vector4[]? extras, byte[]? bones) = (mesh.Colors, mesh.Extras, mesh.BoneIndices);
        var size = (nuint)(mesh.VertexCount * sizeof(Vertex));
        var woven = (Vertex*)NativeMemory.Alloc(size);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            // An array that the mesh lacks is filled with a neutral value, such as opaque white
            // for the colour, so the layout stays the same.
            woven[i] = new Vertex(
                positions[i],
                normals[i],
                uvs?[i] ?? Vector2.Zero,
                colors?[i] ?? uint.MaxValue,
                extras?[i] ?? Vector4.Zero,
                bones?[i] ?? 0);
        }

        BufferUsageARB usage = mesh is DynamicMesh ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, size, woven, usage);
        // This binding is stored in the vertex array, so that array has to be bound first.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, order.AsSpan(0, mesh.IndexCount), usage);
        // BufferData has taken its own copy by now, so the native block can go.
        NativeMemory.Free(woven);
        if (mesh.OnlyDrawn)
        {
            heldAlone = true;
            // The locals still refer to the arrays, so their lengths can be added up after the
            // mesh has dropped them.
            mesh.ForgetArrays();
            DeviceCopies.LetGo(
                (positions.Length * sizeof(Vector3)) + (normals.Length * sizeof(PackedNormal)) + (order.Length * sizeof(int))
                + ((uvs?.Length ?? 0) * sizeof(Vector2)) + ((colors?.Length ?? 0) * sizeof(uint))
                + ((extras?.Length ?? 0) * sizeof(Vector4)) + (bones?.Length ?? 0));
        }
    }

    /// <summary>
    /// Fields of 12, 12, 8, 4, 16 and 4 bytes make 56 with no padding between them.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba, Vector4 Extra, float Bone);
}
