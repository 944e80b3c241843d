/*
 * Fills three landmark plots in the works: a depot with a drivable roof, a gas holder and stacks
 * of containers under a crane. Depot forms one route, up a slope, along the roof and off a ramp,
 * and RoofHeight joins its pieces. Stacks builds its piles with Container, which is public so that
 * other scenery can use it too. Positions are worked out from each plot's origin.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The yard in the middle of the works: containers, a gas holder, and a depot whose roof can be driven on.</summary>
internal static class FreightYard
{
    private const float RoofHeight = 6f;

    private static readonly Vector3 ContainerSize = new(2.5f, 2.6f, 12f);

    public static void Add(CityDraft city)
    {
        // The depot starts at the near end of the 170 plot. Slope and hall take 42 + 66 = 108 of
        // it, which leaves 62 free beyond the ramp.
        city.Landmark(new Vector2(-575f, -497f), 30f, 170f, heading: 90f, plot =>
            Depot(plot.At(new Vector3(0f, -Landscape.Sink, -85f))));
        city.Landmark(new Vector2(-600f, -660f), 50f, 46f, heading: 0f, GasHolder);
        city.Landmark(new Vector2(-735f, -520f), 40f, 70f, heading: 0f, Stacks);
    }

    /// <summary>A shipping container that stands on the plot's origin, lengthwise along Z.</summary>
    public static void Container(Plot plot)
    {
        var style = new WallStyle(plot.Dice.Pick(Palette.Canvas), Cladding.Boards);
        Vector2[] outline = Outlines.Rectangle(ContainerSize.X, ContainerSize.Z);
        plot.Storeys(outline, style.Blank, 0f, storeys: 1, ContainerSize.Y, Reach.Far);
        // The storey draws the walls, and this adds the lid at their top.
        plot.Paint(Reach.Far, style.Color * 0.9f).Floor(outline, ContainerSize.Y);
        plot.Solid(Vector3.Zero, ContainerSize);
    }

    private static void Stacks(Plot plot)
    {
        foreach (float z in (float[])[-24f, -8f, 8f, 24f])
        {
            // The inner piles at -8 and 8 leave a lane 13.5 wide, and the row of diamonds runs
            // down its middle.
            foreach (float x in (float[])[-14f, -11f, -8f, 8f, 11f, 14f])
            {
                // Counts down to 0 inclusive, so a roll of 2 stacks three containers and a roll of
                // 0 still gives one.
                for (int level = plot.Dice.Range(0, 3); level >= 0; level--)
                {
                    Container(plot.At(new Vector3(x, (level * ContainerSize.Y) - Landscape.Sink, z)));
                }
            }
        }

        // The gantry crane astride the stacks.
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Warning);
        pen.Box(Vector3.UnitY * 15f, new Vector3(40f, 1.8f, 3f));
        foreach (Vector3 foot in (Vector3[])[new(-18f, 0f, -5f), new(-18f, 0f, 5f), new(18f, 0f, -5f), new(18f, 0f, 5f)])
        {
            // The feet are 5 off the beam's line and the legs lean in to meet it. At x = 18 they
            // clear the outer piles, which end at 15.25.
            pen.Beam(foot - Vector3.UnitY, new Vector3(foot.X, 15f, 0f), 1f, 1f);
            plot.Post(foot, 0.6f);
        }

        plot.Light(Vector3.UnitY * 13f, radius: 30f, Palette.Lamplight);
        plot.Diamonds(Pickups.Row(new(0f, 0f, -30f), Vector3.UnitZ * 6f, count: 11));
    }

    private static void GasHolder(Plot plot)
    {
        const int Columns = 12;
        const float Radius = 20f;
        // The tank's radius of 18.5 keeps it inside the ring of columns at 20.
        Warehouses.Tank(plot, Radius - 1.5f, height: 17f);
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Wine);
        (Vector3 foot, Vector3 next) = (Vectors.FromHeading(0f) * Radius, Vectors.FromHeading(360f / Columns) * Radius);
        // One column, its top rail and its brace, repeated 12 times. The rail ends where the next
        // column stands, 30 degrees on, so the ring closes.
        pen.Around(Vector3.UnitY, Columns, () =>
        {
            pen.Cylinder(foot, foot + (Vector3.UnitY * 28f), 0.45f, sides: 4, capped: false);
            pen.Cylinder(foot + (Vector3.UnitY * 27.5f), next + (Vector3.UnitY * 27.5f), 0.4f, sides: 3, capped: false);
            pen.Cylinder(foot + (Vector3.UnitY * 18f), next + (Vector3.UnitY * 27.5f), 0.2f, sides: 3, capped: false);
        });
    }

    /// <summary>A long slope leads up to the roof, and a ramp at the far end leads off it.</summary>
    private static void Depot(Plot plot)
    {
        const float Width = 20f;
        const float Slope = 42f;
        const float Length = 66f;
        // Side view, as distance along and height: a rise of 6 over 42, or 1 in 7. It starts just
        // below the ground, so there is no step to hit.
        Vector2[] wedge = [new(0f, -0.05f), new(Slope, RoofHeight), new(Slope, -0.05f)];
        Paving.Concrete.Pen(plot, Reach.Far).ExtrudeSide(wedge, -5f, 5f);
        MeshBuilder edges = plot.Paint(Reach.Mid, Palette.Warning, nightGlow: 0.6f);
        edges.BothSides(() => edges.Beam(Vector3.UnitX * 5f, new Vector3(5f, RoofHeight, Slope), width: 0.4f, height: 0.4f));
        // The same wedge as the visible one, so wheels meet the slope that is seen.
        plot.Ground().ExtrudeSide(wedge, -5f, 5f);
        Plot hall = plot.At(Vector3.UnitZ * Slope);
        Vector2[] outline = Walls.Plan(Width, Length);
        hall.Storeys(
            outline, new WallStyle(Palette.Bricks[1], Cladding.Brick, 5f, 0.7f, 0.45f), 0f, storeys: 1, RoofHeight, Reach.Far);
        // Ends 0.3 below the roof, so the box does not get in the way of the surface laid at
        // RoofHeight.
        hall.SolidBuilding(Width, Length, RoofHeight - 0.3f);
        Paving.Concrete.Lay(hall, outline, RoofHeight, Reach.Far);
        hall.Diamonds(Pickups.Row(new(0f, RoofHeight, 4f), Vector3.UnitZ * 6f, count: 9));
        // The ramp takes the last 9 metres of the roof, from 57 to 66. The diamonds before it end
        // at 52.
        Ramps.Kicker(
            hall.At(new Vector3(0f, RoofHeight, Length - 9f)), width: 8f, length: 9f, height: 1.4f, speed: 20f, diamonds: 6);
    }
}
