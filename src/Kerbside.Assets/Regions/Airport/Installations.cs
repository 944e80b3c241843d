/*
 * Places solar fields, radomes, a fire station, approach lights and rows of parked light aircraft
 * around the airfield. Add holds the positions and headings and hands each one to a drawing
 * method, which works in its own plot's coordinates and knows nothing of the airport. To move an
 * item, change Add; to reshape every copy of it, change its drawing method.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;
using static Kerbside.Assets.Regions.Compass;

namespace Kerbside.Assets.Regions;

/// <summary>What stands about on the grass between the runway and the fence.</summary>
internal static class Installations
{
    public static void Add(RegionDraft airport)
    {
        foreach (float z in (float[])[-130f, 210f, 450f])
        {
            airport.At(1876f, z, North, SolarPanels);
        }

        foreach ((float x, float z) in ((float, float)[])[(1878f, 10f), (1695f, 690f), (1872f, 630f), (1700f, -390f)])
        {
            airport.At(x, z, North, Radome);
        }

        airport.At(1880f, -300f, West, FireStation);
        airport.At(Airfield.RunwayX, -350f, South, ApproachLights);
        airport.At(Airfield.RunwayX, 650f, North, ApproachLights);
        foreach (float z in (float[])[-270f, -60f, 150f, 330f, 560f])
        {
            airport.At(1686f, z, East, TieDowns);
        }
    }

    private static void SolarPanels(Plot plot)
    {
        // The bound of 46 lets the row at z = 45 in, which makes 13 rows from -45 at a pitch of
        // 7.5.
        for (float z = -45f; z < 46f; z += 7.5f)
        {
            MeshBuilder pen = plot.Pen(MapMaterials.Paving, Reach.Mid);
            (pen.Color, pen.Extra) = (Color.Hex(0x27468C), new Vector4(1.1f, 1.7f, 0f, 0f));
            pen.Polygon([new(-9f, 0.6f, z), new(-9f, 2.4f, z + 3.2f), new(9f, 2.4f, z + 3.2f), new(9f, 0.6f, z)]);
            // The steel backing lies 0.1 below the panel's face and stops 0.1 short of it at
            // either side, so the two surfaces never share a plane.
            plot.Paint(Reach.Mid, Palette.Steel).ExtrudeSide([new(z, 0.5f), new(z + 3.2f, 2.3f), new(z + 2.2f, 0f)], -8.9f, 8.9f);
            plot.Solid(new(0f, 0f, z + 1.6f), new(18f, 2f, 3f));
        }
    }

    private static void Radome(Plot plot)
    {
        const float Storey = 3f;
        for (int storey = 0; storey < 4; storey++)
        {
            plot.SolidBlock(
                Reach.Far, storey % 2 == 0 ? Palette.Red : Palette.White, Vector3.UnitY * storey * Storey, new(6f, Storey, 6f));
        }

        MeshBuilder pen = plot.Paint(Reach.Far, Palette.White, nightGlow: 0.3f);
        pen.Smooth = false;
        // The four storeys end at 12 and the ball's lowest point is 15.5 - 5 = 10.5, so it sinks
        // 1.5 into the tower and leaves no gap.
        pen.Sphere(Vector3.UnitY * 15.5f, 5f, sides: 10);
    }

    private static void FireStation(Plot plot)
    {
        var redBoards = new WallStyle(Palette.Red, Cladding.Boards, Window: 0.7f);
        YardBuildings.Offices(plot, width: 36f, depth: 14f, storeys: 2, redBoards);
        Machines.Tanker.Park(plot, new(26f, 0f, 8f), North);
    }

    private static void ApproachLights(Plot plot)
    {
        for (float z = 8f; z < 55f; z += 11f)
        {
            MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Warning);
            // Bars climb with distance from the plot's origin: 3.52 at z = 8, up to 5.28 at z =
            // 52.
            float height = 3.2f + (z * 0.04f);
            pen.Box(new(0f, height, z), new(9f, 0.2f, 0.2f));
            pen.BothSides(() => pen.Block(new(4.4f, 0f, z), new(0.16f, height, 0.16f)));
            for (float x = -4f; x < 5f; x += 2f)
            {
                // Paint changes the pen's own colour, so the bar and its posts have to be drawn
                // before this loop starts on the lamps.
                pen.Paint(Palette.Trim, nightGlow: 8f).Block(new(x, height, z), new(0.5f));
            }

            plot.Light(new(0f, height, z), radius: 10f, Palette.Trim, intensity: 0.6f);
        }
    }

    /// <summary>A row of light aircraft on a pad.</summary>
    private static void TieDowns(Plot plot)
    {
        plot.Tarmac(0f, 0f, 56f, 16f, airside: true);
        for (float x = -21f; x < 22f; x += 14f)
        {
            // Four aircraft stand 14 apart, from x = -21 to 21. Model and heading are drawn afresh
            // for each, so a row can hold the same model twice.
            plot.Dice.Pick(Aircraft.LightPlanes).Park(plot, new(x, Yard.TarmacHeight, 0f), South + plot.Dice.Range(-10f, 10f));
        }
    }
}
