namespace Kerbside.Simulation.Driving;

// The helping hands that make the car drivable with keys: held slides, stability control, level flight, tidy crashes.
public sealed partial class CarController
{
    private const float SlowestSlideKmh = 18f;
    private const float DriftModeEntryKmh = 32f;
    private const float HandbrakeSlideDegrees = 52f;
    private const float DriftModeSlideDegrees = 38f;
    private const float PowerSlideDegrees = 30f;
    private const float PowerSlideSeconds = 3.5f;
    private const float DriftingDegrees = 11f;
    private const float CaughtDegrees = 6f;
    private const float SlideResponse = 4.5f;
    private const float FastestCrashTumble = 1.6f;
    private const float FastestCrashSpin = 2.6f;
    private const float FastestCrashClimb = 3f;

    private bool isSliding;
    private float slide;
    private float slideSeconds;
    private float wantedSlip;

    /// <summary>Degrees by which the nose points to the right of where the rear wheels are going.</summary>
    public float SlipAngle { get; private set; }

    private float YawRate => Vector3.Dot(Body.AngularVelocity, groundNormal);

    private void Balance()
    {
        Vector3 travel = Body.Velocity.OnPlane(groundNormal);
        Vector3 tail = Body.VelocityAt((rearLeft.Owner.Position + rearRight.Owner.Position) / 2).OnPlane(groundNormal);
        SlipAngle = tail.Length() > 1 ? Vectors.SignedAngle(tail, Owner.Forward.OnPlane(groundNormal), groundNormal) : 0;
        driftingNow = groundedShare >= 0.5f && Speed > SlowestSlideKmh && MathF.Abs(SlipAngle) is > DriftingDegrees and < 110f;
        JudgeSlide();
        if (groundedShare == 0)
        {
            Fly();
        }
        else if (slide > 0)
        {
            HoldSlide(travel);
        }
        else if (stabilityControl && Speed > SlowestSlideKmh && ForwardSpeed > 0)
        {
            float most = CorneringLimit / ForwardSpeed;
            float asked = ForwardSpeed * MathF.Tan(Steering * SteeringLock * Maths.DegreesToRadians) / Wheelbase;
            float yawRate = Math.Clamp(asked, -most, most) - SlipAngle * Maths.DegreesToRadians;
            TurnTowards(yawRate, 5f * handling.Agility * groundedShare);
        }
    }

    /// <summary>
    /// The handbrake starts a slide, and so does hard steering on drift tyres. The steering then sets its angle.
    /// </summary>
    private void JudgeSlide()
    {
        bool driftTyres = rearLeft.HasDriftFriction;
        bool provoked = Handbrake > 0.5f
            || (driftTyres && Speed > DriftModeEntryKmh && Throttle > 0.3f && MathF.Abs(Steering) > 0.45f);
        slideSeconds = provoked ? 0 : slideSeconds + Clock.Step;

        float held = PowerSlideDegrees * Throttle * Maths.InverseLerp(PowerSlideSeconds, PowerSlideSeconds - 1.5f, slideSeconds);
        float reach = Handbrake > 0.5f ? HandbrakeSlideDegrees
            : driftTyres ? DriftModeSlideDegrees * (0.5f + Throttle / 2)
            : held;
        reach *= handling.Looseness * float.Lerp(1, 0.55f, Maths.InverseLerp(110f, 240f, Speed));

        // Letting go of the key unwinds the slide slowly, so that tapping holds an angle; steering against it is quick.
        float target = Steering * reach;
        bool unwinding = target * wantedSlip >= 0 && MathF.Abs(target) < MathF.Abs(wantedSlip);
        float rate = unwinding ? (driftTyres ? 1.3f : 2.6f) : 5f;
        wantedSlip = isSliding ? float.Lerp(wantedSlip, target, Maths.Smoothing(rate, Clock.Step)) : SlipAngle;

        bool caught = MathF.Abs(SlipAngle) < CaughtDegrees && (!driftTyres || MathF.Abs(wantedSlip) < CaughtDegrees);
        isSliding = Speed > SlowestSlideKmh && ForwardSpeed > 0 && (provoked || (isSliding && !caught));
        slide = Maths.MoveTowards(slide, isSliding ? 1 : 0, (isSliding ? 7f : 4f) * Clock.Step);
    }

    /// <summary>In a slide the tyres act as one: the angle bends the car's path, and the engine pushes along that path.</summary>
    private void HoldSlide(Vector3 travel)
    {
        float speed = MathF.Max(travel.Length(), 1);
        float share = slide * groundedShare;
        float bend = CorneringLimit * 1.1f * MathF.Tanh(SlipAngle / 28f);
        float pathRate = Math.Clamp(bend / speed, -1.5f, 1.5f);
        float scrub = MathF.Abs(Maths.Sin(SlipAngle)) * (rearLeft.HasDriftFriction ? 0.9f : 1.2f) * (2.5f + speed * 0.16f);
        float gain = MathF.Min(pull, NitroFiring ? 9f : 5.5f) * (1 - Handbrake * 0.8f) - scrub;
        Vector3 turned = Rotations.About(groundNormal, pathRate * share * Clock.Step * Maths.RadiansToDegrees).Rotate(travel);
        Body.Velocity += turned * (1 + gain * share * Clock.Step / speed) - travel;
        TurnTowards(pathRate + (wantedSlip - SlipAngle) * Maths.DegreesToRadians * SlideResponse * handling.Agility, 12f * share);
    }

    private void TurnTowards(float yawRate, float firmness) =>
        Body.AngularVelocity += groundNormal * ((yawRate - YawRate) * Maths.Smoothing(firmness, Clock.Step));

    /// <summary>Eases the car level, nose a little along its arc, so that a jump ends on the wheels.</summary>
    private void Fly()
    {
        if (Owner.Up.Y < 0.25f)
        {
            return;
        }

        Vector3 arc = Body.Velocity.Normalized();
        Vector3 wantedUp = Vector3.Normalize(Vector3.UnitY - arc.Flat() * (arc.Y * 0.6f));
        Vector3 wanted = Vector3.Cross(Owner.Up, wantedUp) * 2.5f + Vector3.UnitY * (Steering * 0.6f);
        Body.AngularVelocity = Vector3.Lerp(Body.AngularVelocity, wanted, Maths.Smoothing(3.5f, Clock.Step));
    }

    /// <summary>A blow from the side may stop the car or turn it, but not throw it.</summary>
    private void KeepComposure(in Collision collision)
    {
        if (MathF.Abs(collision.Normal.Y) > 0.6f)
        {
            return;
        }

        Vector3 spin = Body.AngularVelocity;
        Body.AngularVelocity =
            spin.Flat().Limited(FastestCrashTumble) with { Y = Math.Clamp(spin.Y, -FastestCrashSpin, FastestCrashSpin) };
        if (collision.ImpactSpeed > HarmlessImpact)
        {
            Body.Velocity = Body.Velocity with { Y = MathF.Min(Body.Velocity.Y, FastestCrashClimb) };
        }
    }
}
