namespace Kerbside.Simulation.Roads;

/// <summary>A position described by the road nearest to it.</summary>
/// <param name="Distance">Metres along the road.</param>
/// <param name="Right">Metres to the right of the centre line, facing the way the road's distances grow.</param>
/// <param name="Gap">Metres on the plan from the position to the centre line.</param>
public readonly record struct RoadSpot(Road Road, float Distance, float Right, float Gap)
{
    /// <summary>The nearest point of the centre line.</summary>
    public Vector3 Position => Road.Centre.PointAt(Distance);

    public Vector3 Direction => Road.Centre.DirectionAt(Distance);

    /// <summary>Whether the position lies between the kerbs.</summary>
    public bool IsOnRoad => Gap <= Road.Profile.HalfWidth;
}
