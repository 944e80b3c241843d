/*
 * Supplies the shapes of the sports, muscle and tuned cars on sale, by id, as the third table that
 * CarShapes joins. The join happens once, when CarShapes is first initialised, and from then on Of
 * finds a car by its id alone, without knowing which table it came from. The split into tables is
 * thus only a grouping for the reader, and an entry can move between them without changing what Of
 * returns. TrafficModels.AddRacer is the path by which a shape reaches the road as an opponent,
 * with the materials that CarMaterials gives for the same id.
 */
using static Kerbside.Assets.Cars.CarFeatures;

namespace Kerbside.Assets.Cars;

internal static partial class CarShapes
{
    /// <summary>
    /// Ids do not tell which table holds a car: "080" is here while "070" and "090" are among the
    /// everyday ones, so look through all four before choosing a new id. A property that an entry
    /// omits keeps CarShape's own default, which is why "150" writes Flare = 0f instead of leaving
    /// it out. NoseLean can go below zero, as in "110" with -0.05. Features are joined with |
    /// because each is a separate bit: Ducktail | Splitter in "180" is 64 + 16 = 80, and either can
    /// still be tested for without the other.
    /// </summary>
    private static Dictionary<string, CarShape> Sporting => new()
    {
        // Roadster
        ["080"] = new(
            Length: 3.9f, Width: 1.72f, Overhang: 0.76f, Wheelbase: 2.3f, WheelRadius: 0.315f,
            Deck: new(0.6f, 0.78f, 0.82f, 0.72f), Cabin: new(1.5f, 1.92f, 2.7f, 2.9f, 1.26f))
        {
            Sill = 0.16f,
            Roundness = 0.9f,
            Bonnet = 0.8f,
            TailLean = 0.1f,
            HeadLamps = HeadLamps.Round,
            TailLamps = TailLamps.Round,
            Grille = Grille.Oval,
            Features = OpenTop | RollBar | Chrome | WingVent,
        },

        // Old muscle car
        ["110"] = new(
            Length: 4.85f, Width: 1.92f, Overhang: 0.88f, Wheelbase: 2.8f, WheelRadius: 0.365f,
            Deck: new(0.8f, 0.88f, 0.93f, 0.9f), Cabin: new(1.85f, 2.4f, 3.3f, 4.35f, 1.3f))
        {
            Sill = 0.19f,
            Roundness = 0.26f,
            Flare = 0.035f,
            NoseSweep = 0.08f,
            NoseLean = -0.05f,
            TailLean = 0.02f,
            RearPillar = 0.26f,
            RoofDrop = 0.04f,
            HeadLamps = HeadLamps.TwinRound,
            TailLamps = TailLamps.Triple,
            Grille = Grille.Wide,
            Features = Chrome | BonnetScoop | Ducktail | SidePipes,
        },

        // Rally car
        ["120"] = new(
            Length: 4.05f, Width: 1.92f, Overhang: 0.82f, Wheelbase: 2.48f, WheelRadius: 0.335f,
            Deck: new(0.75f, 0.94f, 0.98f, 0.98f), Cabin: new(1.08f, 1.72f, 3.3f, 3.9f, 1.43f))
        {
            Sill = 0.2f,
            Roundness = 0.24f,
            Flare = 0.085f,
            NoseSweep = 0.14f,
            RoofDrop = 0.03f,
            RearPillar = 0.2f,
            HeadLamps = HeadLamps.Square,
            TailLamps = TailLamps.Block,
            Grille = Grille.Sport,
            Features = RaceWing | RoofScoop | SpotLamps | BonnetVents | Splitter,
        },

        // Hot rod
        ["150"] = new(
            Length: 3.9f, Width: 1.56f, Overhang: 0.34f, Wheelbase: 2.75f, WheelRadius: 0.38f,
            Deck: new(0.92f, 0.98f, 1f, 0.74f), Cabin: new(1.62f, 1.76f, 2.75f, 3f, 1.44f))
        {
            Sill = 0.22f,
            Roundness = 0.55f,
            Flare = 0f,
            NoseSweep = 0.04f,
            NoseLean = 0.08f,
            TailLean = 0.14f,
            Snout = 0.42f,
            Haunch = 0.8f,
            Poke = 0.2f,
            RoofDrop = 0.02f,
            Tumblehome = 0.1f,
            RearPillar = 0.28f,
            CabinWidth = 0.92f,
            HeadLamps = HeadLamps.Pods,
            TailLamps = TailLamps.Round,
            Grille = Grille.Radiator,
            Features = Chrome | Blower | SidePipes,
        },

        // Tuner
        ["160"] = new(
            Length: 4.5f, Width: 1.92f, Overhang: 0.92f, Wheelbase: 2.6f, WheelRadius: 0.345f,
            Deck: new(0.66f, 0.86f, 0.93f, 0.94f), Cabin: new(1.5f, 2.2f, 3.05f, 3.85f, 1.31f))
        {
            Sill = 0.14f,
            Roundness = 0.62f,
            Flare = 0.055f,
            RearPillar = 0.17f,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.TwinRound,
            Grille = Grille.Sport,
            Features = Wing | BonnetVents | Splitter,
        },

        // Supercharged muscle car
        ["170"] = new(
            Length: 4.9f, Width: 2f, Overhang: 0.92f, Wheelbase: 2.88f, WheelRadius: 0.375f,
            Deck: new(0.82f, 0.96f, 1.02f, 1.03f), Cabin: new(1.72f, 2.4f, 3.45f, 4.25f, 1.36f))
        {
            Sill = 0.16f,
            Roundness = 0.34f,
            Flare = 0.05f,
            NoseSweep = 0.16f,
            NoseLean = 0.01f,
            RearPillar = 0.24f,
            RoofDrop = 0.05f,
            HeadLamps = HeadLamps.TwinRound,
            TailLamps = TailLamps.Bar,
            Grille = Grille.Wide,
            Features = Blower | Ducktail | Splitter | WingVent,
        },

        // Rear-engined coupé
        ["180"] = new(
            Length: 4.35f, Width: 1.9f, Overhang: 0.92f, Wheelbase: 2.42f, WheelRadius: 0.345f,
            Deck: new(0.58f, 0.85f, 0.9f, 0.76f), Cabin: new(1.25f, 1.9f, 2.7f, 4f, 1.32f))
        {
            Sill = 0.14f,
            Roundness = 0.82f,
            Flare = 0.055f,
            NoseSweep = 0.28f,
            Bonnet = 0.66f,
            RoofDrop = 0.1f,
            RearPillar = 0.22f,
            HeadLamps = HeadLamps.Teardrop,
            TailLamps = TailLamps.Bar,
            Grille = Grille.Intakes,
            Features = Ducktail | Splitter,
        },

        // Grand tourer
        ["190"] = new(
            Length: 4.8f, Width: 1.98f, Overhang: 0.88f, Wheelbase: 2.85f, WheelRadius: 0.365f,
            Deck: new(0.69f, 0.88f, 0.96f, 0.92f), Cabin: new(1.92f, 2.65f, 3.35f, 4.5f, 1.33f))
        {
            Sill = 0.14f,
            Roundness = 0.66f,
            Flare = 0.045f,
            NoseSweep = 0.32f,
            Bonnet = 0.8f,
            RoofDrop = 0.08f,
            RearPillar = 0.24f,
            HeadLamps = HeadLamps.Swept,
            TailLamps = TailLamps.Wrap,
            Grille = Grille.Oval,
            Features = WingVent | BonnetVents | Ducktail | Splitter,
        },
    };
}
