using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>One side of a road: 1 for the right and -1 for the left, facing the way its distances grow.</summary>
public readonly record struct Kerb(Road Road, int Side)
{
    public float Pavement => Road.Profile.Pavement;

    /// <summary>A phase for <see cref="Every"/> with which the two sides of a road take turns.</summary>
    public float Stagger => Side > 0 ? 0.25f : 0.75f;

    public static Kerb[] Of(Road road) => [new(road, 1), new(road, -1)];

    /// <summary>The side of the nearest road on which a point lies, and the distance along it.</summary>
    public static (Kerb Kerb, float Distance) Nearest(Vector2 point)
    {
        RoadSpot spot = WorldPlan.Roads.Nearest(point.AtHeight(0f));
        return (new Kerb(spot.Road, MathF.Sign(spot.Right)), spot.Distance);
    }

    /// <summary>A place that faces the road from so many metres behind the kerb; below 0 it is on the road.</summary>
    public Place At(float distance, float behind)
    {
        Vector3 point = Road.PointAt(distance, Side * (Road.Profile.HalfWidth + behind));
        point.Y += behind > 0f && Pavement > 0f ? RoadProfile.KerbHeight : 0f;
        return Place.Facing(point, Flat.RightOf(Road.Centre.DirectionAt(distance)) * -Side);
    }

    /// <summary>Distances about a spacing apart that keep a margin from both junctions.</summary>
    /// <param name="phase">Where in each step they lie, from 0 to 1.</param>
    public IEnumerable<float> Every(float spacing, float phase = 0.5f, float margin = 0f)
    {
        (float from, float length) = (Road.OpenFrom + margin, Road.OpenTo - Road.OpenFrom - (2f * margin));
        int count = Math.Max(0, Maths.RoundToInt(length / spacing));
        return Enumerable.Range(0, count).Select(i => from + ((i + phase) * length / count));
    }
}
