/*
 * Combines each body kind with each paint into a ready prop, 6 times 7 or 42 in all, from which
 * Any picks with the caller's dice. The model itself is added only when a prop is dressed.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Cars that stand at the kerb and in driveways, facing +Z.</summary>
public static class ParkedCars
{
    private const float DrawDistance = 130f;

    private static readonly TrafficKind[] Kinds =
        [TrafficKind.Hatchback, TrafficKind.Saloon, TrafficKind.Estate, TrafficKind.Coupe, TrafficKind.Suv, TrafficKind.Van];

    private static readonly uint[] Paints = [0xD8433A, 0x3FA7D6, 0xF2F0E8, 0x35604A, 0xB9C0C8, 0x24406E, 0xF0B03C];
    /// <summary>
    /// Has to follow Kinds and Paints, which would still be null if this initialiser ran first.
    /// </summary>
    private static readonly Prop[] All = [.. Kinds.SelectMany(kind => Paints.Select(paint => Parked(kind, Color.Hex(paint))))];

    public static Prop Any(Dice dice) => dice.Pick(All);

    private static Prop Parked(TrafficKind kind, Color paint) => new("ParkedCar", car =>
    {
        Vector3 size = TrafficModels.AddParked(car, kind, paint).Size;
        car.Add(Colliders.StandingBox(size, friction: 0.15f));
        // Only lowers distances, so parts that vanish sooner keep their own limit.
        car.GetAllInChildren<MeshView>().ForEach(view => view.DrawDistance = MathF.Min(view.DrawDistance, DrawDistance));
    }, PropGroup.Small);
}
