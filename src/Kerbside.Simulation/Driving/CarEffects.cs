/*
 * Turns the state that CarController works out into particles and marks, and feeds nothing back to
 * it. Fit builds the emitters once, on objects under the car. From then on OnStep lays skid marks
 * and puffs from each wheel's Skid and ground, OnFrame switches the flames and the engine smoke,
 * and the collision callbacks throw sparks. Tyre smoke and sparks are emitted by hand; the other
 * emitters run by themselves while switched on.
 */
namespace Kerbside.Simulation.Driving;

/// <summary>
/// What driving looks like: tyre smoke and dust, skid marks, nitro flames, sparks, and smoke from a battered engine.
/// </summary>
public sealed class CarEffects : Component, ICollisionListener
{
    private const float PuffsPerSecond = 32f;
    private const float SmokingSkid = 0.42f;
    private const float SmokingDamage = 0.6f;
    private const float SparkingSpeed = 6f;

    private CarController car = null!;
    private ParticleEmitter smoke = null!;
    private ParticleEmitter sparks = null!;
    private ParticleEmitter engineSmoke = null!;
    private SceneObject flames = null!;
    private SkidMarks? marks;
    private float puffsOwed;

    internal static void Fit(CarController car, CarMeasures measures)
    {
        float tail = measures.Middle - measures.Size.Z / 2;
        Vector3[] exhausts = measures.Exhausts.Length > 0
            ? measures.Exhausts : [new(-0.45f, 0.33f, tail), new(0.45f, 0.33f, tail)];
        // One hidden parent on the chassis, so that the flames lean with the body and OnFrame can
        // show them all with one switch.
        var flames = new SceneObject("NitroFlames", car.chassis) { Shown = false };
        foreach (Vector3 exhaust in exhausts)
        {
            var pipe = new SceneObject("Flame", flames) { LocalPosition = exhaust, LocalRotation = Rotations.Yaw(180) };
            pipe.Add(CarParticles.Flame());
            pipe.Add(new Flare { Color = Color.Hex(0x58A8FF), Size = 0.8f });
        }

        var bonnet = new SceneObject("EngineSmoke", car.Owner)
        {
            LocalPosition = new Vector3(0, measures.Size.Y * 0.6f, measures.FrontAxle),
            LocalRotation = Rotations.Euler(-90, 0, 0),
        };
        car.Owner.Add(new CarEffects
        {
            car = car,
            flames = flames,
            smoke = new SceneObject("TyreSmoke", car.Owner).Add(CarParticles.TyreSmoke()),
            sparks = new SceneObject("Sparks", car.Owner).Add(CarParticles.Sparks()),
            engineSmoke = bonnet.Add(CarParticles.EngineSmoke()),
        });
    }

    /// <summary>
    /// Whole units of impact speed become sparks: 9.7 gives 9, anything under 1 gives none, and 24
    /// is the cap.
    /// </summary>
    public void OnCollisionEnter(in Collision collision) => Strike(collision, Math.Min(24, (int)collision.ImpactSpeed));

    public void OnCollisionStay(in Collision collision) => Strike(collision, 2);

    protected override void OnStep()
    {
        // The throttle counts too, so that a car spinning its wheels on the spot still smokes.
        if (car.Speed < 1 && car.Throttle == 0)
        {
            return;
        }

        marks ??= new SkidMarks(car.Wheels.Length);
        marks.Follow(car.Wheels, car.Body.Velocity);
        // The fraction is carried over, so that the rate holds at any step length. At 0.02 s each
        // step adds 0.64: the first emits nothing, the second reaches 1.28, puffs once at every
        // wheel and keeps 0.28.
        for (puffsOwed += PuffsPerSecond * Clock.Step; puffsOwed >= 1; puffsOwed--)
        {
            foreach (CarWheel wheel in car.Wheels)
            {
                Puff(wheel);
            }
        }
    }

    protected override void OnFrame()
    {
        flames.Shown = car.NitroFiring;
        // One hit adds (impact speed - 8) / 120 to the damage, so it takes more than 80 to start
        // the smoke at once.
        engineSmoke.Emitting = car.Damage > SmokingDamage;
        engineSmoke.StartVelocity = car.Body.Velocity * 0.7f;
    }

    protected override void OnDestroy() => marks?.Owner.Destroy();

    private void Puff(CarWheel wheel)
    {
        Ground ground = Ground.Of(wheel.Surface);
        // Dust comes from rear wheels on loose ground, growing from 15 km/h to 0.6 at 90; 52.5
        // km/h gives 0.3. The thicker of dust and skid smoke wins; they are not added.
        float dust = ground.IsLoose && !wheel.IsFront ? Maths.InverseLerp(15f, 90f, car.Speed) * 0.6f : 0;
        float thickness = MathF.Max(dust, Maths.InverseLerp(SmokingSkid, 1f, wheel.Skid));
        if (wheel.IsGrounded && thickness > 0.1f)
        {
            // One emitter serves all the wheels, so its colour must be set before each Emit.
            smoke.Color = ground.Dust.WithAlpha(thickness * 0.55f);
            smoke.Emit(wheel.ContactPoint + Vector3.UnitY * 0.3f, car.Body.Velocity * 0.75f - Owner.Forward + Vector3.UnitY);
        }
    }

    private void Strike(in Collision collision, int count)
    {
        bool isHard = collision.Other.Owner.Layer != Layers.People && !Ground.Of(collision.Other.Surface).IsLoose;
        // The whole relative velocity counts, sliding included, so a scrape along a wall sparks as
        // well as a blow.
        if (isHard && collision.RelativeVelocity.Length() > SparkingSpeed)
        {
            // Against an upright wall this tilts the spray about 31 degrees upwards.
            sparks.Owner.SetPose(collision.Point, Rotations.Look(collision.Normal + Vector3.UnitY * 0.6f));
            sparks.StartVelocity = car.Body.Velocity * 0.6f;
            sparks.Emit(count);
        }
    }
}
