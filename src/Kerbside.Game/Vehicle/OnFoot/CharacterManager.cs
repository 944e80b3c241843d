/*
 * Swaps the player between a walking figure and a seated one, and places the walker at doors.
 * OnEnteredTruck and OnExitedTruck start routines that spread the swap over short waits, and both
 * need currentCharacter and the menu's car to be set. SitIn sets enteredTruck near its end and
 * Alight clears it near its start; ShowSeatedFigureForView reads it to choose which figure an
 * outside view shows.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Game.World;

namespace Kerbside.Game.Vehicle;

/// <summary>Knows the character that the player walks with, and moves it through doors and into seats.</summary>
public sealed class CharacterManager : Component
{
    private const float DoorSeconds = 0.4f;
    private const float SettleSeconds = 0.1f;

    /// <summary>
    /// Applied in the direction that the door faces: 0.7 up and 5 back. With a yaw of zero, a door
    /// at (10, 0, 20) puts the walker at (10, 0.7, 15).
    /// </summary>
    private static readonly Vector3 AlightOffset = new(0f, 0.7f, -5f);

    public static CharacterManager Instance = null!;

    public CharacterPrefab? currentCharacter;
    public bool enteredTruck;

    public void GotoPosition(SceneObject place)
    {
        if (currentCharacter.Exists())
        {
            currentCharacter.Owner.SetPose(place.Position, place.LocalRotation);
            // Without the stop, the speed from before the move would carry on at the new place.
            currentCharacter.Get<Body>()?.Stop();
        }

        UIManagerGamePlay.Instance.IfExists()?.mapLoadingParent.Hide();
    }

    public void OnChangedCamera() => StartRoutine(ShowSeatedFigureForView());

    /// <summary>Seats the character in the car that the garage shows.</summary>
    public void OnEnteredTruck() => StartRoutine(SitIn(currentCharacter!, UIManagerMenu.Instance.carProperties));

    public void OnExitedTruck() => StartRoutine(Alight(currentCharacter!, UIManagerMenu.Instance.carProperties.enterPoint!));

    protected override void OnCreate() => Instance = this;

    private IEnumerator<Wait> ShowSeatedFigureForView()
    {
        // A camera change can come before there is a character, so the routine waits frame by
        // frame for one.
        while (!currentCharacter.Exists())
        {
            yield return Wait.Frame;
        }

        SceneObject? seated = currentCharacter.sittingCharacter.IfExists();
        // Outside the driving scene or in the interior view the seated figure is hidden. From
        // other views it replaces the walker, but only while enteredTruck is set; on foot both are
        // left alone.
        if (GameManager.currentScene != SceneNames.Game || GameManager.currentCameraPosition == CameraPositions.Interior)
        {
            seated?.Hide();
        }
        else if (enteredTruck && seated is not null)
        {
            seated.Show();
            currentCharacter.Owner.Hide();
        }
    }

    private IEnumerator<Wait> SitIn(CharacterPrefab walker, CarProperties car)
    {
        if (walker.sittingCharacter.IfExists() is { } seated)
        {
            // The parent is set before the pose is reset, so that the zero pose is relative to the
            // driver's seat.
            seated.SetParent(car.driverTransform);
            seated.ResetLocalPose();
            seated.Show();
        }

        yield return Wait.Seconds(DoorSeconds);

        // Detail areas that the walker opened close again when they are switched off and on.
        List<SceneObject> areas = [.. Stage.FindAll<GridDetail>().SelectMany(grid => grid.AllAreas)];
        areas.ForEach(area => area.Hide());
        yield return Wait.Seconds(SettleSeconds);

        areas.ForEach(area => area.Show());
        // Alight shows the walker before it sets a new pose, so until then the figure reappears
        // where it is left here.
        walker.Owner.Position = car.enterPoint!.Position;
        walker.Owner.Hide();
        walker.characterCamera.Hide();
        GameManager.currentCamera?.Owner.Show();
        enteredTruck = true;
        walker.character.CurrentStatus = OnFootController.Status.EnteredTruck;
    }

    private IEnumerator<Wait> Alight(CharacterPrefab walker, SceneObject door)
    {
        walker.sittingCharacter.IfExists()?.Hide();
        walker.Owner.Show();
        enteredTruck = false;
        yield return Wait.Seconds(DoorSeconds);

        Body body = walker.Owner.Require<Body>();
        // Kinematic while it is being placed, so that gravity and contacts do not move the body
        // until SettleSeconds have passed.
        body.IsKinematic = true;
        // Only the heading is taken from the door, so a car standing on a slope still lets the
        // walker out upright.
        Quaternion facing = Rotations.Yaw(door.Forward.Heading());
        walker.Owner.SetPose(door.Position + facing.Rotate(AlightOffset), facing);
        walker.characterCamera.Show();
        walker.character.CurrentStatus = OnFootController.Status.Walk;
        yield return Wait.Seconds(SettleSeconds);

        body.IsKinematic = false;
    }
}
