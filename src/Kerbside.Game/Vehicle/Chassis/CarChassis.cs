/*
 * Leans the chassis in one of two ways, chosen at start by VehicleSettings and told apart later by
 * whether chassisJoint is null. With a joint, OnStep feeds the car's velocity to the spring and
 * OnFrame turns the joint to a lean between the last two steps. Without one, OnStep eases the lean
 * towards the body's rotation rate and turns the chassis itself. OnStart must run first, as it
 * finds the car and body that both ways read.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Vehicle;

/// <summary>Leans a car's visible body, on a spring or by computation, and knocks when the spring is struck hard.</summary>
public sealed class CarChassis : Component
{
    private const string ColliderHolderName = "Colliders";
    private const float SettleSeconds = 1f;
    private const float LeanResponse = 5f;
    private const float MaxLeanDegrees = 3f;

    public Body mainRigid = null!;

    /// <summary>Holds the body's colliders, which must not lean with it.</summary>
    public SceneObject? colliders;

    /// <summary>The sprung object between the car and its chassis.</summary>
    public SceneObject? chassisJoint;
    public SceneObject? head;

    /// <summary>Degrees, nose down.</summary>
    public float verticalLean;

    /// <summary>Degrees, to the left.</summary>
    public float horizontalLean;

    public float chassisVerticalLean = 4f;
    public float chassisHorizontalLean = 4f;
    public float headVerticalLean = 1f;
    public float headHorizontalLean = 1f;

    private CarController car = null!;
    private ChassisSpring spring;
    private Vector2 headLean;
    private float settlingSeconds;

    /// <summary>Leans the driver's head as the computed lean does the body.</summary>
    public void LegacyHead()
    {
        headLean = ComputedLean(headLean, new Vector2(headVerticalLean, headHorizontalLean));
        Lean(head, headLean);
    }

    protected override void OnEnable() => settlingSeconds = SettleSeconds;

    protected override void OnStart()
    {
        car = Owner.GetInParents<CarController>() ?? throw new InvalidOperationException("A chassis belongs below a car.");
        mainRigid = car.Body;
        chassisVerticalLean = car.chassisVerticalLean;
        chassisHorizontalLean = car.chassisHorizontalLean;
        if (!VehicleSettings.Instance.LeanWithoutJoint)
        {
            MoveCollidersToTheCar();
            chassisJoint = new SceneObject("ChassisJoint", car.Owner) { Layer = Owner.Layer };
            Owner.SetParent(chassisJoint, keepWorldPose: false);
        }
    }

    protected override void OnStep()
    {
        var factors = new Vector2(chassisVerticalLean, chassisHorizontalLean);
        if (chassisJoint is null)
        {
            // The public fields are the state of the computed lean, carried from step to step;
            // with a joint they only report the spring's.
            Vector2 lean = ComputedLean(new Vector2(verticalLean, horizontalLean), factors);
            (verticalLean, horizontalLean) = (lean.X, lean.Y);
            Lean(Owner, lean);
            return;
        }

        // The drop onto the road at the start would set the body rocking.
        settlingSeconds -= Clock.Step;
        if (settlingSeconds > 0f || !mainRigid.Velocity.IsFinite())
        {
            // Holding clears the sway but keeps taking the velocity, so the first real step sees
            // one step's change and not the whole speed.
            spring.Hold(mainRigid.Velocity);
        }
        else
        {
            spring.Step(mainRigid.Velocity, car.Owner, factors);
        }

        (verticalLean, horizontalLean) = (spring.Lean.X, spring.Lean.Y);
    }

    protected override void OnFrame()
    {
        if (chassisJoint is null)
        {
            return;
        }

        Vector2 lean = spring.LeanBetweenSteps(Clock.StepFraction);
        chassisJoint.LocalRotation = Rotations.Euler(lean.X, 0f, lean.Y);
        // X is a quaternion component, not degrees: a pure dive of 3 degrees gives the sine of 1.5
        // degrees, about 0.026.
        if (Stage.Active.Name == SceneNames.Game && chassisJoint.LocalRotation.X > car.Get<CarProperties>()?.SusSoundLimit
            && car.suspensionSoundGO?.Get<SoundSource>() is { IsPlaying: false } knock)
        {
            knock.Play();
        }
    }

    private Vector2 ComputedLean(Vector2 lean, Vector2 factors)
    {
        Vector3 spin = car.Owner.DirectionToLocal(mainRigid.AngularVelocity);
        var wanted = new Vector2(spin.X, car.ForwardSpeed < 0f ? -spin.Y : spin.Y) * factors;
        // With a step of 0.02 s this covers a tenth of the gap: a yaw rate of 0.5 and a factor of
        // 4 want 2 degrees, and the first step from rest gives 0.2.
        Vector2 next = Vector2.Lerp(lean, wanted, Clock.Step * LeanResponse);
        // One sum tests both parts, since NaN or infinity in either spoils it; the old lean is
        // then kept.
        return float.IsFinite(next.X + next.Y) ? Vector2.Clamp(next, new(-MaxLeanDegrees), new(MaxLeanDegrees)) : lean;
    }

    private void Lean(SceneObject? part, Vector2 lean) =>
        part?.LocalRotation = Rotations.Euler(lean.X, mainRigid.AngularVelocity.Z, lean.Y);

    private void MoveCollidersToTheCar()
    {
        colliders = new SceneObject(ColliderHolderName, car.Owner) { Layer = Owner.Layer };
        List<SceneObject> solids = [.. Owner.Tree().Skip(1).Where(part => part.IsActive && part.Get<Collider>() is not null)];
        foreach (SceneObject part in solids)
        {
            // Children leave before the copy is made, so the copy holds this part alone; those
            // listed above still get their own turn.
            part.Children.ToList().ForEach(child => child.SetParent(Owner));
            SceneObject copy = part.Spawn(part.Position, part.Rotation, colliders);
            copy.LocalScale = part.Scale / colliders.Scale;
            // The copy keeps only colliders and the original loses them, so the visible part leans
            // while its solid shape stays with the car.
            copy.Components.Where(component => component is not Collider).ToList().ForEach(other => other.DestroyNow());
            part.Components.OfType<Collider>().ToList().ForEach(collider => collider.DestroyNow());
        }
    }
}
