/*
 * Builds the city's scenery in one pass: one CityDraft goes through a fixed list of layers, which
 * share its land, its dice and its two sets of scenery, and is then baked.
 */
using Kerbside.Assets.Courses;
using Kerbside.Assets.People;

namespace Kerbside.Assets.Map;

/// <summary>Everything that stands in the city, drawn once for all drives.</summary>
internal sealed record CityScenery(BakedScenery Fabric, BakedScenery Details, KerbSpots Spots)
{
    public static CityScenery Make()
    {
        var city = new CityDraft();
        city.Fabric.AddRoads(Zones.City);

        // Whatever comes first has first choice of the land.
        CourseLand.KeepClear(city.Land);
        Action<CityDraft>[] layers =
        [
            ClubFronts.Add, Needle.Add, Cathedral.Add, CityPark.Add, StuntPark.Add, StreetShow.Add, FreightYard.Add, Properties.Add, Squares.Add,
            BayBridge.Add, Tunnel.Add, Pier.Add, Beach.Add, Highway.Add,
            Frontages.Add, StreetFurniture.Add, StreetDressing.Add, SignalPoles.Add, Greenery.Add,
            RoadMarkings.Add, RoadTrails.Add,
        ];
        Array.ForEach(layers, add => add(city));
        // Baked only after the last layer has run; the kerb spots are found from the places in
        // both sets.
        return new CityScenery(
            city.Fabric.Bake(), city.Details.Bake(), KerbSpots.Find(city.Fabric.Places.Concat(city.Details.Places)));
    }
}
