/*
 * Hands the player over to the car in GameManager.carToEnter, and undoes part of that on leaving.
 * EnterCar aims the camera, wakes the car and hides the door markers; ExitCar switches the car's
 * collision handling off and brings the markers back.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Gameplay;

// Changing to a car whose door is marked with an "enterCar" trigger.
public sealed partial class UIManagerGamePlay
{
    /// <summary>Buttons that only work in the player's own car.</summary>
    public SceneObject[] buttonsToDisableOtherCars = [];

    public void EnterCar()
    {
        if (GameManager.Instance.carToEnter.IfExists() is not { } car)
        {
            return;
        }

        getInOutFade.IfExists()?.Owner.Show();
        AimCarCameraAt(car);
        car.Get<CarCollision>()?.Enabled = true;
        car.Get<CarController>()?.StartEngine();
        ShowDoorMarkers(false);
        CurrentCar.Drive(car);
        // The flag is inverted: a car marked otherCar gets these buttons disabled, and the
        // player's own car gets them back.
        EnableDisableButtonsOtherCar(!car.Require<CarProperties>().otherCar);
    }

    public void ExitCar()
    {
        getInOutFade.IfExists()?.Owner.Show();
        CharacterMovePanel.IfExists()?.Owner.Show();
        currentDrivingCar.Get<CarCollision>()?.Enabled = false;
        ShowDoorMarkers(true);
    }

    public void EnableDisableButtonsOtherCar(bool interactable)
    {
        foreach (SceneObject button in buttonsToDisableOtherCars)
        {
            button.Get<Button>()?.Interactable = interactable;
        }
    }

    private static void ShowDoorMarkers(bool shown)
    {
        // Doors without children are filtered out, because the marker is taken to be the first
        // child.
        foreach (SceneObject door in Stage.FindTagged(Tags.EnterCar).Where(door => door.Children.Count > 0))
        {
            door.Children[0].Shown = shown;
        }
    }
}
