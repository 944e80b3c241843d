using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Tests.Map;

public sealed class GroundTests
{
    private static readonly string[] Layers = ["grass", "earth", "gravel", "rock"];

    /// <summary>
    /// The picture repeats every few metres of ground, so an edge that does not meet the opposite one draws a grid of lines
    /// over every hill, and a layer pressed against black or white loses its grain.
    /// </summary>
    [Fact]
    public void TheGroundDetailRepeatsWithoutSeamsAndEachLayerKeepsItsGrain()
    {
        Texture picture = GroundDetail.Texture;
        int size = picture.Width;
        Assert.Equal(TextureWrap.Repeat, picture.Wrap);
        for (int layer = 0; layer < Layers.Length; layer++)
        {
            float Value(int x, int y) => picture.Pixels[((((y + size) % size) * size) + ((x + size) % size)) * 4 + layer] / 255f;

            float[] values = [.. Enumerable.Range(0, size * size).Select(i => Value(i % size, i / size))];
            float mean = values.Average();
            float spread = MathF.Sqrt(values.Average(value => (value - mean) * (value - mean)));
            Assert.InRange(mean, 0.3f, 0.7f);
            Assert.True(spread > 0.06f, $"The {Layers[layer]} layer is nearly flat: {spread:0.000}.");

            // Across the wrap, neighbours differ no more than neighbours anywhere else.
            float Step(int from, int to, bool across) => (float)Enumerable.Range(0, size)
                .Average(i => MathF.Abs(across ? Value(from, i) - Value(to, i) : Value(i, from) - Value(i, to)));
            float inside = Enumerable.Range(1, size - 2).Average(x => Step(x, x + 1, across: true));
            Assert.True(Step(size - 1, size, across: true) < inside * 2f, $"The {Layers[layer]} layer has a seam down its side.");
            Assert.True(Step(size - 1, size, across: false) < inside * 2f, $"The {Layers[layer]} layer has a seam across it.");
        }
    }

    /// <summary>Only working yards get painted lanes; the city's squares and the stunt park are paved but bare of them.</summary>
    [Theory]
    [InlineData(-1625f, -640f, true, true)] // the port
    [InlineData(1560f, -200f, true, true)] // the airport apron
    [InlineData(532f, -458f, true, false)] // the stunt park
    [InlineData(40f, 158f, true, false)] // the towers
    [InlineData(600f, 1560f, false, true)] // the quarry, worn to the earth
    [InlineData(160f, 487f, false, false)] // the city park's lawn
    public void PaintAndBareEarthLieOnlyWhereTheyBelong(float x, float z, bool paved, bool marked)
    {
        GroundCover cover = GroundCover.At(new Vector2(x, z));
        Assert.Equal(paved, cover.Paved > 0.5f);
        Assert.Equal(marked, cover.Bare > 0.5f);
    }

    /// <summary>
    /// Turf, paving, the shore and the cells where turf and paving meet are drawn by four surfaces, each of which does only
    /// its own work: a paved or sandy corner drawn as turf would lose its paving or its beach, turf drawn as paving its
    /// grass, and a paved corner drawn as shore its paving. The world holds all four.
    /// </summary>
    [Fact]
    public void EachTriangleOfTheGroundIsDrawnByTheSurfaceThatItsCornersNeed()
    {
        Material[] expected = [MapMaterials.Turf, MapMaterials.Terrain, MapMaterials.PavedGround, MapMaterials.Shore];
        var root = new SceneObject("Ground");
        Terrain.Build(root);
        MeshView[] views = [.. root.GetAllInChildren<MeshView>().Where(view => view.Materials.Contains(MapMaterials.Turf))];
        Assert.NotEmpty(views);
        var seen = new HashSet<int>();
        foreach (MeshView view in views)
        {
            Assert.Equal(expected, view.Materials);
            foreach (Mesh mesh in (Mesh[])[view.Mesh!, .. view.FarMeshes.Select(far => far.Mesh)])
            {
                int[] runs = mesh.Sections ?? [mesh.IndexCount];
                int first = 0;
                for (int section = 0; section < runs.Length; first += runs[section], section++)
                {
                    for (int i = first; i < first + runs[section]; i += 3)
                    {
                        Vector4[] corners = [.. mesh.Indices[i..(i + 3)].Select(index => mesh.Extras?[index] ?? default)];
                        bool unpaved = corners.All(c => c.Y < 0.5f);
                        bool turf = unpaved && corners.All(c => c.X < 0.45f);
                        bool paved = corners.All(c => c.Y > 0.5f && c.X <= 0.5f);
                        int needed = turf ? 0 : unpaved ? 3 : paved ? 2 : 1;
                        Assert.True(
                            needed == section, $"A triangle with corners {string.Join(", ", corners)} is drawn as {expected[section].Name}.");
                        seen.Add(section);
                    }
                }
            }
        }

        Assert.Equal([0, 1, 2, 3], seen.Order());
    }

    /// <summary>
    /// Snow settles on the roads by their materials, so a road drawn by a material the weather's table leaves out stays
    /// bare in a blizzard.
    /// </summary>
    [Fact]
    public void SnowSettlesOnEveryKindOfRoad()
    {
        GameContent.Register();
        SnowRoadWeather snow = Content.Require<SnowRoadWeather>(ContentPaths.SnowRoadWeather);
        Assert.All(
            MapMaterials.Roads.Append(MapMaterials.Paving),
            road => Assert.True(snow.ContainsOriginal(road), $"No snow on {road.Name}."));
    }
}
