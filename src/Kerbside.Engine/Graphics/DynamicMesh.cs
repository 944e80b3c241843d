namespace Kerbside.Engine.Graphics;

/// <summary>A mesh of fixed capacity that its owner rewrites while the game runs, such as a trail of skid marks.</summary>
[Shared]
public sealed class DynamicMesh : Mesh
{
    public DynamicMesh(int maxVertices, int maxIndices)
        : base(new Vector3[maxVertices], new PackedNormal[maxVertices], new int[maxIndices])
    {
        Uvs = new Vector2[maxVertices];
        base.Colors = new uint[maxVertices];
        Array.Fill(Normals, Vector3.UnitY);
        Array.Fill(Colors, Color.White.ToRgba32());
        Use(0, 0);
    }

    public new uint[] Colors => base.Colors!;

    /// <summary>Publishes what was written to the start of the arrays.</summary>
    public void Commit(int vertexCount, int indexCount)
    {
        Use(vertexCount, indexCount);
        MarkChanged();
    }
}
