using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>Setting up chases that would take minutes to earn.</summary>
public static class PoliceWords
{
    private const int Abreast = 4;
    private const float FirstRowMetres = 16f;

    private static readonly Vector2 Spacing = new(2.6f, 5.5f);

    /// <summary>
    /// <c>watch chase</c>: from here on checks every frame for police inside cars and the camera inside a car, and keeps the
    /// counts in <c>$chase</c>.
    /// </summary>
    [Word("watch chase")]
    public static void WatchChase(Session session, Line line)
    {
        var watch = new ChaseWatch();
        session.Variables["$chase"] = watch;
        session.Watchers.Add(watch.Sample);
    }

    /// <summary><c>chasers N</c>: lines up interceptors behind the car until so many are chasing it.</summary>
    [Word("chasers")]
    public static void Chasers(Session session, Line line)
    {
        SceneObject car = Values.Car;
        int missing = (int)line.Number("a count") - Stage.FindAll<PoliceChaseAI>().Count;
        for (int i = 0; i < missing; i++)
        {
            var place =
                new Vector3((i % Abreast - (Abreast - 1) / 2f) * Spacing.X, 0.5f, -FirstRowMetres - i / Abreast * Spacing.Y);
            SceneObject chaser =
                Content.Require<SceneObject>(ContentPaths.FastPoliceChaser).Spawn(car.PointToWorld(place), car.Rotation);
            chaser.Require<Body>().Velocity = car.Require<Body>().Velocity;
        }
    }
}
