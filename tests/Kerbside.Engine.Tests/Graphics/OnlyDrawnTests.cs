/*
 * Covers meshes and textures that give up their data in memory once only the device needs it.
 * Letting go is allowed only for those marked as only drawn, and reading them afterwards must
 * throw an error that names the object.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class OnlyDrawnTests
{
    /// <summary>
    /// One reader for each array. Sail leaves some of them unset, and those must refuse too rather
    /// than give null.
    /// </summary>
    private static readonly Func<Mesh, object?>[] MeshArrays =
    [
        mesh => mesh.Positions, mesh => mesh.Normals, mesh => mesh.Indices, mesh => mesh.Uvs, mesh => mesh.Colors,
        mesh => mesh.Extras, mesh => mesh.BoneIndices,
    ];

    [Fact]
    public void AMeshLeftToTheDeviceRefusesToBeReadButKeepsItsShape()
    {
        Mesh mesh = Sail(onlyDrawn: true);
        // Read before the arrays go, to compare with what the mesh still reports afterwards.
        Bounds bounds = mesh.Bounds;

        mesh.ForgetArrays();
        Assert.All(MeshArrays, read =>
            Assert.Contains("'Sail'", Assert.Throws<InvalidOperationException>(() => read(mesh)).Message));
        Assert.Equal((bounds, 3, 3), (mesh.Bounds, mesh.IndexCount, mesh.Sections![0]));
    }

    [Fact]
    public void OnlyAMeshOrTextureThatIsOnlyDrawnLetsGo()
    {
        Assert.Throws<InvalidOperationException>(() => Sail(onlyDrawn: false).ForgetArrays());
        // The mark is not enough for a dynamic mesh or a render target: both refuse even with it
        // set.
        Assert.Throws<InvalidOperationException>(() => new DynamicMesh(3, 3) { OnlyDrawn = true }.ForgetArrays());
        Assert.Throws<InvalidOperationException>(() => new Texture(2, 2).ForgetPixels());
        Assert.Throws<InvalidOperationException>(() => new RenderTarget(2, 2) { OnlyDrawn = true }.ForgetPixels());
    }

    [Fact]
    public void ATextureLeftToTheDeviceRefusesToBeReadOrPainted()
    {
        Texture texture = Texture.Paint(2, 1, canvas => canvas.Clear(SkiaSharp.SKColors.Red), onlyDrawn: true);
        texture.Name = "Flag";

        texture.ForgetPixels();
        Assert.Contains("'Flag'", Assert.Throws<InvalidOperationException>(() => texture.Pixels).Message);
        Assert.Throws<InvalidOperationException>(() => texture.Repaint(_ => { }));
    }

    /// <summary>
    /// A single triangle whose one section holds all 3 indices.
    /// </summary>
    private static Mesh Sail(bool onlyDrawn) =>
        new([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [0, 1, 2])
        {
            Name = "Sail",
            Colors = [1, 2, 3],
            Sections = [3],
            OnlyDrawn = onlyDrawn,
        };
}
