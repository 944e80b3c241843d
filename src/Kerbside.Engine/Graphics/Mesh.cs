namespace Kerbside.Engine.Graphics;

/// <summary>
/// Indexed triangles. A triangle faces along Cross(b - a, c - a). The arrays are never written once it is made.
/// </summary>
[Shared]
public class Mesh : GraphicsResource
{
    private Vector3[]? positions;
    private PackedNormal[]? normals;
    private int[]? indices;
    private Vector2[]? uvs;
    private uint[]? colors;
    private Vector4[]? extras;
    private byte[]? boneIndices;

    public Mesh(Vector3[] positions, PackedNormal[] normals, int[] indices)
    {
        if (normals.Length != positions.Length || indices.Length % 3 != 0)
        {
            throw new ArgumentException("A mesh needs one normal per position and three indices per triangle.");
        }

        this.positions = positions;
        this.normals = normals;
        this.indices = indices;
        Use(positions.Length, indices.Length);
    }

    public Vector3[] Positions => positions ?? throw HeldOnDevice();

    public PackedNormal[] Normals => normals ?? throw HeldOnDevice();

    public int[] Indices => indices ?? throw HeldOnDevice();

    /// <summary>Texture coordinates; (0, 0) is a texture's top left corner.</summary>
    public Vector2[]? Uvs { get => Held(uvs); init => uvs = value; }

    /// <summary>Packed by <see cref="Color.ToRgba32"/>; white when absent.</summary>
    public uint[]? Colors { get => Held(colors); init => colors = value; }

    /// <summary>Four numbers per vertex whose meaning is the surface shader's; zero when absent.</summary>
    public Vector4[]? Extras { get => Held(extras); init => extras = value; }

    /// <summary>For each vertex, which of <see cref="MeshView.Bones"/> carries it.</summary>
    public byte[]? BoneIndices { get => Held(boneIndices); init => boneIndices = value; }

    /// <summary>Lengths of consecutive runs of indices, one run per material; a single run when absent.</summary>
    public int[]? Sections { get; init; }

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int TriangleCount => IndexCount / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>For a renderer whose graphics device holds the arrays of a mesh that is only drawn: lets go of them here.</summary>
    public void ForgetArrays()
    {
        if (!OnlyDrawn || this is DynamicMesh)
        {
            throw new InvalidOperationException($"Mesh '{Name}' is read after it is made, and must keep its arrays.");
        }

        (positions, normals, indices, uvs, colors, extras, boneIndices) = (null, null, null, null, null, null, null);
    }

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

    private T[]? Held<T>(T[]? values) => positions is null ? throw HeldOnDevice() : values;
}
