using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.People;
using Kerbside.Assets.Props;
using Kerbside.Game.World;
using Kerbside.Simulation.Paths;
using Kerbside.Simulation.Roads;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Regions;

/// <summary>What moves in the regions: people at work, and ships and aircraft on their rounds.</summary>
internal static class RegionLife
{
    /// <summary>Something alive, which is put away while the camera is too far off to see it.</summary>
    public static Prop Nearby(string name, Action<SceneObject> dress) => new(name, place =>
    {
        var contents = new SceneObject("Nearby", place) { Shown = false };
        dress(contents);
        place.Add(new DistanceDisableObject { objectToDisable = contents, distance = (int)Reach.Near * 1.5f });
    });

    /// <summary>One worker who digs and one who talks to him.</summary>
    public static void Workmen(Plot plot)
    {
        foreach (bool digging in (bool[])[true, false])
        {
            Look look = plot.Dice.Pick(digging ? Townsfolk.Workers : Townsfolk.Pedestrians);
            plot.Put(
                Nearby("Workman", place => Employ(place, look, digging)), Vector3.UnitZ * (digging ? 0f : 2.4f),
                digging ? 0f : 180f);
            plot.Put(Breakables.Cone, new(digging ? 1.6f : -1.6f, 0f, 1f));
        }

        static void Employ(SceneObject place, Look look, bool digging)
        {
            SceneObject person = Citizens.AddStanding(place, look, Motions.Idle, Place.Of(place));
            person.Add(new RoadWorker { digging = digging, animator = person.Get<Animator>() });
        }
    }

    /// <summary>Sends a model round and round a smooth loop through points of the world, at a speed in m/s.</summary>
    public static void Circuit(Plot plot, Model model, float scale, float speed, params Vector3[] points)
    {
        List<Vector3> loop = Splines.Through(points, steps: 40, closed: true);
        var line = new RoadLine([.. loop, loop[0]]);
        _ = model.Mesh;
        plot.Elsewhere(default).Put(new Prop("Circuit", track =>
        {
            var rider = new SceneObject("Rider", track) { LocalScale = new Vector3(scale) };
            model.Show(rider).Shadows = ShadowMode.Off;
            rider.Add(new PathDollyCart { m_Path = track.Add(new CameraPath { Line = line, Looped = true }), m_Speed = speed });
        }));
    }
}
