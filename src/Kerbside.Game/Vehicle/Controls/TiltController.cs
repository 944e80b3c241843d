/*
 * Scales the device's sideways acceleration, limits it and writes it to the car each frame.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>Steers by how far the device leans.</summary>
public sealed class TiltController : DrivingControl
{
    public static float playerScale = 1f;

    public float maxSteer = 1f;
    public float sensitivity = 2f;
    public bool invert;
    public float steerInput;

    protected override void OnFrame()
    {
        float steering = Accelerometer.Acceleration.X * sensitivity * playerScale;
        // With the defaults, 0.3 gives 0.6, and 0.5 or more gives 1.
        steerInput = Math.Clamp(invert ? -steering : steering, -maxSteer, maxSteer);
        Car?.steerInput = steerInput;
    }
}
