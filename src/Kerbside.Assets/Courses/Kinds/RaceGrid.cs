using Kerbside.Assets.Map;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Courses;

/// <summary>
/// Where the five cars of a race stand: abreast across the lanes of both ways where they fit, and in rows behind where
/// the road is too narrow. Nobody stands in the shoulder, where the parked cars and the lamp posts are.
/// </summary>
public static class RaceGrid
{
    public const int Cars = 5;

    /// <summary>Room for the widest car, with a hand's breadth to spare.</summary>
    public const float CarWidth = 2.3f;

    /// <summary>Kept free across the lanes, so that a grid on a gentle bend still stands inside them.</summary>
    private const float BendMetres = 0.5f;

    private const float WidestPitch = 4f;
    private const float NarrowestPitch = 2.9f;

    /// <summary>A row stands so far behind the one before it that the chase camera looks down on it, not into it.</summary>
    private const float RowMetres = 11f;

    /// <summary>Metres to the right, up and ahead of the start, front row first.</summary>
    internal static List<Vector3> Slots(Place start, Road road)
    {
        float room = (2f * LanesHalfWidth(road.Profile)) - CarWidth - BendMetres;
        int abreast = Math.Min(Cars, 1 + (int)(room / NarrowestPitch));
        float pitch = abreast > 1 ? MathF.Min(WidestPitch, room / (abreast - 1)) : 0f;
        List<Vector3> slots = [];
        for (int row = 0; slots.Count < Cars; row++)
        {
            int inRow = Math.Min(abreast, Cars - slots.Count);
            for (int i = 0; i < inRow; i++)
            {
                var slot = new Vector3((i - ((inRow - 1) / 2f)) * pitch, 0f, -row * RowMetres);
                Vector3 ground = road.Drape(start.Moved(right: slot.X, forward: slot.Z).Position.XZ());
                slots.Add(slot with { Y = ground.Y - start.Position.Y });
            }
        }

        return slots;
    }

    /// <summary>From the centre line to the outer edge of the outer lane.</summary>
    public static float LanesHalfWidth(RoadProfile profile) => profile.HalfWidth - profile.Shoulder;
}
