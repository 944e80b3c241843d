/*
 * Dresses the open offroad land in two passes. A jittered grid over the whole area sets trees and
 * boulders, then a walk along the kerbs of the region's roads sets undergrowth on the verges. Add
 * picks the spots and gives the draft a callback that draws at each one, while Slope decides where
 * crags replace trees.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Regions;

/// <summary>What grows and lies on the land that nothing else has taken.</summary>
internal static class Wilderness
{
    private const float TreeSpacing = 14f;

    /// <summary>Rise over run from which a slope is bare crags.</summary>
    private const float Cliff = 0.75f;
    private const float VergeSpacing = 4.5f;

    private static readonly Color[] Blooms = Color.Hexes(0xFFE14D, 0xB07CFF, 0xFFFFFF, 0xFF7A8A);

    public static void Add(RegionDraft hills)
    {
        Dice dice = hills.Dice;
        foreach (Vector2 cell in WorldPlan.Offroad.Area.Grid(TreeSpacing))
        {
            Vector2 point = cell + (dice.InsideCircle() * TreeSpacing * 0.5f);
            bool cliff = Slope(point) > Cliff;
            bool tree = !cliff && dice.Roll(0.04f + (0.75f * GroundCover.Woodland(point)));
            // Size is settled before the free-ground test, which needs it. Off the cliffs the
            // fourth power keeps most boulders small: a draw of 0.5 gives 1 + 6 × 0.0625 = 1.375.
            float size = cliff ? dice.Range(6f, 13f) : tree ? 1f : 1f + (6f * MathF.Pow(dice.Value(), 4f));
            if ((tree || dice.Roll(cliff ? 0.45f : 0.07f)) && hills.Land.IsFree(point, size))
            {
                // A crag sinks by 30% of its size, so that its downhill side does not hang in the
                // air.
                var foot = point.AtHeight(Terrain.HeightAt(point) - (cliff ? size * 0.3f : 0f));
                hills.At(new Place(foot, dice.Range(0f, 360f)), tree ? Tree : plot => Rocks.Boulder(plot, size));
            }
        }

        foreach (Kerb kerb in hills.Roads.SelectMany(Kerb.Of))
        {
            foreach (float distance in kerb.Every(VergeSpacing))
            {
                // Multiplying two separate draws crowds the plants towards the road: 0.5 and 0.5
                // give 1.6 + 3.5 = 5.1.
                Vector3 spot = kerb.At(distance, behind: 1.6f + (14f * dice.Value() * dice.Value())).Position;
                if (hills.Land.RoadClearance(spot.XZ()) > -3.6f)
                {
                    hills.At(spot.X, spot.Z, dice.Range(0f, 360f), Undergrowth);
                }
            }
        }
    }

    private static float Slope(Vector2 point)
    {
        const float Run = 6f;
        float here = Landscape.Height(point);
        // Rises of 3 and 4 over the run of 6 give 5 / 6 = 0.83, which is already cliff.
        return new Vector2(Rise(Vector2.UnitX), Rise(Vector2.UnitY)).Length() / Run;

        float Rise(Vector2 direction) => Landscape.Height(point + (direction * Run)) - here;
    }

    private static void Tree(Plot plot)
    {
        ITree tree = plot.Dice.Roll(0.95f) ? Trees.Pine : plot.Dice.Pick([Trees.Maple, Trees.Lime, Trees.Maple]);
        tree.Plant(plot, Vector3.UnitY * -0.2f, plot.Dice.Range(0.8f, 1.6f));
    }

    private static void Undergrowth(Plot plot)
    {
        Dice dice = plot.Dice;
        if (dice.Roll(0.1f))
        {
            Rocks.Boulder(plot, dice.Range(0.3f, 0.8f));
            return;
        }

        MeshBuilder pen = plot.Pen(MapMaterials.Leaves, Reach.Near);
        Color green = Color.Lerp(Color.Hex(0x6E9A3C), Color.Hex(0xB5B455), dice.Value());
        Color tips = dice.Roll(0.35f) ? dice.Pick(Blooms) : green * 1.2f;
        for (int blade = 0; blade < 7; blade++)
        {
            Vector3 lean = dice.InsideCircle().AtHeight(0f) * 0.6f;
            Vector3 across = Vectors.FromHeading(dice.Range(0f, 180f)) * 0.16f;
            // The two lower corners start 0.1 under the ground. The three vertices must follow one
            // another, because the triangle counts on from the index of the first.
            int root = pen.Paint(green * 0.8f).Vertex(lean - across - (Vector3.UnitY * 0.1f), Vector3.UnitY);
            pen.Vertex(lean + across - (Vector3.UnitY * 0.1f), Vector3.UnitY);
            pen.Paint(tips).Vertex((lean * 1.6f) + (Vector3.UnitY * dice.Range(0.5f, 1f)), Vector3.UnitY);
            pen.Triangle(root, root + 1, root + 2);
        }
    }
}
