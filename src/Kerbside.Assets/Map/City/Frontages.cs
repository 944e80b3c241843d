/*
 * Turns free roadside land into lots and hands each to a drawing method chosen by district. Add
 * first walks the kerbs: FreeStretches measures the open land, Line cuts it into lots and TryBuild
 * claims a lot before it adds a building. Infill then tries a grid of points over the whole city,
 * and has to come second or it would take the street frontage. Both passes share the claims in
 * city.Land, so whatever must keep its land has to claim it before Add runs.
 */
namespace Kerbside.Assets.Map;

/// <summary>Lines the streets with the buildings of their districts, and fills the insides of the blocks.</summary>
internal static class Frontages
{
    private const float ProbeStep = 1f;
    private const float NarrowestLot = 7f;
    private const float InfillSpacing = 17f;

    /// <summary>
    /// Width plus Gap decides how many lots a stretch is cut into. A district with no entry gets no
    /// buildings, because the lookup gives null and the callers skip it.
    /// </summary>
    private static readonly Dictionary<District, Zoning> Zonings = new()
    {
        [District.Towers] = new(Width: 33f, Depth: 31f, Gap: 0f, TowerOrBlock),
        [District.Midtown] = new(Width: 21f, Depth: 19f, Gap: 0f, MidtownBlock),
        [District.BeachFront] = new(Width: 31f, Depth: 20f, Gap: 4f, Hotels.Draw),
        [District.OldTown] = new(Width: 10.5f, Depth: 12f, Gap: 0f, Houses.Terraced),
        [District.Suburb] = new(Width: 25f, Depth: 22f, Gap: 2f, Houses.Villa, Narrowest: 20f),
        [District.Works] = new(Width: 42f, Depth: 36f, Gap: 9f, Warehouses.Draw, Narrowest: 24f),
    };

    public static void Add(CityDraft city)
    {
        foreach (Kerb kerb in CityDraft.Kerbs)
        {
            foreach ((float from, float to) in FreeStretches(city.Land, kerb))
            {
                Line(city, kerb, from, to);
            }
        }

        Infill(city);
    }

    /// <summary>
    /// Old-town land away from the terraces is zoned as suburb, so it gets villas along its kerbs
    /// and, like the suburb, no infill.
    /// </summary>
    private static Zoning? ZoningAt(Vector2 point)
    {
        District district = WorldPlan.DistrictAt(point);
        bool outskirts = district == District.OldTown && !Streets.IsAmongTerraces(point);
        return Zonings.GetValueOrDefault(outskirts ? District.Suburb : district);
    }

    private static IEnumerable<(float From, float To)> FreeStretches(LandUse land, Kerb kerb)
    {
        float? from = null;
        // The loop runs one step past the end of the road, where the probe counts as not free and
        // so closes a stretch that is still open. On a road of 10.5 m the probe at 11 yields an
        // end of 10.
        for (float distance = 0f; distance < kerb.Road.Length + ProbeStep; distance += ProbeStep)
        {
            bool free = distance < kerb.Road.Length && land.IsFree(kerb.At(distance, kerb.Pavement + 3f).Position.XZ());
            if (!free && from is { } start)
            {
                yield return (start, distance - ProbeStep);
            }

            from = free ? from ?? distance : null;
        }
    }

    private static void Line(CityDraft city, Kerb kerb, float from, float to)
    {
        const float Skip = 4f;
        while (to - from > NarrowestLot)
        {
            if (ZoningAt(kerb.At((from + MathF.Min(to, from + 20f)) / 2f, kerb.Pavement + 10f).Position.XZ()) is not { } zoning)
            {
                from += Skip;
                continue;
            }

            // The rest is shared out anew for each lot. In Midtown 100 m gives 100 / 21, rounded
            // to 5 lots of 20 m, varied to between 17 and 23 m; the last lot takes exactly what
            // remains.
            int lotsLeft = Math.Max(1, Maths.RoundToInt((to - from) / (zoning.Width + zoning.Gap)));
            float length = (to - from) / lotsLeft * (lotsLeft > 1 ? city.Dice.Range(0.85f, 1.15f) : 1f);
            from += TryBuild(city, kerb, from, from + length, zoning) ? length : Skip;
        }
    }

    /// <summary>On a bend or at a sharp corner the full lot does not fit, so ever smaller ones are tried.</summary>
    private static bool TryBuild(CityDraft city, Kerb kerb, float from, float to, Zoning zoning)
    {
        (Vector3 start, Vector3 end) = (kerb.At(from, kerb.Pavement).Position, kerb.At(to, kerb.Pavement).Position);
        Place front = Place.Facing((start + end) / 2f, end - start).Turned(90f * kerb.Side);
        // On a bend the straight line between the two ends can cut into the road, so the front
        // moves forward by as much as the clearance is negative.
        front = front.Moved(forward: MathF.Max(0f, -city.Land.RoadClearance(front.Position.XZ())));
        float width = Vector2.Distance(start.XZ(), end.XZ()) - zoning.Gap;
        // The last try is wider than the third but shallower. A suburban front of 23 m fails the
        // third at 18.4 m, under the limit of 20, yet may still fit at 20.7 m wide and 14.3 m
        // deep.
        foreach ((float trim, float share) in ((float, float)[])[(0f, 1f), (0.1f, 1f), (0.2f, 0.85f), (0.1f, 0.65f)])
        {
            var lot = new Lot(front, width * (1f - trim), zoning.Depth * share);
            if (lot.Width >= zoning.Narrowest && city.Land.TryClaim(lot))
            {
                int[] streetSides = [.. ((int[])[-1, 1]).Where(side => city.Land.RoadClearance(lot.PointAt(side, 0.5f)) < 3f)];
                var site = new Site(lot.Width, lot.Depth) { StreetSides = streetSides };
                city.Fabric.Add(front, plot => zoning.Draw(plot, site));
                return true;
            }
        }

        return false;
    }

    private static void Infill(CityDraft city)
    {
        foreach (Vector2 point in WorldPlan.CityArea.Grid(InfillSpacing))
        {
            if (ZoningAt(point) is not { } zoning || zoning == Zonings[District.Suburb] || zoning == Zonings[District.Towers])
            {
                continue;
            }

            float heading = WorldPlan.Roads.Nearest(point.AtHeight(0f)).Direction.Heading();
            var lot = Lot.Around(point, zoning.Width * 1.2f, zoning.Depth * 1.1f, heading);
            if (city.Land.TryClaim(lot))
            {
                var site = new Site(lot.Width - zoning.Gap, lot.Depth - zoning.Gap) { OnStreet = false };
                city.Fabric.Add(lot.Front.Moved(up: Landscape.Height(point)), plot => zoning.Draw(plot, site));
            }
        }
    }

    private static void TowerOrBlock(Plot plot, Site site)
    {
        const float SlenderestTower = 20f;
        bool tower = MathF.Min(site.Width, site.Depth) > SlenderestTower && plot.Dice.Roll(0.88f);
        (tower ? Towers.Draw : (Action<Plot, Site>)CityBlocks.Tall)(plot, site);
    }

    private static void MidtownBlock(Plot plot, Site site)
    {
        (plot.Dice.Roll(site.OnStreet ? 0.15f : 0.4f) ? CityBlocks.Tall : (Action<Plot, Site>)CityBlocks.Low)(plot, site);
    }

    /// <summary>What a district builds, on lots of about this size and this far apart, in metres.</summary>
    private sealed record Zoning(float Width, float Depth, float Gap, Action<Plot, Site> Draw, float Narrowest = NarrowestLot);
}
