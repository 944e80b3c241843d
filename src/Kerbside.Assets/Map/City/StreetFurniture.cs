/*
 * Lines the kerbs with lamps, trees, small props and, on plain streets, parked cars. Each helper
 * takes evenly spaced distances along a kerb, drops those before certain doorways and adds the
 * rest to the draft. The helpers share the draft's dice, so their order, and the order of the
 * kerbs, affects what later ones get.
 */
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>What stands along the kerbs: lamps, trees, bins, benches and parked cars.</summary>
internal static class StreetFurniture
{
    private const float LampSpacing = 36f;
    private const float LanternSpacing = 26f;
    private const float ClutterSpacing = 21f;
    private const float ParkingSpacing = 6.5f;
    private const float ClubForecourtMetres = 8f;

    /// <summary>
    /// The bin is listed twice, which gives it two chances in five.
    /// </summary>
    private static readonly Prop[] Clutter =
        [Breakables.Bin, Breakables.Bench, Breakables.Hydrant, Breakables.PostBox, Breakables.Bin];

    public static void Add(CityDraft city)
    {
        foreach (Kerb kerb in CityDraft.Kerbs)
        {
            AddLamps(city, kerb);
            AddTrees(city, kerb);
            AddClutter(city, kerb);
            if (kerb.Road.Kind == RoadKind.Street)
            {
                AddParkedCars(city, kerb);
            }
        }
    }

    /// <summary>The doorways that the kerb is kept clear in front of, and how far to either side.</summary>
    private static readonly Lazy<(Vector3 Door, float Metres)[]> Forecourts = new(() =>
    [
        (WorldPlan.Club1.Door.Position, ClubForecourtMetres), (WorldPlan.Club2.Door.Position, ClubForecourtMetres),
        (StreetShow.Gate.Position, StreetShow.GateClearMetres),
    ]);

    private static bool IsBeforeForecourt(Place place, float margin = 0f) =>
        Forecourts.Value.Any(forecourt => Vector3.Distance(forecourt.Door, place.Position) <= forecourt.Metres + margin);

    /// <summary>
    /// Every distance is judged at a point 1 m behind the kerb, whatever depth the object itself
    /// will have.
    /// </summary>
    private static IEnumerable<float> ClearOfForecourts(this IEnumerable<float> distances, Kerb kerb) =>
        distances.Where(distance => !IsBeforeForecourt(kerb.At(distance, behind: 1f)));

    private static void AddLamps(CityDraft city, Kerb kerb)
    {
        (StreetLamp lamp, float spacing) = kerb.Road switch
        {
            { Kind: RoadKind.Alley } => (StreetLamps.Lantern, LanternSpacing),
            { Name: Streets.OceanDrive } => (StreetLamps.Globes, LanternSpacing),
            { Kind: RoadKind.Residential } => (StreetLamps.Arm, LampSpacing * 1.8f),
            _ => (StreetLamps.Arm, LampSpacing),
        };
        foreach (float distance in kerb.Every(spacing, kerb.Stagger).ClearOfForecourts(kerb))
        {
            city.Details.Add(kerb.At(distance, behind: 0.65f), lamp.Erect);
        }
    }

    private static void AddTrees(CityDraft city, Kerb kerb)
    {
        if (kerb.Road.Kind is not (RoadKind.Avenue or RoadKind.Street))
        {
            return;
        }

        bool seaside = kerb.Road.Name == Streets.OceanDrive;
        float spacing = seaside ? LanternSpacing : LampSpacing;
        // Ordinary avenues get two series of trees. Other roads get one at the lamps' own spacing
        // but with the opposite phase: with a Stagger of 0.25, the trees use 0.75 and stand midway
        // between lamps.
        float[] phases = kerb.Road.Kind == RoadKind.Avenue && !seaside ? [0.05f, 0.5f] : [1f - kerb.Stagger];
        // One pick serves the whole kerb, so its trees match. Planes have two chances in four. The
        // dice are used even where palms replace the result below.
        ITree planted =
            city.Dice.Pick([Trees.Plane, Trees.Lime, Trees.Plane, kerb.Road.Kind == RoadKind.Street ? Trees.Cherry : Trees.Lime]);
        foreach (float distance in phases.SelectMany(phase => kerb.Every(spacing, phase)).ClearOfForecourts(kerb))
        {
            Place place = kerb.At(distance, behind: 1.5f);
            District district = WorldPlan.DistrictAt(place.Position.XZ());
            bool beforeDoor = IsBeforeForecourt(place, margin: 1f);
            // Trees need more room than the filter above leaves: the tree's own place must be over
            // 1 m beyond the doorway's radius, so over 9 m from a club door. The first 6 m of the
            // open stretch stay free as well.
            if (district != District.Works && distance > kerb.Road.OpenFrom + 6f && !beforeDoor)
            {
                ITree tree = seaside || district == District.BeachFront ? Trees.Palm : planted;
                city.Fabric.Add(place, plot => PlantInPit(plot, tree));
            }
        }
    }

    private static void PlantInPit(Plot plot, ITree tree)
    {
        // The slab is 0.05 high and the leaves lie at 0.07, so they show above it and leave a rim
        // of 0.15 m.
        plot.Paint(Reach.Near, Palette.Concrete).Block(Vector3.Zero, new Vector3(1.7f, 0.05f, 1.7f));
        plot.Pen(MapMaterials.Leaves, Reach.Near).Paint(Palette.Hedge)
            .Panel(Vector3.UnitY * 0.07f, Vector3.UnitX * 1.4f, Vector3.UnitZ * 1.4f);
        tree.Plant(plot, Vector3.Zero, plot.Dice.Range(0.85f, 1.1f));
    }

    private static void AddClutter(CityDraft city, Kerb kerb)
    {
        float share = kerb.Road.Kind == RoadKind.Residential ? 0.2f : 0.6f;
        // The sequence is lazy, so each roll is followed by the pick for that spot before the next
        // roll. Collecting the distances first would change which props appear.
        foreach (float distance in kerb.Every(ClutterSpacing, margin: 3f).Where(_ => city.Dice.Roll(share)).ClearOfForecourts(kerb))
        {
            Prop prop = city.Dice.Pick(Clutter);
            city.Details.Add(kerb.At(distance, behind: 0.8f), plot => plot.Put(prop, yaw: 180f));
        }
    }

    private static void AddParkedCars(CityDraft city, Kerb kerb)
    {
        foreach (float distance in kerb.Every(ParkingSpacing, margin: 16f).Where(_ => city.Dice.Roll(0.2f)).ClearOfForecourts(kerb))
        {
            // A negative depth puts the car 1.1 m out on the roadway, and the quarter turn lays it
            // along the kerb.
            city.Details.Add(kerb.At(distance, behind: -1.1f).Turned(90f), plot => plot.Put(ParkedCars.Any(plot.Dice)));
        }
    }
}
