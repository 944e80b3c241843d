using Kerbside.Assets.Map;
using Kerbside.Assets.Props;
using static Kerbside.Assets.Regions.Compass;

namespace Kerbside.Assets.Regions;

/// <summary>
/// What the ground crews leave on the apron: their vehicles parked in rows on either side of the terminal, behind blast
/// fences and under lighting towers, and the goods and trolleys in front of the cargo sheds.
/// </summary>
internal static class Apron
{
    private static readonly Color[] Curtains = [Palette.Blue, Palette.Red, Palette.Green, Palette.Wine];

    public static void Add(RegionDraft airport)
    {
        // South of the terminal, two rows that face each other across a lane.
        Row(airport, 1472f, 47f, North, Step(3.2f, 5, Vehicle.Train), Step(3.6f, 4, Vehicle.BeltLoader),
            Step(2.5f, 4, Vehicle.GroundPower), Step(4f, 3, Vehicle.StairsTruck), Step(4.2f, 3, Vehicle.PushbackTug),
            Step(3.2f, 4, Vehicle.Dollies), Step(3.2f, 4, Vehicle.Train), Step(3.8f, 2, Vehicle.FuelBowser),
            Step(2.5f, 3, Vehicle.GroundPower), Step(3.2f, 3, Vehicle.Train));
        Row(airport, 1472f, 72f, South, Step(3.8f, 3, Vehicle.FuelBowser), Step(3.2f, 5, Vehicle.Dollies),
            Step(4.2f, 2, Vehicle.PushbackTug), Step(3.6f, 4, Vehicle.BeltLoader), Step(3.2f, 5, Vehicle.Train),
            Step(2.5f, 3, Vehicle.GroundPower), Step(3.8f, 2, Vehicle.FuelBowser), Step(4f, 3, Vehicle.StairsTruck),
            Step(3.2f, 4, Vehicle.Dollies));
        Lights(airport, (1474f, 36f, East), (1560f, 36f, West), (1630f, 60f, West));
        airport.OnFreeGround(1641f, 58f, East, new(46f, 3f), plot => GroundEquipment.BlastFence(plot, 44f));

        // North of it, round the foot of the control tower.
        Row(airport, 1514f, 368f, North, Step(3.2f, 4, Vehicle.Dollies), Step(2.5f, 3, Vehicle.GroundPower),
            Step(3.8f, 3, Vehicle.FuelBowser), Step(3.2f, 5, Vehicle.Train), Step(4f, 2, Vehicle.StairsTruck),
            Step(3.6f, 3, Vehicle.BeltLoader));
        Row(airport, 1514f, 396f, South, Step(3.2f, 5, Vehicle.Train), Step(3.6f, 3, Vehicle.BeltLoader),
            Step(4.2f, 2, Vehicle.PushbackTug), Step(3.2f, 4, Vehicle.Dollies), Step(3.8f, 2, Vehicle.FuelBowser));
        Row(airport, 1472f, 396f, South, Step(3.8f, 2, Vehicle.FuelBowser), Step(3.2f, 3, Vehicle.Train));
        Lights(airport, (1474f, 366f, East), (1600f, 382f, West));
        airport.OnFreeGround(1641f, 383f, East, new(46f, 3f), plot => GroundEquipment.BlastFence(plot, 44f));

        // In front of the cargo sheds, and by the fuel tanks.
        airport.Goods(1534f, 500f, rows: 6, columns: 5);
        airport.Goods(1534f, 540f, rows: 6, columns: 4);
        Row(airport, 1556f, 496f, North, Step(3.2f, 4, Vehicle.Dollies));
        Row(airport, 1590f, 660f, North, Step(3.8f, 3, Vehicle.FuelBowser));
        Lights(airport, (1590f, 448f, North), (1610f, 640f, West));
    }

    /// <summary>Parks an airliner with its wheels chocked.</summary>
    public static void ParkChocked(this Model airliner, Plot plot, Vector3 position, float yaw)
    {
        airliner.Park(plot, position, yaw, Reach.Far);
        Plot stand = plot.At(position, yaw);
        foreach ((Vector3 foot, float radius) in Aircraft.AirlinerWheels)
        {
            GroundEquipment.Chocks(stand, foot, radius, width: radius * 1.4f);
        }
    }

    /// <summary>
    /// The crew's vehicles round an airliner that stands on the plot facing +Z: a belt loader at the front hold on its
    /// right, a flight of stairs at the back door on its left and a power unit ahead of its nose.
    /// </summary>
    public static void Turnaround(Plot airliner)
    {
        GroundEquipment.BeltLoader(airliner.At(new(6.3f, 0f, 9f), West));
        Plot stairs = airliner.At(new(-5.1f, 0f, -12f), East);
        if (YardPaint.IsClear(stairs.Place, new(2.3f, 7f)))
        {
            GroundEquipment.StairsTruck(stairs);
        }

        GroundEquipment.GroundPower(airliner.At(new(3f, 0f, 23f), 200f));
        airliner.Put(Breakables.Cone, new(0f, 0f, -24f));
    }

    private static (float Pitch, int Count, Vehicle Vehicle) Step(float pitch, int count, Vehicle vehicle) =>
        (pitch, count, vehicle);

    /// <summary>Parks groups of vehicles side by side eastwards from a point, with a cone at each end of the row.</summary>
    private static void Row(
        RegionDraft airport, float x, float z, float heading, params (float Pitch, int Count, Vehicle Vehicle)[] groups)
    {
        const float Between = 2.5f;
        float ahead = heading == North ? 1f : -1f;
        airport.OnFreeGround(x - 2f, z + (ahead * 7f), heading, new(1f, 1f), plot => plot.Put(Breakables.Cone));
        foreach ((float pitch, int count, Vehicle vehicle) in groups)
        {
            for (int i = 0; i < count; i++)
            {
                (Vector2 size, Action<Plot> draw) = Drawing(vehicle, airport.Dice.Pick(Curtains));
                airport.OnFreeGround(x + (pitch / 2f), z, heading, size with { X = pitch - 0.2f }, draw);
                x += pitch;
            }

            x += Between;
        }

        airport.OnFreeGround(x, z + (ahead * 7f), heading, new(1f, 1f), plot => plot.Put(Breakables.Cone));
    }

    private static void Lights(RegionDraft airport, params (float X, float Z, float Heading)[] towers)
    {
        foreach ((float x, float z, float heading) in towers)
        {
            airport.OnFreeGround(x, z, heading, new(3f, 3.4f), Yard.LightTower);
        }
    }

    /// <summary>The ground that a vehicle takes, and how it is drawn.</summary>
    private static (Vector2 Size, Action<Plot> Draw) Drawing(Vehicle vehicle, Color curtains) => vehicle switch
    {
        Vehicle.Train => (new(1.8f, 13f), plot => GroundEquipment.Train(plot, carts: 3, curtains)),
        Vehicle.Dollies => (new(1.8f, 13f), plot => GroundEquipment.Dollies(plot, dollies: 3)),
        Vehicle.BeltLoader => (new(2f, 7.8f), GroundEquipment.BeltLoader),
        Vehicle.StairsTruck => (new(2.3f, 7f), GroundEquipment.StairsTruck),
        Vehicle.GroundPower => (new(1.4f, 2.2f), GroundEquipment.GroundPower),
        Vehicle.FuelBowser => (new(2.6f, 9.4f), GroundEquipment.FuelBowser),
        _ => (new(2.9f, 5.8f), GroundEquipment.PushbackTug),
    };

    private enum Vehicle
    {
        Train,
        Dollies,
        BeltLoader,
        StairsTruck,
        GroundPower,
        FuelBowser,
        PushbackTug,
    }
}
