using Kerbside.Assets.Map;

namespace Kerbside.Assets.People;

/// <summary>
/// Places between the kerb and the walkers' lanes where people can stand clear of lamps, trees and parked cars. They face the
/// road.
/// </summary>
internal sealed record KerbSpots(Place[] Hitchhikers, Place[] Gatherings)
{
    private const int HitchhikerSpots = 80;
    private const int GatheringSpots = 36;
    private const float FromKerbMetres = 0.6f;
    private const float ClearMetres = 4f;
    private const float FromJunctionMetres = 10f;
    private const float NarrowestForGatherings = 4f;

    /// <summary>Two offers of a lift must not be in reach at once.</summary>
    private const float ApartMetres = 22f;

    public static KerbSpots Find(IEnumerable<Vector3> furniture)
    {
        var dice = new Dice(7);
        List<Vector3> taken = [.. furniture];
        List<Vector3> chosen = [];

        // Life is thickest around the start of a drive, and thins out by lot.
        List<Kerb> kerbs = [.. CityDraft.Kerbs.OrderBy(kerb => MetresFromSpawn(kerb) * dice.Range(0.1f, 3f))];
        return new KerbSpots(
            [.. kerbs.SelectMany(OneAlong).Take(HitchhikerSpots)],
            [.. kerbs.Where(kerb => kerb.Pavement >= NarrowestForGatherings).SelectMany(OneAlong).Take(GatheringSpots)]);

        Place[] OneAlong(Kerb kerb)
        {
            Place[] found =
            [
                .. kerb.Every(spacing: 1.5f, margin: FromJunctionMetres).OrderBy(_ => dice.Range(0f, 1f))
                    .Select(distance => kerb.At(distance, FromKerbMetres))
                    .Where(spot => IsClear(spot, chosen, ApartMetres) && IsClear(spot, taken, ClearMetres))
                    .Take(1),
            ];
            chosen.AddRange(found.Select(spot => spot.Position));
            return found;
        }
    }

    private static float MetresFromSpawn(Kerb kerb) =>
        Vector3.Distance(kerb.Road.Centre.PointAt(kerb.Road.Length / 2f), WorldPlan.Spawn.Position);

    private static bool IsClear(Place spot, List<Vector3> of, float metres) =>
        !of.Exists(other => Vector3.DistanceSquared(other, spot.Position) < metres * metres);
}
