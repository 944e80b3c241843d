namespace Kerbside.Game.Vehicle;

/// <summary>The sway of a car's body: it dives, squats and rolls with the car's acceleration, and swings back.</summary>
internal struct ChassisSpring
{
    private const float SwingRadiansPerSecond = 11f;
    private const float DampingRatio = 0.55f;
    private const float MaxDegrees = 3f;

    // Degrees for each metre a second squared and each unit of a lean factor.
    private const float DivePerAcceleration = 0.022f;
    private const float RollPerAcceleration = 0.03f;
    private const float NodPerJolt = 0.02f;

    private Vector3 lastVelocity;
    private Vector2 lastLean;
    private Vector2 swing;

    /// <summary>Degrees: X nose down, Y to the left.</summary>
    public Vector2 Lean { get; private set; }

    public readonly Vector2 LeanBetweenSteps(float fraction) => Vector2.Lerp(lastLean, Lean, fraction);

    public void Hold(Vector3 velocity) => this = new ChassisSpring { lastVelocity = velocity.IsFinite() ? velocity : default };

    public void Step(Vector3 velocity, SceneObject car, Vector2 factors)
    {
        Vector3 push = car.DirectionToLocal(velocity - lastVelocity) / Clock.Step;
        float dive = (push.Y * NodPerJolt) - (push.Z * DivePerAcceleration);
        Vector2 wanted = factors * new Vector2(dive, push.X * RollPerAcceleration);
        swing += ((wanted - Lean) * SwingRadiansPerSecond - (2f * DampingRatio * swing)) * SwingRadiansPerSecond * Clock.Step;
        (lastVelocity, lastLean) = (velocity, Lean);
        Lean = Vector2.Clamp(Lean + (swing * Clock.Step), new(-MaxDegrees), new(MaxDegrees));
    }
}
