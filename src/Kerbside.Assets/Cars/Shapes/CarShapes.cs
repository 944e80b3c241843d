using static Kerbside.Assets.Cars.CarFeatures;

namespace Kerbside.Assets.Cars;

/// <summary>The body of each car on sale, by id.</summary>
internal static class CarShapes
{
    private static readonly CarShape Hatch = new(4.05f, 1.84f, 0.82f, 2.55f, 0.335f, new(0.76f, 0.93f, 1.0f, 0.99f), new(1.0f, 1.82f, 3.58f, 3.97f, 1.41f))
    {
        Features = RoofSpoiler | Splitter,
    };

    public static CarShape Of(string carId) => carId == "240" ? Hatch with { Length = 5, ExtraAxle = 0.8f } : Hatch;
}
