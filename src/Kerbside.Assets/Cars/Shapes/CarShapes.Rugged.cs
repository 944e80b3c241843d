/*
 * Supplies the shapes of the tall and load-carrying cars on sale, by id, for CarShapes to join
 * with its other tables. Each entry is plain data: the constructor arguments fix the proportions,
 * the enums choose one design each for lamps and grille, and Features combines any number of
 * extras as bits. TrafficModels reads some numbers directly as well as passing the shape to
 * Bodywork, so an edit to WheelRadius or Length also alters the separate wheels and the distance
 * at which they vanish.
 */
using static Kerbside.Assets.Cars.CarFeatures;

namespace Kerbside.Assets.Cars;

internal static partial class CarShapes
{
    /// <summary>
    /// Wheels are scaled to twice WheelRadius, so the 0.72 of "020" gives 1.44 against 0.76 for
    /// "060". Such wheels go with a high body: Sill is 1.15 in the first and 0.28 in the second,
    /// and Deck and Cabin heights rise with it, so change them together. "240" is the entry here
    /// with an ExtraAxle: 0.85 + 3.1 + 1.2 = 5.15, which leaves 0.85 of its Length of 6, the same
    /// as its Overhang. Where Bed is set, the fourth Cabin number stops well short of Length, as
    /// with 3.16 of 5 in "020".
    /// </summary>
    private static Dictionary<string, CarShape> Rugged => new()
    {
        // Monster pickup
        ["020"] = new(
            Length: 5f, Width: 2.06f, Overhang: 0.9f, Wheelbase: 3.15f, WheelRadius: 0.72f,
            Deck: new(1.78f, 1.9f, 1.9f, 1.9f), Cabin: new(1.5f, 1.95f, 3f, 3.16f, 2.5f))
        {
            Sill = 1.15f,
            Roundness = 0.3f,
            NoseSweep = 0.1f,
            NoseLean = 0.02f,
            TailLean = 0.03f,
            Poke = 0.42f,
            RoofDrop = 0.02f,
            Tumblehome = 0.16f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Truck,
            Features = Bed | Lifted | RollBar | SpotLamps | Blower | Chrome,
        },

        // Old pickup
        ["060"] = new(
            Length: 4.9f, Width: 1.92f, Overhang: 0.8f, Wheelbase: 2.95f, WheelRadius: 0.38f,
            Deck: new(0.98f, 1.1f, 1.06f, 1.06f), Cabin: new(1.42f, 1.76f, 2.72f, 2.86f, 1.7f))
        {
            Sill = 0.28f,
            Roundness = 0.45f,
            Flare = 0.06f,
            NoseSweep = 0.1f,
            NoseLean = 0.02f,
            TailLean = 0.03f,
            RoofDrop = 0.03f,
            Tumblehome = 0.15f,
            HeadLamps = HeadLamps.Round,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Truck,
            Features = Bed | Chrome,
        },

        // Off-roader
        ["100"] = new(
            Length: 4.35f, Width: 1.92f, Overhang: 0.68f, Wheelbase: 2.7f, WheelRadius: 0.42f,
            Deck: new(1.12f, 1.2f, 1.2f, 1.2f), Cabin: new(1.28f, 1.5f, 4.22f, 4.3f, 1.92f))
        {
            Sill = 0.38f,
            Roundness = 0.08f,
            Flare = 0.05f,
            NoseSweep = 0.05f,
            NoseLean = 0.01f,
            TailLean = 0.03f,
            Doors = 2,
            RoofDrop = 0.01f,
            Tumblehome = 0.09f,
            RearPillar = 0.05f,
            HeadLamps = HeadLamps.Round,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Truck,
            Features = Cladding | RoofRack | SpareWheel | BullBar,
        },

        // Sport SUV
        ["140"] = new(
            Length: 4.85f, Width: 2.02f, Overhang: 0.88f, Wheelbase: 2.92f, WheelRadius: 0.41f,
            Deck: new(0.95f, 1.12f, 1.2f, 1.2f), Cabin: new(1.28f, 2.02f, 4.05f, 4.72f, 1.67f))
        {
            Sill = 0.27f,
            Roundness = 0.5f,
            Doors = 2,
            RoofDrop = 0.12f,
            RearPillar = 0.12f,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Bar,
            Grille = Grille.Shield,
            Features = Cladding | RoofSpoiler | RoofRails | BlackPillars,
        },

        // Six-wheeler
        ["240"] = new(
            Length: 6f, Width: 2.16f, Overhang: 0.85f, Wheelbase: 3.1f, WheelRadius: 0.48f,
            Deck: new(1.26f, 1.38f, 1.4f, 1.4f), Cabin: new(1.38f, 1.78f, 3.6f, 3.76f, 2.04f))
        {
            Sill = 0.48f,
            Roundness = 0.14f,
            Flare = 0.06f,
            NoseSweep = 0.12f,
            NoseLean = 0.04f,
            TailLean = 0.03f,
            ExtraAxle = 1.2f,
            Doors = 2,
            RoofDrop = 0.01f,
            Tumblehome = 0.13f,
            RearPillar = 0.06f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Truck,
            Features = Cladding | Bed | RollBar | SpotLamps | BullBar | BonnetScoop,
        },
    };
}
