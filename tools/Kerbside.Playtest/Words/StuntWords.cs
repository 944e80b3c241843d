/*
 * Drives a car through a speed camera or off a ramp and prints the result. PassCamera and JumpRamp
 * each build a run-up line and a test for when the stunt is judged, then hand both to Run. Run
 * loads the region if needed, sets the car at the start and steers it with a RouteDriver until the
 * test holds or patience runs out. The stunt's number is read first, since Run takes the optional
 * "at" from what is left of the line.
 */
using Kerbside.Assets.Courses;
using Kerbside.Assets.Map;
using Kerbside.Game.Gameplay;
using Kerbside.Playtest.Autopilot;
using Kerbside.Playtest.Scripting;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.Words;

/// <summary>
/// Puts the car at the start of a stunt's run-up, and drives it flat out or at a given speed until the stunt is judged.
/// </summary>
public static class StuntWords
{
    private const float PatienceSeconds = 90f;
    private const float BeyondCameraMetres = 60f;

    /// <summary><c>drive camera N [at KMH]</c></summary>
    [Word("drive camera")]
    public static void PassCamera(Session session, Line line)
    {
        int number = (int)line.Number("a camera's number");
        CameraSite site = Stunts.Cameras[number];
        RoadLine road = WorldPlan.Roads.Route(new Vector3(site.RunUp.X, 0f, site.RunUp.Z), site.Spot.Position)!.CentreLine();
        UIManagerGamePlay game = UIManagerGamePlay.Instance;
        // Cleared because a speed above zero is the sign that the camera has judged; a value left
        // from an earlier pass would end the run at once.
        game.currentSpeed = 0f;
        // The line goes on 60 m past the camera, so the route does not end at the spot to be
        // passed at speed.
        Vector3 beyond = road.End + (road.DirectionAt(road.Length) * BeyondCameraMetres);
        Run(session, line, new RoadLine([.. road.Points, beyond]), () => game.currentSpeed > 0f);
        Console.WriteLine($"camera {number} in {game.currentCarID}: {game.currentSpeed:0} km/h of {game.requiredSpeed}");
    }

    /// <summary><c>drive ramp N [at KMH]</c></summary>
    [Word("drive ramp")]
    public static void JumpRamp(Session session, Line line)
    {
        int number = (int)line.Number("a ramp's number");
        Lot lane = Stunts.Ramps[number].Lane;
        UIManagerGamePlay game = UIManagerGamePlay.Instance;
        float metres = 0f;
        Run(session, line, new RoadLine([WorldPlan.Surface(lane.PointAt(0f, 0f)), WorldPlan.Surface(lane.PointAt(0f, 1f))]), () =>
        {
            // Keeps the latest score while the jump lasts. If it reads 12, then 31, and the jump
            // then ends, metres stays at 31 and the test holds; before take-off metres is 0, so it
            // cannot.
            metres = game.jumpXStarted ? game.scoreToShow : metres;
            return metres > 0f && !game.jumpXStarted;
        });
        Console.WriteLine(
            $"ramp {number} in {game.currentCarID}: {metres:0} m of {game.requiredMeter} at {game.currentSpeed:0} km/h");
    }

    private static void Run(Session session, Line line, RoadLine runUp, Func<bool> judged)
    {
        CarController car = DrivingWords.Car;
        float topKmh = line.Accept("at") ? line.Number("km/h") : float.MaxValue;
        var driver = new RouteDriver(car, runUp) { Daring = 0.85f, Obstacles = 0, TopSpeed = topKmh };
        // Only the region around the end of the run-up is looked up, and it is loaded beside the
        // scenes already there.
        if (Array.Find(WorldPlan.Regions, region => region.Area.Contains(runUp.End.XZ())) is { } region
            && !Stage.IsLoaded(region.Scene))
        {
            Stage.Load(region.Scene, LoadMode.Beside);
            session.Frame();
        }

        UIManagerGamePlay.Instance.SetCarPose(runUp.Start, Rotations.Yaw(runUp.DirectionAt(0f).Heading()));
        // Gives the car a second at the start before the driver takes over.
        session.Run(1f);
        if (!session.RunUntil(DriveOn, PatienceSeconds))
        {
            throw new PlaytestFailure($"expected the stunt to be judged; the car is at {car.Owner.Position:0}");
        }

        driver.LetGo();

        bool DriveOn()
        {
            // Scaled to game time: at half clock speed the driver is told of half a frame.
            driver.Drive(Session.FrameSeconds * Clock.Scale);
            return judged();
        }
    }
}
