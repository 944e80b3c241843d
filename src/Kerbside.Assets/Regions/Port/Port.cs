/*
 * Lays out the whole port in world coordinates on one RegionDraft. Make runs the steps in order:
 * gatehouse, quay, container yards, stunt yard, sheds, bulk goods and loose goods, then fences,
 * lamps and trails, and returns the scenery they have gathered. The private methods place
 * buildings and stacks at fixed spots, mostly through callbacks that draw around a local origin.
 * Choices made with the region's dice are passed into the callbacks, which use the plot's dice for
 * the rest.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;
using static Kerbside.Assets.Regions.Compass;

namespace Kerbside.Assets.Regions;

/// <summary>The port: sheds and tanks at the back, container yards in the middle, ships at the front.</summary>
internal static class Port
{
    /// <summary>
    /// Depot picks freely from these, but Laydown parks the first by index, so the order matters.
    /// </summary>
    public static readonly Model[] Lorries =
    [
        Machines.Lorry(Palette.Red, pen => pen.Paint(Palette.White).Block(Vector3.Zero, new(2.5f, 2.7f, 12.4f))),
        Machines.Lorry(Palette.Blue, pen => pen.Paint(Palette.Warning).Block(Vector3.Zero, new(2.5f, 2.7f, 12.4f))),
        Machines.Tanker,
    ];

    /// <summary>From the middle of a container yard.</summary>
    private static readonly Vector2[] Blocks = [new(-50, -38), new(50, -38), new(-50, 0), new(50, 0), new(-50, 38), new(50, 38)];

    public static Scenery Make()
    {
        var port = new RegionDraft(WorldPlan.Port);
        port.At(-1378f, -600f, West, plot => YardBuildings.Gatehouse(plot, "PORT", Palette.Blue));
        Quay.Add(port);
        AddContainerYards(port);
        StuntYard.Add(port);
        AddSheds(port);
        AddBulkGoods(port);
        // Comes after the yards, sheds and tanks because it fills the ground they leave.
        Laydown.Add(port);
        // The two fences stop at z -586 and -614, which leaves an opening of 28 around the
        // gatehouse at -600.
        port.Fence(new(-1378f, -586f), new(-1378f, -520f), new(-1345f, -520f), new(-1345f, -390f));
        port.Fence(new(-1378f, -614f), new(-1345f, -640f), new(-1345f, -890f));
        port.LightRoads(StreetLamps.Highway, spacing: 42f);
        port.LayTrails(spacing: 80f);
        return port.Scenery;
    }

    private static void AddContainerYards(RegionDraft port)
    {
        foreach ((float x, float z) in ((float, float)[])[(-1530f, -665f), (-1530f, -792f), (-1750f, -792f)])
        {
            port.At(x, z, North, plot =>
            {
                plot.Tarmac(0f, 0f, 196f, 104f);
                foreach (Vector2 mast in Outlines.Rectangle(104f, 42f))
                {
                    Yard.FloodMast(plot.At(mast.AtHeight(0f)));
                }

                // Both rows lie in the lanes between blocks. A block is 17.5 deep, so the lane on
                // this side runs from z 8.75 to 29.25, and the diamonds lie at 16, from x -42 to
                // 42.
                plot.Diamonds(Pickups.Row(new(-42f, 0f, 16f), Vector3.UnitX * 7f, count: 13));
                plot.Cash(Pickups.Row(new(-14f, 0f, -16f), Vector3.UnitX * 7f, count: 5));
            });
            foreach (Vector2 block in Blocks)
            {
                // Rolled on the region's dice, outside the callback: about two blocks in five get
                // a gantry.
                bool worked = port.Dice.Roll(0.4f);
                port.At(x + block.X, z + block.Y, East, plot => Block(plot, worked));
            }
        }

        // Places three blocks, at z -820, -750 and -680. Each is 4 × 12.2 = 48.8 long, which
        // leaves a gap of about 21.
        for (float z = -820f; z < -640f; z += 70f)
        {
            port.At(-1392f, z, North, plot => Containers.Stacks(plot, rows: 8, bays: 4, lowest: 1, highest: 4));
        }
    }

    private static void Block(Plot plot, bool worked)
    {
        Containers.Stacks(plot, rows: 7, bays: 6, lowest: 1, highest: 4);
        // Seven rows reach 8.75 to each side, so the lines at 10.5 run between the stacks and the
        // gantry legs at 12.5. More rows would need both moved out.
        plot.Marking(Palette.Warning, -10.5f, 0f, 0.3f, 82f);
        plot.Marking(Palette.Warning, 10.5f, 0f, 0.3f, 82f);
        if (worked)
        {
            // Turned by a quarter so that its legs stand on either side of the rows. The shift of
            // up to 20 keeps it over the stacks, which reach 36.6 each way.
            Cranes.Gantry(plot.At(Vector3.UnitZ * plot.Dice.Range(-20f, 20f), East));
        }
    }

    private static void AddSheds(RegionDraft port)
    {
        // Three pairs of sheds face each other; at 54 wide and 65 apart they leave gaps of 11.
        for (float x = -1595f; x < -1440f; x += 65f)
        {
            port.At(x, -572f, North, plot => Depot(plot, depth: 38f));
            port.At(x, -492f, South, plot => Warehouses.Shed(plot, width: 54f, depth: 34f));
        }

        for (float x = -1830f; x < -1400f; x += 68f)
        {
            port.At(x, -442f, North, plot => Depot(plot, depth: 40f));
        }

        var brick = new WallStyle(Palette.Bricks[0], Cladding.Brick);
        var glazed = new WallStyle(Palette.Trim, Window: 0.8f);
        port.At(-1402f, -550f, East, plot => YardBuildings.Offices(plot, 44f, 18f, storeys: 5, brick));
        port.At(-1402f, -495f, East, plot => YardBuildings.Offices(plot, 30f, 18f, storeys: 3, glazed));
        port.At(-1400f, -628f, West, plot => Rooftops.Billboard(plot, width: 12f, legs: 5f));
        port.At(-1452f, -588f, East, RegionLife.Workmen);
        port.At(-1652f, -872f, East, RegionLife.Workmen);
    }

    /// <summary>A shed with a lorry, a forklift and goods in front of it, none in a box painted on the yard.</summary>
    private static void Depot(Plot plot, float depth)
    {
        Dice dice = plot.Dice;
        Warehouses.Shed(plot, width: 54f, depth);
        (Model lorry, Vector3 bay, float heading) = (dice.Pick(Lorries), new(dice.Range(-16f, -6f), 0f, -9f), dice.Pick([East, West]));
        // The spot is drawn first and then tested in world space, since the painted boxes do not
        // turn with the plot. A blocked lorry is left out rather than moved, and the forklift and
        // goods below follow the same rule.
        if (YardPaint.IsClear(plot.ToWorld(bay, heading), new(2.6f, 12.6f)))
        {
            lorry.Park(plot, bay, heading);
        }

        (Vector3 stand, float yaw) = (new(dice.Range(8f, 14f), 0f, -8f), dice.Range(0f, 360f));
        if (YardPaint.IsClear(plot.ToWorld(stand, yaw), new(1.6f, 3.6f)))
        {
            Machines.Forklift.Park(plot, stand, yaw, Reach.Near);
        }

        for (int i = 0; i < 5; i++)
        {
            (Vector3 spot, float turn) = (new(17f + (i * 1.8f), 0f, dice.Range(-12f, -3f)), dice.Range(0f, 90f));
            if (YardPaint.IsClear(plot.ToWorld(spot, turn), new(1.5f, 1.5f)))
            {
                // The first three, nearest the middle, are crates and the last two barrels.
                plot.Put(i < 3 ? Breakables.Crate : Breakables.Barrel, spot, turn);
            }
        }
    }

    private static void AddBulkGoods(RegionDraft port)
    {
        foreach (Vector2 tank in new Area(-1835f, -580f, -1735f, -490f).Grid(40f))
        {
            port.At(tank.X, tank.Y, North, plot => Warehouses.Tank(plot, radius: 15f, height: plot.Dice.Range(11f, 18f)));
        }

        port.At(-1800f, -578f, East, plot => Boundaries.Barriers(plot, count: 20));
        port.At(-1700f, -586f, East, plot => Machines.Tanker.Park(plot, Vector3.Zero, 0f));
        port.At(-1795f, -540f, North, Yard.FloodMast);
        port.At(-1690f, -545f, North, Silos);
        port.At(-1750f, -600f, East, PipeBridge);
        // Eight heaps, from z -820 to -498. At a radius of 19 they take 38 of each 46, so their
        // feet stay apart.
        for (float z = -820f; z < -490f; z += 46f)
        {
            Color ore = port.Dice.Pick([Palette.Iron, Palette.Stone, Palette.Bricks[2]]);
            port.At(-1896f, z, North, plot => Rocks.Heap(plot, radius: 19f, height: plot.Dice.Range(7f, 12f), ore));
        }

        port.At(-1876f, -612f, West, plot => Machines.Bulldozer.Park(plot, Vector3.Zero, 20f));
    }

    private static void Silos(Plot plot)
    {
        const float Height = 32f;
        foreach (Vector2 silo in new Area(-26f, -26f, 26f, 0f).Grid(13f))
        {
            // A radius of 6.6 on a grid of 13 makes neighbours overlap by 0.2, so the silos read
            // as one closed bank. That is why a single solid box below can stand for them all.
            plot.At(silo.AtHeight(0f)).Paint(Reach.Horizon, Palette.Stone)
                .Lathe([new(6.6f, 0f), new(6.6f, Height), new(0f, Height + 3f)], sides: 12);
        }

        plot.Solid(new(0f, 0f, -13f), new(51f, Height, 25f));
        plot.Paint(Reach.Horizon, Palette.Green).Block(new(0f, Height + 1f, -13f), new(50f, 4.5f, 8f));
        plot.Paint(Reach.Far, Palette.Steel).Beam(new(0f, Height + 2f, -10f), new(0f, 6f, 38f), 3f, 2.6f);
        var boards = new WallStyle(Palette.Sidings[5], Cladding.Boards);
        YardBuildings.Offices(plot.At(new(0f, 0f, 52f), South), 40f, 18f, storeys: 2, boards);
    }

    /// <summary>Pipes that cross the road, which runs along Z.</summary>
    private static void PipeBridge(Plot plot)
    {
        for (int pipe = 0; pipe < 3; pipe++)
        {
            // Sets the pipes at -1.2, 0 and 1.2. The extra points at 8 and 9 high cut the corners
            // into bends.
            float z = (pipe - 1) * 1.2f;
            Vector3[] run =
            [
                new(-24f, 0f, z), new(-24f, 8f, z), new(-23f, 9f, z), new(10f, 9f, z), new(11f, 8f, z), new(11f, 0f, z),
            ];
            plot.Paint(Reach.Far, Palette.Canvas[pipe], gloss: 0.5f).Tube(run, 0.45f, sides: 6, capped: false);
        }

        plot.Solid(new(11f, 0f, 0f), new(1f, 8f, 3.4f));
        // The trestle rises to 8.6, just into the underside of the pipes at 9 - 0.45 = 8.55.
        plot.SolidBlock(Reach.Far, Palette.Steel, new(-10f, 0f, 0f), new(0.8f, 8.6f, 3.6f));
    }
}
