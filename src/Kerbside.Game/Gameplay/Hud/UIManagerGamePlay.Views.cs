using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Gameplay;

// What the screens show of the drive is handed to them here: they read nothing of the game themselves.
public sealed partial class UIManagerGamePlay
{
    private const float ShortTimeSeconds = 10f;

    public Action<OfferedEvent> showOfferedEvent = _ => { };
    public Action<EventShortfall> showShortfall = _ => { };
    public Action<EventBoards> showEventBoards = _ => { };
    public Action<SwitchLamps> showSwitchLamps = _ => { };

    /// <summary>The cabin's switches, shown while the player looks out from the driver's seat.</summary>
    public SceneObject cockpitPanel = null!;

    private EventShortfall Shortfall => new(
        eventProperties?.eventType ?? "", (int)currentDriftPoints, requiredPointsToComplete, currentCheckpointNumber,
        checkpoints.Length);

    /// <summary>Once a frame, after everything has moved.</summary>
    private void ShowDriveOnScreens()
    {
        showEventBoards(new EventBoards(
            policeChase,
            timerClass is { time: < ShortTimeSeconds },
            drive.Stunts.DriftPointsSoFar,
            requiredPointsToComplete,
            sprintRaceDashboardParent.IsActive ? RacePosition : 0,
            finishList.Count > 0));

        InteriorSystem? cabin = currentCarObject?.Get<InteriorSystem>();
        showSwitchLamps(new SwitchLamps(
            headLights,
            currentCarController?.Get<LightsController>()?.Signal ?? LightsController.SignalLightStatus.off,
            cabin?.started == true,
            cabin?.lWindow == true,
            cabin?.rWindow == true,
            cabin?.sunvisor == true));
    }
}
