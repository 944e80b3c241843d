/*
 * Feeds the on-screen sticks into a walking character: MoveInput passes the move stick to the
 * motor and CameraInput turns the follow camera by the look stick. Setup puts the component on a
 * character and gives it the sticks. Either stick may be missing, which counts as not being
 * worked.
 */
using Kerbside.Simulation.Walking;

namespace Kerbside.Game.Vehicle;

/// <summary>Drives the walking character with the two on-screen sticks.</summary>
public sealed class CarGameCharacterInput : ThirdPersonInput
{
    /// <summary>The frame rate at which <see cref="lookSensitivity"/> is measured.</summary>
    private const float ReferenceFramesPerSecond = 60f;

    public JoystickScript? moveJoystick;
    public JoystickScript? lookJoystick;

    /// <summary>Degrees a frame with the look stick at its edge.</summary>
    public float lookSensitivity = 3f;

    public static CarGameCharacterInput Setup(SceneObject character, JoystickScript? moveJoystick, JoystickScript? lookJoystick)
    {
        // Calling Setup again on the same character reuses its component and only replaces the
        // sticks.
        CarGameCharacterInput input = character.GetOrAdd<CarGameCharacterInput>();
        input.moveJoystick = moveJoystick;
        input.lookJoystick = lookJoystick;
        return input;
    }

    public void Jump()
    {
        if (Motor.Exists() && Motor.CanJump)
        {
            Motor.Jump();
        }
    }

    public override void MoveInput()
    {
        if (Motor.Exists())
        {
            // A released stick has to write zero, or the motor would keep the last input. While
            // the stick is worked, the motor's own y is kept.
            Motor.input = moveJoystick.IfExists() is { IsWorking: true } stick
                ? stick.Output.AtHeight(Motor.input.Y)
                : Vector3.Zero;
        }
    }

    public override void CameraInput()
    {
        if (FollowCamera.Exists() && Camera.Main is not null && lookJoystick.IfExists() is { IsWorking: true } stick)
        {
            // Scaling by the frame time makes the turn independent of the frame rate. At a
            // sensitivity of 3 a full stick turns 3 * 60 = 180 degrees a second, which is 6
            // degrees in a frame of 1/30 s.
            Vector2 degrees = stick.Output * (lookSensitivity * ReferenceFramesPerSecond * Clock.Delta);
            FollowCamera.Rotate(degrees.X, degrees.Y);
        }
    }
}
