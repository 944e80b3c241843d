/*
 * Draws solids with MeshBuilder and checks the finished mesh by its volume, normals, sections and
 * colours, with one more fact for the curve of Profile. The theory takes its names from Solids, so
 * a new shape needs only a new entry there with its exact volume.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Tests.Modelling;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3: a strip of 2 by 1 with a unit square on top.
    /// </summary>
    private static readonly Vector2[] Corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Each volume is worked out by hand: the beam is 5 long (from 3 and 4) by 1 by 2, so 10, and
    /// the extruded L is 3 times a depth of 2, so 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["beam"] = (pen => pen.Beam(Vector3.Zero, new Vector3(3, 4, 0), 1, 2), 10),
        ["bevelled box"] = (pen => pen.BevelledBox(Vector3.One, new Vector3(1, 2, 3), 0.02f), 6),
        ["cylinder"] = (pen => pen.Cylinder(Vector3.One, new Vector3(1, -1, 1), 1, 48), 2 * MathF.PI),
        ["cone"] = (pen => pen.Cone(Vector3.Zero, new Vector3(3, 0, 0), 1, sides: 48), MathF.PI),
        ["ellipsoid"] = (pen => pen.Ellipsoid(Vector3.One, new Vector3(1, 1, 3), 48), 4 * MathF.PI),
        ["torus"] = (pen => pen.Torus(Vector3.One, 2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["concave plan"] = (pen => pen.Extrude(Corner, 1, 3), 6),
        ["concave plan, other way round"] = (pen => pen.Extrude([.. Enumerable.Reverse(Corner)], 1, 3), 6),
        ["side view"] = (pen => pen.ExtrudeSide(Corner, -1, 1), 6),
        ["mitred sweep"] = (pen => pen.Sweep([default, new(0, 0, 3), new(3, 0, 3)], Outlines.Rectangle(1, 1)), 6),
        ["lathe"] = (pen => pen.Lathe([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], 48), MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidAndItsMirrorImageAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        // The solid is moved and turned because a closed mesh has the same volume anywhere, while
        // one with a hole gives a sum that shifts with its place.
        using (builder.At(new Vector3(5, 1, 2), yaw: 30))
        {
            builder.BothSides(() => Solids[name].Draw(builder));
        }

        Mesh mesh = builder.ToMesh();
        float volume = 0;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            Vector3[] corners = [.. triangle.Select(index => mesh.Positions[index])];
            // Signed volume of the tetrahedron from the origin to the triangle. Triangles wound
            // the wrong way subtract, so a mirror image left inside out would cancel its twin.
            volume += Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6;
            Assert.All(triangle, index => Assert.True(Vector3.Dot(mesh.Normals[index], Polygons.Normal(corners)) > 0.5f));
        }

        // The 2 counts the mirror image. The tolerance covers bevels and flat sides: a circle of
        // 48 sides has about 0.3% less area than a true one.
        Assert.Equal(1, volume / (2 * Solids[name].Volume), tolerance: 0.02f);
    }

    [Fact]
    public void TrianglesAreGatheredBySectionWhateverOrderTheyCameIn()
    {
        var builder = new MeshBuilder { Section = 1 };
        builder.Box(Vector3.Zero, Vector3.One);
        builder.Section = 0;
        builder.Paint(Color.Red).Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);

        Mesh mesh = builder.ToMesh();

        // Section 0 comes first though it was drawn last: 6 indices for the panel's two triangles,
        // then 36 for the box's twelve.
        Assert.Equal([6, 36], mesh.Sections!);
        Assert.All(mesh.Indices[..6], index => Assert.Equal(Color.Red.ToRgba32(), mesh.Colors![index]));
    }

    [Fact]
    public void AProfileMeetsItsKeysWithoutOvershooting()
    {
        // The steep rise followed at once by a nearly flat stretch is where a smooth curve would
        // tend to swing past its keys.
        var profile = new Profile((0, 0), (1, 5), (1.2f, 5.1f), (4, 5.1f));

        Assert.Equal(5, profile[1], 4);
        Assert.All(Enumerable.Range(0, 41), step => Assert.InRange(profile[step / 10f], 0, 5.1001f));
    }
}
