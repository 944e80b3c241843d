using Kerbside.Game.Core;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>A side region: the land kept free for it and the road that joins it to the ring highway.</summary>
/// <param name="Zone">The zone of its own roads, which is also the last word of its gate commands.</param>
public sealed record RegionPlan(string Zone, string LinkZone, Area Area)
{
    public string Scene => $"{SceneNames.Game}_{Zone}";

    /// <summary>The road from the ring highway to the region's edge.</summary>
    public Road Link => WorldPlan.Roads.Roads.First(road => road.Zone == LinkZone);

    /// <summary>The far end of the link, facing into the region.</summary>
    public Place Entrance => OnLink(Link.Length);

    /// <summary>
    /// The four gates of the link, from the city outwards. Each pair is ordered so that whoever drives through both
    /// ends up with what lies ahead shown; a bend between hills hides the moment at which things come and go.
    /// </summary>
    public IReadOnlyList<(string Command, Place Place)> Gates =>
    [
        ("Disable" + Zone, OnLink(90f)),
        ("Enable" + Zone, OnLink(150f)),
        ("EnableCity", OnLink(Link.Length - 150f)),
        ("DisableCity", OnLink(Link.Length - 90f)),
    ];

    private Place OnLink(float distance) => Place.Facing(Link.PointAt(distance), Link.Centre.DirectionAt(distance));
}
