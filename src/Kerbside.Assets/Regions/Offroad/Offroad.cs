/*
 * Lays out the hill region in one RegionDraft, which Make fills step by step before handing back
 * its Scenery. Gateways, settlements and the quarry come first, at chosen places. Jumps follow,
 * and are built only where the land still grants them a strip, so what was claimed earlier decides
 * where they appear. Turbines, balloons, guard rails, wilderness, lamps and trails complete it.
 * The drawing itself is passed to the draft as callbacks that work in a plot's own coordinates,
 * while the tables and calls here use world X and Z.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Props;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Regions;

/// <summary>The hill country: a pass between two peaks, forest to the west, a quarry and wind turbines to the east.</summary>
internal static class Offroad
{
    private const float JumpSpacing = 210f;
    /// <summary>
    /// Both the length of a piece of rail and the step between tests, so that neighbouring pieces
    /// meet end to end.
    /// </summary>
    private const float RailStep = 5f;

    /// <summary>A bend gets a guard rail where the road turns by more degrees than this from one post to the next.</summary>
    private const float SharpBend = 3f;

    /// <summary>
    /// These points do no more than choose a kerb and a spot along it; Beside works out where the
    /// cabin really stands.
    /// </summary>
    private static readonly (float X, float Z)[] Cabins =
    [
        (235, 1385), (275, 1495), (330, 1430), (200, 1605), (-200, 1420), (-300, 1640), (-270, 1960), (80, 2055), (540, 2050),
        (60, 1590),
    ];

    /// <summary>
    /// Unlike the cabins, turbines stand exactly on these points.
    /// </summary>
    private static readonly (float X, float Z)[] Turbines =
    [
        (430, 1480), (450, 1660), (480, 1790), (715, 1800), (700, 1420), (560, 1930),
    ];

    /// <summary>From the middle of the quarry.</summary>
    private static readonly (float X, float Z, float Radius)[] SpoilHeaps =
    [
        (0, 30, 20), (-30, -5, 24), (5, -38, 16), (40, 48, 11),
    ];

    public static Scenery Make()
    {
        var hills = new RegionDraft(WorldPlan.Offroad);
        hills.At(Across(200f, 1368f), plot => Homesteads.Gateway(plot, "HILL PASS"), clearing: 14f);
        hills.At(Across(180f, 1870f), plot => Homesteads.Gateway(plot, "SUMMIT"), clearing: 14f);
        AddSettlements(hills);
        AddQuarry(hills);
        AddJumps(hills);
        AddSkyline(hills);
        AddGuardRails(hills);
        Wilderness.Add(hills);
        // The two road filters are opposites, so every road falls under one of them: arm lamps for
        // made roads, lanterns for dirt.
        hills.LightRoads(StreetLamps.Arm, spacing: 42f, road => road.Kind != RoadKind.Dirt);
        hills.LightRoads(StreetLamps.Lantern, spacing: 50f, road => road.Kind == RoadKind.Dirt);
        hills.LayTrails(spacing: 130f);
        return hills.Scenery;
    }

    /// <summary>
    /// The heading is fixed at 0, so this suits places where the road runs along Z, as Gateway
    /// expects.
    /// </summary>
    private static Place Across(float x, float z) => new(WorldPlan.OnRoad(x, z), 0f);

    private static void AddSettlements(RegionDraft hills)
    {
        Beside(hills, 160f, 1895f, Homesteads.Inn);
        Beside(hills, 170f, 1470f, Homesteads.Farm);
        Beside(hills, -130f, 1590f, Homesteads.Sawmill);
        Beside(hills, -40f, 1450f, Homesteads.Camp);
        Beside(hills, -90f, 2080f, Homesteads.Camp);
        Beside(hills, 340f, 1775f, Homesteads.Lookout);
        Beside(hills, -340f, 1830f, Homesteads.Lookout);
        foreach ((float x, float z) in Cabins)
        {
            Beside(hills, x, z, Homesteads.Cabin);
        }
    }

    /// <summary>Builds a little way back from the nearest road, on the side of it where a point lies.</summary>
    private static void Beside(RegionDraft hills, float x, float z, Action<Plot> draw)
    {
        (Kerb kerb, float distance) = Kerb.Nearest(new Vector2(x, z));
        // The half turn brings the plot's -Z side round to the road, as Homesteads needs. Standing
        // 14 back leaves room for what lies in front of a house, such as the cabin's cash at z =
        // -8.
        Place site = kerb.At(distance, behind: 14f).Turned(180f);
        hills.At(site.Position.X, site.Position.Z, site.Heading, draw, clearing: 24f);
    }

    private static void AddQuarry(RegionDraft hills)
    {
        // Quarry is a flat point, so its Y holds the world's Z.
        hills.At(WorldPlan.Quarry.X, WorldPlan.Quarry.Y, 0f, Quarry, clearing: 62f);

        static void Quarry(Plot plot)
        {
            Machines.Hauler.ParkOnSlope(plot, 34f, -14f, 150f, Reach.Far);
            Machines.Bulldozer.ParkOnSlope(plot, 30f, 22f, 250f);
            RegionLife.Workmen(plot.At(plot.OnGround(46f, 6f)));
            Yard.FloodMast(plot.At(plot.OnGround(18f, 0f)));
            foreach ((float x, float z, float radius) in SpoilHeaps)
            {
                // Lowered by 1 so that the rim stays buried where the ground is uneven.
                Plot heap = plot.At(plot.OnGround(x, z) - Vector3.UnitY);
                Rocks.Heap(
                    heap, radius, radius * 0.42f, plot.Dice.Pick([Palette.Stone * 0.8f, Rocks.Earth, Palette.Concrete * 0.7f]));
                // The factor 0.42 repeats the height given to Rocks.Heap, which puts the cash at
                // the peak: 8.4 up for a radius of 20. Change both together.
                heap.Cash([Vector3.UnitY * radius * 0.42f]);
            }
        }
    }

    /// <summary>Earth jumps just off the tracks, wherever those run straight enough for a run-up and a landing.</summary>
    private static void AddJumps(RegionDraft hills)
    {
        foreach (Kerb kerb in hills.Roads.Where(road => road.Kind == RoadKind.Dirt).SelectMany(Kerb.Of))
        {
            foreach (float distance in kerb.Every(JumpSpacing, kerb.Stagger, margin: 40f))
            {
                // The quarter turn lines the plot's Z up with the track, because DirtJump rises
                // towards +Z.
                Place start = kerb.At(distance, behind: 10f).Turned(90f);
                var strip = new Lot(start.Moved(forward: -25f), Width: 4f, Depth: 85f);
                // A narrow strip serves as the test. Once it is granted, a wider and longer lot
                // that begins further back is claimed too, to keep the run-up and the landing
                // free.
                if (hills.Land.TryClaim(strip))
                {
                    hills.Land.Claim(new Lot(start.Moved(forward: -60f), Width: 18f, Depth: 130f));
                    hills.At(start, plot => Rocks.DirtJump(plot, height: plot.Dice.Range(1.8f, 3f)));
                }
            }
        }
    }

    private static void AddSkyline(RegionDraft hills)
    {
        foreach ((float x, float z) in Turbines)
        {
            // One shared heading makes all the turbines face the same way.
            hills.At(x, z, 110f, Skyline.WindTurbine, clearing: 10f);
        }

        hills.At(120f, 1560f, 0f, plot => Skyline.Balloon(plot, altitude: 55f, Palette.Red, Palette.Warning));
        hills.At(-200f, 1500f, 0f, plot => Skyline.Balloon(plot, altitude: 70f, Palette.Blue, Palette.White));
        hills.At(300f, 2020f, 0f, plot => Skyline.Balloon(plot, altitude: 80f, Palette.Teal, Palette.Orange));
    }

    private static void AddGuardRails(RegionDraft hills)
    {
        foreach (Kerb kerb in hills.Roads.Where(road => road.Name == RegionStreets.EaglePass).SelectMany(Kerb.Of))
        {
            RoadLine centre = kerb.Road.Centre;
            for (float along = kerb.Road.OpenFrom + 20f; along < kerb.Road.OpenTo - 20f; along += RailStep)
            {
                // Compares the direction one step before with that two steps after, a span of
                // three steps. SharpBend is given per step, hence the factor of 3 below.
                float turn = Maths.AngleBetween(
                    centre.DirectionAt(along - RailStep).Heading(), centre.DirectionAt(along + (2f * RailStep)).Heading());
                // The turn is signed, so kerbs with opposite Side get their rails on opposite
                // bends. A turn of 12 degrees gives 12 for a Side of -1, which passes the limit of
                // 9, but -12 for a Side of 1, which does not.
                if (turn * -kerb.Side > SharpBend * 3f)
                {
                    // A new array in each pass, so every callback keeps its own two ends.
                    Vector3[] rail = [kerb.At(along, behind: 0.7f).Position, kerb.At(along + RailStep, behind: 0.7f).Position];
                    hills.Around(rail[0].XZ(), plot => Fences.GuardRail(plot, rail));
                }
            }
        }
    }
}
