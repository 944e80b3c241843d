/*
 * Takes the hitchhiker from the doorstep to the seat. BindToCar must come first: it stores the
 * door, doorstep and seat that the other steps use, and poses the rig targets. EnterCar hangs the
 * hitchhiker on the car and starts the clip, whose events open and close the door and ask for
 * sitCar. TakeSeat glides them onto the seat and then asks for inCar. Cars in DoorlessCars skip
 * the clip and go straight to inCar.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Walking;

namespace Kerbside.Game.World;

// Getting in and riding. The clips call the door and seat operations through their events.
public sealed partial class HitchhikerController : IAnimationListener
{
    private const string OpenRacerId = "220";
    private const float SeatSeconds = 1f;
    private const float RigSeconds = 0.5f;
    private const float FacingDoorDegrees = -55f;

    /// <summary>From the door step, in the car's space: the door must swing past the passenger, not through them.</summary>
    private static readonly Vector3 ClearOfDoor = new(0f, 0f, -0.35f);

    /// <summary>Cars without a door to speak of, whose passenger is simply put on the seat.</summary>
    private static readonly string[] DoorlessCars = ["batmobile", "drakvane", "car_formula_f1", OpenRacerId];

    /// <summary>
    /// BindToCar poses these targets in the seat's space. The head target's distance from the
    /// origin also decides how far FitUnderRoof shrinks the passenger.
    /// </summary>
    public SceneObject headRigTarget = null!;
    public SceneObject chestRigTarget = null!;
    public SceneObject leftHandRigTarget = null!;
    public SceneObject rightHandRigTarget = null!;
    public SceneObject leftFootRigTarget = null!;
    public SceneObject rightFootRigTarget = null!;

    /// <summary>
    /// Matches part of the object's name, with case, so a name with something added still counts.
    /// Needs carProperties to be bound.
    /// </summary>
    private bool SeatsAtOnce => DoorlessCars.Any(name => carProperties!.Owner.Name.Contains(name, StringComparison.Ordinal));

    public void OnAnimationEvent(string name)
    {
        // The clips carry these method names as text, so renaming a method here cuts off its
        // events without an error.
        Action? handler = name switch
        {
            nameof(OpenDoor) => OpenDoor,
            nameof(CloseDoor) => CloseDoor,
            nameof(EnterCarToSitState) => EnterCarToSitState,
            nameof(CheckDoorPositionForClose) => CheckDoorPositionForClose,
            _ => null,
        };
        handler?.Invoke();
    }

    public void OpenDoor()
    {
        if (carDoor.Exists() && carProperties!.rightCarDoorProperties.RightDoorOpenTransform is { } open)
        {
            // The marker's world rotation is turned into the door parent's space, because
            // SwingDoor works on the local rotation.
            SwingDoor(carDoor, Quaternion.Inverse(carDoor.Parent!.Rotation) * open.Rotation);
            PlayAtDoor(SoundPaths.DoorOpen);
        }
    }

    public void CloseDoor()
    {
        Log.Info("Close Door");
        // The identity rotation is the shut pose, so a door that is already shut neither moves nor
        // sounds.
        if (carDoor.Exists() && !carDoor.LocalRotation.IsIdentity)
        {
            // The sound waits for the end of the swing, when the door meets its frame.
            SwingDoor(carDoor, Quaternion.Identity).Then(() => PlayAtDoor(SoundPaths.DoorClose));
        }
    }

    public void EnterCarToSitState()
    {
        Log.Info("Sit State Started");
        ChangeState(CharacterState.sitCar);
    }

    public void InCarState()
    {
        canMove = false;
        BlendRig(1f);
    }

    private void BindToCar()
    {
        carProperties = GameManager.currentCarController?.Get<CarProperties>();
        // Door, doorstep and seat are taken together or not at all; if one is missing, the three
        // fields and the targets stay as they were.
        if (carProperties is not
            {
                rightDoorMainParent: { } door,
                rightCarDoorProperties: { RightCarDoorTransform: { } doorstep, RightSitPosition: { } seat } places,
            })
        {
            return;
        }

        (carDoor, enterCarTarget, sitPosition) = (door, doorstep, seat);
        Aim(headRigTarget, places.headPosition);
        Aim(chestRigTarget, places.chestPosition);
        Aim(leftHandRigTarget, places.leftHandPosition);
        Aim(rightHandRigTarget, places.rightHandPosition);
        Aim(leftFootRigTarget, places.leftFootPosition);
        Aim(rightFootRigTarget, places.rightFootPosition);

        // The targets are children of the hitchhiker, who will sit exactly on the seat.
        void Aim(SceneObject target, SceneObject? place)
        {
            // A car that lacks one of these places leaves that target where it is.
            if (place.Exists())
            {
                target.LocalPosition = seat.PointToLocal(place.Position);
                target.LocalRotation = Quaternion.Inverse(seat.Rotation) * place.Rotation;
            }
        }
    }

    private void EnterCar()
    {
        // Keeps a repeated call from starting the entry over. ExitCar reads the same flag to tell
        // whether there is anything to undo.
        if (isEnterStateStarted)
        {
            return;
        }

        isEnterStateStarted = true;
        canMove = capsuleCollider.Enabled = sphereCollider.Enabled = false;
        animator.SetFloat(Motions.Speed, 0f);
        // The body has to be gone before the object becomes a child of the car, or physics would
        // work against its parent.
        rigidbody.IfExists()?.DestroyNow();
        Owner.SetParent(carProperties!.barBullPoint);
        if (SeatsAtOnce)
        {
            // No clip runs here to raise the door and seat events, so the pose and the state are
            // set at once.
            Owner.SetPose(sitPosition.Position, sitPosition.Rotation);
            FitUnderRoof();
            ChangeState(CharacterState.inCar);
            Trigger(Motions.Sitting);
        }
        else
        {
            Owner.TurnLocalTo(Rotations.Yaw(FacingDoorDegrees), RigSeconds);
            // The goal is in the car's space, so it holds while the car moves. It lies 0.35 behind
            // the doorstep along that space's z axis.
            Owner.MoveLocalTo(Owner.Parent!.PointToLocal(enterCarTarget!.Position) + ClearOfDoor, RigSeconds);
            Trigger(Motions.EnterCar);
        }
    }

    private void TakeSeat()
    {
        canMove = false;
        Trigger(Motions.SitCar);
        FitUnderRoof();
        SceneObject holder = Owner.Parent!;
        // World seat pose to the holder's space: the inverse of the holder's rotation, times the
        // seat's.
        Owner.TurnLocalTo(Quaternion.Inverse(holder.Rotation) * sitPosition.Rotation, SeatSeconds);
        // One second of gliding and one more of waiting put inCar two seconds after the start.
        // Both run on Owner, so ExitCar can cancel them.
        Owner.MoveLocalTo(holder.PointToLocal(sitPosition.Position), SeatSeconds)
            .Then(() => Tween.Call(Owner, SeatSeconds, () => ChangeState(CharacterState.inCar)));
    }

    /// <summary>People have big heads and sports cars low roofs, so a passenger shrinks a little on the way in.</summary>
    private void FitUnderRoof() =>
        pelvis.ScaleTo(new Vector3(SeatedDriver.FitFor(headRigTarget.LocalPosition.Length())), RigSeconds);

    private void BlendRig(float weight)
    {
        // Two blends at once would fight over the weight. The new one starts from the present
        // weight, so a blend broken off halfway does not jump.
        Tween.StopOn(rig);
        Tween.Value(rig, rig.weight, weight, RigSeconds, value => rig.weight = value).Eased(Ease.Linear);
    }

    private Tween SwingDoor(SceneObject door, Quaternion rotation)
    {
        // Ends a swing still under way, so that opening and closing do not pull the door both
        // ways. The tween is returned for CloseDoor to add its sound to.
        Tween.StopOn(door);
        return door.TurnLocalTo(rotation, carDoorOpenTime);
    }

    private void PlayAtDoor(string sound) => Mixer.PlayEffectAt(SoundPaths.Clip(sound), carDoor!.Position);
}
