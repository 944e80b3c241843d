using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>
/// A mesh's vertices and indices on the device. All meshes share one layout, whatever arrays they lack, because the software
/// rasteriser compiles every shader anew for each layout that it meets.
/// </summary>
internal sealed unsafe class GpuMesh : DeviceCopy
{
    private readonly uint array = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private readonly uint indices = Gl.GenBuffer();
    private int version = -1;

    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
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
        Gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public override void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    private void Upload(Mesh mesh)
    {
        var size = (nuint)(mesh.VertexCount * sizeof(Vertex));
        var woven = (Vertex*)NativeMemory.Alloc(size);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            woven[i] = new Vertex(
                mesh.Positions[i],
                mesh.Normals[i],
                mesh.Uvs?[i] ?? Vector2.Zero,
                mesh.Colors?[i] ?? uint.MaxValue,
                mesh.Extras?[i] ?? Vector4.Zero,
                mesh.BoneIndices?[i] ?? 0);
        }

        BufferUsageARB usage = mesh is DynamicMesh ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, size, woven, usage);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
        NativeMemory.Free(woven);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba, Vector4 Extra, float Bone);
}
