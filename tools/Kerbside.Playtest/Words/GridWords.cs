using Kerbside.Assets.Courses;
using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>What a race's start must look like.</summary>
public static class GridWords
{
    /// <summary>Where the chequered line lies, in metres ahead of the starter.</summary>
    private const float LineMetres = 3.5f;

    /// <summary>
    /// <c>check grid</c>: every car of the running sprint race stands in a lane of the starting road and behind the line,
    /// no opponent ahead of the player, and every name tag lies inside the window, clear of the others.
    /// </summary>
    [Word("check grid")]
    public static void CheckRaceGrid(Session session, Line line)
    {
        EventProperties starter = Values.Game.eventProperties.IfExists()
            ?? throw new PlaytestFailure("expected a race to be starting");
        var course = (RoadCourse)Missions.Find(starter.eventType, starter.EventLevel, starter.eventNo).Plan;
        Place start = course.Start;
        float lanes = RaceGrid.LanesHalfWidth(course.Route.Legs[0].Road.Profile);
        float playerAhead = Ahead(Values.Car);
        foreach (SceneObject car in Values.Game.racingCars.Prepend(Values.Car))
        {
            Vector2 footprint = Pursuit.Footprint(car);
            var spot = WorldPlan.Roads.Nearest(car.Position);
            if (spot.Road != course.Route.Legs[0].Road || MathF.Abs(spot.Right) + footprint.X > lanes)
            {
                throw new PlaytestFailure($"expected {car.Name} in a lane of {course.Route.Legs[0].Road}, " +
                    $"saw it {spot.Right:0.0} m right of the middle of {spot.Road}");
            }

            if (Ahead(car) + footprint.Y > LineMetres)
            {
                throw new PlaytestFailure($"expected {car.Name} behind the line, saw its nose {Ahead(car) + footprint.Y:0.0} m ahead");
            }

            if (car != Values.Car && Ahead(car) > playerAhead + 0.5f)
            {
                throw new PlaytestFailure($"expected {car.Name} to start no further ahead than the player");
            }
        }

        if (Values.Game.RacePosition != 1)
        {
            throw new PlaytestFailure($"expected the player first on the grid, saw {Values.Game.RacePosition}");
        }

        CheckTags();

        float Ahead(SceneObject car) => Vector3.Dot(car.Position - start.Position, start.Forward);
    }

    private static void CheckTags()
    {
        Camera camera = Camera.Main ?? throw new PlaytestFailure("expected a camera");
        var window = new Vector2(Display.Width, Display.Height);
        List<(string Name, Vector2 Low, Vector2 High)> boxes = [];
        foreach (TagSpread tag in Stage.FindAll<TagSpread>())
        {
            Vector3 foot = camera.WorldToScreen(tag.Owner.Position);
            Vector2 size = tag.size * tag.Owner.LocalScale.X * (camera.WorldToScreen(tag.Owner.Position + camera.Owner.Up).Y - foot.Y);
            Vector2 low = foot.AsVector2() - new Vector2(size.X / 2f, 0f);
            string name = tag.Owner.GetInChildren<WorldText>()?.Text ?? tag.Owner.Name;
            if (foot.Z < camera.NearClip)
            {
                continue;
            }

            if (low.X < 0f || low.Y < 0f || low.X + size.X > window.X || low.Y + size.Y > window.Y)
            {
                throw new PlaytestFailure($"expected the tag {name} inside the {window.X}x{window.Y} window, saw it at {low:0} to {low + size:0}");
            }

            if (boxes.Find(box => low.X < box.High.X && box.Low.X < low.X + size.X && low.Y < box.High.Y && box.Low.Y < low.Y + size.Y)
                is { Name: not null } other)
            {
                throw new PlaytestFailure($"expected the tags {name} and {other.Name} apart");
            }

            boxes.Add((name, low, low + size));
        }

        // Beside the player there is always at least one opponent, even where the rest stand in rows behind.
        if (boxes.Count < 2)
        {
            throw new PlaytestFailure($"expected the tags of the opponents beside the player, saw {boxes.Count}");
        }
    }
}
