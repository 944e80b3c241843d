using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.World;

/// <summary>A police car in pursuit. The faster and further the player is, the harder it is pushed.</summary>
public sealed class PoliceChaseAI : Component
{
    private const float LostBeyondMetres = 100f;
    private const float CloseMetres = 20f;
    private const float CloseSpeedRatio = 1.28f;

    /// <summary>
    /// Metres that it keeps from the player's nose and tail, about as far as the chase camera stands behind the car, so
    /// that it never fills the view from behind; alongside it may come close.
    /// </summary>
    private const float CameraRoomMetres = 5f;

    /// <summary>Newtons for each km/h of the speed term and each metre that it lags.</summary>
    public float policeSpeed;

    /// <summary>The most that the player's speed counts for, in km/h.</summary>
    public float maxSpeed;

    public SceneObject? followTarget;
    public Body rb = null!;
    public Body rbCar = null!;
    public CarController playerCar = null!;
    public Vector3 followPosition;
    public float distanceFromCar;
    public float moveSpeed;
    public bool canMove;

    private static readonly List<PoliceChaseAI> Chasing = [];

    private Vector2 footprint;
    private Vector2 carFootprint;

    /// <summary>The chase that this car joined when it came on the road.</summary>
    private Chase? chase;

    private static UIManagerGamePlay Game => UIManagerGamePlay.Instance;

    public static Vector3 CalculateTorque(Quaternion current, Quaternion target) => Pursuit.CalculateTorque(current, target);

    public static void ApplyForceToCorner(Body body, Vector3 corner) => Pursuit.ApplyForceToCorner(body, corner);

    /// <summary>Blows the car up. The wreck spins where it is, and is put away after 3 s.</summary>
    public void DestroyExplosion()
    {
        canMove = false;
        var tumble = new Vector3(Chance.Range(5, 10), Chance.Range(5, 10), Chance.Range(5, 10));
        Content.Load<SceneObject>(ContentPaths.PoliceExplosion)?.Spawn(Owner.Position, Owner.Rotation);
        rb.Mass = 1000f;
        rb.AddTorque(tumble * 80000f);
        rb.AddImpulse((tumble * 0.1f + Vector3.UnitY) * 8000f);
        Tween.Call(this, 3f, () => Owner.Position = new Vector3(0, -100f, 0));
    }

    protected override void OnCreate()
    {
        chase = Game.IfExists()?.drive.Chase;
        if (chase is not null)
        {
            chase.Join(this);
            chase.CalledOff += Dismiss;
        }
    }

    protected override void OnStart()
    {
        if (chase is { IsCalledOff: true })
        {
            Dismiss();
        }

        followTarget = Game.followTargetPolice;
        rb = Owner.Require<Body>();
        playerCar = GameManager.Instance.carController!;
        rbCar = playerCar.Body;
        canMove = true;
        footprint = Pursuit.Footprint(Owner);
        carFootprint = Pursuit.Footprint(playerCar.Owner) + new Vector2(0f, CameraRoomMetres);
        Chasing.Add(this);
    }

    internal static void Reset() => Chasing.Clear();

    protected override void OnDestroy()
    {
        Chasing.Remove(this);
        if (chase is not null)
        {
            chase.Lose(this);
            chase.CalledOff -= Dismiss;
        }
    }

    protected override void OnFrame()
    {
        if (!canMove)
        {
            rb.Velocity = Vector3.Zero;
            return;
        }

        if (chase is { IsOn: true })
        {
            Chase();
        }
    }

    protected override void OnStep()
    {
        if (!canMove)
        {
            rb.Velocity = Vector3.Zero;
            return;
        }

        Pursuit.LimitClimb(rb);
        float playerSpeed = rbCar.Velocity.Length();
        if (distanceFromCar < CloseMetres)
        {
            followTarget = Game.followTargetPolice;
            rb.Velocity = playerSpeed > 1f ? rb.Velocity.Limited(playerSpeed * CloseSpeedRatio) : rb.Velocity;
        }

        // Neither into each other nor, which has the last word, into the player's car, however hard the push.
        foreach (PoliceChaseAI other in Chasing)
        {
            if (other != this && other.Owner.IsActive)
            {
                Pursuit.KeepClear(rb, footprint, other.rb, other.footprint);
            }
        }

        Pursuit.KeepClear(rb, footprint, rbCar, carFootprint);

        Pursuit.KeepUpright(rb);
        Pursuit.PressDown(rb);
    }

    /// <summary>The chase is over: a car that can still drive leaves the road, a wreck stays where it burns.</summary>
    private void Dismiss()
    {
        if (canMove)
        {
            Owner.Destroy();
        }
    }

    private void Chase()
    {
        // A car left over from the last chase takes up the new one's target.
        followTarget = followTarget.IfExists() ?? Game.followTargetPolice;
        if (!followTarget.Exists())
        {
            return;
        }

        distanceFromCar = Vector3.Distance(Owner.Position, followTarget.Position);
        if (distanceFromCar > LostBeyondMetres)
        {
            chase?.Lose(this);
            Owner.Destroy();
        }

        followPosition = followTarget.Position;
        moveSpeed = Pursuit.Urge(playerCar.Speed, maxSpeed, distanceFromCar) * policeSpeed;
        Pursuit.Push(rb, followPosition, moveSpeed);
    }
}
