using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>The edge of a road: a kerb and a pavement, or a gravel verge, and the slope that leads down to the ground.</summary>
internal static class Roadside
{
    private const float KerbStone = 0.32f;

    /// <summary>The kerb leans back by this much, so that a wheel climbs it instead of hitting a wall.</summary>
    private const float KerbLean = 0.1f;
    private const float VergeWidth = 1.8f;
    private const float VergeDrop = 0.4f;

    private static readonly Color Gravel = Color.Hex(0x9A9282);
    private static readonly Color Weeds = Color.Hex(0x72803F);

    /// <param name="line">Gives the points at an offset from the centre, running so that the road is on their left.</param>
    public static void Draw(Plot plot, Road road, Func<Func<RoadProfile, float>, Vector3[]> line)
    {
        Vector3[] gutter = line(profile => profile.HalfWidth);
        if (road.Profile.Pavement <= 0f)
        {
            Rung[] verge = Between(gutter, Raised(line(profile => profile.HalfWidth + VergeWidth), -VergeDrop), 0f, VergeWidth);
            plot.Paint(Reach.Mid, road.Kind == RoadKind.Dirt ? Weeds : Gravel).Ribbon(verge);
            plot.Ground(Surface.Dirt).Ribbon(verge);
            return;
        }

        Vector3[] kerb = Raised(line(profile => profile.HalfWidth + KerbLean), RoadProfile.KerbHeight);
        Vector3[] back = Raised(line(profile => profile.Reach), RoadProfile.KerbHeight);
        Vector3[] ground = Raised(line(profile => profile.Reach + VergeWidth), -VergeDrop);
        float width = road.Profile.Pavement;
        Paving paving = PavingOf(road, gutter[0].XZ());
        Rung[][] strips =
        [
            Between(gutter, kerb, 0f, KerbLean),
            Between(kerb, back, KerbLean, width),
            Between(back, ground, width, width + VergeWidth),
        ];
        foreach (Rung[] strip in strips)
        {
            paving.Pen(plot, Reach.Mid, KerbStone).Ribbon(strip);
            plot.Ground().Ribbon(strip);
        }
    }

    private static Paving PavingOf(Road road, Vector2 point)
    {
        return road.Kind == RoadKind.Alley ? Paving.Flagstones
            : road.Name == Streets.OceanDrive ? Paving.Promenade
            : WorldPlan.DistrictAt(point) == District.Towers ? Paving.Granite
            : Paving.Slabs;
    }

    private static Vector3[] Raised(Vector3[] points, float metres) =>
        [.. points.Select(point => point + (Vector3.UnitY * metres))];

    private static Rung[] Between(Vector3[] left, Vector3[] right, float leftU, float rightU)
    {
        var rungs = new Rung[left.Length];
        float along = 0f;
        for (int i = 0; i < rungs.Length; i++)
        {
            along += i > 0 ? Vector3.Distance(left[i - 1], left[i]) : 0f;
            rungs[i] = new Rung(left[i], right[i], leftU, rightU, along);
        }

        return rungs;
    }
}
