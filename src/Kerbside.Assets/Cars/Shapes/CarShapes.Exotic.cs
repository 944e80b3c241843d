using static Kerbside.Assets.Cars.CarFeatures;

namespace Kerbside.Assets.Cars;

internal static partial class CarShapes
{
    private static Dictionary<string, CarShape> Exotic => new()
    {
        // Wedge
        ["200"] = new(4.35f, 2.02f, 0.98f, 2.52f, 0.335f, new(0.46f, 0.78f, 0.9f, 0.9f), new(1.12f, 1.98f, 2.65f, 3.75f, 1.15f))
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
        ["210"] = new(4.55f, 2.02f, 1.05f, 2.65f, 0.355f, new(0.49f, 0.8f, 0.92f, 0.9f), new(1.2f, 2.08f, 2.8f, 4.05f, 1.19f))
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
        ["220"] = new(4.7f, 1.4f, 1f, 3f, 0.345f, new(0.26f, 0.62f, 0.6f, 0.48f), new(1.85f, 2.08f, 2.9f, 3.1f, 0.84f))
        {
            Sill = 0.1f,
            Roundness = 0.7f,
            Flare = 0f,
            NoseSweep = 0.1f,
            NoseLean = 0.04f,
            Bonnet = 0.78f,
            Snout = 0.3f,
            Haunch = 0.42f,
            Poke = 0.3f,
            CabinWidth = 0.62f,
            HeadLamps = HeadLamps.None,
            TailLamps = TailLamps.Rain,
            Grille = Grille.None,
            Features = OpenTop | SingleSeat | RaceWing,
        },

        // Hypercar
        ["230"] = new(4.85f, 2.08f, 1.08f, 2.75f, 0.365f, new(0.48f, 0.79f, 0.86f, 0.84f), new(1.2f, 2.05f, 2.7f, 4f, 1.19f))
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
