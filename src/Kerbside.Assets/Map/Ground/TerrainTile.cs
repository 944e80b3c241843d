using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Map;

/// <summary>One square of the landscape at three levels of detail, with its water and its solid ground.</summary>
internal sealed class TerrainTile
{
    public const float Size = 256f;
    public const float Cell = 16f;

    private const int Cells = (int)(Size / Cell);
    private const float HalfDetailFrom = 380f;
    private const float QuarterDetailFrom = 1000f;
    private const float SkirtDepth = 14f;
    private const int TurfSection = 0;
    private const int MeetingSection = 1;
    private const int PavedSection = 2;
    private const int ShoreSection = 3;

    /// <summary>The share of sand under which the shader shows no beach, however its grain falls.</summary>
    private const float NoBeachBelow = 0.45f;

    private readonly Vector2 corner;
    private readonly float[,] heights = new float[Cells + 3, Cells + 3];
    private readonly GroundCover[,] covers = new GroundCover[Cells + 1, Cells + 1];
    private readonly Mesh mesh;
    private readonly FarMesh[] farMeshes;
    private readonly Mesh? water;
    private readonly (CollisionMesh Mesh, Surface Surface)[] grounds;

    public TerrainTile(Vector2 centre)
    {
        corner = centre - new Vector2(Size / 2f);
        foreach ((int x, int z) in Grid(Cells + 3))
        {
            heights[x, z] = Landscape.Height(PlanPoint(x - 1, z - 1));
        }

        foreach ((int x, int z) in Grid(Cells + 1))
        {
            covers[x, z] = GroundCover.At(PlanPoint(x, z));
        }

        mesh = Draw(step: 1);
        bool hasPortal = Grid(Cells).Any(cell => IsPortal(cell.X, cell.Z));
        farMeshes = hasPortal ? [] : [new FarMesh(HalfDetailFrom, Draw(step: 2)), new FarMesh(QuarterDetailFrom, Draw(step: 4))];
        water = DrawWater();
        grounds = Landscape.Wildness(centre) < Landscape.DeepestWild + Size ? Harden() : [];
    }

    public void Build(SceneObject parent)
    {
        var tile = new SceneObject("Land", parent) { Tag = Tags.Ground };
        tile.Add(new MeshView
        {
            Mesh = mesh,
            FarMeshes = farMeshes,
            Materials = [MapMaterials.Turf, MapMaterials.Terrain, MapMaterials.PavedGround, MapMaterials.Shore],
            Shadows = ShadowMode.Off,
        });
        foreach ((CollisionMesh ground, Surface surface) in grounds)
        {
            tile.Add(new MeshCollider { Mesh = ground, Surface = surface });
        }

        if (water is not null)
        {
            tile.Add(new MeshView { Mesh = water, Material = MapMaterials.Water, Shadows = ShadowMode.Off });
        }
    }

    private static IEnumerable<(int X, int Z)> Grid(int count) =>
        Enumerable.Range(0, count * count).Select(i => (i % count, i / count));

    private static int[] CellIndices(int x, int z, int row)
    {
        int first = (z * row) + x;
        return [first, first + row, first + row + 1, first, first + row + 1, first + 1];
    }

    private Vector2 PlanPoint(int x, int z) => corner + (new Vector2(x, z) * Cell);

    private Vector3 Point(int x, int z) => PlanPoint(x, z).AtHeight(heights[x + 1, z + 1]);

    /// <summary>The cells in which the hill climbs over the tunnel's mouth are left out; the portal stands there.</summary>
    private bool IsPortal(int x, int z)
    {
        Vector2 middle = PlanPoint(x, z) + new Vector2(Cell / 2f);
        return Landscape.IsInTunnel(middle) && (middle.X < Landscape.TunnelWest + Cell || middle.X > Landscape.TunnelEast - Cell);
    }

    /// <summary>
    /// The section of the ground's mesh that a triangle belongs to, by the surface that draws it: turf, where no corner is
    /// paved or near the sand; the shore, where none is paved but some are near the sand; paving, where every corner is
    /// paved and none is sand; and the surface that does the work of all, where turf and paving meet. The shaders blend by
    /// the same shares, so the seams do not show.
    /// </summary>
    private int SectionOf(params ReadOnlySpan<(int X, int Z)> corners)
    {
        bool unpaved = true, sandless = true, paved = true;
        foreach ((int x, int z) in corners)
        {
            GroundCover cover = covers[x, z];
            unpaved &= cover.Paved < 0.5f;
            sandless &= cover.Sand < NoBeachBelow;
            paved &= cover.Paved > 0.5f && cover.Sand <= 0.5f;
        }

        return unpaved ? (sandless ? TurfSection : ShoreSection) : paved ? PavedSection : MeetingSection;
    }

    private int AddVertex(MeshBuilder pen, int x, int z, float drop = 0f)
    {
        var normal = new Vector3(heights[x, z + 1] - heights[x + 2, z + 1], 2f * Cell, heights[x + 1, z] - heights[x + 1, z + 2]);
        pen.Color = covers[x, z].Color;
        pen.Extra = new Vector4(covers[x, z].Sand, covers[x, z].Paved, covers[x, z].Bare, 0f);
        return pen.Vertex(Point(x, z) - (Vector3.UnitY * drop), normal);
    }

    private Mesh Draw(int step)
    {
        var pen = new MeshBuilder();
        int cells = Cells / step;

        // A coarse mesh cuts corners, so it is lowered a little to stay under the roads.
        float drop = (step - 1) * 0.2f;
        foreach ((int x, int z) in Grid(cells + 1))
        {
            AddVertex(pen, x * step, z * step, drop);
        }

        foreach ((int x, int z) in Grid(cells).Where(cell => step > 1 || !IsPortal(cell.X, cell.Z)))
        {
            int[] corners = CellIndices(x, z, cells + 1);
            (int X, int Z) Corner(int i) => (corners[i] % (cells + 1) * step, corners[i] / (cells + 1) * step);
            pen.Section = SectionOf(Corner(0), Corner(1), Corner(2));
            pen.Triangle(corners[0], corners[1], corners[2]);
            pen.Section = SectionOf(Corner(3), Corner(4), Corner(5));
            pen.Triangle(corners[3], corners[4], corners[5]);
        }

        AddSkirt(pen, step, drop);
        return pen.ToMesh(onlyDrawn: true);
    }

    /// <summary>Hangs a curtain from the edges, which hides the cracks between tiles of different detail.</summary>
    private void AddSkirt(MeshBuilder pen, int step, float drop)
    {
        Func<int, (int X, int Z)>[] edges = [i => (i, 0), i => (Cells, i), i => (Cells - i, Cells), i => (0, Cells - i)];
        foreach (Func<int, (int X, int Z)> edge in edges)
        {
            for (int i = 0; i < Cells; i += step)
            {
                ((int X, int Z) left, (int X, int Z) right) = (edge(i), edge(i + step));
                bool overTunnel = Landscape.IsInTunnel(PlanPoint(left.X, left.Z))
                    || Landscape.IsInTunnel(PlanPoint(right.X, right.Z));
                if (!overTunnel && MathF.Abs(Point(left.X, left.Z).Y - Point(right.X, right.Z).Y) > 0.01f)
                {
                    pen.Section = SectionOf(left, right);
                    int first = AddVertex(pen, left.X, left.Z, SkirtDepth);
                    AddVertex(pen, left.X, left.Z, drop);
                    AddVertex(pen, right.X, right.Z, drop);
                    AddVertex(pen, right.X, right.Z, SkirtDepth);
                    pen.Triangle(first, first + 1, first + 2);
                    pen.Triangle(first, first + 2, first + 3);
                }
            }
        }
    }

    /// <summary>The sea over this tile, whose vertices carry its depth for the colour and the surf.</summary>
    private Mesh? DrawWater()
    {
        const int Step = 2;
        const int Row = (Cells / Step) + 1;
        var pen = new MeshBuilder();
        var depths = new List<float>();
        foreach ((int x, int z) in Grid(Row))
        {
            Vector2 point = PlanPoint(x * Step, z * Step);
            depths.Add(-Landscape.Inland(point) * Landscape.SeaBedSlope);
            pen.Extra = new Vector4(depths[^1], 0f, 0f, 0f);
            pen.Vertex(point.AtHeight(Landscape.SeaLevel), Vector3.UnitY);
        }

        foreach (int[] cell in Grid(Row - 1).Select(at => CellIndices(at.X, at.Z, Row))
            .Where(cell => cell.Any(i => depths[i] > -0.5f)))
        {
            pen.Triangle(cell[0], cell[1], cell[2]);
            pen.Triangle(cell[3], cell[4], cell[5]);
        }

        return pen.TriangleCount > 0 ? pen.ToMesh(onlyDrawn: true) : null;
    }

    private (CollisionMesh, Surface)[] Harden()
    {
        Vector3[] points = [.. Grid(Cells + 1).Select(at => Point(at.X, at.Z))];
        return [.. Grid(Cells).Where(cell => !IsPortal(cell.X, cell.Z)).GroupBy(cell => covers[cell.X, cell.Z].Surface)
            .Select(group =>
                (new CollisionMesh(points, [.. group.SelectMany(cell => CellIndices(cell.X, cell.Z, Cells + 1))]), group.Key))];
    }
}
