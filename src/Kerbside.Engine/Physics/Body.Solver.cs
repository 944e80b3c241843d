/*
 * Passes pose and motion between the object and its Jitter rigid body around each step. BeginStep
 * hands over the pose, if it was teleported, and the velocities; EndStep reads the results back.
 * The poses of the last two steps stay in previous and current, and Show blends them for drawing.
 * What the object was last seen to hold stays in shown, so that AdoptWrittenPose can tell a write
 * by the game from physics' own.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

// The half of a body that keeps its object and the solver in step.
public sealed partial class Body
{
    /// <summary>
    /// Radians a second, a little over six turns.
    /// </summary>
    private const float FastestSpin = 40f;
    /// <summary>
    /// The square of a tenth of a millimetre.
    /// </summary>
    private const float SamePlaceSquared = 1e-8f;

    [NotCopied]
    private RigidBody? solver;

    [NotCopied]
    private Body? family;

    private bool solverIsConfigured;
    private Placing previous;
    private Placing current;
    private Placing shown;
    private Placing? destination;

    internal RigidBody? Solver => solver;

    /// <summary>The topmost body above this one, or itself.</summary>
    internal Body Family => family ?? this;

    internal int Depth { get; private set; }

    internal bool WasTeleported { get; private set; }

    internal bool IsSimulated => !IsKinematic && solver is { IsActive: true };

    protected override void OnEnable()
    {
        massIsKnown = solverIsConfigured = false;
        previous = current = shown = Placing.Of(Owner);
        solver = PhysicsWorld.Enter(this);
        FindFamily();
        // Comes after the solver is there: colliders below may still belong to a body higher up,
        // or to none, and must now find this one.
        RebuildColliders(Owner);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Leave(this);
        solver = null;
        Stop();
        // When only the body is switched off, its colliders live on and must find the next body
        // above or become scenery.
        if (Owner.IsActive)
        {
            RebuildColliders(Owner);
        }
    }

    internal void Wake()
    {
        if (!IsKinematic && solver is not null)
        {
            solver.ClearContactCache();
            solver.SetActivationState(true);
        }
    }

    /// <summary>Takes over whatever the game has written to the object's pose since physics last set it.</summary>
    internal void AdoptWrittenPose()
    {
        Placing now = Placing.Of(Owner);
        if (now == shown)
        {
            return;
        }

        // A change of parent leaves rounding noise, which must not count as a move.
        if (IsKinematic || Vector3.DistanceSquared(now.Position, shown.Position) > SamePlaceSquared)
        {
            // Both step poses move together, or Show would sweep the object from its old place to
            // the new one. Position and rotation are taken over separately, so writing one leaves
            // the other's interpolation running.
            previous.Position = current.Position = now.Position;
        }

        if (IsKinematic || now.Rotation != shown.Rotation)
        {
            previous.Rotation = current.Rotation = now.Rotation;
        }

        WasTeleported = true;
        shown = now;
    }

    /// <summary>Puts the object a share of the way from the last step but one to the last.</summary>
    internal void Show(float blend)
    {
        // A kinematic body at rest may be carried by its parent; setting its step pose again would
        // pull it back.
        if (IsKinematic && previous == current)
        {
            return;
        }

        Placing pose = blend >= 1 || !Interpolate || previous == current ? current : Placing.Between(previous, current, blend);
        if (pose != Placing.Of(Owner))
        {
            Owner.SetPose(pose.Position, pose.Rotation);
        }
    }

    internal void RememberShownPose()
    {
        // A kinematic body has just been carried along by the body above it.
        if (IsKinematic && Depth > 0 && previous == current)
        {
            AdoptWrittenPose();
        }

        shown = Placing.Of(Owner);
    }

    internal void BeginStep(float seconds)
    {
        RigidBody body = solver!;
        if (!solverIsConfigured)
        {
            Configure(body, seconds);
            // New mass data can shift the centre of mass, so the solver's position must be written
            // again even if the object stood still.
            WasTeleported = true;
        }

        if (WasTeleported)
        {
            // The solver places a body by its centre of mass, while Placing holds the object's
            // origin.
            body.Position = CentreAt(current);
            body.Orientation = current.Rotation;
            body.SetActivationState(true);
        }

        if (IsKinematic)
        {
            // The speed that covers the way in exactly one step: 0.1 m in 0.02 s gives 5 m/s.
            // Without a destination the body stands still.
            velocity = destination is { } next ? (CentreAt(next) - CentreAt(current)) / seconds : Vector3.Zero;
            angularVelocity = destination is { } turned ? current.TurnTo(turned) / seconds : Vector3.Zero;
        }
        else
        {
            velocity += force * (seconds / Mass);
            angularVelocity += torque == Vector3.Zero ? Vector3.Zero : SpinFrom(torque * seconds);
            angularVelocity = angularVelocity.Limited(FastestSpin);
        }

        // Forces last one step, so a steady push must be added before each.
        force = torque = Vector3.Zero;
        if (velocity != (Vector3)body.Velocity || angularVelocity != (Vector3)body.AngularVelocity)
        {
            body.Velocity = velocity;
            body.AngularVelocity = angularVelocity;
        }
    }

    internal void EndStep()
    {
        RigidBody body = solver!;
        previous = current;
        if (IsKinematic)
        {
            // Takes the destination itself, not the solver's result, so rounding does not build
            // up.
            current = destination ?? current;
        }
        else if (body.IsActive)
        {
            Quaternion rotation = body.Orientation;
            // Undoes CentreAt. A sleeping body skips this, which leaves previous equal to current
            // and nothing to blend.
            current = new Placing((Vector3)body.Position - Vector3.Transform(massCentre, rotation), rotation);
        }

        // Reads back what gravity, contacts and damping made of the velocities, for the game to
        // see and the next step to build on.
        velocity = body.Velocity;
        angularVelocity = body.AngularVelocity;
        destination = null;
        WasTeleported = false;
    }

    private Vector3 CentreAt(Placing pose) => pose.Position + Vector3.Transform(massCentre, pose.Rotation);

    private void FindFamily()
    {
        (family, Depth) = (this, 0);
        // Climbs through the enabled bodies above, counting them. A hand below an arm below a
        // chest gets depth 2 and the chest as family.
        for (Body? above = Carrying(Owner.Parent); above is not null; above = Carrying(above.Owner.Parent))
        {
            (family, Depth) = (above, Depth + 1);
        }

        PhysicsWorld.DepthsChanged();
    }

    private void Configure(RigidBody body, float seconds)
    {
        UpdateMass();
        FindFamily();
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
        // The cast relies on both enums giving the same bit to the same axis.
        body.AllowedMotion = (MotionAxes)(Freeze.All & ~Frozen);
        body.AffectedByGravity = UseGravity;
        // The share of speed lost in a step: damping 5 at 0.02 s gives 1 - 1 / 1.1, about 0.09. It
        // stays below 1 however strong the damping.
        body.Damping = (1 - 1 / (1 + LinearDamping * seconds), 1 - 1 / (1 + AngularDamping * seconds));
        solverIsConfigured = true;
    }

    private record struct Placing(Vector3 Position, Quaternion Rotation)
    {
        public static Placing Of(SceneObject part) => new(part.Position, part.Rotation);

        public static Placing Between(Placing from, Placing to, float blend) =>
            new(Vector3.Lerp(from.Position, to.Position, blend), Quaternion.Lerp(from.Rotation, to.Rotation, blend));

        /// <summary>Axis times angle of a small turn.</summary>
        public readonly Vector3 TurnTo(Placing other)
        {
            // The vector part is the axis times the sine of half the angle, so twice that is close
            // to the angle in radians: 10 degrees gives 0.1743 instead of 0.1745. A negative W
            // describes the long way round, and the flipped sign takes the short one.
            Quaternion turn = other.Rotation * Quaternion.Conjugate(Rotation);
            return new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -2 : 2);
        }
    }
}
