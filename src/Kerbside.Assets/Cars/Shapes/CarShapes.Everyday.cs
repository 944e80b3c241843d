/*
 * Supplies the measurements and styling of the more ordinary cars on sale, keyed by car id, as one
 * of four tables that CarShapes joins into a single lookup. Nothing is built here: CarShapes.Of
 * hands an entry to TrafficModels.AddRacer, which makes meshes from it at several levels of detail
 * and keeps them for later cars of that shape. The same id also picks the body's materials there,
 * so shape and paint are tied together by the key alone. An id must be unique across the four
 * tables, because the join throws on a repeat and CarShapes then fails to initialise.
 */
using static Kerbside.Assets.Cars.CarFeatures;

namespace Kerbside.Assets.Cars;

internal static partial class CarShapes
{
    /// <summary>
    /// Being a property and not a field, this builds a new dictionary at each read, and the
    /// initialiser of All can use it whatever order the parts of the class are initialised in.
    /// Inside the table the indexer form lets a repeated id silently replace the earlier entry.
    /// Cabin's first four numbers rise and stay below Length, and its fifth lies above the whole
    /// Deck: "010" has 1.02, 1.8, 3.5 and 3.93 within 4, and 1.4 over a highest Deck of 1. Overhang
    /// plus Wheelbase also ends short of Length, here 0.8 + 2.54 = 3.34.
    /// </summary>
    private static Dictionary<string, CarShape> Everyday => new()
    {
        // Hot hatch
        ["010"] = new(
            Length: 4f, Width: 1.86f, Overhang: 0.8f, Wheelbase: 2.54f, WheelRadius: 0.345f,
            Deck: new(0.72f, 0.92f, 1f, 1f), Cabin: new(1.02f, 1.8f, 3.5f, 3.93f, 1.4f))
        {
            Roundness = 0.55f,
            Flare = 0.035f,
            RoofDrop = 0.07f,
            RearPillar = 0.17f,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.Wrap,
            Grille = Grille.Sport,
            Features = RoofSpoiler | Splitter,
        },

        // Saloon
        ["030"] = new(
            Length: 4.7f, Width: 1.86f, Overhang: 0.82f, Wheelbase: 2.82f, WheelRadius: 0.345f,
            Deck: new(0.73f, 0.92f, 0.99f, 0.98f), Cabin: new(1.38f, 2.14f, 3.42f, 4.16f, 1.42f))
        {
            Roundness = 0.5f,
            Doors = 2,
            RearPillar = 0.11f,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Wrap,
            Grille = Grille.Shield,
        },

        // Tiny classic
        ["040"] = new(
            Length: 3.15f, Width: 1.56f, Overhang: 0.55f, Wheelbase: 2.05f, WheelRadius: 0.29f,
            Deck: new(0.68f, 0.86f, 0.87f, 0.72f), Cabin: new(0.85f, 1.2f, 2.4f, 2.98f, 1.43f))
        {
            Roundness = 0.95f,
            NoseSweep = 0.14f,
            TailLean = 0.12f,
            Bonnet = 0.8f,
            RoofDrop = 0.08f,
            Tumblehome = 0.17f,
            HeadLamps = HeadLamps.Round,
            TailLamps = TailLamps.Round,
            Grille = Grille.Oval,
            Features = Chrome,
        },

        // Van
        ["050"] = new(
            Length: 4.85f, Width: 1.96f, Overhang: 0.85f, Wheelbase: 3f, WheelRadius: 0.36f,
            Deck: new(0.92f, 1.16f, 1.18f, 1.18f), Cabin: new(0.8f, 1.5f, 4.72f, 4.8f, 2.02f))
        {
            Sill = 0.22f,
            Roundness = 0.42f,
            NoseLean = 0.12f,
            TailLean = 0.03f,
            RoofDrop = 0.02f,
            Tumblehome = 0.13f,
            RearPillar = 0.62f,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Shield,
            Features = RoofRails,
        },

        // Liftback
        ["070"] = new(
            Length: 4.2f, Width: 1.72f, Overhang: 0.86f, Wheelbase: 2.42f, WheelRadius: 0.315f,
            Deck: new(0.6f, 0.86f, 0.9f, 0.9f), Cabin: new(1.3f, 1.98f, 2.95f, 4.02f, 1.29f))
        {
            Roundness = 0.16f,
            NoseSweep = 0.1f,
            Bonnet = 0.66f,
            RoofDrop = 0.03f,
            RearPillar = 0.2f,
            TailLean = 0.04f,
            HeadLamps = HeadLamps.PopUp,
            TailLamps = TailLamps.Block,
            Grille = Grille.Slot,
            Features = Ducktail,
        },

        // Fast estate
        ["090"] = new(
            Length: 4.85f, Width: 1.94f, Overhang: 0.9f, Wheelbase: 2.88f, WheelRadius: 0.365f,
            Deck: new(0.72f, 0.93f, 1f, 1.02f), Cabin: new(1.36f, 2.14f, 4.3f, 4.75f, 1.43f))
        {
            Roundness = 0.42f,
            Flare = 0.045f,
            Doors = 2,
            RearPillar = 0.07f,
            HeadLamps = HeadLamps.Blade,
            TailLamps = TailLamps.Bar,
            Grille = Grille.Sport,
            Features = RoofRails | RoofSpoiler | Splitter,
        },

        // Limousine
        ["130"] = new(
            Length: 5.7f, Width: 1.98f, Overhang: 0.86f, Wheelbase: 3.55f, WheelRadius: 0.39f,
            Deck: new(0.96f, 1.04f, 1.04f, 0.92f), Cabin: new(1.75f, 2.35f, 4.25f, 4.9f, 1.55f))
        {
            Sill = 0.2f,
            Roundness = 0.32f,
            NoseSweep = 0.1f,
            NoseLean = 0.03f,
            Doors = 2,
            RearPillar = 0.2f,
            RoofDrop = 0.04f,
            Tumblehome = 0.2f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Upright,
            Grille = Grille.Slats,
            Features = Chrome,
        },
    };
}
