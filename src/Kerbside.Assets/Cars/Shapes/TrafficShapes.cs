/*
 * Holds the shape of every kind of traffic, police included, in one table keyed by TrafficKind.
 * TrafficModels uses it in two ways: Prepare walks the values and queues the making of their
 * meshes, while Add and AddParked look up a single kind when a car is placed. Both reach the same
 * cached levels of detail, so a shape that was not prepared in time is made at its first use
 * instead. The entries are shared by all cars of a kind, and colour is not part of them: it comes
 * as a separate argument to Add.
 */
using static Kerbside.Assets.Cars.CarFeatures;

namespace Kerbside.Assets.Cars;

/// <summary>The bodies of the cars that the player meets on the road.</summary>
internal static class TrafficShapes
{
    /// <summary>
    /// Each TrafficKind needs an entry here. Prepare walks only what the table holds, so a missing
    /// kind goes unnoticed until Add or AddParked indexes it and throws KeyNotFoundException. In
    /// Features, the bare Taxi and Police are CarFeatures flags, brought in by the using static,
    /// and not the kinds of the same name. Length also sets how far a moving car's own wheels are
    /// drawn: 17 + 8 = 25 metres for the bus, 17 + 3.85 = 20.85 for the hatchback. The lorry's
    /// cabin ends at 1.8 of 6.4, which leaves the rest for its CargoBox.
    /// </summary>
    public static readonly Dictionary<TrafficKind, CarShape> All = new()
    {
        [TrafficKind.Hatchback] = new(
            Length: 3.85f, Width: 1.74f, Overhang: 0.75f, Wheelbase: 2.45f, WheelRadius: 0.31f,
            Deck: new(0.76f, 0.95f, 1f, 1f), Cabin: new(0.9f, 1.62f, 3.45f, 3.8f, 1.48f))
        {
            Doors = 2,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.Wrap,
            Grille = Grille.Sport,
        },
        [TrafficKind.Saloon] = new(
            Length: 4.55f, Width: 1.82f, Overhang: 0.85f, Wheelbase: 2.7f, WheelRadius: 0.325f,
            Deck: new(0.75f, 0.93f, 0.97f, 0.97f), Cabin: new(1.25f, 1.98f, 3.3f, 3.9f, 1.44f))
        {
            Roundness = 0.45f,
            Doors = 2,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Wrap,
            Grille = Grille.Shield,
        },
        [TrafficKind.Taxi] = new(
            Length: 4.7f, Width: 1.84f, Overhang: 0.85f, Wheelbase: 2.78f, WheelRadius: 0.325f,
            Deck: new(0.8f, 0.93f, 0.95f, 0.93f), Cabin: new(1.35f, 1.95f, 3.35f, 3.85f, 1.46f))
        {
            Roundness = 0.3f,
            Doors = 2,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Block,
            Grille = Grille.Truck,
            Features = Taxi,
        },
        [TrafficKind.Estate] = new(
            Length: 4.65f, Width: 1.82f, Overhang: 0.85f, Wheelbase: 2.72f, WheelRadius: 0.325f,
            Deck: new(0.76f, 0.93f, 0.97f, 0.98f), Cabin: new(1.25f, 1.95f, 4.3f, 4.6f, 1.47f))
        {
            Roundness = 0.35f,
            Doors = 2,
            RearPillar = 0.06f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Shield,
            Features = RoofRails,
        },
        [TrafficKind.Coupe] = new(
            Length: 4.35f, Width: 1.84f, Overhang: 0.88f, Wheelbase: 2.55f, WheelRadius: 0.33f,
            Deck: new(0.7f, 0.87f, 0.93f, 0.92f), Cabin: new(1.4f, 2.12f, 2.95f, 3.9f, 1.3f))
        {
            Roundness = 0.7f,
            RearPillar = 0.2f,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.TwinRound,
            Grille = Grille.Sport,
            Features = Ducktail,
        },
        [TrafficKind.Suv] = new(
            Length: 4.6f, Width: 1.92f, Overhang: 0.82f, Wheelbase: 2.75f, WheelRadius: 0.38f,
            Deck: new(0.96f, 1.12f, 1.16f, 1.16f), Cabin: new(1.2f, 1.82f, 4.2f, 4.54f, 1.74f))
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
        [TrafficKind.Pickup] = new(
            Length: 5.1f, Width: 1.94f, Overhang: 0.85f, Wheelbase: 3.15f, WheelRadius: 0.39f,
            Deck: new(1.04f, 1.15f, 1.15f, 1.15f), Cabin: new(1.35f, 1.85f, 3.1f, 3.26f, 1.78f))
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
        [TrafficKind.Van] = new(
            Length: 5.1f, Width: 1.98f, Overhang: 0.88f, Wheelbase: 3.2f, WheelRadius: 0.35f,
            Deck: new(0.95f, 1.2f, 1.22f, 1.22f), Cabin: new(0.8f, 1.45f, 5f, 5.06f, 2.2f))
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
        [TrafficKind.Lorry] = new(
            Length: 6.4f, Width: 2.15f, Overhang: 1.05f, Wheelbase: 3.7f, WheelRadius: 0.42f,
            Deck: new(1.25f, 1.35f, 1.2f, 1.15f), Cabin: new(0.12f, 0.42f, 1.75f, 1.8f, 2.3f))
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
        [TrafficKind.Bus] = new(
            Length: 8f, Width: 2.3f, Overhang: 1.55f, Wheelbase: 4.5f, WheelRadius: 0.44f,
            Deck: new(1.25f, 1.3f, 1.3f, 1.3f), Cabin: new(0.06f, 0.26f, 7.88f, 7.95f, 2.85f))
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
        [TrafficKind.Police] = new(
            Length: 4.8f, Width: 1.88f, Overhang: 0.88f, Wheelbase: 2.85f, WheelRadius: 0.345f,
            Deck: new(0.78f, 0.94f, 0.99f, 0.98f), Cabin: new(1.35f, 2.05f, 3.45f, 4.1f, 1.45f))
        {
            Roundness = 0.42f,
            Doors = 2,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Bar,
            Grille = Grille.Shield,
            Features = Police | BullBar,
        },
        [TrafficKind.PoliceFast] = new(
            Length: 4.7f, Width: 1.96f, Overhang: 0.92f, Wheelbase: 2.75f, WheelRadius: 0.36f,
            Deck: new(0.74f, 0.9f, 0.97f, 0.97f), Cabin: new(1.6f, 2.3f, 3.25f, 4.15f, 1.31f))
        {
            Sill = 0.15f,
            Roundness = 0.45f,
            RearPillar = 0.22f,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Triple,
            Grille = Grille.Sport,
            Features = Police | Wing | Splitter,
        },
        [TrafficKind.PoliceSuv] = new(
            Length: 4.9f, Width: 2f, Overhang: 0.85f, Wheelbase: 2.95f, WheelRadius: 0.4f,
            Deck: new(1.05f, 1.17f, 1.2f, 1.2f), Cabin: new(1.3f, 1.85f, 4.6f, 4.85f, 1.82f))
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
