/*
 * Gives the content paths of event checkpoints, starters, courses and opponents' cars; the methods
 * only join text, so a wrong level or number shows up when the path is loaded.
 */
namespace Kerbside.Game.Core;

/// <summary>Where the content of the events is registered.</summary>
public static class EventPaths
{
    public const string TimeCheckpoint = "Events/CheckpointColliderTime";
    public const string ParkourCheckpoint = "Events/CheckpointColliderParkour";
    public const string DriftCheckpoint = "Events/CheckpointColliderDrift";
    public const string Timer = "TimerObject";
    public const string AllGatesLocked = "Misc/AllGatesLocked";
    public const string RacerIcon = "Misc/RacerIcon";
    public const string RaceStartCamera = "Misc/RaceStartCamera";
    public const string SpeedCameraCamera = "Misc/SpeedCameraCamera";

    /// <summary>
    /// Level 2 of Parkour number "3" gives "Events/EventStarters/2/Parkour/3".
    /// </summary>
    public static string Starter(string eventType, int level, string eventNo) =>
        $"Events/EventStarters/{level}/{eventType}/{eventNo}";

    /// <summary>
    /// The type appears twice, once with an "s" as the folder: "Events/2/Parkours/3_Parkour".
    /// </summary>
    public static string Course(string eventType, int level, string eventNo) =>
        $"Events/{level}/{eventType}s/{eventNo}_{eventType}";

    public static string RacingCar(int level, string name) => $"Misc/RacingCars/Level{level}/{name}";
}
