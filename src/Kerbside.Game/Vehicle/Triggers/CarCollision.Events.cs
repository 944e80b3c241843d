/*
 * Handles the event part of the car's trigger contacts, called from OnTriggerEnter and
 * OnTriggerExit with the touched object. Starters, cameras and ramps first offer their
 * EventProperties to the current drive and then start or show the event through the controller;
 * checkpoints go straight to the controller. Starting an event depends on OffersEvents, while
 * passing checkpoints does not.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

// The triggers of events: starters, checkpoints, speed cameras and ramps.
public sealed partial class CarCollision
{
    private const float SpeedCameraRestRealSeconds = 5f;

    /// <summary>A camera has just fired, so every camera rests.</summary>
    public bool isSpeedCameraActive;

    private void EnterEventTrigger(SceneObject trigger)
    {
        switch (trigger.Tag)
        {
            case Tags.Event when Controller.OffersEvents:
                Controller.drive.Event.Offer(trigger.Require<EventProperties>());
                Controller.OpenEventInfo();
                break;
            // The flag is raised before the event starts and falls after five real seconds, so a
            // second camera touched in that time is ignored.
            case Tags.SpeedCamera when Controller.OffersEvents && !isSpeedCameraActive:
                isSpeedCameraActive = true;
                Controller.drive.Event.Offer(trigger.Require<EventProperties>());
                Controller.drive.Stunts.RequiredSpeed = trigger.Require<SpeedCameraKeeper>().requiredSpeed;
                Controller.SpeedCamera(trigger);
                Tween.Call(this, SpeedCameraRestRealSeconds, () => isSpeedCameraActive = false);
                break;
            case Tags.Checkpoint:
                Controller.MoveCheckpointCollider();
                break;
            case Tags.RacingCheckpoint:
                Controller.PassRacingCheckpoint(trigger.Require<RacingCheckPoint>());
                break;
        }
    }

    private static void LeaveEventTrigger(SceneObject trigger)
    {
        switch (trigger.Tag)
        {
            case Tags.Event:
                Controller.CloseEventInfo();
                break;
            // A ramp counts on leaving it, not on entering. An exit from a ramp that is no longer
            // active starts nothing.
            case Tags.JumpX when Controller.OffersEvents && trigger.IsActive:
                EventProperties ramp = trigger.Require<EventProperties>();
                Controller.drive.Event.Offer(ramp);
                Controller.drive.Stunts.RequiredMetres = ramp.requiredMeter;
                Controller.JumpX();
                break;
        }
    }
}
