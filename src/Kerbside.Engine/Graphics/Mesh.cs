namespace Kerbside.Engine.Graphics;

/// <summary>
/// Indexed triangles. A triangle faces along Cross(b - a, c - a). The arrays are never written once it is made.
/// </summary>
[Shared]
public class Mesh : GraphicsResource
{
    public Mesh(Vector3[] positions, PackedNormal[] normals, int[] indices)
    {
        if (normals.Length != positions.Length || indices.Length % 3 != 0)
        {
            throw new ArgumentException("A mesh needs one normal per position and three indices per triangle.");
        }

        Positions = positions;
        Normals = normals;
        Indices = indices;
        Use(positions.Length, indices.Length);
    }

    public Vector3[] Positions { get; }

    public PackedNormal[] Normals { get; }

    public int[] Indices { get; }

    /// <summary>Texture coordinates; (0, 0) is a texture's top left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Packed by <see cref="Color.ToRgba32"/>; white when absent.</summary>
    public uint[]? Colors { get; init; }

    /// <summary>Four numbers per vertex whose meaning is the surface shader's; zero when absent.</summary>
    public Vector4[]? Extras { get; init; }

    /// <summary>For each vertex, which of <see cref="MeshView.Bones"/> carries it.</summary>
    public byte[]? BoneIndices { get; init; }

    /// <summary>Lengths of consecutive runs of indices, one run per material; a single run when absent.</summary>
    public int[]? Sections { get; init; }

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int TriangleCount => IndexCount / 3;

    public Bounds Bounds { get; private set; }

    protected void Use(int vertexCount, int indexCount)
    {
        VertexCount = vertexCount;
        IndexCount = indexCount;
        Vector3 min = vertexCount > 0 ? Positions[0] : Vector3.Zero;
        Vector3 max = min;
        foreach (Vector3 position in Positions.AsSpan(0, vertexCount))
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        Bounds = new Bounds(min, max);
    }
}
