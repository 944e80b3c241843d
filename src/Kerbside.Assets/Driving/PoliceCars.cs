using Kerbside.Assets.Cars;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Driving;

/// <summary>The three police cars that chase.</summary>
internal static class PoliceCars
{
    public const uint Paint = 0xF4F6F8;

    /// <summary>Within this distance a police car fills the busted meter and bars an escape.</summary>
    private const float NearMetres = 14f;

    /// <summary>With this damping a chaser settles at 0.0069 km/h for each newton of its push.</summary>
    private const float Damping = 2.08f;

    /// <summary>
    /// The hull is rounded, so it has to be a little larger than the model to keep the corners out of other cars.
    /// </summary>
    private static readonly Vector3 HullMargin = new(1.2f, 1f, 1.1f);

    public static void Register()
    {
        // A patrol car falls out of reach above about 85 km/h, an SUV above 135 and an interceptor above 220.
        Register(ContentPaths.PoliceChaser, TrafficKind.Police, push: 85f, maxSpeed: 190f);
        Register(ContentPaths.SuvPoliceChaser, TrafficKind.PoliceSuv, push: 100f, maxSpeed: 200f);
        Register(ContentPaths.FastPoliceChaser, TrafficKind.PoliceFast, push: 115f, maxSpeed: 260f);
        Content.RegisterTemplate(ContentPaths.PoliceFollowTarget, root => root.Add<PoliceFollowTarget>());
    }

    private static void Register(string path, TrafficKind kind, float push, float maxSpeed) =>
        Content.RegisterTemplate(path, root => Build(root, kind, push, maxSpeed));

    private static void Build(SceneObject root, TrafficKind kind, float push, float maxSpeed)
    {
        TrafficModel model = TrafficModels.Add(root, kind, Color.Hex(Paint));
        SliderRig.Build(root, model.Size * HullMargin, Damping);
        root.Add(new PoliceChaseAI { policeSpeed = push, maxSpeed = maxSpeed });
        root.Add(new PoliceSiren { source = root.Add(Siren()) });
        TrafficLamps.AddNightLights(root, model);
        TrafficLamps.AddLightBar(root, model.LightBar!.Value);
        new SceneObject("Near", root) { Tag = Tags.PoliceCarNear }
            .Add(new SphereCollider { Radius = NearMetres, IsTrigger = true });
    }

    private static SoundSource Siren() => new()
    {
        Clip = SoundPaths.Clip(SoundPaths.Siren),
        Volume = 0f,
        Loop = true,
        PlayOnEnable = true,
        Positional = true,
        Doppler = true,
        MinDistance = 16f,
    };
}
