/*
 * Lights each city junction and equips its arms that have a pavement with a signal pole or a road
 * sign. Add finds a foot just outside the roadway and turns the place against the arm's outward
 * direction. Pole then draws the post with its bent arm and calls Head for the two sets of lenses.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>Traffic lights at the big crossings, a road sign on the way into the others, and light over them all.</summary>
internal static class SignalPoles
{
    private const float ArmHeight = 6.2f;

    /// <summary>In the order of <see cref="Signal"/>, which is also from the bottom up.</summary>
    private static readonly Color[] Lenses = Color.Hexes(0x2BFF88, 0xFFB020, 0xFF2A1E);

    public static void Add(CityDraft city)
    {
        foreach (Junction junction in WorldPlan.Roads.Junctions.Where(junction => junction.MainRoad.Zone == Zones.City))
        {
            city.Details.Add(new Place(junction.Position, 0f), plot =>
                plot.Light(Vector3.UnitY * 8f, 24f, Palette.Lamplight, 0.45f));
            foreach (JunctionArm arm in junction.Arms.Where(arm => arm.Road.Profile.Pavement > 0f))
            {
                float half = arm.Road.Profile.HalfWidth;
                Vector3 foot = arm.PointAt(-half - 0.7f, outward: 0.3f) + (Vector3.UnitY * RoadProfile.KerbHeight);
                var place = Place.Facing(foot, -arm.Outward.AtHeight(0f));
                if (junction.HasSignals)
                {
                    // The arm's reach is three quarters of half the road's width, so 6 m on a road
                    // 16 m wide.
                    city.Details.Add(place, plot => Pole(plot, half * 0.75f, TrafficSignals.RunsNorthSouth(arm.Outward)));
                }
                else if (arm.Road.Kind != junction.MainRoad.Kind)
                {
                    // Without signals, only arms of another kind than the main road get a sign.
                    city.Details.Add(place, plot => plot.Put(Breakables.RoadSign));
                }
            }
        }
    }

    /// <summary>Stands on the right of drivers who head along +Z.</summary>
    private static void Pole(Plot plot, float reach, bool northSouth)
    {
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Iron, gloss: 0.3f);
        Vector3[] stem =
            [-Vector3.UnitY * 0.3f, new(0f, ArmHeight - 0.7f, 0f), new(-0.9f, ArmHeight, 0f), new(-reach, ArmHeight + 0.2f, 0f)];
        // The radii go with the points of the stem one by one, so both lists need the same length.
        pen.Tube(stem, [0.14f, 0.1f, 0.09f, 0.06f], sides: 4, capped: false);
        plot.Post(Vector3.Zero, 0.14f);
        Head(plot, new Vector3(-reach, ArmHeight, -0.15f), northSouth);
        Head(plot, new Vector3(0f, 2.9f, -0.28f), northSouth);
    }

    private static void Head(Plot plot, Vector3 middle, bool northSouth)
    {
        plot.Paint(Reach.Mid, Color.Hex(0xE0A81E)).Box(middle, new Vector3(0.52f, 1.36f, 0.3f));
        MeshBuilder pen = plot.Pen(MapMaterials.SignalLens, Reach.Mid);
        for (int lens = 0; lens < Lenses.Length; lens++)
        {
            pen.Color = Lenses[lens];
            // The lens material receives the lens index and the direction of traffic here, so the
            // order of Lenses matters beyond its colours.
            pen.Extra = new Vector4(lens, northSouth ? 0f : 1f, 0f, 0f);
            // Lenses 0, 1 and 2 sit at -0.42, 0 and 0.42 from the middle, 0.02 in front of the
            // box's face so that it does not hide them.
            pen.Panel(middle + new Vector3(0f, (lens - 1) * 0.42f, -0.17f), Vector3.UnitX * 0.44f, Vector3.UnitY * 0.42f);
        }
    }
}
