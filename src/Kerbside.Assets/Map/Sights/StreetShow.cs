using Kerbside.Assets.Courses;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>
/// A fenced yard on Second Street, open to the road under a red arch, full of barrels, crates and cones set up to be
/// driven through. Its ring starts the street show, which lasts until the driver leaves it.
/// </summary>
internal static class StreetShow
{
    private const float Width = 44f;
    private const float Depth = 44f;
    private const float Level = -0.03f;
    private const float GateHalfWidth = 8f;
    private const float RingDistance = 9f;

    /// <summary>How far to either side of the gate the kerb is kept clear.</summary>
    public const float GateClearMetres = GateHalfWidth + 4f;

    private static readonly Vector2 Near = new(60f, -95f);
    private static readonly Prop Starter = new("StreetShowStarter", Starters.BuildStreetShow);

    /// <summary>The middle of the yard's opening at the back of the pavement, facing in.</summary>
    public static Place Gate
    {
        get
        {
            (Kerb kerb, float distance) = Kerb.Nearest(Near);
            return kerb.At(distance, kerb.Pavement).Turned(180f);
        }
    }

    public static void Add(CityDraft city) => city.Beside(Near, Width, Depth, Yard);

    private static void Yard(Plot plot)
    {
        Paving.LayAsphalt(plot, Walls.Plan(Width, Depth), Level, Color.Hex(0x4A4C52));
        Arches.Draw(plot.At(Vector3.UnitZ * 2f), "SMASH-X", GateHalfWidth, Palette.Red);
        plot.Put(Starter, new Vector3(0f, 0f, RingDistance));
        Stripes(plot);
        Barriers(plot);

        // Something in every line that a car can take from the ring.
        Breakables.Skittles(plot.At(new Vector3(0f, Level, 18f)), rows: 5, spacing: new(1.8f), Breakables.Barrel, Breakables.Crate);
        foreach (int side in (int[])[-1, 1])
        {
            Breakables.Skittles(plot.At(new Vector3(side * 13f, Level, 15f)), rows: 4, spacing: new(1.4f), Breakables.Cone);
            for (int i = 0; i < 5; i++)
            {
                plot.Put(Breakables.Barrel, new Vector3(side * (9f + (i * 2.4f)), Level, 32f - (i * 1.6f)));
            }
        }

        for (float x = -11f; x <= 11f; x += 2.2f)
        {
            plot.Put(Breakables.Crate, new Vector3(x, Level, Depth - 6f));
        }

        plot.Cash(Pickups.Row(new(-12f, Level + 0.6f, 28f), Vector3.UnitX * 3f, count: 9));
        foreach (int side in (int[])[-1, 1])
        {
            Floodlights.Erect(plot.At(new Vector3(side * ((Width / 2f) - 2f), 0f, Depth - 1.5f), 180f + (side * 20f)));
        }

        Rooftops.Billboard(plot.At(new Vector3(0f, 0f, Depth - 0.4f)), width: 16f, legs: 4f);
    }

    /// <summary>A chequered run-in from the gate to the ring, so that the way in reads from the road.</summary>
    private static void Stripes(Plot plot)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.RoadPaint, Reach.Mid);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 6; column++)
            {
                float x = (column - 3f) * 2f;
                float z = 1f + (row * 1f);
                pen.Paint((row + column) % 2 == 0 ? Palette.Trim : Palette.Red)
                    .Floor(Outlines.Between(x, z, x + 2f, z + 1f), Level + 0.02f);
            }
        }
    }

    /// <summary>Concrete barriers all round but for the gate, so that what is knocked over stays in the yard, and so does the car.</summary>
    private static void Barriers(Plot plot)
    {
        const float HalfWidth = Width / 2f;
        const float Thickness = 0.6f;
        const float Height = 1.1f;
        Color concrete = Palette.Concrete;
        plot.SolidBlock(Reach.Mid, concrete, new Vector3(-HalfWidth, Level, Depth / 2f), new Vector3(Thickness, Height, Depth));
        plot.SolidBlock(Reach.Mid, concrete, new Vector3(HalfWidth, Level, Depth / 2f), new Vector3(Thickness, Height, Depth));
        plot.SolidBlock(Reach.Mid, concrete, new Vector3(0f, Level, Depth), new Vector3(Width, Height, Thickness));
        float front = HalfWidth - GateHalfWidth - 1f;
        foreach (int side in (int[])[-1, 1])
        {
            plot.SolidBlock(
                Reach.Mid, Palette.Red, new Vector3(side * (HalfWidth - (front / 2f)), Level, 1f), new Vector3(front, Height, Thickness));
        }
    }
}
