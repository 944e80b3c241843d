namespace Kerbside.Game.Vehicle;

/// <summary>The steering wheel on screen, turned by a finger on its rim or by the steering keys.</summary>
public sealed class SteeringWheelController : DrivingControl, IPressHandler, IDragHandler
{
    private const float ReturnDegreesPerSecond = 420f;
    private const float KeyDegreesPerSecond = 540f;
    private const float SlowestReturningKmh = 1f;

    public static float sensitivity = 1f;

    /// <summary>Degrees, positive to the right.</summary>
    public float steeringWheelAngle;

    public float steeringWheelMaximumsteerAngle = 270f;

    /// <summary>Canvas units about the hub in which a finger's direction means nothing.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5f;

    /// <summary>The steering that the wheel asks for, -1 to 1.</summary>
    public float input;

    private float steeringWheelTempAngle;
    private Vector2 touch;
    private bool pressed;

    public bool isSteeringWheelPressed() => pressed;

    public void OnPointerDown(Pointer pointer)
    {
        pressed = true;
        touch = FromHub(pointer.Position);
        steeringWheelTempAngle = AngleFromTop(touch);
    }

    public void OnDrag(Pointer pointer) => touch = FromHub(pointer.Position);

    public void OnPointerUp(Pointer pointer) => pressed = false;

    protected override void OnLateFrame()
    {
        if (pressed)
        {
            FollowTouch();
        }
        else if (Keyboard.Steering != 0f && HitTest.IsReachable(Owner))
        {
            FollowKeys(Keyboard.Steering);
        }
        else if (Car?.Speed > SlowestReturningKmh)
        {
            steeringWheelAngle = Maths.MoveTowards(steeringWheelAngle, 0f, ReturnDegreesPerSecond * Clock.Delta);
        }

        Owner.LocalRotation = Rotations.Euler(0f, 0f, -steeringWheelAngle);
        input = Math.Clamp(MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle, 2) * sensitivity, -1f, 1f);
        Car?.steerInput = input;
    }

    protected override void OnDisable()
    {
        pressed = false;
        input = 0f;
        Car?.steerInput = 0f;
    }

    // The angle keeps its sign, so that a finger which crosses the top or the bottom loses none of its turn.
    private static float AngleFromTop(Vector2 offset) => MathF.Atan2(offset.X, offset.Y) * Maths.RadiansToDegrees;

    private Vector2 FromHub(Vector2 screenPoint) =>
        (screenPoint - HitTest.CentreOf(Owner)) / (Owner.GetInParents<Canvas>()?.Scale ?? 1f);

    private void FollowTouch()
    {
        float angle = AngleFromTop(touch);
        if (touch.Length() > steeringWheelCenterDeadZoneRadius)
        {
            float turned = steeringWheelAngle + Maths.AngleBetween(steeringWheelTempAngle, angle);
            steeringWheelAngle = Math.Clamp(turned, -steeringWheelMaximumsteerAngle, steeringWheelMaximumsteerAngle);
        }

        steeringWheelTempAngle = angle;
    }

    private void FollowKeys(float side)
    {
        // On its way back through the middle the wheel's own return helps the hand.
        float speed = KeyDegreesPerSecond + (side * steeringWheelAngle < 0f ? ReturnDegreesPerSecond : 0f);
        steeringWheelAngle = Maths.MoveTowards(steeringWheelAngle, side * steeringWheelMaximumsteerAngle, speed * Clock.Delta);
    }
}
