/*
 * Drives a hitchhiker as a state machine: ChangeState records the new state and runs its action at
 * once, and OnFrame picks the next state from the distance to the car door. OnFrame works only
 * while canMove is set, which a walk or run step sets and standing clears, so the first step must
 * come from outside OnFrame. Separately, the trigger callbacks open and close the pick-up panel as
 * the player's car enters and leaves the zone.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.World;

/// <summary>Waits by the road, walks to the player's car when picked up, rides along and climbs out again.</summary>
public sealed partial class HitchhikerController : Component, ITriggerListener
{
    private const float AtDoorMetres = 0.5f;
    private const float WalkWithinMetres = 10f;
    private const float RunWithinMetres = 30f;
    private const float WaitWithinMetres = 50f;
    private const float RunFactor = 1.5f;

    public float carDoorOpenTime = 0.5f;

    /// <summary>Walking, in metres a second.</summary>
    public float speed = 0.25f;

    public PoseRig rig = null!;
    public SceneObject pelvis = null!;
    public SceneObject? carDoor;

    /// <summary>The point beside the door to walk to.</summary>
    public SceneObject? enterCarTarget;

    public SceneObject sitPosition = null!;
    public Animator animator = null!;
    public Body? rigidbody;
    public CapsuleCollider capsuleCollider = null!;

    /// <summary>The zone in which the player is offered the pick-up.</summary>
    public SphereCollider sphereCollider = null!;

    public CharacterState currentState;
    public CarProperties? carProperties;

    /// <summary>True while on the way to the car.</summary>
    public bool canMove;

    public bool isEnterStateStarted;

    /// <summary>Can still be picked up.</summary>
    public bool isActive;

    public bool isPickUpPanelActive;
    public Vector3 spawnPosition;

    /// <summary>Marks the spot until the hitchhiker leaves it.</summary>
    public SceneObject? hitchhikerAreaPrefab;

    public enum CharacterState
    {
        idle,
        walk,
        run,
        enterCar,
        sitCar,
        inCar,
        dead,
        exitCar,
        reset,
    }

    private static UIManagerGamePlay? Gameplay => UIManagerGamePlay.Instance.IfExists();

    private bool IsGettingIn => currentState is CharacterState.enterCar or CharacterState.sitCar;

    /// <summary>
    /// Needs an existing enterCarTarget, which OnFrame checks first. Each step also brings the
    /// target to the hitchhiker's height, so on the way this is a level distance.
    /// </summary>
    private float DistanceToDoor => Vector3.Distance(Owner.Position, enterCarTarget!.Position);

    public void ChangeState(CharacterState state)
    {
        // Once getting in has begun, a late idle or walk must not break off the sequence. Other
        // states still pass.
        if (IsGettingIn && state is CharacterState.idle or CharacterState.walk)
        {
            return;
        }

        // Kept because currentState is overwritten before ExitCar is told which state it came
        // from.
        CharacterState before = currentState;
        currentState = state;
        switch (state)
        {
            case CharacterState.idle:
                Stand();
                FaceDoor();
                break;
            case CharacterState.walk:
                // One call makes one frame's step, so OnFrame has to ask for walk or run again
                // even when the state stays the same.
                StepTowardsCar(pace: 0.5f, speed);
                hitchhikerAreaPrefab.IfExists()?.Destroy();
                break;
            case CharacterState.run:
                StepTowardsCar(pace: 1f, RunFactor * speed);
                break;
            case CharacterState.enterCar:
                EnterCar();
                break;
            case CharacterState.sitCar:
                TakeSeat();
                break;
            case CharacterState.inCar:
                InCarState();
                break;
            case CharacterState.exitCar:
                ExitCar(before);
                break;
            case CharacterState.reset:
                ReturnToSpot();
                break;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (CanOfferPickUp(other))
        {
            Gameplay!.OpenHitchHikerPanel(this);
            isPickUpPanelActive = true;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // The same test as on entry: once the gameplay manager has a current hitchhiker, leaving
        // the zone does not touch the panel.
        if (CanOfferPickUp(other))
        {
            Gameplay!.DeactiveHitchHikerPanel();
            isPickUpPanelActive = false;
        }
    }

    protected override void OnStart()
    {
        rigidbody = Owner.Require<Body>();
        animator = Owner.Require<Animator>();
        capsuleCollider = Owner.Require<CapsuleCollider>();
        sphereCollider = Owner.Require<SphereCollider>();
        // ReturnToSpot puts the hitchhiker back here, so it is taken before any step is made.
        spawnPosition = Owner.Position;
        CollectRagdoll();
        rigidbody.IsKinematic = false;
        isActive = true;
        BindToCar();
    }

    protected override void OnFrame()
    {
        if (!canMove)
        {
            return;
        }

        // While walking, 0.4 m gives enterCar, 6 m walk, 20 m run, 40 m idle, which clears canMove
        // and so ends the approach, and 60 m reset. Exactly 10, 30 or 50 m matches no band and
        // gives null, which leaves the state alone.
        CharacterState? next = !enterCarTarget.Exists() ? CharacterState.idle : DistanceToDoor switch
        {
            <= AtDoorMetres when currentState is CharacterState.walk or CharacterState.run => CharacterState.enterCar,
            > AtDoorMetres and < WalkWithinMetres => CharacterState.walk,
            > WalkWithinMetres and < RunWithinMetres => CharacterState.run,
            > RunWithinMetres and < WaitWithinMetres => CharacterState.idle,
            > WaitWithinMetres => CharacterState.reset,
            _ => null,
        };
        if (next is { } state)
        {
            ChangeState(state);
        }
    }

    /// <summary>
    /// A true result also proves that Gameplay exists, which is why both callbacks use it without a
    /// check of their own.
    /// </summary>
    private bool CanOfferPickUp(Collider other) =>
        isActive && other.Owner.Name.Contains(CarRig.ColliderName, StringComparison.Ordinal)
        && Gameplay is { } gameplay && !gameplay.currentHitchHiker.Exists();

    private void Trigger(string state)
    {
        // Standing may be asked for repeatedly; a motion that is already playing is not triggered
        // again.
        if (animator.CurrentState != state)
        {
            animator.SetTrigger(state);
        }
    }
}
