using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>An opponent of a sprint race: it is pushed from checkpoint to checkpoint, and reports its own finish.</summary>
public sealed class RacingAI : Component, ITriggerListener, ICollisionListener
{
    /// <summary>The finish counts only for an opponent that is heading for this checkpoint or a later one.</summary>
    public const int EarliestFinish = 11;

    private const float NewtonsPerSpeed = 180f;
    private const float ReactionSeconds = 0.25f;
    private const float GetawaySeconds = 2f;
    private const float GetawayWeakening = 1.4f;
    private const float LiftOffShare = 0.4f;
    private const float FastestClimb = 2f;
    private const float UprightTorque = 10000f;

    public SceneObject[] followCheckpoints = [];
    public string carPlayerName = "";

    /// <summary>Sets the push; with an opponent's damping, about twice its top speed in km/h.</summary>
    public float carSpeed;

    public Material? brakeLightMaterial;
    public SceneObject? brakeLightMesh;

    /// <summary>Newtons of the last push.</summary>
    public float moveSpeed;

    /// <summary>The share of its speed that the checkpoint ahead allows.</summary>
    public float checkPointSpeed = 1f;

    public int currentCheckPointNoToFollow;
    public float finishTime;
    public bool raceFinished;

    private Body rb = null!;

    private static UIManagerGamePlay Race => UIManagerGamePlay.Instance;

    /// <summary>How it stands against a car at a position; the event run judges who leads.</summary>
    public RivalStanding StandingAgainst(Vector3 position)
    {
        SceneObject target = followCheckpoints[currentCheckPointNoToFollow];
        return new(currentCheckPointNoToFollow, raceFinished, Vector3.Dot(Owner.Position - position, target.Forward));
    }

    /// <summary>Its push is far stronger than a real car's, so it lifts off while it leans on the player.</summary>
    public void OnCollisionStay(in Collision collision)
    {
        if (!raceFinished && collision.Other.Body == Race.currentCarController.Body)
        {
            rb.AddForce(Owner.Forward * (-moveSpeed * LiftOffShare));
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.RacingCheckpoint && !raceFinished)
        {
            Pass(other.Owner.Require<RacingCheckPoint>());
        }
        else if (other.Owner.Tag == Tags.MapOpen)
        {
            other.Owner.Require<MapOpenKeeper>().OpenMapSprintRace();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.MapOpen)
        {
            Race.HideMapLoading();
        }
    }

    protected override void OnCreate() => rb = Owner.Require<Body>();

    protected override void OnStep()
    {
        Pursuit.LimitClimb(rb, FastestClimb);
        bool braking = checkPointSpeed < 1f || !Race.raceStarted;
        brakeLightMaterial?.Set(ShaderProperty.Intensity, braking ? 2f : 0.5f);
        brakeLightMesh?.Shown = braking;
        if (Race.raceStarted && !raceFinished)
        {
            finishTime += Clock.Step;
            float getaway = finishTime < ReactionSeconds ? 0f : finishTime < GetawaySeconds ? 1f / GetawayWeakening : 1f;
            moveSpeed = carSpeed * NewtonsPerSpeed * checkPointSpeed * getaway;
            Pursuit.Push(rb, followCheckpoints[currentCheckPointNoToFollow].Position, moveSpeed, share: 1f);
        }
        else if (!Race.raceStarted)
        {
            // Without friction it would slide down a sloping grid; waiting, it stands on its brakes.
            rb.Velocity = rb.Velocity with { X = 0f, Z = 0f };
        }

        Pursuit.KeepUpright(rb, UprightTorque);
        Pursuit.PressDown(rb);
    }

    private void Pass(RacingCheckPoint checkpoint)
    {
        if (checkpoint.finishCheckpoint && currentCheckPointNoToFollow >= EarliestFinish)
        {
            checkPointSpeed = 0f;
            raceFinished = true;
            Race.EnterFinisher(carPlayerName, finishTime);
        }
        else
        {
            currentCheckPointNoToFollow = Math.Min(currentCheckPointNoToFollow + 1, followCheckpoints.Length - 1);
            checkPointSpeed = followCheckpoints[currentCheckPointNoToFollow].Require<RacingCheckPoint>().checkPointSpeed;
        }
    }
}
