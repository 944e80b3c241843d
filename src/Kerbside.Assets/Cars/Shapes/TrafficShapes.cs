using static Kerbside.Assets.Cars.CarFeatures;

namespace Kerbside.Assets.Cars;

/// <summary>The bodies of the cars that the player meets on the road.</summary>
internal static class TrafficShapes
{
    public static readonly Dictionary<TrafficKind, CarShape> All = new()
    {
        [TrafficKind.Hatchback] = new(3.85f, 1.74f, 0.75f, 2.45f, 0.31f, new(0.76f, 0.95f, 1f, 1f), new(0.9f, 1.62f, 3.45f, 3.8f, 1.48f))
        {
            Doors = 2,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.Wrap,
            Grille = Grille.Sport,
        },
        [TrafficKind.Saloon] = new(4.55f, 1.82f, 0.85f, 2.7f, 0.325f, new(0.75f, 0.93f, 0.97f, 0.97f), new(1.25f, 1.98f, 3.3f, 3.9f, 1.44f))
        {
            Roundness = 0.45f,
            Doors = 2,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Wrap,
            Grille = Grille.Shield,
        },
        [TrafficKind.Taxi] = new(4.7f, 1.84f, 0.85f, 2.78f, 0.325f, new(0.8f, 0.93f, 0.95f, 0.93f), new(1.35f, 1.95f, 3.35f, 3.85f, 1.46f))
        {
            Roundness = 0.3f,
            Doors = 2,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Block,
            Grille = Grille.Truck,
            Features = Taxi,
        },
        [TrafficKind.Estate] = new(4.65f, 1.82f, 0.85f, 2.72f, 0.325f, new(0.76f, 0.93f, 0.97f, 0.98f), new(1.25f, 1.95f, 4.3f, 4.6f, 1.47f))
        {
            Roundness = 0.35f,
            Doors = 2,
            RearPillar = 0.06f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Shield,
            Features = RoofRails,
        },
        [TrafficKind.Coupe] = new(4.35f, 1.84f, 0.88f, 2.55f, 0.33f, new(0.7f, 0.87f, 0.93f, 0.92f), new(1.4f, 2.12f, 2.95f, 3.9f, 1.3f))
        {
            Roundness = 0.7f,
            RearPillar = 0.2f,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.TwinRound,
            Grille = Grille.Sport,
            Features = Ducktail,
        },
        [TrafficKind.Suv] = new(4.6f, 1.92f, 0.82f, 2.75f, 0.38f, new(0.96f, 1.12f, 1.16f, 1.16f), new(1.2f, 1.82f, 4.2f, 4.54f, 1.74f))
        {
            Sill = 0.28f,
            Roundness = 0.42f,
            Doors = 2,
            RearPillar = 0.08f,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Wrap,
            Grille = Grille.Shield,
            Features = Cladding | RoofRails,
        },
        [TrafficKind.Pickup] = new(5.1f, 1.94f, 0.85f, 3.15f, 0.39f, new(1.04f, 1.15f, 1.15f, 1.15f), new(1.35f, 1.85f, 3.1f, 3.26f, 1.78f))
        {
            Sill = 0.32f,
            Roundness = 0.25f,
            NoseSweep = 0.12f,
            RoofDrop = 0.02f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Truck,
            Features = Cladding | Bed,
        },
        [TrafficKind.Van] = new(5.1f, 1.98f, 0.88f, 3.2f, 0.35f, new(0.95f, 1.2f, 1.22f, 1.22f), new(0.8f, 1.45f, 5f, 5.06f, 2.2f))
        {
            Sill = 0.24f,
            Roundness = 0.35f,
            TailLean = 0.03f,
            RoofDrop = 0.02f,
            Tumblehome = 0.12f,
            RearPillar = 0.66f,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Shield,
        },
        [TrafficKind.Lorry] = new(6.4f, 2.15f, 1.05f, 3.7f, 0.42f, new(1.25f, 1.35f, 1.2f, 1.15f), new(0.12f, 0.42f, 1.75f, 1.8f, 2.3f))
        {
            Sill = 0.36f,
            Roundness = 0.25f,
            NoseSweep = 0.08f,
            NoseLean = 0.03f,
            RoofDrop = 0.01f,
            Tumblehome = 0.08f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Block,
            Grille = Grille.Truck,
            Features = CargoBox,
        },
        [TrafficKind.Bus] = new(8f, 2.3f, 1.55f, 4.5f, 0.44f, new(1.25f, 1.3f, 1.3f, 1.3f), new(0.06f, 0.26f, 7.88f, 7.95f, 2.85f))
        {
            Sill = 0.28f,
            Roundness = 0.3f,
            Flare = 0f,
            NoseSweep = 0.08f,
            NoseLean = 0.02f,
            TailLean = 0.02f,
            RoofDrop = 0.01f,
            Tumblehome = 0.05f,
            RearPillar = 0.04f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Slot,
            Features = Coach,
        },
        [TrafficKind.Police] = new(4.8f, 1.88f, 0.88f, 2.85f, 0.345f, new(0.78f, 0.94f, 0.99f, 0.98f), new(1.35f, 2.05f, 3.45f, 4.1f, 1.45f))
        {
            Roundness = 0.42f,
            Doors = 2,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Bar,
            Grille = Grille.Shield,
            Features = Police | BullBar,
        },
        [TrafficKind.PoliceFast] = new(4.7f, 1.96f, 0.92f, 2.75f, 0.36f, new(0.74f, 0.9f, 0.97f, 0.97f), new(1.6f, 2.3f, 3.25f, 4.15f, 1.31f))
        {
            Sill = 0.15f,
            Roundness = 0.45f,
            RearPillar = 0.22f,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Triple,
            Grille = Grille.Sport,
            Features = Police | Wing | Splitter,
        },
        [TrafficKind.PoliceSuv] = new(4.9f, 2f, 0.85f, 2.95f, 0.4f, new(1.05f, 1.17f, 1.2f, 1.2f), new(1.3f, 1.85f, 4.6f, 4.85f, 1.82f))
        {
            Sill = 0.3f,
            Roundness = 0.25f,
            Doors = 2,
            RearPillar = 0.07f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Truck,
            Features = Police | Cladding | BullBar,
        },
    };
}
