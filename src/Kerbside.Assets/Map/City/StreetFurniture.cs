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

    private static float MetresFromClubs(Place place) =>
        new[] { WorldPlan.Club1, WorldPlan.Club2 }.Min(club => Vector3.Distance(club.Door.Position, place.Position));

    private static IEnumerable<float> ClearOfClubs(this IEnumerable<float> distances, Kerb kerb) =>
        distances.Where(distance => MetresFromClubs(kerb.At(distance, behind: 1f)) > ClubForecourtMetres);

    private static void AddLamps(CityDraft city, Kerb kerb)
    {
        (StreetLamp lamp, float spacing) = kerb.Road switch
        {
            { Kind: RoadKind.Alley } => (StreetLamps.Lantern, LanternSpacing),
            { Name: Streets.OceanDrive } => (StreetLamps.Globes, LanternSpacing),
            { Kind: RoadKind.Residential } => (StreetLamps.Arm, LampSpacing * 1.8f),
            _ => (StreetLamps.Arm, LampSpacing),
        };
        foreach (float distance in kerb.Every(spacing, kerb.Stagger).ClearOfClubs(kerb))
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
        float[] phases = kerb.Road.Kind == RoadKind.Avenue && !seaside ? [0.05f, 0.5f] : [1f - kerb.Stagger];
        ITree planted =
            city.Dice.Pick([Trees.Plane, Trees.Lime, Trees.Plane, kerb.Road.Kind == RoadKind.Street ? Trees.Cherry : Trees.Lime]);
        foreach (float distance in phases.SelectMany(phase => kerb.Every(spacing, phase)).ClearOfClubs(kerb))
        {
            Place place = kerb.At(distance, behind: 1.5f);
            District district = WorldPlan.DistrictAt(place.Position.XZ());
            bool beforeClub = MetresFromClubs(place) < ClubForecourtMetres + 1f;
            if (district != District.Works && distance > kerb.Road.OpenFrom + 6f && !beforeClub)
            {
                ITree tree = seaside || district == District.BeachFront ? Trees.Palm : planted;
                city.Fabric.Add(place, plot => PlantInPit(plot, tree));
            }
        }
    }

    private static void PlantInPit(Plot plot, ITree tree)
    {
        plot.Paint(Reach.Near, Palette.Concrete).Block(Vector3.Zero, new Vector3(1.7f, 0.05f, 1.7f));
        plot.Pen(MapMaterials.Leaves, Reach.Near).Paint(Palette.Hedge)
            .Panel(Vector3.UnitY * 0.07f, Vector3.UnitX * 1.4f, Vector3.UnitZ * 1.4f);
        tree.Plant(plot, Vector3.Zero, plot.Dice.Range(0.85f, 1.1f));
    }

    private static void AddClutter(CityDraft city, Kerb kerb)
    {
        float share = kerb.Road.Kind == RoadKind.Residential ? 0.2f : 0.6f;
        foreach (float distance in kerb.Every(ClutterSpacing, margin: 3f).Where(_ => city.Dice.Roll(share)).ClearOfClubs(kerb))
        {
            Prop prop = city.Dice.Pick(Clutter);
            city.Details.Add(kerb.At(distance, behind: 0.8f), plot => plot.Put(prop, yaw: 180f));
        }
    }

    private static void AddParkedCars(CityDraft city, Kerb kerb)
    {
        foreach (float distance in kerb.Every(ParkingSpacing, margin: 16f).Where(_ => city.Dice.Roll(0.2f)))
        {
            city.Details.Add(kerb.At(distance, behind: -1.1f).Turned(90f), plot => plot.Put(ParkedCars.Any(plot.Dice)));
        }
    }
}
