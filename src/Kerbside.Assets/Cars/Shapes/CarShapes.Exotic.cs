/*
 * Supplies the shapes of the lowest and most extreme cars on sale, by id. CarShapes reads the
 * table once, as the last of the four it joins, and afterwards serves the entries through Of and
 * their keys through Ids. A new entry therefore needs no registration elsewhere in CarShapes, but
 * its id must not occur in the other three tables, or the join throws.
 */
using static Kerbside.Assets.Cars.CarFeatures;

namespace Kerbside.Assets.Cars;

internal static partial class CarShapes
{
    /// <summary>
    /// Entry "220" names HeadLamps.None and Grille.None outright because neither is the zero value
    /// of its enum: those are Swept and Sport. Its Flare of 0f is likewise a chosen value, and
    /// deleting the line would hand the choice back to CarShape's default. Its cabin is low at 0.86
    /// but still clears the highest Deck number, 0.66. TailLean may be negative, as the -0.03 of
    /// "200" shows, so a reader of these shapes cannot assume a positive lean.
    /// </summary>
    private static Dictionary<string, CarShape> Exotic => new()
    {
        // Wedge
        ["200"] = new(
            Length: 4.35f, Width: 2.02f, Overhang: 0.98f, Wheelbase: 2.52f, WheelRadius: 0.335f,
            Deck: new(0.46f, 0.78f, 0.9f, 0.9f), Cabin: new(1.12f, 1.98f, 2.65f, 3.75f, 1.15f))
        {
            Sill = 0.13f,
            Roundness = 0.1f,
            Flare = 0.04f,
            NoseSweep = 0.2f,
            Bonnet = 0.72f,
            RoofDrop = 0.02f,
            Tumblehome = 0.32f,
            RearPillar = 0.3f,
            TailLean = -0.03f,
            HeadLamps = HeadLamps.PopUp,
            TailLamps = TailLamps.Block,
            Grille = Grille.Slot,
            Features = Wing | SideIntake | Louvres | Splitter,
        },

        // Supercar
        ["210"] = new(
            Length: 4.55f, Width: 2.02f, Overhang: 1.05f, Wheelbase: 2.65f, WheelRadius: 0.355f,
            Deck: new(0.49f, 0.8f, 0.92f, 0.9f), Cabin: new(1.2f, 2.08f, 2.8f, 4.05f, 1.19f))
        {
            Sill = 0.12f,
            Roundness = 0.3f,
            Flare = 0.05f,
            NoseSweep = 0.42f,
            Bonnet = 0.68f,
            RoofDrop = 0.06f,
            Tumblehome = 0.3f,
            RearPillar = 0.3f,
            HeadLamps = HeadLamps.Fang,
            TailLamps = TailLamps.Triple,
            Grille = Grille.Intakes,
            Features = SideIntake | BonnetVents | Louvres | Ducktail | Splitter,
        },

        // Open racer
        ["220"] = new(
            Length: 4.7f, Width: 1.06f, Overhang: 1f, Wheelbase: 3f, WheelRadius: 0.36f,
            Deck: new(0.28f, 0.66f, 0.6f, 0.48f), Cabin: new(1.85f, 2.08f, 2.9f, 3.1f, 0.86f))
        {
            Sill = 0.1f,
            Roundness = 0.7f,
            Flare = 0f,
            NoseSweep = 0.1f,
            NoseLean = 0.04f,
            Bonnet = 0.78f,
            Snout = 0.4f,
            Haunch = 0.56f,
            Poke = 0.48f,
            CabinWidth = 0.92f,
            HeadLamps = HeadLamps.None,
            TailLamps = TailLamps.Rain,
            Grille = Grille.None,
            Features = OpenTop | SingleSeat | RaceWing,
        },

        // Hypercar
        ["230"] = new(
            Length: 4.85f, Width: 2.08f, Overhang: 1.08f, Wheelbase: 2.75f, WheelRadius: 0.365f,
            Deck: new(0.48f, 0.79f, 0.86f, 0.84f), Cabin: new(1.2f, 2.05f, 2.7f, 4f, 1.19f))
        {
            Sill = 0.11f,
            Roundness = 0.62f,
            Flare = 0.08f,
            NoseSweep = 0.4f,
            Bonnet = 0.6f,
            RoofDrop = 0.08f,
            Tumblehome = 0.3f,
            RearPillar = 0.36f,
            CabinWidth = 0.92f,
            HeadLamps = HeadLamps.Fang,
            TailLamps = TailLamps.Bar,
            Grille = Grille.Intakes,
            Features = RaceWing | Fin | RoofScoop | SideIntake | BonnetVents | Splitter | BlackPillars,
        },
    };
}
