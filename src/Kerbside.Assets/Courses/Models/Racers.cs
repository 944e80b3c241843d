using Kerbside.Assets.Cars;
using Kerbside.Assets.Driving;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Courses;

/// <summary>The opponents of the sprint races: who they are and what they drive at each level.</summary>
internal static class Racers
{
    /// <summary>Metres a second of the fastest opponent on the way to the first checkpoint; the others scale this.</summary>
    public const float BaseSpeed = 13f;

    private const float Damping = 4.35f;

    /// <summary>With that damping, the <see cref="RacingAI.carSpeed"/> that gives one metre a second.</summary>
    private const float CarSpeedPerMetreASecond = 7.25f;

    /// <summary>Each opponent is this much slower than the one before.</summary>
    private const float Spread = 0.025f;

    private const int Colors = 20;

    private static readonly string[][] Cars =
    [
        ["070", "040", "030", "010"],
        ["080", "070", "060", "030"],
        ["120", "110", "090", "080"],
        ["170", "160", "150", "140"],
        ["210", "200", "190", "180"],
    ];

    private static readonly string[] Names =
        ["MARA", "DEX", "IVO", "JUNO", "TESSA", "ROCCO", "KAI", "NELL", "OTTO", "SUKI", "BRAM", "ZADIE", "LEON", "PRIYA", "WOLF"];

    /// <summary>Round the colour wheel, by turns bright and deep.</summary>
    public static List<Color> Paints =>
        [.. Enumerable.Range(0, Colors).Select(i => Color.FromHsv(i / (float)Colors, 0.85f, i % 2 == 0 ? 0.95f : 0.65f))];

    public static void Register()
    {
        for (int level = 0; level < Cars.Length; level++)
        {
            foreach ((int rank, string carId) in Cars[level].Index())
            {
                Content.RegisterTemplate(EventPaths.RacingCar(level, carId), root => Build(root, carId, rank));
            }
        }

        Content.RegisterTemplate(EventPaths.RacerIcon, BuildNameTag);
    }

    public static void Enter(EventProperties starter)
    {
        int first = (starter.EventLevel * 3) + (starter.eventNo[0] * 5);
        starter.racerCars = [.. Cars[starter.EventLevel]];
        starter.racerNames = [.. starter.racerCars.Select((_, rank) => Names[(first + rank) % Names.Length])];
    }

    private static void Build(SceneObject root, string carId, int rank)
    {
        Material tailLamps = CarMaterials.TailLamps("RacerTailLamps");
        TrafficModel model = TrafficModels.AddRacer(root, carId, tailLamps);
        SliderRig.Build(root, model.Size, Damping);
        root.Add(new RacingAI
        {
            carSpeed = BaseSpeed * CarSpeedPerMetreASecond * (1f - (rank * Spread)),
            brakeLightMaterial = tailLamps,
            brakeLightMesh = TrafficLamps.AddBrakeLights(root, model),
        });
        root.Add(new RacerSound { engine = root.Add(CarSounds.TrafficEngine(volume: 1f, heardMetres: 70f)) });
    }

    private static void BuildNameTag(SceneObject root)
    {
        const float DrawMetres = 110f;
        root.LocalPosition = Vector3.UnitY * 1.8f;
        root.Add<NamePrefab>();
        root.Add<SteadySize>();
        root.Add(new TagSpread { size = new Vector2(1.4f, 0.6f), reachMetres = DrawMetres });
        Badges.AddCaption(root, 0.4f, new Vector2(1.4f, 0.38f), DrawMetres);
        var pointer = new MeshBuilder { Color = Theme.Gold };
        pointer.Triangle(new Vector3(-0.12f, 0.16f, 0f), new Vector3(0.12f, 0.16f, 0f), Vector3.Zero);
        root.AddHologram(pointer, DrawMetres);
    }
}
