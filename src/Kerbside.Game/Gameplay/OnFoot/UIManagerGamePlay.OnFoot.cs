/*
 * Moves the player between driving and walking with two routines, LeaveCar and ReturnToCar, which
 * swap car and walker while getInOutFade covers the screen. The flags onFoot and enteringCar
 * decide which of the two may start. Between them WatchDistanceToCar shows the enter button while
 * the walker is near the car. A chase that was running at the exit is called off there, but its
 * arrest waits in carCaughtByPolice until the player is back in the car.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Gameplay;

// Getting out of the car, and back in.
public sealed partial class UIManagerGamePlay
{
    private const float FastestExitKmh = 8f;
    private const float EnterWithinMetres = 6f;
    private const float BesideDoorMetres = 2.6f;
    private const float FootingProbeHeight = 3.5f;
    private const float GetInOutFadeSeconds = 0.5f;
    private const float WalkerSettleSeconds = 0.3f;

    /// <summary>The black that covers getting in and out.</summary>
    public CanvasGroup? getInOutFade;

    /// <summary>Spawned at the first exit and kept, hidden, between walks.</summary>
    public CharacterPrefab? walkingCharacter;

    public CarGameCharacterInput? walkInput;

    /// <summary>From the start of an exit until an entry completes.</summary>
    public bool onFoot;

    /// <summary>
    /// True from the start of ReturnToCar until the car can be driven again. Both button methods
    /// check it, so a second press during the fade starts nothing.
    /// </summary>
    public bool enteringCar;

    /// <summary>The car was left during a chase; the police are waiting at it.</summary>
    public bool carCaughtByPolice;

    /// <summary>
    /// The running WatchDistanceToCar. ReturnToCar stops it before hiding the enter button, as the
    /// next pass of its loop could show the button again.
    /// </summary>
    private Routine? enterWatcher;

    /// <summary>Whether the walker is out in the world, which unlike <see cref="onFoot"/> changes behind the fade.</summary>
    public bool IsWalking => walkingCharacter.Exists() && walkingCharacter.Owner.Shown;

    /// <summary>
    /// The ground beside a car's left door, or the top of whatever stands there. A wall too high for that sends the driver out
    /// on the other side, and two of them onto the roof.
    /// </summary>
    public static Vector3 BesideDriverDoor(SceneObject car) =>
        FootingBeside(car, -car.Right) ?? FootingBeside(car, car.Right) ?? car.Position + (Vector3.UnitY * FootingProbeHeight);

    public void GetOutOfCar()
    {
        // With no controller the speed comparison is false, so the exit is refused.
        if (!onFoot && !enteringCar && currentDrivingCar is not null && currentCarController?.Speed <= FastestExitKmh)
        {
            StartRoutine(LeaveCar(currentDrivingCar, currentCarController));
        }
    }

    public void EnterCarOnFoot()
    {
        if (onFoot && !enteringCar && walkingCharacter.Exists())
        {
            StartRoutine(ReturnToCar(walkingCharacter.Owner));
        }
    }

    public void SpawnWalkingCharacter()
    {
        string id = CharacterCatalog.SelectedId;
        // On failure walkingCharacter stays unset, which is how LeaveCar learns that it must undo
        // the exit.
        if (CharacterCatalog.LoadSelected(ContentPaths.Character) is not { } template)
        {
            Log.Warning($"[OnFoot] No character template was found for \"{id}\".");
            return;
        }

        characterParent.IfExists()?.Show();
        SceneObject walker = template.Spawn(characterParent.IfExists());
        walker.Name = id;
        walker.Hide();
        walkingCharacter = walker.Require<CharacterPrefab>();
        // The sticks are the ones SetupOnFootControls found, so that method has to run before the
        // first walker is spawned.
        walkInput = CarGameCharacterInput.Setup(walker, moveJoystick, lookJoystick);
        EnsureCharacterManager().currentCharacter = walkingCharacter;
    }

    public IEnumerator<Wait> FadeInOut(float to)
    {
        if (getInOutFade.Exists())
        {
            getInOutFade.Owner.Show();
            // A fade still running is stopped first, so that two fades do not pull the alpha
            // towards different ends.
            getInOutFade.StopFade();
            yield return Wait.For(getInOutFade.FadeTo(to, GetInOutFadeSeconds));
            getInOutFade.Owner.Shown = to > 0f;
        }
    }

    /// <summary>
    /// Finds where to stand on one side of the car, or null when that side is blocked. The downward
    /// ray starts 3.5 m above the car's position and is 12 m long, so it reaches 8.5 m below it.
    /// Ground hit at height 10 gives a footing at 10.05; with no hit the car's own height plus 0.1
    /// is used.
    /// </summary>
    private static Vector3? FootingBeside(SceneObject car, Vector3 side)
    {
        Vector3 beside = car.Position + (side * BesideDoorMetres);
        Vector3? ground = FirstHit(beside + (Vector3.UnitY * FootingProbeHeight), -Vector3.UnitY, length: 12f);
        Vector3 footing = beside with { Y = ground?.Y + 0.05f ?? beside.Y + 0.1f };
        // The second ray runs outwards from the car, 1.3 m above the footing or the car, whichever
        // is higher. It goes 0.3 m past the standing place, so a wall just behind that place also
        // blocks the side.
        Vector3 chest = car.Position with { Y = MathF.Max(footing.Y, car.Position.Y) + 1.3f };
        return FirstHit(chest, side, BesideDoorMetres + 0.3f) is null ? footing : null;

        // The car's own colliders are skipped, since the outward ray starts inside its outline.
        // The cast to a nullable makes an empty result null; without it a miss would look like a
        // hit at the world origin.
        Vector3? FirstHit(Vector3 from, Vector3 direction, float length) => Rays.CastAll(from, direction, length)
            .Where(hit => !hit.Collider.Owner.IsWithin(car)).Select(hit => (Vector3?)hit.Point).FirstOrDefault();
    }

    private static CharacterManager EnsureCharacterManager() =>
        CharacterManager.Instance.IfExists() ?? new SceneObject(nameof(CharacterManager)).Add<CharacterManager>();

    /// <summary>
    /// A parked car takes no control, is held by full brake and handbrake, and has its CarCollision
    /// switched off. Passing false reverses all of this.
    /// </summary>
    private static void SetParked(CarController car, bool parked)
    {
        car.canControl = !parked;
        car.gasInput = 0f;
        car.brakeInput = car.handbrakeInput = parked ? 1f : 0f;
        car.Get<CarCollision>()?.Enabled = !parked;
    }

    private IEnumerator<Wait> LeaveCar(SceneObject car, CarController controller)
    {
        // Set before the first wait, so that pressing the button again during the fade cannot
        // start a second exit.
        onFoot = true;
        yield return Wait.For(FadeInOut(1f));

        SetParked(controller, true);
        ZoneGravity.Leave();
        if (policeChase)
        {
            carCaughtByPolice = true;
            ResetPoliceValues();
            drive.Chase.CallOff();
            policeChaseParent.Hide();
        }

        if (!walkingCharacter.Exists())
        {
            SpawnWalkingCharacter();
        }

        // Still no walker after the attempt to spawn one: the car is handed back and the screen
        // cleared, leaving the player driving.
        if (!walkingCharacter.Exists())
        {
            onFoot = false;
            SetParked(controller, false);
            yield return Wait.For(FadeInOut(0f));
            yield break;
        }

        SceneObject walker = walkingCharacter.Owner;
        Body body = walker.Require<Body>();
        // The body stays kinematic while it is placed and for 0.3 s afterwards, so physics cannot
        // push or drop it before the fade lifts.
        body.IsKinematic = true;
        walker.SetPose(BesideDriverDoor(car), Rotations.Yaw(car.Forward.Heading()));
        walker.Show();
        GameManager.currentCamera?.Owner.Hide();
        ShowOnFootControls(true);
        yield return Wait.Seconds(WalkerSettleSeconds);

        body.IsKinematic = false;
        body.Stop();
        yield return Wait.For(FadeInOut(0f));

        enterWatcher = StartRoutine(WatchDistanceToCar());
    }

    private IEnumerator<Wait> WatchDistanceToCar()
    {
        while (onFoot && walkingCharacter.Exists() && currentDrivingCar is not null)
        {
            enterCarButton?.Owner.Shown =
                Vector3.Distance(walkingCharacter.Owner.Position, currentDrivingCar.Position) < EnterWithinMetres;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ReturnToCar(SceneObject walker)
    {
        enteringCar = true;
        enterWatcher?.Stop();
        enterWatcher = null;
        enterCarButton?.Owner.Hide();
        yield return Wait.For(FadeInOut(1f));

        walker.Require<Body>().IsKinematic = true;
        walker.Hide();
        AimCarCameraAt(currentDrivingCar);
        SetParked(currentCarController, false);
        currentCarController.StartEngine();
        ShowOnFootControls(false);
        // Cleared only after the car has its controls back, because from here GetOutOfCar accepts
        // a new exit.
        onFoot = enteringCar = false;
        yield return Wait.For(FadeInOut(0f));

        // The arrest put off by LeaveCar. The flag is cleared first so that one exit leads to one
        // arrest.
        if (carCaughtByPolice)
        {
            carCaughtByPolice = false;
            PoliceBusted();
        }
    }

    private void AimCarCameraAt(SceneObject car)
    {
        GameManager.currentCamera?.Owner.Show();
        CurrentCar.Rig?.SetPlayerCar(car);
    }
}
