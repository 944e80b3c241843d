using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;

namespace Kerbside.Assets.Regions;

/// <summary>The runway and the taxiway, their paint and lights, and the jet that flies circuits over them.</summary>
internal static class Airfield
{
    public const float RunwayX = 1800f;

    private const float RunwayWidth = 46f;
    private const float SouthEnd = -340f;
    private const float NorthEnd = 640f;
    private const float TaxiwayX = 1718f;
    private const float TaxiwayWidth = 22f;
    private const int Stretches = 14;
    private const float Stretch = (NorthEnd - SouthEnd) / Stretches;

    private static readonly Color TaxiBlue = Color.Hex(0x3C78FF);

    public static void Add(RegionDraft airport)
    {
        for (int i = 0; i < Stretches; i++)
        {
            float z = SouthEnd + ((i + 0.5f) * Stretch);
            int fromEnd = Math.Min(i, Stretches - 1 - i);
            airport.At(RunwayX, z, i < Stretches / 2 ? 0f : 180f, plot => Runway(plot, fromEnd));
            airport.At(TaxiwayX, z, 0f, plot => Taxiway(plot, withLinks: fromEnd % 3 == 0));
        }

        foreach ((float z, float heading) in ((float, float)[])[(-230f, 0f), (110f, 180f), (330f, 0f), (560f, 180f)])
        {
            airport.At(
                1844f, z, heading, plot => Ramps.Kicker(plot, width: 9f, length: 16f, height: 3.6f, speed: 32f, diamonds: 10));
            airport.At(1752f, z + 30f, 60f, Windsock);
        }

        airport.At(1752f, 40f, 0f, plot => Ramps.TableTop(plot, width: 10f, height: 3f, deck: 30f));
        airport.At(TaxiwayX, -160f, 180f, plot => Aircraft.Airliners[2].Park(plot, Vector3.Zero, 0f, Reach.Far));
        airport.At(TaxiwayX, 470f, 0f, plot => Aircraft.Airliners[1].Park(plot, Vector3.Zero, 0f, Reach.Far));
        airport.Around(new Vector2(RunwayX, 0f), plot => RegionLife.Circuit(
            plot, Aircraft.Airliners[0], scale: 1f, speed: 62f,
            new(RunwayX, 70f, 560f), new(RunwayX, 24f, 150f), new(RunwayX, 50f, -300f), new(1700f, 130f, -700f),
            new(1400f, 170f, -500f), new(1400f, 180f, 200f), new(1420f, 190f, 850f), new(1720f, 150f, 980f)));
    }

    /// <param name="fromEnd">How many stretches lie between this one and the nearer end, which is towards -Z.</param>
    private static void Runway(Plot plot, int fromEnd)
    {
        const float Edge = RunwayWidth / 2f;
        Vector2[] outline = Outlines.Rectangle(RunwayWidth, Stretch);
        RunwayPen(plot, Color.Hex(0x4B4C53)).Floor(outline, Yard.TarmacHeight);
        plot.Ground(Surface.Asphalt).Floor(outline, Yard.TarmacHeight);
        foreach (int side in (int[])[-1, 1])
        {
            Paint(side * (Edge - 1.2f), 0f, 0.8f, Stretch);
            int bars = fromEnd switch { 0 => 6, 2 or 3 => 5 - fromEnd, _ => 0 };
            for (int bar = 0; bar < bars; bar++)
            {
                Paint(side * ((fromEnd == 0 ? 3f : 9f) + (bar * 3.1f)), -12f, 1.7f, 30f);
            }

            Beacon(plot, new(side * (Edge + 1f), 0f, side * Stretch / 4f), Palette.Lamplight);
            Beacon(plot, new(side * (Edge + 1f), 0f, -side * Stretch / 4f), Palette.Lamplight);
            Paint(0f, side * Stretch / 4f, 0.9f, fromEnd == 0 ? 0f : 20f);
        }

        for (float x = -Edge; fromEnd == 0 && x <= Edge; x += Edge / 5f)
        {
            Beacon(plot, new(x, 0f, -1f - (Stretch / 2f)), Palette.Lime);
        }

        plot.Light(Vector3.UnitY * 12f, radius: 44f, Color.Hex(0xBFD4FF), intensity: 0.35f);
        if (fromEnd % 2 == 1)
        {
            plot.Diamonds(Pickups.Row(new(0f, 0f, -32f), Vector3.UnitZ * 8f, count: 9));
        }

        void Paint(float x, float z, float width, float length) => RunwayPen(plot, Palette.White)
            .Panel(new(x, Yard.PaintHeight, z), Vector3.UnitX * width, Vector3.UnitZ * length);
    }

    /// <summary>
    /// A pen for the runway's asphalt and paint. The road shader streaks the touchdown zones with rubber from what it is
    /// given: metres from the centre line and from the south end, and the runway's length.
    /// </summary>
    private static MeshBuilder RunwayPen(Plot plot, Color color)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.Runway, Reach.Far).Paint(color);
        pen.Extra = new Vector4(0f, 0f, 0f, NorthEnd - SouthEnd);
        pen.UvMapping = static (point, _) => new Vector2(point.X - RunwayX, point.Z - SouthEnd);
        return pen;
    }

    private static void Taxiway(Plot plot, bool withLinks)
    {
        const float Edge = TaxiwayWidth / 2f;
        plot.Tarmac(0f, 0f, TaxiwayWidth, Stretch, airside: true);
        plot.Marking(Palette.Warning, 0f, 0f, 0.45f, Stretch);
        foreach (Vector2 corner in Outlines.Rectangle(TaxiwayWidth + 2f, Stretch / 2f))
        {
            Beacon(plot, corner.AtHeight(0f), TaxiBlue);
        }

        if (withLinks)
        {
            Link(Edge, RunwayX - TaxiwayX - (RunwayWidth / 2f));
            Link(1666f - TaxiwayX, -Edge);
            plot.Paint(Reach.Mid, Palette.Iron).Block(new(Edge + 6f, 0f, 16.15f), new(4.2f, 1.5f, 0.2f));
            plot.Hang(SignSheet.Board("RUNWAY 36 >"), new(Edge + 6f, 0.9f, 16f), width: 4f, height: 1f);
        }

        void Link(float from, float to)
        {
            plot.Tarmac((from + to) / 2f, 0f, to - from, TaxiwayWidth, airside: true);

            // The link's centre line runs on to the taxiway's own, and curves into it either way.
            float side = MathF.Sign(from + to);
            (float start, float end) = side > 0f ? (0f, to) : (from, 0f);
            plot.Marking(Palette.Warning, (start + end) / 2f, 0f, end - start, 0.45f);
            LeadOn(plot, side, 1f);
            LeadOn(plot, side, -1f);
        }
    }

    /// <summary>
    /// A quarter circle of centre line from the taxiway's, which runs along Z, into a link's, which runs along X on the
    /// <paramref name="side"/> of it; it leaves the taxiway towards <paramref name="ahead"/>. It meets both lines along them.
    /// </summary>
    private static void LeadOn(Plot plot, float side, float ahead)
    {
        const float Radius = 16f;
        const float HalfWidth = 0.225f;
        const int Steps = 12;
        var centre = new Vector2(side * Radius, ahead * Radius);
        var rungs = new Rung[Steps + 1];
        for (int step = 0; step <= Steps; step++)
        {
            float angle = step * MathF.PI / 2f / Steps;
            (float sin, float cos) = MathF.SinCos(angle);
            Vector2 point = centre - (Radius * new Vector2(side * cos, ahead * sin));
            Vector2 across = Vector2.Normalize(point - centre) * HalfWidth;

            // Left and right as seen along the curve, which turns one way or the other by the side and the heading.
            float hand = side * ahead;
            (Vector2 left, Vector2 right) = hand > 0f ? (point - across, point + across) : (point + across, point - across);
            rungs[step] = new Rung(left.AtHeight(Yard.PaintHeight), right.AtHeight(Yard.PaintHeight), 0f, 0f, 0f);
        }

        plot.Pen(MapMaterials.Tarmac, Reach.Mid).Paint(Palette.Warning).Ribbon(rungs);
    }

    private static void Beacon(Plot plot, Vector3 foot, Color color)
    {
        plot.Paint(Reach.Far, color, nightGlow: 9f).Cone(foot, foot + (Vector3.UnitY * 0.7f), 0.36f, sides: 4, capped: false);
        plot.Light(foot + Vector3.UnitY, radius: 5f, color, intensity: 0.8f);
    }

    private static void Windsock(Plot plot)
    {
        const float Height = 7f;
        plot.Paint(Reach.Mid, Palette.White).Cylinder(Vector3.Zero, Vector3.UnitY * Height, 0.1f, sides: 4);
        for (int band = 0; band < 5; band++)
        {
            plot.Pen(MapMaterials.Sheet, Reach.Mid).Paint(band % 2 == 0 ? Palette.Orange : Palette.White, nightGlow: 0.6f)
                .Cone(Along(band), Along(band + 1), 0.6f - (band * 0.08f), 0.52f - (band * 0.08f), sides: 6, capped: false);
        }

        static Vector3 Along(int band) => new(0f, Height - (0.035f * band * band), band * 0.8f);
    }
}
