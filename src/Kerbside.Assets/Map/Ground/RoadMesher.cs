/*
 * Turns the road plan of one zone into strips that are both seen and driven on. Each road is cut
 * into pieces by dropping stations that a straight chord can replace, and each piece becomes a
 * ribbon with a roadside along either edge. Junctions are filled separately, with a fan of
 * triangles inside the rim formed by their corners. Drawing and collision are built from the same
 * points, so a change to one shape has to reach both pens.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>Draws roads, junctions, kerbs and pavements, and makes them solid.</summary>
public static class RoadMesher
{
    /// <summary>
    /// A threshold, not a maximum: a piece closes at the first kept station beyond it. With
    /// stations every 10 m on a straight, 0, 40, 80 and 120 are kept, and the piece ends at 120.
    /// </summary>
    private const float LongestPiece = 110f;
    private const float LongestFlatSpan = 40f;
    private const float StraightnessMetres = 0.012f;

    /// <summary>The shader paints a crossing at each end of a road; this much imaginary road pushes it out of sight.</summary>
    private const float NoCrossing = 24f;

    private static readonly Color Asphalt = Color.Hex(0x59595E);
    private static readonly Color Earth = Color.Hex(0x9C7A52);

    /// <summary>Adds every road of a zone of the world plan, and the junctions whose main road is one of them.</summary>
    public static void AddRoads(this Scenery scenery, string zone)
    {
        foreach (Road road in WorldPlan.Roads.Roads.Where(road => road.Zone == zone))
        {
            foreach (float[] piece in Pieces(road))
            {
                scenery.AddAround(road.PointAt((piece[0] + piece[^1]) / 2f), plot => DrawPiece(plot, road, piece));
            }
        }

        // A junction goes with its main road's zone, so one where zones meet is not drawn for each
        // of them.
        foreach (Junction junction in WorldPlan.Roads.Junctions.Where(junction => junction.MainRoad.Zone == zone))
        {
            scenery.AddAround(junction.Position, plot => DrawJunction(plot, junction));
        }
    }

    /// <summary>The road's stations without those that lie on a straight, in runs short enough to be culled.</summary>
    public static IEnumerable<float[]> Pieces(Road road)
    {
        float[] stations = [.. road.Stations()];
        List<float> piece = [stations[0]];
        for (int i = 1; i < stations.Length; i++)
        {
            bool last = i == stations.Length - 1;
            // The last station is kept without a test, which also stops the look-ahead from
            // running past the array.
            if (last || !IsStraight(road, piece[^1], stations[i], stations[i + 1]))
            {
                piece.Add(stations[i]);
                if (last || stations[i] - piece[0] > LongestPiece)
                {
                    yield return [.. piece];
                    // The next piece starts at the station that ended this one, so that the two
                    // strips meet without a gap.
                    piece = [stations[i]];
                }
            }
        }
    }

    private static bool IsStraight(Road road, float from, float through, float to)
    {
        return to - from <= LongestFlatSpan && Holds(road.Profile.Reach) && Holds(-road.Profile.Reach);

        bool Holds(float right)
        {
            Vector3 chord = Vector3.Lerp(road.PointAt(from, right), road.PointAt(to, right), (through - from) / (to - from));
            return Vector3.Distance(chord, road.PointAt(through, right)) < StraightnessMetres;
        }
    }

    private static void DrawPiece(Plot plot, Road road, float[] stations)
    {
        RoadProfile profile = road.Profile;
        float half = profile.HalfWidth;
        (float before, float after) =
            (HasCrossing(road, road.From) ? 0f : NoCrossing, HasCrossing(road, road.To) ? 0f : NoCrossing);
        // V counts from the road's open start, not the piece's, so markings run on across pieces.
        // For a 100 m road without crossings V runs from 24 to 124 and the length is 148, which
        // leaves 24 m spare at both ends.
        Rung[] surface = [.. stations.Select(d =>
            new Rung(road.PointAt(d, -half), road.PointAt(d, half), -half, half, d - road.OpenFrom + before))];
        float lanes = road.Kind == RoadKind.Dirt ? 0f : profile.LanesEachWay;
        float length = road.OpenTo - road.OpenFrom + before + after;
        SurfacePen(plot, road, new Vector4(profile.Median / 2f, profile.LaneWidth, lanes, length)).Ribbon(surface);
        plot.Ground(SurfaceOf(road)).Ribbon(surface);

        Roadside.Draw(plot, road, offset => [.. stations.Select(d => road.PointAt(d, offset(profile)))]);
        // The left edge is walked backwards with negated offsets, because Roadside needs the road
        // on the left of its line.
        Roadside.Draw(plot, road, offset => [.. Enumerable.Reverse(stations).Select(d => road.PointAt(d, -offset(profile)))]);
    }

    private static void DrawJunction(Plot plot, Junction junction)
    {
        List<Vector3> rim = [];
        for (int i = 0; i < junction.Arms.Count; i++)
        {
            int arm = i;
            rim.AddRange(junction.Corner(arm, profile => profile.HalfWidth));
            // A corner joins this arm to the next, and the narrower pavement decides its edge: if
            // either road has none, the corner gets a verge.
            Road narrower = new[] { junction.Arms[arm].Road, junction.Arms[(arm + 1) % junction.Arms.Count].Road }
                .MinBy(road => road.Profile.Pavement)!;
            Roadside.Draw(plot, narrower, offset => junction.Corner(arm, offset));
        }

        Vector3 middle = junction.Arms.Count > 1 ? junction.Position : Polygons.Centre([.. rim]);
        Fan(SurfacePen(plot, junction.MainRoad, markings: Vector4.Zero), middle, rim);
        Fan(plot.Ground(SurfaceOf(junction.MainRoad)), middle, rim);
    }

    private static void Fan(MeshBuilder pen, Vector3 middle, List<Vector3> rim)
    {
        Vector3 normal = Polygons.Normal([.. rim]);
        int hub = pen.Vertex(middle, normal, middle.XZ());
        rim.ForEach(point => pen.Vertex(point, normal, point.XZ()));
        for (int i = 0; i < rim.Count; i++)
        {
            // The remainder closes the fan: with five rim points the last triangle joins the fifth
            // to the first.
            pen.Triangle(hub, hub + 1 + i, hub + 1 + ((i + 1) % rim.Count));
        }
    }

    /// <param name="markings">Half the median, the lane width, the lanes each way (0 for no paint) and the length.</param>
    private static MeshBuilder SurfacePen(Plot plot, Road road, Vector4 markings)
    {
        if (road.Kind == RoadKind.Alley)
        {
            // The markings are dropped here, since the paving pen fills Extra with its slab sizes
            // instead.
            return Paving.Cobbles.Pen(plot, Reach.Far);
        }

        // The kind of road by the road shader's own tests: painted lanes make a street, lanes without paint a dirt track.
        Material material =
            markings.Z >= 0.5f ? MapMaterials.Street : markings.Y >= 0.1f ? MapMaterials.Track : MapMaterials.Tarmac;
        MeshBuilder pen = plot.Pen(material, Reach.Far);
        pen.Color = road.Kind == RoadKind.Dirt ? Earth : Asphalt;
        pen.Extra = markings;
        return pen;
    }

    private static Surface SurfaceOf(Road road) => road.Kind == RoadKind.Dirt ? Surface.Dirt : Surface.Asphalt;

    private static bool HasCrossing(Road road, Junction junction) =>
        road.Profile.Pavement > 0f && junction.Arms.Count > 2 && junction.MainRoad.Profile.Pavement > 0f;
}
