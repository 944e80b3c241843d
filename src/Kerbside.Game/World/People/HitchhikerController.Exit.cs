/*
 * Takes the hitchhiker out of the car and gives them back to physics. ExitCar picks the way out by
 * how far getting in had come and by whether the car has a door. Every way but the first, where
 * nothing had begun, ends in LeaveCar, which detaches them, and then FinishExit, which adds a new
 * Body. CheckDoorPositionForClose, called by a clip event, brings the object back under the
 * displaced body.
 */
using Kerbside.Simulation.Walking;

namespace Kerbside.Game.World;

// Climbing out, and standing on their own feet again.
public sealed partial class HitchhikerController
{
    private const float StepOutSeconds = 0.75f;
    private const float CarLeftMetres = 3f;

    /// <summary>The exit clip carries the body this far to the right of its object, and the capsule has to follow.</summary>
    private const float AlightMetres = 1.9f;

    /// <summary>Once the car has pulled away, the object catches up with the body that the exit clip carried off.</summary>
    public void CheckDoorPositionForClose()
    {
        float distance = DistanceToDoor;
        Log.Info($"Distance For Close Door {distance}");
        if (distance <= CarLeftMetres)
        {
            return;
        }

        // Takes the pelvis's place and heading but keeps the object's own height, as the pelvis is
        // well above the feet.
        Owner.SetPose(pelvis.Position with { Y = Owner.Position.Y }, Rotations.Euler(Owner.Angles with { Y = pelvis.Angles.Y }));
        // Goes with the move above: with the old offset the capsule would stand beside the body.
        capsuleCollider.Centre = capsuleCollider.Centre with { X = 0f };
        if (!IsGettingIn)
        {
            animator.Play(Motions.Idle);
            ChangeState(CharacterState.idle);
        }
    }

    private void ExitCar(CharacterState before)
    {
        // EnterCar has not yet removed the body or attached anyone to the car, so only the state
        // needs resetting.
        if (!isEnterStateStarted)
        {
            currentState = CharacterState.idle;
            Stand();
            return;
        }

        // Drops unfinished moves to the seat and the delayed change to inCar that TakeSeat queues.
        // It must come before the new calls below, which run on the same Owner.
        Tween.StopOn(Owner);
        BlendRig(0f);
        // Undoes FitUnderRoof, but only after a second, when the head has had time to leave the
        // roof.
        pelvis.ScaleTo(Vector3.One, SeatSeconds).Delayed(SeatSeconds);
        if (before == CharacterState.enterCar)
        {
            CloseDoor();
            Stand();
            LeaveCar();
            FinishExit(bodyOffset: 0f);
        }
        else if (SeatsAtOnce)
        {
            Stand();
            // The hop comes at 0.25 seconds and FinishExit at 0.5, so the body is added after the
            // car is let go.
            Tween.Call(Owner, 0.25f, HopOut);
            After(0.5f, () => FinishExit(bodyOffset: 0f));
        }
        else
        {
            Trigger(Motions.ExitCar);
            After(SeatSeconds, StepOut);
        }
    }

    private void HopOut()
    {
        Owner.Position = (enterCarTarget!.Position with { Y = carProperties!.Owner.Position.Y }) + (Owner.Right * 0.5f);
        LeaveCar();
    }

    private void StepOut()
    {
        // The hitchhiker is still a child of the car, so the goal is in its space and follows the
        // car if it rolls.
        float ground = Owner.Parent!.PointToLocal(enterCarTarget!.Position).Y;
        Vector3 down = (Owner.LocalPosition with { Y = ground }) - (Owner.Forward.Flat() * 0.1f);
        Owner.MoveLocalTo(down, StepOutSeconds).Eased(Ease.InQuad).Then(() =>
        {
            LeaveCar();
            FinishExit(AlightMetres);
        });
    }

    private void LeaveCar()
    {
        Owner.SetParent(null);
        // Keeps the heading alone, dropping any tilt taken over from the car.
        Owner.Rotation = Rotations.Yaw(Owner.Forward.Heading());
        isActive = false;
    }

    private void FinishExit(float bodyOffset)
    {
        // Replaces the body that EnterCar destroyed. It stays kinematic, with the capsule off, for
        // a quarter of a second after the exit.
        Body body = rigidbody = Owner.Add(new Body { Mass = BodyKilograms, IsKinematic = true, Frozen = Freeze.Rotation });
        currentState = CharacterState.idle;
        capsuleCollider.Centre = capsuleCollider.Centre with { X = bodyOffset };
        Tween.Call(Owner, 0.25f, () =>
        {
            body.IsKinematic = false;
            capsuleCollider.Enabled = true;
        });
    }
}
