/*
 * Moves one pedestrian along a route of a WalkPath, a step a frame. MyStart sets the route,
 * direction, speeds and first point, and needs pathObject beforehand; OnStart sets the animation's
 * pace from those speeds. Each frame Walk looks for an obstacle, finds the ground, turns and
 * steps. On arrival Advance picks the next point or, at the end of an open route, has the path
 * spawn a successor and destroys this walker. A citizen's death nearby, heard through a shared
 * event, makes it hurry for a while.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Simulation.Crowds;
using Kerbside.Simulation.Walking;

namespace Kerbside.Game.World;

/// <summary>
/// A pedestrian: follows a route from point to point, waits while the way is blocked and runs from a nearby accident.
/// </summary>
public sealed class MovePath : Component, IPathWalker
{
    private const float FadeSeconds = 0.1f;
    private const float ObstacleRayHeight = 0.4f;
    private const float ObstacleMetres = 1f;
    private const float GroundRayHeight = 2f;
    private const float GroundRayMetres = 1000f;
    private const float ArrivedMetres = 1f;
    private const float TurnRadiansPerSecond = 2f;
    private const float PanicMetres = 40f;
    private const float OwnDeathMetres = 0.3f;
    private const float PanicSeconds = 10f;
    private const float CalmedWalkSpeed = 1f;

    /// <summary>The route point now headed for.</summary>
    public Vector3 finishPos;

    /// <summary>The route's index within the path.</summary>
    public int w;

    public int targetPoint;

    /// <summary>The last usable point index.</summary>
    public int targetPointsTotal;

    /// <summary>The walker's mode, <see cref="Motions.Walk"/> or <see cref="Motions.Run"/>.</summary>
    public string animName = Motions.Walk;

    public float walkSpeed;
    public float runSpeed;
    public bool loop;
    public bool forward;
    public SceneObject pathObject = null!;
    public float randXFinish;
    public float randZFinish;
    public bool overrideDefaultAnimationMultiplier;
    public float customWalkAnimationMultiplier = 1f;
    public float customRunAnimationMultiplier = 1f;

    /// <summary>The layers that count as ground.</summary>
    public int layersToHit = Layers.Mask(Layers.Default);

    /// <summary>The layers that block the way.</summary>
    public int layersToHitWalking = Layers.Mask(Layers.VehicleBody, Layers.TrafficAI, Layers.People);

    public Animator animator = null!;
    public string currentAnimationName = Motions.Walk;

    SceneObject IPathWalker.PathObject { get => pathObject; set => pathObject = value; }

    private WalkPath Path => pathObject.Require<WalkPath>();

    private bool Walks => animName == Motions.Walk;

    public void MyStart(int w, int i, string anim, bool loop, bool forward, float walkSpeed, float runSpeed)
    {
        (this.w, animName, this.loop, this.forward, this.walkSpeed, this.runSpeed) =
            (w, anim, loop, forward, walkSpeed, runSpeed);
        // The count is read from route 0, whichever route w is; 10 points give a last usable index
        // of 8.
        targetPointsTotal = Path.PointCount(0) - 2;
        // A looping walker given an index at or past either end is put on a fixed start: with a
        // last index of 8, i = 0 leads to point 1 forward and to point 8 backward. Otherwise i is
        // the point behind a forward walker, which heads for i + 1, and the point ahead of a
        // backward one.
        if (loop && (i <= 0 || i >= targetPointsTotal))
        {
            HeadFor(forward ? 1 : targetPointsTotal);
        }
        else
        {
            HeadFor(forward ? i + 1 : i);
        }
    }

    public void InitializeAnimation(bool overrideAnimation, float walk, float run) =>
        (overrideDefaultAnimationMultiplier, customWalkAnimationMultiplier, customRunAnimationMultiplier) =
            (overrideAnimation, walk, run);

    /// <summary>
    /// Looks at a point at its own height, so that the body turns without tilting.
    /// </summary>
    public void SetLookPosition() => Owner.LookAt(finishPos with { Y = Owner.Position.Y });

    public void OnCitizenDead(Vector3 position)
    {
        // A death within 0.3 m is taken for the walker's own, and one 40 m or more away is too far
        // to matter.
        if (Vector3.Distance(Owner.Position, position) is <= OwnDeathMetres or >= PanicMetres)
        {
            return;
        }

        Show(Motions.Run);
        // animName is left as it is, so a walker still steps at walkSpeed; raising that is what
        // makes it hurry, along the same route.
        walkSpeed = runSpeed;
        Tween.Call(Owner, PanicSeconds, () =>
        {
            Show(Motions.Walk);
            // The pace afterwards is this fixed one, not the speed that the walker had before.
            walkSpeed = CalmedWalkSpeed;
        });
    }

    protected override void OnCreate() => animator = Owner.Require<Animator>();

    protected override void OnEnable()
    {
        animator.Play(Motions.Walk);
        UIManagerGamePlay.OnCitizenDead += OnCitizenDead;
    }

    /// <summary>
    /// Must mirror OnEnable: the event belongs to the class, so a handler left on it would keep a
    /// disabled walker reacting to deaths.
    /// </summary>
    protected override void OnDisable() => UIManagerGamePlay.OnCitizenDead -= OnCitizenDead;

    protected override void OnStart()
    {
        if (EnvironmentManagerGame.Instance.Exists())
        {
            layersToHit = EnvironmentManagerGame.Instance.layersForCitizens;
            layersToHitWalking = EnvironmentManagerGame.Instance.layersForCitizensWalking;
        }

        // The random phase keeps walkers that start together from moving in step.
        animator.CrossFade(animName, FadeSeconds, phase: Chance.Range(0f, 1f));
        // Matches the stride to the ground speed, once, from the speeds set by now. Without an
        // override a walkSpeed of 1 plays at 1.2 and a runSpeed of 3 at 1.
        animator.Speed = Walks
            ? walkSpeed * (overrideDefaultAnimationMultiplier ? customWalkAnimationMultiplier : 1.2f)
            : runSpeed * (overrideDefaultAnimationMultiplier ? customRunAnimationMultiplier : 1f / 3f);
    }

    protected override void OnFrame()
    {
        Walk();
        // Comes after the step, so that the correction has the last word on where the walker
        // stands this frame.
        Owner.Position = KeepOut.PushOut(Owner.Position);
    }

    private void Walk()
    {
        Vector3 knees = Owner.Position + (Vector3.UnitY * ObstacleRayHeight);
        // The ray starts 0.4 m up and reaches 1 m ahead. While it hits something the walker
        // neither turns nor steps, and it tries again next frame.
        if (Rays.Cast(knees, Owner.Forward, ObstacleMetres, out _, layersToHitWalking))
        {
            if (currentAnimationName == Motions.Walk)
            {
                Show(Motions.Wait);
            }

            return;
        }

        if (currentAnimationName == Motions.Wait)
        {
            Show(Motions.Walk);
        }

        Vector3 position = Owner.Position;
        // Starts 2 m above the feet, so that ground rising under the walker is still hit from
        // above. The height goes to the target as well, which keeps the step level; with no hit
        // both heights stay as they were.
        if (Rays.Cast(position + (Vector3.UnitY * GroundRayHeight), -Owner.Up, GroundRayMetres, out RayHit ground, layersToHit))
        {
            finishPos.Y = position.Y = ground.Point.Y;
        }

        Vector3 aim = finishPos + new Vector3(randXFinish, 0f, randZFinish);
        float distance = (aim - position).Flat().Length();
        // Very close to its point it already turns towards the one after, provided that there is
        // one: on a loop, or strictly between the ends of an open route.
        bool looksAhead = distance < (Walks ? 0.2f : 0.5f) && (loop || (targetPoint > 0 && targetPoint < targetPointsTotal));
        TurnTowards(((looksAhead ? Path.PointAt(w, NextPoint()) : aim) - position).Flat());
        bool arrived = distance <= ArrivedMetres;
        // On arrival only the new ground height is applied; the next step waits for the point that
        // Advance picks.
        Owner.Position = arrived
            ? position
            : Maths.MoveTowards(position, finishPos, (Walks ? walkSpeed : runSpeed) * Clock.Delta);
        if (arrived)
        {
            Advance();
        }
    }

    private void Show(string animation)
    {
        currentAnimationName = animation;
        // Fading again into the motion that is already playing would restart it at a random phase.
        if (animator.CurrentState != animation)
        {
            animator.CrossFade(animation, FadeSeconds, phase: Chance.Range(0f, 1f));
        }
    }

    private void TurnTowards(Vector3 direction)
    {
        // A direction of almost no length gives no heading to turn to, so the rotation is kept.
        if (direction.LengthSquared() >= 1e-10f)
        {
            // 2 radians are about 115 degrees, so a frame of 0.02 s turns it by at most 2.3
            // degrees.
            float degrees = TurnRadiansPerSecond * Maths.RadiansToDegrees * Clock.Delta;
            Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Rotations.Look(direction), degrees);
        }
    }

    /// <summary>
    /// Wraps at both ends: with a last index of 8, forward goes from 8 to 0 and backward from 0 to
    /// 8. An open route does not get as far as wrapping, since Advance ends the walk there.
    /// </summary>
    private int NextPoint() => forward
        ? (targetPoint >= targetPointsTotal ? 0 : targetPoint + 1)
        : (targetPoint <= 0 ? targetPointsTotal : targetPoint - 1);

    private void Advance()
    {
        bool atEnd = forward ? targetPoint >= targetPointsTotal : targetPoint <= 0;
        if (loop || !atEnd)
        {
            HeadFor(NextPoint());
            return;
        }

        // The successor takes over the route, direction and speeds, so they are handed on before
        // this walker is destroyed.
        Path.SpawnWalker(w, forward, walkSpeed, runSpeed);
        Owner.Destroy();
    }

    /// <summary>
    /// Sets index and position together, since Walk steers by finishPos while NextPoint counts on
    /// from targetPoint.
    /// </summary>
    private void HeadFor(int point)
    {
        targetPoint = point;
        finishPos = Path.PointAt(w, point);
    }
}
