/*
 * Lays out the airport on one RegionDraft, in world coordinates, and returns the scenery that the
 * draft has gathered. Make places the terminal, airfield and fence first, then the car parks,
 * hangars and cargo yard, each from its own method. Apron and trees follow, because they look for
 * ground that is still free. Callbacks given to At draw in the plot's own coordinates, turned by
 * its heading.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Props;
using static Kerbside.Assets.Regions.Compass;

namespace Kerbside.Assets.Regions;

/// <summary>
/// The airport: the terminal in the middle, hangars to the south, cargo to the north and the airfield to the east.
/// </summary>
internal static class Airport
{
    public static Scenery Make()
    {
        var airport = new RegionDraft(WorldPlan.Airport);
        airport.At(1362f, 220f, East, plot => YardBuildings.Gatehouse(plot, "AIRPORT", Palette.Teal), clearing: 20f);
        airport.At(1478f, 220f, East, Terminal.Draw);
        airport.At(1500f, 380f, East, Terminal.ControlTower);
        Airfield.Add(airport);
        Installations.Add(airport);
        // The ends of this line lie on the west side at z = 430 and z = 10, on either side of the
        // terminal at 220. AddTrees repeats the rectangle, drawn in by a metre or two, so move
        // both together.
        airport.Fence(
            new(1438f, 430f), new(1438f, 734f), new(1913f, 734f), new(1913f, -434f), new(1438f, -434f), new(1438f, 10f));
        AddCarParks(airport);
        AddHangars(airport);
        AddCargo(airport);
        Apron.Add(airport);
        AddTrees(airport);
        airport.LightRoads(StreetLamps.Highway, spacing: 55f);
        airport.LayTrails(spacing: 190f);
        return airport.Scenery;
    }

    private static void AddCarParks(RegionDraft airport)
    {
        foreach (float z in (float[])[160f, 280f])
        {
            airport.At(1405f, z, North, CarPark, clearing: 48f);
        }

        var hotel = new WallStyle(Palette.Glazing[1], Window: 0.9f) { GlassFrame = 0.75f };
        var offices = new WallStyle(Palette.Pastels[3], Window: 0.75f);
        airport.At(1428f, 385f, West, plot => YardBuildings.Offices(plot, 56f, 20f, storeys: 7, hotel), clearing: 40f);
        airport.At(1428f, 55f, West, plot => YardBuildings.Offices(plot, 48f, 20f, storeys: 5, offices), clearing: 40f);
        // Gives four billboards, at z = -350, -20, 310 and 640.
        for (float z = -330f; z < 680f; z += 330f)
        {
            airport.At(1428f, z - 20f, North, plot => Rooftops.Billboard(plot, width: 12f, legs: 4f), clearing: 12f);
        }
    }

    private static void CarPark(Plot plot)
    {
        plot.Tarmac(0f, 0f, 56f, 84f);
        Yard.FloodMast(plot);
        foreach (float x in (float[])[-22f, -4f, 4f, 22f])
        {
            // The lines run from -39 to 36, 3 m apart, and a car stands in the middle of the bay
            // beyond its line, hence z + 1.5. With 4 × 26 bays and a chance of 0.22, about 23 cars
            // are parked.
            for (float z = -39f; z < 38f; z += 3f)
            {
                plot.Marking(Palette.Trim, x, z, 5f, 0.14f, Reach.Near);
                if (plot.Dice.Roll(0.22f))
                {
                    plot.Put(ParkedCars.Any(plot.Dice), new(x, Yard.TarmacHeight, z + 1.5f), plot.Dice.Pick([East, West]));
                }
            }
        }

        for (float along = -42f; along < 43f; along += 12f)
        {
            Trees.Palm.Plant(plot, new(33f, 0f, along), plot.Dice.Range(1f, 1.25f));
            // This row goes on the side that faces the entrance: at -Z for a car park beyond the
            // entrance's z, at +Z for one before it.
            Trees.Palm.Plant(
                plot, new(along * 0.55f, 0f, plot.Place.Position.Z > WorldPlan.Airport.Entrance.Position.Z ? -48f : 48f));
        }
    }

    private static void AddHangars(RegionDraft airport)
    {
        for (int i = 0; i < 4; i++)
        {
            // A for loop has one i for all its closures, so a callback that ran after the loop
            // would see 4. The copy keeps each hangar's own number.
            int number = i;
            airport.At(1555f, -50f - (i * 95f), West, plot =>
            {
                Hangar.Draw(plot, Palette.Canvas[(number * 3) % Palette.Canvas.Length]);
                Yard.FloodMast(plot.At(new(44f, 0f, -70f)));
                YardBuildings.Offices(
                    plot.At(new(47f, 0f, 90f), South), width: 22f, depth: 20f, storeys: 2,
                    new WallStyle(plot.Dice.Pick(Palette.Sidings), Window: 0.7f));
                if (number % 2 == 0)
                {
                    // Even hangars take the airliner after their number and odd ones the one
                    // before, so hangars 0 to 3 get airliners 1, 0, 3 and 2, each once.
                    Aircraft.Airliners[number + 1].ParkChocked(plot, new(0f, 0f, 18f), South);
                }
                else
                {
                    Aircraft.Airliners[number - 1].ParkChocked(plot, new(-42f, 0f, -28f), South - 25f);
                    // With its jet parked outside, an odd hangar has room for a row of diamonds
                    // down the middle.
                    plot.Diamonds(Pickups.Row(new(0f, 0f, -6f), Vector3.UnitZ * 6f, count: 12));
                }

                for (int plane = 0; plane < 3; plane++)
                {
                    plot.Dice.Pick(Aircraft.LightPlanes)
                        .Park(plot, new((plane * 16f) - 30f, 0f, -82f), South + plot.Dice.Range(-12f, 12f));
                }
            });
        }
    }

    private static void AddCargo(RegionDraft airport)
    {
        foreach (float z in (float[])[475f, 550f])
        {
            airport.At(1520f, z, West, plot => Warehouses.Shed(plot, width: 60f, depth: 44f));
            airport.At(1545f, z + 38f, North, Yard.FloodMast);
        }

        foreach (Vector2 tank in new Area(1480f, 610f, 1560f, 690f).Grid(36f))
        {
            airport.At(tank.X, tank.Y, North, plot => Warehouses.Tank(plot, radius: 11f, height: 11f));
        }

        airport.At(1575f, 650f, North, plot => Machines.Tanker.Park(plot, Vector3.Zero, 0f));
        airport.At(1540f, 470f, North, plot => Machines.Forklift.Park(plot, Vector3.Zero, 70f, Reach.Near));
        airport.At(1648f, 440f, North, RegionLife.Workmen);

        // The jump that every pilot warns about: clean over a parked jet.
        airport.At(1612f, 500f, North, plot =>
        {
            // The strip runs from z = -70 to 150, which leaves a run-up before the ramp and 96 m
            // beyond the middle of the jet at 54 to land on.
            plot.Tarmac(0f, 40f, 20f, 220f);
            Boundaries.Barriers(plot.At(new(-9f, 0f, -20f)), count: 14);
            Boundaries.Barriers(plot.At(new(9f, 0f, -20f)), count: 14);
            Ramps.Kicker(plot, width: 9f, length: 24f, height: 6.5f, speed: 30f, diamonds: 16);
            Aircraft.Airliners[3].ParkChocked(plot, new(0f, 0f, 54f), West);
            Yard.FloodMast(plot.At(new(30f, 0f, 10f)));
        });
    }

    private static void AddTrees(RegionDraft airport)
    {
        var insideFence = new Area(1440f, -432f, 1912f, 732f);
        foreach (Vector2 cell in WorldPlan.Airport.Area.Grid(15f))
        {
            // The shift of up to 7 m is less than half a cell, so the grid is broken up while
            // neighbouring trees still keep apart.
            Vector2 point = cell + (airport.Dice.InsideCircle() * 7f);
            // Keeps a strip 90 m wide, x from 1755 to 1845, free of trees in line with the runway.
            bool underApproach = MathF.Abs(point.X - Airfield.RunwayX) < 45f;
            bool besideFence = insideFence.Outside(point) is > 7f and < 45f;
            // The cheap tests come first, and the dice are rolled only for points that pass them,
            // so a change to either band also changes the trees that follow.
            if (besideFence && !underApproach && airport.Dice.Roll(0.5f) && airport.Land.IsFree(point, 3f))
            {
                // The kind is picked from the region's dice before the plot is made, the size from
                // the plot's own dice as it is drawn.
                ITree tree = Trees.AnyWild(airport.Dice);
                airport.At(point.X, point.Y, North, plot => tree.Plant(plot, Vector3.Zero, plot.Dice.Range(1f, 1.5f)));
            }
        }
    }
}
