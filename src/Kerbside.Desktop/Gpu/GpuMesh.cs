using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>A mesh's arrays one after another in a single buffer. Arrays that it lacks read as constants.</summary>
internal sealed unsafe class GpuMesh : DeviceCopy
{
    private const uint ColorSlot = 3;
    private const uint ExtraSlot = 4;

    private readonly uint array = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private readonly uint indices = Gl.GenBuffer();
    private int version = -1;
    private int filled;

    /// <summary>Sets what absent colours and extras read as. Drawing from those arrays may undo it.</summary>
    public static void SetAbsentValues(Mesh mesh)
    {
        if (mesh.Colors is null)
        {
            Gl.VertexAttrib4(ColorSlot, 1f, 1f, 1f, 1f);
        }

        if (mesh.Extras is null)
        {
            Gl.VertexAttrib4(ExtraSlot, 0f, 0f, 0f, 0f);
        }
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
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public override void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    private static int SizeOf<T>(T[]? values)
        where T : unmanaged => values is null ? 0 : sizeof(T);

    private void Upload(Mesh mesh)
    {
        int count = mesh.VertexCount;
        BufferUsageARB usage = mesh is DynamicMesh ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        int vertexSize =
            2 * sizeof(Vector3) + SizeOf(mesh.Uvs) + SizeOf(mesh.Colors) + SizeOf(mesh.Extras) + SizeOf(mesh.BoneIndices);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * vertexSize), null, usage);
        filled = 0;
        Append(0, mesh.Positions, count, 3, GLEnum.Float);
        Append(1, mesh.Normals, count, 3, GLEnum.Float);
        Append(2, mesh.Uvs, count, 2, GLEnum.Float);
        Append(ColorSlot, mesh.Colors, count, 4, GLEnum.UnsignedByte);
        Append(ExtraSlot, mesh.Extras, count, 4, GLEnum.Float);
        Append(5, mesh.BoneIndices, count, 1, GLEnum.UnsignedByte);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
    }

    private void Append<T>(uint slot, T[]? values, int count, int components, GLEnum type)
        where T : unmanaged
    {
        if (values is null || count == 0)
        {
            return;
        }

        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(values.AsSpan(0, count));
        Gl.BufferSubData(BufferTargetARB.ArrayBuffer, filled, bytes);
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, components, type, normalized: slot == ColorSlot, 0, (void*)filled);
        filled += bytes.Length;
    }
}
