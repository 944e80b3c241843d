namespace Kerbside.Assets.Cars;

/// <summary>The body of each car on sale, by id.</summary>
internal static partial class CarShapes
{
    private static readonly Dictionary<string, CarShape> All = new([.. Everyday, .. Rugged, .. Sporting, .. Exotic]);

    public static IEnumerable<string> Ids => All.Keys;

    public static CarShape Of(string carId) => All[carId];
}
