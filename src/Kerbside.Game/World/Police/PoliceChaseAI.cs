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
    /// Metres that it keeps from the player's flanks and tail, so that a bump from the kerb or another car does not throw it
    /// into the player's, and the road that it keeps ahead of the nose, so that it never stands where it is run into.
    /// </summary>
    private const float SideRoomMetres = 0.4f;

    private const float NoseRoomMetres = 5f;

    /// <summary>The gap that it rides at beside the player's car.</summary>
    private const float AbreastGapMetres = 0.7f;

    /// <summary>
    /// The lane from the player's tail to a little behind the camera, as wide as the player's car, is kept free so that no
    /// police car hides the player's or swallows the camera. Beside that lane they may come as close as they like.
    /// </summary>
    private const float BehindCameraMetres = 1.5f;

    /// <summary>A camera further than this from the car is not the one that follows it.</summary>
    private const float FarthestCameraMetres = 12f;

    /// <summary>
    /// Metres ahead of its place at the player's flank that it steers for once the player is under way, so that it runs
    /// alongside rather than swinging round whenever it draws level.
    /// </summary>
    private const float SteerAheadMetres = 8f;

    private const float SteerAheadFromKmh = 30f;

    /// <summary>Metres a second slower than the player for each metre that it is ahead of its place, and faster behind.</summary>
    private const float PlaceGain = 1f;

    private const int UndoRounds = 8;

    /// <summary>Car lengths behind the player's middle that the last of a long file keeps to, well short of losing it.</summary>
    private const float LastInFile = 3f;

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

    /// <summary>The player's flank that it makes for: 1 the right, -1 the left. The pack splits between the two.</summary>
    private float side;

    /// <summary>Its place at that flank, a little ahead of the player's middle.</summary>
    private Vector3 place;

    private static UIManagerGamePlay Game => UIManagerGamePlay.Instance;

    private bool IsInPlay => canMove && Owner.IsActive;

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
        carFootprint = Pursuit.Footprint(playerCar.Owner);
        int rightMinusLeft = Chasing.Sum(other => (int)other.side);
        side = rightMinusLeft != 0 ? -MathF.Sign(rightMinusLeft) : Across() < 0f ? -1f : 1f;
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
        if (Chasing is [var first, ..] && first == this)
        {
            UndoCrashes();
        }

        if (!canMove)
        {
            rb.Velocity = Vector3.Zero;
            return;
        }

        Pursuit.LimitClimb(rb);
        float playerSpeed = rbCar.Velocity.Length();
        Vector3 forward = playerCar.Owner.Forward.Flat().Normalized();
        if (distanceFromCar < CloseMetres)
        {
            followTarget = Game.followTargetPolice;
            float ahead = Vector3.Dot(Owner.Position - place, forward);
            float fastest = Math.Clamp(playerSpeed - (ahead * PlaceGain), 0f, playerSpeed * CloseSpeedRatio);
            rb.Velocity = playerSpeed > 1f ? rb.Velocity.Limited(fastest) : rb.Velocity;
        }

        // Neither into each other, nor into the camera's view of the player, nor, which has the last word, into the
        // player's car, however hard the push.
        foreach (PoliceChaseAI other in Chasing)
        {
            if (other != this && other.Owner.IsActive)
            {
                Pursuit.KeepClear(rb, footprint, other.rb, other.footprint);
            }
        }

        if (Sightline(forward) is { } sightline)
        {
            Pursuit.KeepClear(rb, footprint, sightline);
        }

        // The room is measured from the tail, so its middle lies half the nose's room ahead of the car's.
        var room = new Vector2(carFootprint.X + SideRoomMetres, carFootprint.Y + (SideRoomMetres + NoseRoomMetres) / 2f);
        Vector3 middle = playerCar.Owner.Position + forward * ((NoseRoomMetres - SideRoomMetres) / 2f);
        Pursuit.KeepClear(rb, footprint, new ClearZone(middle, forward, room, rbCar.Velocity));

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

    /// <summary>
    /// Once a step, for all: a crash that the steering could not prevent is undone before it is drawn. A car squeezed
    /// between two others is freed in a few rounds; the player's car has the last word.
    /// </summary>
    private static void UndoCrashes()
    {
        bool moved = true;
        for (int round = 0; round < UndoRounds && moved; round++)
        {
            moved = false;
            for (int i = 0; i < Chasing.Count; i++)
            {
                for (int j = i + 1; j < Chasing.Count; j++)
                {
                    (PoliceChaseAI one, PoliceChaseAI other) = (Chasing[i], Chasing[j]);
                    moved |= one.IsInPlay && other.IsInPlay
                        && Pursuit.PushApart(one.rb, one.footprint, other.rb, other.footprint);
                }
            }
        }

        foreach (PoliceChaseAI one in Chasing)
        {
            if (one.IsInPlay)
            {
                Pursuit.PushOut(one.rb, one.footprint, ClearZone.Of(one.rbCar, one.carFootprint));
            }
        }
    }

    /// <summary>
    /// Where it rides in the file on its side, in car lengths ahead of the player's middle: a lone car rides abreast; of
    /// more, the foremost draws ahead of the player's nose, the next abreast, and the rest follow on behind. The last of a
    /// file that is two longer than the other crosses over behind the camera.
    /// </summary>
    private float PlaceInFile(Vector3 forward)
    {
        Vector3 player = playerCar.Owner.Position;
        float ahead = Vector3.Dot(Owner.Position - player, forward);
        (int inFile, int across, int before) = (0, 0, 0);
        foreach (PoliceChaseAI other in Chasing)
        {
            if (other.Owner.IsActive)
            {
                bool same = other.side == side;
                (inFile, across) = (inFile + (same ? 1 : 0), across + (same ? 0 : 1));
                before += same && Vector3.Dot(other.Owner.Position - player, forward) > ahead ? 1 : 0;
            }
        }

        if (inFile >= across + 2 && before == inFile - 1 && !IsInView(forward))
        {
            side = -side;
            (inFile, before) = (across + 1, across);
        }

        return MathF.Max(Math.Min(inFile, 2) - 1 - before, -LastInFile);
    }

    /// <summary>Whether it is close and not yet wholly behind the camera: to change sides it would cross the view.</summary>
    private bool IsInView(Vector3 forward)
    {
        Vector3 player = playerCar.Owner.Position;
        float camera = Camera.Main is { } eye ? Vector3.Dot(eye.Owner.Position - player, forward) : -carFootprint.Y;
        return distanceFromCar < CloseMetres && Vector3.Dot(Owner.Position - player, forward) > camera - footprint.Y;
    }

    /// <summary>Metres to the right of the player's car.</summary>
    private float Across() => Vector3.Dot(Owner.Position - playerCar.Owner.Position, playerCar.Owner.Right);

    /// <summary>The lane from the player's tail to a little behind the camera that follows it.</summary>
    private ClearZone? Sightline(Vector3 forward)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        Vector3 tail = playerCar.Owner.Position - forward * carFootprint.Y;
        Vector3 back = (camera.Owner.Position - tail).Flat();
        float length = back.Length();
        if (length > FarthestCameraMetres || length < 0.01f)
        {
            return null;
        }

        Vector3 along = back / length;
        float half = (length + BehindCameraMetres) / 2f;
        return new ClearZone(tail + along * half, along, new Vector2(carFootprint.X, half), rbCar.Velocity);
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

        // In view it keeps to the side that it is on, rather than cross the player's nose or the camera's view.
        Vector3 forward = playerCar.Owner.Forward.Flat().Normalized();
        float across = Across();
        side = IsInView(forward) && across != 0f ? MathF.Sign(across) : side;
        float abreast = carFootprint.X + footprint.X + AbreastGapMetres;
        float inFile = 2f * footprint.Y + AbreastGapMetres;
        place = followTarget.Position + new Vector3(forward.Z, 0f, -forward.X) * (side * abreast)
            + forward * (inFile * PlaceInFile(forward));
        float steerAhead = SteerAheadMetres * Math.Clamp(playerCar.Speed / SteerAheadFromKmh, 0f, 1f);
        followPosition = place + forward * steerAhead;
        moveSpeed = Pursuit.Urge(playerCar.Speed, maxSpeed, distanceFromCar) * policeSpeed;
        Pursuit.Push(rb, followPosition, moveSpeed);
    }
}
