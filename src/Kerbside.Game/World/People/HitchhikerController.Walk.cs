using Kerbside.Simulation.Walking;

namespace Kerbside.Game.World;

// The way from the roadside to the passenger's door.
public sealed partial class HitchhikerController
{
    /// <summary>From the middle of the car to where there is room to pass its nose or tail.</summary>
    private const float RoundTheCarMetres = 3.3f;

    private void Stand()
    {
        Trigger(Motions.Idle);
        animator.SetFloat(Motions.Speed, 0f);
        canMove = false;
    }

    private void FaceDoor()
    {
        if (enterCarTarget.Exists())
        {
            Owner.LookAt(enterCarTarget.Position with { Y = Owner.Position.Y });
        }
    }

    private void StepTowardsCar(float pace, float metresPerSecond)
    {
        // The player may have changed cars, or had none yet, since this hitchhiker began to wait.
        if (!canMove)
        {
            BindToCar();
            rigidbody.IfExists()?.UseGravity = true;
        }

        if (!enterCarTarget.Exists())
        {
            return;
        }

        animator.SetFloat(Motions.Speed, pace);
        canMove = true;
        enterCarTarget.Position = enterCarTarget.Position with { Y = Owner.Position.Y };
        Owner.LookAt(NextWaypoint(carProperties!.Owner, enterCarTarget) with { Y = Owner.Position.Y });
        Owner.Position += Owner.Forward * (metresPerSecond * Clock.Delta);
    }

    /// <summary>The door itself, or from the wrong side of the car the corner to round first.</summary>
    private Vector3 NextWaypoint(SceneObject car, SceneObject door)
    {
        const float Slack = 0.3f;
        Vector3 here = car.PointToLocal(Owner.Position);
        Vector3 goal = car.PointToLocal(door.Position);
        if (here.X > goal.X - Slack)
        {
            return door.Position;
        }

        bool besideCar = MathF.Abs(here.Z) < RoundTheCarMetres - Slack;
        return car.PointToWorld(new Vector3(besideCar ? here.X : goal.X + Slack, 0f, MathF.CopySign(RoundTheCarMetres, here.Z)));
    }

    private void ReturnToSpot()
    {
        Owner.SetParent(null);
        Owner.Position = spawnPosition;
        isEnterStateStarted = false;
        ChangeState(CharacterState.idle);
    }
}
