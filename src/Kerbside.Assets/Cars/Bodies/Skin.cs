/*
 * Holds a curved surface as convex polygons and cuts it along outlines drawn in the flat view of a
 * Sketch. Within and Cut both go through Divide, which lets Trim clip each facet by one border of
 * the outline after another; Cut also replaces its own Facets with what is left over, while the
 * other operations hand back a new skin. Walls finds the edge of a piece by its place in the view,
 * so it needs the view and outline that the piece was cut with. AddTo finally turns the facets
 * into triangles.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

/// <summary>A point of a skin. <paramref name="Chart"/> is where it lay on the box that the skin was bent from.</summary>
internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector3 Chart)
{
    /// <summary>
    /// Blends the chart too, so that a point made by one cut can still be placed by the chart views
    /// in the next.
    /// </summary>
    public static SkinPoint Lerp(SkinPoint a, SkinPoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Vector3.Lerp(a.Chart, b.Chart, t));
}

/// <summary>A curved sheet of convex facets, from which panels are cut along convex outlines as with scissors.</summary>
internal sealed class Skin(IEnumerable<SkinPoint[]> facets)
{
    /// <summary>
    /// A facet that crosses a border by less than this counts as wholly on one side, which avoids
    /// slivers.
    /// </summary>
    private const float Hair = 1e-5f;
    private const float OnOutline = 2e-4f;

    public List<SkinPoint[]> Facets { get; private set; } = [.. facets];

    /// <summary>
    /// Keeps or drops whole facets: one wanted corner is enough, and nothing is cut.
    /// </summary>
    public Skin Where(Func<SkinPoint, bool> wanted) => new(Facets.Where(facet => facet.Any(wanted)));

    /// <summary>
    /// Runs once for each corner of each facet, so a change must depend on the point alone, or
    /// neighbouring facets would come apart.
    /// </summary>
    public Skin Changed(Func<SkinPoint, SkinPoint> change) => new(Facets.Select(facet => facet.Select(change).ToArray()));

    public Skin Moved(Vector3 offset) => Changed(point => point with { Position = point.Position + offset });

    public Skin Lifted(float metres) => Changed(point => point with { Position = point.Position + point.Normal * metres });

    /// <summary>The other face of the sheet, given a thickness.</summary>
    public Skin Lining(float metres) => Lifted(-metres).Changed(point => point with { Normal = -point.Normal });

    /// <summary>A copy of what lies inside an outline.</summary>
    public Skin Within(Sketch view, Vector2[] outline) => Divide(view, outline, rest: null);

    /// <summary>Takes out what lies inside an outline, and leaves a hole.</summary>
    public Skin Cut(Sketch view, Vector2[] outline)
    {
        var rest = new List<SkinPoint[]>(Facets.Count);
        Skin piece = Divide(view, outline, rest);
        // Swapped only now, because Divide walks through the old list while it fills the new one.
        Facets = rest;
        return piece;
    }

    /// <summary>A copy of what lies under a pen line.</summary>
    public Skin Under(Sketch view, Vector2[] line, float width) => new(line.Zip(line.Skip(1)).SelectMany(span =>
    {
        Vector2 along = (span.Second - span.First).Normalized() * width / 2;
        Vector2 across = new(-along.Y, along.X);
        (Vector2 from, Vector2 to) = (span.First - along * 0.4f, span.Second + along * 0.4f);
        return Within(view, [from - across, to - across, to + across, from + across]).Facets;
    }));

    /// <summary>Walls that stand on the edge of a piece. They face away from it, or towards it for a recess.</summary>
    public Skin Walls(Sketch view, Vector2[] outline, Func<SkinPoint, Vector3> reach, bool inward)
    {
        var walls = new List<SkinPoint[]>();
        Border[] borders = Borders(outline);
        foreach (SkinPoint[] facet in Facets)
        {
            Vector3 centre = Polygons.Centre([.. facet.Select(point => point.Position)]);
            for (int i = 0; i < facet.Length; i++)
            {
                (SkinPoint a, SkinPoint b) = (facet[i], facet[(i + 1) % facet.Length]);
                (Vector2 from, Vector2 to) = (view.Flatten(a), view.Flatten(b));
                // An edge of a facet lies on the outline when both its ends are on the same
                // border. Edges between facets inside the piece fail this and get no wall.
                if (borders.Any(border => MathF.Abs(border.Depth(from)) + MathF.Abs(border.Depth(to)) < OnOutline))
                {
                    Vector3 normal = Vector3.Cross(Vector3.Normalize(b.Position - a.Position), reach(a)).Normalized();
                    // The facet's centre shows on which side of the edge the piece lies, so the
                    // normal can be turned without knowing the winding of the facet.
                    normal *= Vector3.Dot(normal, centre - a.Position) > 0 == inward ? 1 : -1;
                    walls.Add([Corner(a, 0), Corner(b, 0), Corner(b, 1), Corner(a, 1)]);

                    SkinPoint Corner(SkinPoint foot, float up) => new(foot.Position + reach(foot) * up, normal, foot.Chart);
                }
            }
        }

        return new Skin(walls);
    }

    /// <summary>The point of the skin that is seen at a place of the view, or the nearest one.</summary>
    public SkinPoint At(Sketch view, Vector2 place)
    {
        // Cuts out a tiny patch and takes its first corner. If the patch misses the skin, the
        // nearest corner of the facets in view serves; the view must see at least one, as MinBy
        // throws on an empty sequence of structs.
        Skin spot = Within(view, Outlines.Placed(Outlines.Rectangle(0.004f, 0.004f), place, Vector2.One));
        return spot.Facets.Count > 0
            ? spot.Facets[0][0]
            : Where(view.Sees).Facets.SelectMany(facet => facet).MinBy(point => Vector2.Distance(view.Flatten(point), place));
    }

    public void AddTo(MeshBuilder pen)
    {
        // Corners share a vertex only if position, normal and chart are all equal, so walls with
        // different normals keep a hard edge between them.
        var known = new Dictionary<SkinPoint, int>();
        foreach (SkinPoint[] facet in Facets)
        {
            for (int i = 2; i < facet.Length; i++)
            {
                (SkinPoint a, SkinPoint b, SkinPoint c) = (facet[0], facet[i - 1], facet[i]);
                // The winding follows the normals and not the order of the corners, which is why
                // Lining need only flip the normals. A triangle without area gives 0 and is left
                // out.
                float facing =
                    Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal);
                if (facing != 0)
                {
                    pen.Triangle(Index(a), Index(facing > 0 ? b : c), Index(facing > 0 ? c : b));
                }
            }
        }

        int Index(SkinPoint point) =>
            known.TryGetValue(point, out int index) ? index : known[point] = pen.Vertex(point.Position, point.Normal);
    }

    private Skin Divide(Sketch view, Vector2[] outline, List<SkinPoint[]>? rest)
    {
        Border[] borders = Borders(outline);
        (Vector2 low, Vector2 high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var inside = new List<SkinPoint[]>();
        var offcuts = new List<SkinPoint[]>();
        foreach (SkinPoint[] facet in Facets)
        {
            offcuts.Clear();
            SkinPoint[]? kept = MayTouch(facet, view, low, high) ? facet : null;
            for (int i = 0; i < borders.Length && kept is not null; i++)
            {
                kept = Trim(kept, view, borders[i], offcuts);
            }

            if (kept is null)
            {
                // A facet that ends up outside goes back whole, even if earlier borders had
                // already split it; its offcuts are dropped, or that part would be there twice.
                rest?.Add(facet);
            }
            else
            {
                inside.Add(kept);
                rest?.AddRange(offcuts);
            }
        }

        return new Skin(inside);
    }

    /// <summary>
    /// Cheap test by bounding boxes before any cutting. It also spares facets with no corner that
    /// the view sees, so a cut from one side leaves the far side alone.
    /// </summary>
    private static bool MayTouch(SkinPoint[] facet, Sketch view, Vector2 low, Vector2 high)
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (SkinPoint point in facet)
        {
            Vector2 place = view.Flatten(point);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        return min.X < high.X && min.Y < high.Y && max.X > low.X && max.Y > low.Y && facet.Any(view.Sees);
    }

    /// <summary>
    /// Returns the part inside the border, the facet itself if it is not crossed, or null if
    /// nothing is inside. What is cut off goes to the offcuts.
    /// </summary>
    private static SkinPoint[]? Trim(SkinPoint[] facet, Sketch view, Border border, List<SkinPoint[]> offcuts)
    {
        Span<float> depths = stackalloc float[facet.Length];
        (float least, float most) = (float.MaxValue, float.MinValue);
        for (int i = 0; i < facet.Length; i++)
        {
            depths[i] = border.Depth(view.Flatten(facet[i]));
            (least, most) = (MathF.Min(least, depths[i]), MathF.Max(most, depths[i]));
        }

        if (least > -Hair || most < Hair)
        {
            return least > -Hair ? facet : null;
        }

        (List<SkinPoint> kept, List<SkinPoint> lost) = ([], []);
        for (int i = 0; i < facet.Length; i++)
        {
            int next = (i + 1) % facet.Length;
            (depths[i] >= 0 ? kept : lost).Add(facet[i]);
            if (depths[i] >= 0 != depths[next] >= 0)
            {
                // Depths of 0.03 and -0.01 put the crossing at 0.03 / 0.04, three quarters of the
                // way. Both parts receive the very same point, so no crack opens between them.
                var crossing = SkinPoint.Lerp(facet[i], facet[next], depths[i] / (depths[i] - depths[next]));
                kept.Add(crossing);
                lost.Add(crossing);
            }
        }

        offcuts.Add([.. lost]);
        return [.. kept];
    }

    /// <summary>
    /// The sign of the area makes depths positive inside for either winding. Borders act as endless
    /// lines, so an outline must be convex.
    /// </summary>
    private static Border[] Borders(Vector2[] outline)
    {
        float turn = MathF.Sign(Polygons.SignedArea(outline));
        return [.. outline.Zip([.. outline[1..], outline[0]], (from, to) => new Border(from, (to - from).Normalized() * turn))];
    }

    private readonly record struct Border(Vector2 Start, Vector2 Direction)
    {
        /// <summary>Metres inside the outline; negative outside.</summary>
        public float Depth(Vector2 place) => Polygons.Cross(Direction, place - Start);
    }
}
