using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>What lies on the asphalt besides its lines: arrows before the junctions, and manhole covers.</summary>
internal static class RoadMarkings
{
    private const float ArrowBeforeJunction = 16f;
    private const float ManholeSpacing = 55f;
    private const float Lift = 0.02f;
    private const float TurnDegrees = 40f;

    private static readonly Color White = Color.Hex(0xDEDED8);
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
            foreach (Lane lane in road.Lanes.Where(lane =>
                road.Kind == RoadKind.Avenue && lane.Path.Length > ArrowBeforeJunction * 2f))
            {
                float distance = lane.Path.Length - ArrowBeforeJunction;
                city.Fabric.Add(Place.Facing(lane.Path.PointAt(distance), lane.Path.DirectionAt(distance)), plot =>
                    Arrow(plot, lane));
            }

            foreach (float distance in new Kerb(road, 1).Every(ManholeSpacing).Append(4f))
            {
                city.Fabric.Add(new Place(road.PointAt(distance, city.Dice.Pick([-2f, 2f])), 0f), Manhole);
            }
        }
    }

    private static void Arrow(Plot plot, Lane lane)
    {
        Vector2 arriving = lane.Path.DirectionAt(lane.Path.Length).XZ();
        Lay(plot, Shaft, White);
        foreach (int side in lane.Exits.Select(SideOf).Distinct())
        {
            Lay(plot, side == 0 ? Ahead : Outlines.Placed(ToTheRight, Vector2.Zero, new Vector2(side, 1f)), White);
        }

        int SideOf(LaneLink exit) =>
            Math.Sign((int)(Flat.Turn(arriving, exit.Path.DirectionAt(exit.Path.Length).XZ()) / TurnDegrees));
    }

    private static void Manhole(Plot plot)
    {
        Lay(plot, Outlines.Circle(0.55f, sides: 10), Color.Hex(0x707074));
        Lay(plot, Outlines.Circle(0.45f, sides: 10), Color.Hex(0x403C3A), Lift * 1.5f);
    }

    private static void Lay(Plot plot, Vector2[] outline, Color color, float lift = Lift)
    {
        IEnumerable<Vector2> clockwise = Polygons.SignedArea(outline) > 0f ? Enumerable.Reverse(outline) : outline;
        plot.Pen(MapMaterials.RoadPaint, Reach.Near).Paint(color).Polygon([.. clockwise.Select(Draped)]);

        Vector3 Draped(Vector2 point) =>
            point.AtHeight(Landscape.StreetLevel(plot.ToWorld(point.AtHeight(0f)).Position.XZ()) - plot.Place.Position.Y + lift);
    }
}
