using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Crowds;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.People;

/// <summary>People for a scene builder to put about: pedestrians, bystanders, workers and dancers.</summary>
public static class Citizens
{
    /// <summary>One template for each pedestrian, to be sent along a <see cref="WalkPath"/>.</summary>
    public static SceneObject[] PedestrianTemplates() =>
    [
        .. Townsfolk.Pedestrians.Select(look => Content.MakeTemplate("Pedestrian", root =>
        {
            Build(root, look, Motions.Walk);
            root.Add<MovePath>();
        })),
    ];

    /// <summary>Somebody who stays in one place and can be knocked over.</summary>
    /// <param name="parent">What they belong to.</param>
    /// <param name="look">One of <see cref="Townsfolk"/>.</param>
    /// <param name="state">What they do: one of <see cref="Motions"/>.</param>
    /// <param name="place">Where their feet are in the world, and the way that they face.</param>
    public static SceneObject AddStanding(SceneObject parent, Look look, string state, Place place)
    {
        SceneObject person = place.NewObject("Citizen", parent);
        Build(person, look, state).Play(state, phase: PhaseAt(place));
        return person;
    }

    /// <summary>A road worker who digs, or one who leaves that to the others and talks.</summary>
    public static void AddWorker(SceneObject parent, Look look, bool digging, Place place)
    {
        Look equipped = digging ? look : look with { Extras = (look.Extras.Items & ~Extras.Shovel, look.Extras.Color) };
        SceneObject worker = place.NewObject("RoadWorker", parent);
        Animator figure = Build(worker, equipped, Motions.Idle);
        figure.Speed = 0.85f + (0.3f * PhaseAt(place));
        worker.Add(new RoadWorker { digging = digging, animator = figure });
    }

    /// <summary>A dancer, who picks one of the four dances. Different numbers give different people.</summary>
    public static SceneObject AddDancer(SceneObject parent, int number, Place place)
    {
        SceneObject dancer = place.NewObject("Dancer", parent);
        Look look = Townsfolk.Dancers[number % Townsfolk.Dancers.Count];
        Animator figure = Figures.Add(dancer, look, Motions.Dance, FigureDetail.Fine, fineMetres: 4f);
        dancer.Layer = Layers.People;
        dancer.Add(new CapsuleCollider { Centre = Vector3.UnitY * 0.85f, Height = 1.7f, Radius = 0.3f });
        dancer.Add(new DancingGirlsAnimationRandomizer { Animator_ = figure });
        dancer.Add<GiveWay>();
        return dancer;
    }

    /// <summary>From 0 to 1, so that neighbours do not move in step.</summary>
    private static float PhaseAt(Place place) => Maths.Repeat(place.Position.X + place.Position.Z, 1f);

    private static Animator Build(SceneObject root, Look look, string state)
    {
        root.Tag = Tags.Citizen;
        root.Add(new CapsuleCollider { Centre = Vector3.UnitY * 0.85f, Height = 1.7f, Radius = 0.3f, IsTrigger = true });
        root.Add(new DestructibleProp { male = !look.Build.Female, objectToInstantiate = Remains(look) });
        return Figures.Add(root, look, state);
    }

    private static SceneObject Remains(Look look) => Content.MakeTemplate("Fallen", root =>
    {
        Animator figure = Figures.Add(root, look, Motions.Fall);
        figure.ApplyPose();
        figure.Enabled = false;
        Ragdoll.Add(figure, limp: true);
        root.Add<RagdollHandler>();
        root.Add<Tumble>();
    });
}
