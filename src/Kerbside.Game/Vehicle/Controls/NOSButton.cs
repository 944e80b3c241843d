using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

/// <summary>The nitro button. Whether its effects show is settled at the moment of the press.</summary>
public sealed class NOSButton : DrivingControl, IPressHandler, IHoverHandler
{
    /// <summary>The boost input of a car while the button is held.</summary>
    public const float Boost = 1.51f;

    private const float LeastNitro = 10f;
    private const float LeastThrottle = 0.5f;

    /// <summary>The state that was last given to the car.</summary>
    public static bool pressed;

    private bool pointerHeld;
    private Pointer? finger;

    public void OnPointerDown(Pointer pointer) => (pointerHeld, finger) = (true, pointer);

    public void OnPointerUp(Pointer pointer) => pointerHeld = false;

    public void OnPointerExit(Pointer pointer) => pointerHeld &= pointer != finger;

    protected override void OnFrame()
    {
        if (pointerHeld != pressed)
        {
            Apply();
        }
    }

    protected override void OnDisable()
    {
        pointerHeld = false;
        Apply();
    }

    private void Apply()
    {
        pressed = pointerHeld;
        Car?.boostInput = pressed ? Boost : 1f;
        TheManager.boosting = pressed && Car is { NoS: > LeastNitro, gasInput: > LeastThrottle };
        TheManager.nitrousLight.IfExists()?.Shown = TheManager.boosting;
        if (GameManager.currentCamera is { } camera)
        {
            camera.MotionBlur.Enabled = TheManager.boosting && TheManager.useBlurEffect;
            TheManager.lastFov = TheManager.boosting ? camera.FieldOfView : TheManager.lastFov;
        }
    }
}
