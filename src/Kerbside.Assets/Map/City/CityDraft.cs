using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>The city while it is being laid out: what is to be drawn, and which land is taken.</summary>
internal sealed class CityDraft
{
    /// <summary>Roads, buildings and all else that is solid or seen from afar.</summary>
    public Scenery Fabric { get; } = new();

    /// <summary>Lamps, signs, parked cars and pickups.</summary>
    public Scenery Details { get; } = new();

    public LandUse Land { get; } = new(WorldPlan.Roads);

    public Dice Dice { get; } = new(2024);

    public static IEnumerable<Road> Roads => WorldPlan.Roads.Roads.Where(road => road.Zone == Zones.City);

    /// <summary>Both sides of every road that has a pavement, the widest roads first.</summary>
    public static IEnumerable<Kerb> Kerbs => Roads.Where(road => road.Profile.Pavement > 0f)
        .OrderByDescending(road => road.Profile.Reach).SelectMany(Kerb.Of);

    /// <summary>Takes a rectangle of land whatever is on it, and draws at its middle, on the street level.</summary>
    public void Landmark(Vector2 centre, float width, float depth, float heading, Action<Plot> draw)
    {
        Land.Claim(Lot.Around(centre, width, depth, heading));
        Fabric.Add(new Place(centre.AtHeight(Landscape.StreetLevel(centre)), heading), draw);
    }

    /// <summary>Takes a lot behind the pavement that is nearest to a point, and draws at the middle of its front.</summary>
    public void Beside(Vector2 near, float width, float depth, Action<Plot> draw)
    {
        (Kerb kerb, float distance) = Kerb.Nearest(near);
        Place front = kerb.At(distance, kerb.Pavement).Turned(180f);
        Land.Claim(new Lot(front, width, depth));
        Fabric.Add(front, draw);
    }
}
