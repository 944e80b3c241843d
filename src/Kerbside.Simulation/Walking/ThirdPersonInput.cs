namespace Kerbside.Simulation.Walking;

/// <summary>
/// Feeds the motor on its object and the camera below it once a frame. A game derives from it to say where the input comes from.
/// </summary>
public abstract class ThirdPersonInput : Component
{
    protected ThirdPersonMotor? Motor { get; private set; }

    protected ThirdPersonCamera? FollowCamera { get; private set; }

    public abstract void MoveInput();

    public abstract void CameraInput();

    protected override void OnCreate()
    {
        Motor = Get<ThirdPersonMotor>();
        FollowCamera = Owner.GetInChildren<ThirdPersonCamera>();
    }

    protected override void OnFrame()
    {
        MoveInput();
        CameraInput();
        if (Motor.Exists() && FollowCamera.Exists())
        {
            Motor.viewHeading = FollowCamera.Heading;
        }
    }
}
