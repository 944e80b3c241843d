using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;

namespace Kerbside.Assets.Regions;

/// <summary>The buildings that the port and the airport both have.</summary>
internal static class YardBuildings
{
    /// <summary>A canopy over the road that runs along Z, with the region's name on it and a guard's hut beside it.</summary>
    public static void Gatehouse(Plot plot, string name, Color color)
    {
        plot.Paint(Reach.Far, Palette.Trim).BevelledBox(new(0f, 7.6f, 0f), new(27f, 1.2f, 9f), 0.3f);
        plot.Paint(Reach.Far, color).Box(new(0f, 7.6f, 0f), new(27.1f, 0.5f, 9.1f), BoxFaces.Sides);
        plot.Paint(Reach.Far, color).Block(new(0f, 8.2f, -4f), new(11.6f, 3.1f, 0.5f));
        plot.Hang(SignSheet.Board(name), new(0f, 9.75f, -4.3f), width: 11f, height: 2.75f, Reach.Mid);
        plot.At(Vector3.Zero, 180f)
            .Hang(SignSheet.Board("RING ROAD"), new(0f, 9.75f, 3.7f), width: 11f, height: 2.75f, Reach.Mid);
        plot.Paint(Reach.Mid, Yard.Floodlight, nightGlow: 5f).Box(new(0f, 6.98f, 0f), new(18f, 0.1f, 0.6f));
        plot.Light(Vector3.UnitY * 7f, radius: 20f, Yard.Floodlight);

        // On each side a pier, a hut and a raised boom behind a row of cones.
        foreach (int side in (int[])[-1, 1])
        {
            plot.SolidBlock(Reach.Far, color, new(side * 12.5f, 0f, 0f), new(1f, 7f, 5f));
            plot.SolidBlock(Reach.Mid, Palette.Trim, new(side * 10.4f, 0f, 0f), new(2.6f, 1.2f, 3.6f));
            plot.Paint(Reach.Mid, color).Cabin(new(side * 10.4f, 1.2f, 0f), new(2.6f, 1.5f, 3.6f), Palette.Trim, color);
            for (int i = 0; i < 6; i++)
            {
                plot.Paint(Reach.Near, i % 2 == 0 ? Palette.Red : Palette.Trim).Beam(Boom(i), Boom(i + 1), 0.16f, 0.16f);
                plot.Put(Breakables.Cone, new(side * 7.4f, 0f, -7f - (i * 3f)));
            }

            Vector3 Boom(int step) => new(side * (8.4f - (step * 0.2f)), step * 0.95f, -3f);
        }
    }

    /// <summary>A plain block of offices whose front lies on z = 0.</summary>
    public static void Offices(Plot plot, float width, float depth, int storeys, WallStyle style)
    {
        Vector2[] outline = Walls.Plan(width, depth);
        float top = plot.Storeys(outline, style, bottom: 0f, storeys, storeyHeight: 3.5f);
        plot.FlatRoof(outline, Palette.Trim, top);
        plot.SolidBuilding(width, depth, top);
        plot.Paint(Reach.Mid, Palette.Blue).Box(new(0f, 3.3f, -1.4f), new(7f, 0.35f, 2.8f));
        Rooftops.Clutter(plot.At(new(0f, top, depth / 2f)), width, depth, Palette.Concrete);
    }
}
