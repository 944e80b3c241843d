/*
 * Paints arrows, junction markings and manhole covers on the city's roads as thin polygons just
 * above the surface. Add walks the roads and then the junctions, and hands the draft a place and a
 * drawing method for each marking. The drawing methods build flat outlines around their plot's
 * origin, and all end in Lay, which fits the corners to the street's height.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>What lies on the asphalt besides its lines: arrows, the paint inside junctions, and manhole covers.</summary>
internal static class RoadMarkings
{
    private const float ArrowBeforeJunction = 16f;
    private const float ManholeSpacing = 55f;
    private const float Lift = 0.02f;
    private const float TurnDegrees = 40f;

    private static readonly Color White = Color.Hex(0xDEDED8);
    private static readonly Color Yellow = Color.Hex(0xE0B635);
    private static readonly Vector2[] Shaft = Outlines.Between(-0.11f, -2.4f, 0.11f, 0.7f);
    private static readonly Vector2[] Ahead = [new(-0.42f, 0.7f), new(0.42f, 0.7f), new(0f, 2.4f)];

    private static readonly Vector2[] ToTheRight =
        [new(0.11f, -0.9f), new(0.6f, -0.2f), new(0.6f, -0.8f), new(1.15f, 0.4f), new(0.6f, 1.2f), new(0.6f, 0.5f),
            new(0.11f, -0.1f)];

    public static void Add(CityDraft city)
    {
        foreach (Road road in CityDraft.Roads.Where(road =>
            road.Kind is RoadKind.Avenue or RoadKind.Street or RoadKind.Residential))
        {
            // Only avenues get arrows, and only on lanes over 32 m long, so that an arrow 16 m
            // before the end lies in the lane's second half.
            foreach (Lane lane in road.Lanes.Where(lane =>
                road.Kind == RoadKind.Avenue && lane.Path.Length > ArrowBeforeJunction * 2f))
            {
                float distance = lane.Path.Length - ArrowBeforeJunction;
                city.Fabric.Add(Place.Facing(lane.Path.PointAt(distance), lane.Path.DirectionAt(distance)), plot =>
                    Arrow(plot, lane));
            }

            // The kerb only supplies distances here. The appended 4 gives even a road too short
            // for the spacing one cover.
            foreach (float distance in new Kerb(road, 1).Every(ManholeSpacing).Append(4f))
            {
                city.Fabric.Add(new Place(road.PointAt(distance, city.Dice.Pick([-2f, 2f])), 0f), Manhole);
            }
        }

        foreach (Junction junction in WorldPlan.Roads.Junctions)
        {
            if (junction.MainRoad is { Zone: Zones.City, Kind: not RoadKind.Alley })
            {
                city.Fabric.Add(new Place(junction.Position, 0f), plot => Crossroads(plot, junction));
            }
        }
    }

    private static void Crossroads(Plot plot, Junction junction)
    {
        if (junction.HasSignals)
        {
            // The narrowest arm sets the size of the box.
            KeepClear(plot, junction.Arms.Min(arm => arm.Road.Profile.HalfWidth));
            return;
        }

        // The main road's centre line runs on in short dashes.
        foreach (JunctionArm arm in junction.Arms.Where(arm => arm.Road.Name == junction.MainRoad.Name))
        {
            Vector2 mouth = (arm.PointAt(0f) - junction.Position).XZ();
            // Dashes and gaps are 1 m each and stop short of the mouth: with the mouth 6 m away,
            // dashes start at 0.5, 2.5 and 4.5, and the last ends at 5.5.
            for (float along = 0.5f; along < mouth.Length() - 1f; along += 2f)
            {
                Line(plot, mouth.Normalized() * along, mouth.Normalized() * (along + 1f), White);
            }
        }
    }

    /// <summary>A hatched yellow box.</summary>
    private static void KeepClear(Plot plot, float half)
    {
        const int Hatches = 3;
        Vector2[] box = Outlines.Rectangle(half * 2f, half * 2f);
        for (int side = 0; side < box.Length; side++)
        {
            (Vector2 before, Vector2 corner, Vector2 after) = (box[(side + 3) % 4], box[side], box[(side + 1) % 4]);
            Line(plot, corner, after, Yellow);

            // Opposite corners share their longest line.
            for (int i = side < 2 ? Hatches : Hatches - 1; i > 0; i--)
            {
                // A share of 1 gives the diagonal of the box, while 2/3 and 1/3 cut the corner off
                // ever closer to it. The first two corners draw both diagonals, so the other two
                // start at 2/3.
                float share = i / (float)Hatches;
                Line(plot, Vector2.Lerp(corner, before, share), Vector2.Lerp(corner, after, share), Yellow);
            }
        }
    }

    private static void Line(Plot plot, Vector2 from, Vector2 to, Color color)
    {
        Vector2 edge = Flat.RightOf((to - from).Normalized()) * 0.08f;
        Lay(plot, [from - edge, to - edge, to + edge, from + edge], color);
    }

    private static void Arrow(Plot plot, Lane lane)
    {
        Vector2 arriving = lane.Path.DirectionAt(lane.Path.Length).XZ();
        Lay(plot, Shaft, White);
        // Exits to the same side share one head, and a lane that leads both ahead and right gets
        // two heads on one shaft.
        foreach (int side in lane.Exits.Select(SideOf).Distinct())
        {
            Lay(plot, side == 0 ? Ahead : Outlines.Placed(ToTheRight, Vector2.Zero, new Vector2(side, 1f)), White);
        }

        // The cast drops the fraction, so a turn of less than 40 degrees counts as straight ahead:
        // 30 gives 0, 90 gives 2 and so 1, and -90 gives -1.
        int SideOf(LaneLink exit) =>
            Math.Sign((int)(Flat.Turn(arriving, exit.Path.DirectionAt(exit.Path.Length).XZ()) / TurnDegrees));
    }

    private static void Manhole(Plot plot)
    {
        Lay(plot, Outlines.Circle(0.46f, sides: 14), Color.Hex(0x46464A));
        for (int rib = -2; rib <= 2; rib++)
        {
            // Half the chord of a circle with a radius of about 0.39 m, inside the cover's 0.46:
            // 0.39 for rib 0 and 0.24 for rib 2. A rib 3 would need the root of a negative number.
            float reach = MathF.Sqrt(0.15f - (rib * rib * 0.0225f));
            Lay(plot, Outlines.Between(-reach, (rib * 0.15f) - 0.04f, reach, (rib * 0.15f) + 0.04f), Color.Hex(0x77736E),
                Lift * 1.5f);
        }
    }

    private static void Lay(Plot plot, Vector2[] outline, Color color, float lift = Lift)
    {
        plot.Pen(MapMaterials.RoadPaint, Reach.Near).Paint(color).Polygon([.. Polygons.Clockwise(outline).Select(Draped)]);

        // The height is looked up in the world and made relative to the plot again. Only corners
        // are fitted, so a long shape stays straight between them.
        Vector3 Draped(Vector2 point) =>
            point.AtHeight(Landscape.StreetLevel(plot.ToWorld(point.AtHeight(0f)).Position.XZ()) - plot.Place.Position.Y + lift);
    }
}
