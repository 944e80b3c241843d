/*
 * Checks the whole car collection by geometry: what the driver and the bonnet camera can see, how
 * bodies and rims are built, and how traffic models thin out with distance. The sight tests gather
 * world-space triangles with Triangles and send straight lines through them with Blocks or Faces.
 * Content is registered in the constructor, and must be before any template is asked for. Most
 * checks run over each id in CarTable, so a new car is tested as soon as it has a row.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Tests.Cars;

public sealed class CarCollectionTests : EngineTest
{
    public CarCollectionTests()
    {
        DataFiles.Register();
        SoundContent.Register();
        CarContent.Register();
    }

    [Fact]
    public void EveryCarOfTheTableHasAShapeAndAVoiceAndEveryShapeAndVoiceACar() => Assert.Empty(CarTable.Strays());

    [Fact]
    public void EveryDriverSeesTheRoadAndTheHorizonPastBonnetAndRoof()
    {
        Assert.All(CarTable.Ids, id =>
        {
            Vector3 eye = Template(ContentPaths.Car(id)).Require<CarProperties>().insideCameraTransform!.Position;
            List<Vector3[]> solid = [.. Triangles(ContentPaths.Exterior(id)), .. Triangles(ContentPaths.Interior(id))];
            // A positive dip looks down, so the driver needs a clear view from 3 degrees above
            // level to 4 below. The check at 21 degrees must hit something; without it, an empty
            // triangle list would pass.
            Assert.All([-3f, 0f, 4f], dip => Assert.DoesNotContain(solid, triangle => Blocks(triangle, eye, dip)));
            Assert.Contains(solid, triangle => Blocks(triangle, eye, dip: 21f));
        });
    }

    [Fact]
    public void EveryDriverSeesTrimOnTheWindscreenPillarsRatherThanTheBodysLining()
    {
        Assert.All(CarTable.Ids, id =>
        {
            Vector3 eye = Template(ContentPaths.Car(id)).Require<CarProperties>().insideCameraTransform!.Position;
            List<Vector3[]> body = [.. Triangles(ContentPaths.Exterior(id)).Where(Near)];
            List<Vector3[]> cabin = [.. Triangles(ContentPaths.Interior(id)).Where(Near)];

            // Sweep level sights out from straight ahead: the first stretch of the body that they meet is the pillar, and
            // across the middle of it the cabin's trim must come before the body.
            foreach (float side in (float[])[-1, 1])
            {
                // Covers 0 to 79.5 degrees to one side in half-degree steps, skipping the open
                // view and stopping where the body is lost again. If the body is met from 30 to 36
                // degrees, that gives 13 yaws and the middle one is 33.
                float[] pillar =
                [
                    .. Enumerable.Range(0, 160).Select(step => side * step * 0.5f)
                        .SkipWhile(yaw => Nearest(body, Sight(yaw)) is null)
                        .TakeWhile(yaw => Nearest(body, Sight(yaw)) is not null),
                ];
                // A side on which no step meets the body has no pillar to check and passes.
                if (pillar.Length > 0)
                {
                    Vector3 sight = Sight(pillar[pillar.Length / 2]);
                    // When the cabin is not met at all its distance is null, the comparison is
                    // false and the test fails, as it should for bare lining.
                    Assert.True(
                        Nearest(cabin, sight) < Nearest(body, sight),
                        $"{id}: the lining shows at {pillar[pillar.Length / 2]:0.#} degrees.");
                }
            }

            // Only the first corner is measured, so a large triangle that begins farther off is
            // left out even if it reaches closer.
            bool Near(Vector3[] triangle) => Vector3.Distance(triangle[0], eye) < 2.5f;

            Vector3 Sight(float yaw) => new(Maths.Sin(yaw), 0f, Maths.Cos(yaw));

            // A miss gives null, which fails the comparison and drops out; Min of nothing is null
            // again, which the sweep reads as open view.
            float? Nearest(List<Vector3[]> triangles, Vector3 sight) =>
                triangles.Select(triangle => Faces(triangle, eye, sight)).Where(distance => distance < 2.5f).Min();
        });
    }

    [Fact]
    public void EveryBonnetCameraSeesTheRoadAheadOverAStripOfItsOwnBonnet()
    {
        const float HalfViewDegrees = 26f;
        Assert.All(CarTable.Ids, id =>
        {
            SceneObject anchor = Template(ContentPaths.Car(id)).Require<CarProperties>().frontTransform!;
            float tilt = anchor.LocalAngles.X;
            List<Vector3[]> body = [.. Triangles(ContentPaths.Exterior(id))];
            // Both the level sight and the middle of the tilted view must be clear. The bonnet
            // must then show 24 degrees below that middle, 2 degrees inside the lower edge of the
            // view.
            Assert.All([0f, tilt], dip => Assert.DoesNotContain(body, triangle => Blocks(triangle, anchor.Position, dip)));
            Assert.Contains(body, triangle => Blocks(triangle, anchor.Position, tilt + HalfViewDegrees - 2f));
        });
    }

    [Fact]
    public void EveryBodyIsSoundAndHasAHoodRoofAndDoorOfItsOwn()
    {
        Assert.All(CarTable.Ids, id =>
        {
            SceneObject exterior = Template(ContentPaths.Exterior(id));
            MeshView body = exterior.Child("Body")!.Require<MeshView>();
            Assert.All(body.Mesh!.Normals, normal => Assert.Equal(1f, normal.Unit.Length(), tolerance: 0.01f));
            Assert.InRange(body.Mesh.Bounds.Min.Y, 0.02f, 0.6f);
            // Sections hold index counts in the order of the materials, so a paint with no
            // triangles gives 0. A paint missing from the body gives index -1, which fails the
            // test by throwing.
            Assert.All([ContentPaths.BodyMaterial, ContentPaths.HoodMaterial, ContentPaths.RoofMaterial], paint =>
                Assert.NotEqual(0, body.Mesh.Sections![Array.IndexOf(body.Materials, Content.Require<Material>(paint))]));
            Bounds door = exterior.Require<CarMeshKeeper>().RightDoorTransform!.Require<MeshView>().Mesh!.Bounds;
            Assert.True(door.Min.X > 0f && door.Size.Z > 0.6f, $"The door spans {door}.");
        });
    }

    [Fact]
    public void EveryRimMountsInEverySizeAndStaysInsideItsTyre()
    {
        new SceneObject("Game").Add<GameManager>();
        CarController car = Template(ContentPaths.Car("240")).Spawn().Require<CarController>();
        // Each rim named in the table must exist as content, while content may hold rims that no
        // row names.
        Assert.Superset(
            CarTable.Rows.Select(row => ContentPaths.Rim(row.Rim)).ToHashSet(), Content.List(ContentPaths.Rims).ToHashSet());
        foreach (string rim in Content.List(ContentPaths.Rims).Select(Path.GetFileName).OfType<string>())
        {
            for (int size = RimSizeUtility.MinimumSize; size <= RimSizeUtility.MaximumSize; size++)
            {
                // The same car is refitted each time, so the mounted rim has to be looked up again
                // after this call.
                CarFitting.MountRims(car, rim, size);
                SceneObject mounted = car.Owner.Require<StockCarProperties>().rimsFirst[5]!;
                float tyre = Height(mounted.Find("Tyre")!);
                Assert.Equal(2f * car.rearRight.Radius, tyre, tolerance: 0.05f);
                Assert.InRange(Height(mounted.Require<RimKeeper>().highRim!) / tyre, 0.5f, 0.92f);
            }
        }

        // Measures in world space, so any scale that the fitting puts on the part is counted.
        static float Height(SceneObject part) => part.Require<MeshView>().Mesh!.Bounds.Transformed(part.WorldMatrix).Size.Y;
    }

    [Fact]
    public void TrafficGetsCheaperWithDistanceAndKeepsItsLampsAtItsEnds()
    {
        Assert.All(Enum.GetValues<TrafficKind>(), kind =>
        {
            var root = new SceneObject("Traffic");
            TrafficModel model = TrafficModels.Add(root, kind, Color.Red);
            MeshView body = root.Child("Body")!.Require<MeshView>();
            Assert.True(body.MeshAt(100f)!.TriangleCount < body.MeshAt(5f)!.TriangleCount / 3);
            // Z runs forwards from the middle of the model. On one 4 metres long, the head lamp
            // must lie between 1.5 and 2 and the tail lamp between -2 and -1.5, hence the plus
            // sign below.
            Assert.InRange(model.Size.Z / 2 - model.HeadLamp.Z, 0f, 0.5f);
            Assert.InRange(model.Size.Z / 2 + model.TailLamp.Z, 0f, 0.5f);
            // Relies on the order of the enum: each kind from Police onwards must have a light
            // bar, and each one before it none.
            Assert.Equal(kind >= TrafficKind.Police, model.LightBar is not null);
        });
    }

    private static SceneObject Template(string path) => Content.Require<SceneObject>(path);

    private static IEnumerable<Vector3[]> Triangles(string path)
    {
        foreach (MeshView view in Template(path).Tree().Select(part => part.Get<MeshView>()).OfType<MeshView>())
        {
            (Mesh mesh, int start) = (view.Mesh!, 0);
            // Sections lie one after another in the index list, so start has to move on even past
            // an alpha-blended one, which yields no triangles. With counts of 300 and 60, the
            // second covers indices 300 to 359. A mesh without sections is treated as a single
            // one.
            foreach ((int section, int count) in (mesh.Sections ?? [mesh.IndexCount]).Index())
            {
                int[] solid = view.Materials[section]!.Blend == BlendMode.Alpha ? [] : mesh.Indices[start..(start + count)];
                foreach (int[] corners in solid.Chunk(3))
                {
                    yield return Array.ConvertAll(corners, corner => view.Owner.PointToWorld(mesh.Positions[corner]));
                }

                start += count;
            }
        }
    }

    /// <summary>
    /// The slight sideways lean keeps the sight off the plane X = 0. A line that runs exactly along
    /// a shared edge passes neither neighbour, because the tests in Faces are strict, and would
    /// slip through a closed surface.
    /// </summary>
    private static bool Blocks(Vector3[] triangle, Vector3 eye, float dip) =>
        Faces(triangle, eye, new Vector3(0.001f, -Maths.Sin(dip), Maths.Cos(dip))) is not null;

    /// <summary>How far along a sight from the eye it meets the front of a triangle, in metres; null when it misses.</summary>
    private static float? Faces(Vector3[] triangle, Vector3 eye, Vector3 sight)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (triangle[0] - eye, triangle[1] - eye, triangle[2] - eye);
        // The corners are relative to the eye. The first product is negative only for a triangle
        // that shows its front, and the other three place the sight inside each edge. Together
        // they also rule out triangles behind the eye.
        if (!(Vector3.Dot(a, Vector3.Cross(b, c)) < 0f && Passes(a, b) && Passes(b, c) && Passes(c, a)))
        {
            return null;
        }

        Vector3 normal = Vector3.Cross(b - a, c - a);
        // Gives metres only for a sight of length 1, as Sight makes; Blocks asks only whether
        // there is a hit.
        return Vector3.Dot(normal, a) / Vector3.Dot(normal, sight);

        bool Passes(Vector3 from, Vector3 to) => Vector3.Dot(sight, Vector3.Cross(from, to)) < 0f;
    }
}
