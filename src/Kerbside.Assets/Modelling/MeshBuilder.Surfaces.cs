namespace Kerbside.Assets.Modelling;

// Surfaces that are stretched over rings of points.
public sealed partial class MeshBuilder
{
    /// <summary>Where a surface may show an edge sharper than <see cref="CreaseAngle"/>: on its rings, or along it.</summary>
    [Flags]
    private enum Seams
    {
        None = 0,
        OnRings = 1,
        Lengthwise = 2,
        Both = OnRings | Lengthwise,
    }

    /// <summary>
    /// Skins rings that all have the same number of points. Closed rings may run either way: the skin faces outwards.
    /// Open rows make a sheet that faces the viewer who sees the points run left to right and the rows bottom to top.
    /// Texture coordinates are metres round (u) and along (v).
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, bool closed = true, bool capped = true)
    {
        Surface(rings, closed, capped && closed, Seams.Both);
    }

    /// <summary>Draws a profile (x right, y up) along a path. An open profile faces up where it runs left to right.</summary>
    public void Sweep(
        IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> profile, bool closedProfile = true, bool closedPath = false)
    {
        Surface(Paths.Rings(path, profile, closedPath), closedProfile, closedProfile && !closedPath, Seams.Both);
    }

    /// <summary>Adds a round pipe along a path.</summary>
    public void Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool capped = true)
    {
        Surface(Paths.Rings(path, Outlines.Circle(radius, sides), closed: false), true, capped, Seams.None);
    }

    /// <summary>Adds a round pipe with its own radius at each point of the path: a limb, a trunk, a horn.</summary>
    public void Tube(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides = 8, bool capped = true)
    {
        Surface(Paths.Rings(path, Outlines.Circle(1, sides), closed: false, radii), true, capped, Seams.OnRings);
    }

    /// <summary>Turns a profile (radius, height) about the Y axis. It faces outwards where it runs upwards.</summary>
    public void Lathe(IReadOnlyList<Vector2> profile, int sides = 12)
    {
        Revolve(profile, sides, Seams.OnRings);
    }

    private void Revolve(IReadOnlyList<Vector2> profile, int sides, Seams seams)
    {
        Vector2[] circle = Outlines.Circle(1, sides);
        var rings = new Vector3[profile.Count][];
        for (int row = 0; row < rings.Length; row++)
        {
            Vector2 point = profile[row];
            rings[row] = Array.ConvertAll(circle, turn => new Vector3(turn.X * point.X, point.Y, turn.Y * point.X));
        }

        Skin(new PointGrid(rings, closed: true), seams, flipped: false);
    }

    private void Surface(IReadOnlyList<Vector3[]> rings, bool closed, bool capped, Seams seams)
    {
        var grid = new PointGrid(rings, closed);
        bool flipped = closed && grid.FacesInwards();
        Skin(grid, seams, flipped);
        if (capped)
        {
            Cap(rings[0], flipped);
            Cap(rings[^1], !flipped);
        }
    }

    private void Cap(Vector3[] ring, bool reversed)
    {
        if (Polygons.Normal(ring) != Vector3.Zero)
        {
            Polygon(reversed ? [.. Enumerable.Reverse(ring)] : ring);
        }
    }

    private void Skin(PointGrid grid, Seams seams, bool flipped)
    {
        float crease = MathF.Cos(float.DegreesToRadians(CreaseAngle));
        float acrossRings = !Smooth ? 2 : seams.HasFlag(Seams.OnRings) ? crease : -2;
        float acrossColumns = !Smooth ? 2 : seams.HasFlag(Seams.Lengthwise) ? crease : -2;
        var shared = new (int Index, Vector3 Normal)[grid.Rows + 1, grid.Columns + 1];
        for (int row = 0; row < grid.Rows; row++)
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                if (grid.CellNormal(row, column) != Vector3.Zero)
                {
                    Cell(row, column);
                }
            }
        }

        void Cell(int row, int column)
        {
            int a = Corner(row, column, 0, 0);
            int b = Corner(row, column, 1, 0);
            int c = Corner(row, column, 1, 1);
            int d = Corner(row, column, 0, 1);
            if (grid[row + 1, column] != grid[row + 1, column + 1])
            {
                Triangle(a, flipped ? c : b, flipped ? b : c);
            }

            if (grid[row, column] != grid[row, column + 1])
            {
                Triangle(a, flipped ? d : c, flipped ? c : d);
            }
        }

        int Corner(int row, int column, int up, int right)
        {
            Vector3 normal = grid.CornerNormal(row, column, up, right, acrossRings, acrossColumns);
            ref (int Index, Vector3 Normal) known = ref shared[row + up, column + right];
            if (Vector3.Dot(known.Normal, normal) < 0.9999f)
            {
                Vector2 uv = grid.Metres(row + up, column + right);
                known = (Vertex(grid[row + up, column + right], flipped ? -normal : normal, uv), normal);
            }

            return known.Index;
        }
    }
}
