/*
 * Input changes the wanted angles and distance, and each late frame eases the actual ones towards
 * them. Turning comes first, because the position is then derived by stepping back from the target
 * along the new forward axis. Zooming by drag excludes turning and drifting, while the wheel works
 * in every mode. Easing, turning and drift advance by a fixed step per frame, so their real speed
 * follows the frame rate.
 */
namespace Kerbside.Unused.Unplaced;

/// <summary>A camera that orbits a target: dragged to turn, wheeled to zoom, and drifting by itself when left alone.</summary>
public sealed class CameraRotate : Component
{
    /// <summary>Every frame counts as this many seconds, however long it took.</summary>
    private const float FrameStep = 0.02f;

    /// <summary>Notches of the wheel are scaled by this before the zoom speed applies.</summary>
    private const float WheelScale = 0.1f;

    /// <summary>The same for the mouse's movement, while it zooms.</summary>
    private const float DragZoomScale = 0.125f;

    public SceneObject? targetObject;
    public Vector3 targetOffset;
    public float averageDistance = 5f;
    public float maxDistance = 20f;
    public float minDistance = 0.6f;
    public float xSpeed = 200f;
    public float ySpeed = 200f;
    public int yMinLimit = -80;
    public int yMaxLimit = 80;
    public int zoomSpeed = 40;
    public float zoomDampening = 5f;

    /// <summary>Seconds without input before the drift begins; 0 for never.</summary>
    public float rotateOnOff = 1f;

    private float xDeg;
    private float yDeg;
    private float currentDistance;
    private float desiredDistance;
    private float idleTimer;
    private float idleSmooth;

    private static bool ZoomsByDrag =>
        Keyboard.IsHeld(Key.MiddleMouse) && Keyboard.IsHeld(Key.LeftAlt) && Keyboard.IsHeld(Key.LeftControl);

    /// <summary>
    /// Undoes one full turn at most before clamping: 370 becomes 10, but 750 becomes 390 and so
    /// ends at max.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360f ? angle + 360f : angle > 360f ? angle - 360f : angle, min, max);

    protected override void OnEnable() => Init();

    protected override void OnStart() => Init();

    protected override void OnLateFrame()
    {
        if (ZoomsByDrag)
        {
            ZoomIn(Pointers.MouseAxes.Y * DragZoomScale);
        }
        else if (Pointers.Primary.IsDown)
        {
            xDeg += Pointers.MouseAxes.X * xSpeed * FrameStep;
            yDeg -= Pointers.MouseAxes.Y * ySpeed * FrameStep;
            // Only a turning drag restarts the idle wait and the drift's build-up; zooming does
            // not.
            idleTimer = idleSmooth = 0f;
            TurnTowardsTarget(zoomDampening * FrameStep);
        }
        else
        {
            Drift();
            // Eases at twice the drag's rate: with the defaults, 0.2 of the remaining turn a frame
            // against 0.1.
            TurnTowardsTarget(2f * zoomDampening * FrameStep);
        }

        ZoomIn(Pointers.Wheel.Y * WheelScale);
        // Limits the wanted distance after both kinds of zoom, so the eased distance heads for a
        // value within range.
        desiredDistance = Math.Clamp(desiredDistance, minDistance, maxDistance);
        currentDistance = Maths.Lerp(currentDistance, desiredDistance, zoomDampening * FrameStep);
        if (targetObject.Exists())
        {
            Owner.Position = targetObject.Position - ((Owner.Forward * currentDistance) + targetOffset);
        }
    }

    /// <summary>
    /// Runs on enabling and again at start, discarding any zoom made before. Without a target it
    /// creates one straight ahead at the average distance, and later calls reuse it.
    /// </summary>
    private void Init()
    {
        targetObject = targetObject.IfExists()
            ?? new SceneObject("Cam Target") { Position = Owner.Position + (Owner.Forward * averageDistance) };
        currentDistance = desiredDistance = averageDistance;
        xDeg = Vectors.Angle(Vector3.UnitX, Owner.Right);
        yDeg = Vectors.Angle(Vector3.UnitY, Owner.Up);
    }

    /// <summary>
    /// The step is proportional to the distance, so zooming slows close up. One notch at 5 arrives
    /// as 0.1 and takes off 0.1 × 0.02 × 40 × 5 = 0.4.
    /// </summary>
    private void ZoomIn(float amount) => desiredDistance -= amount * FrameStep * zoomSpeed * MathF.Abs(desiredDistance);

    /// <summary>A slow turn that gathers speed.</summary>
    private void Drift()
    {
        idleTimer += FrameStep;
        if (rotateOnOff > 0f && idleTimer > rotateOnOff)
        {
            // Grows from 0 by 0.0001 in the first step, then ever faster up to 1, where the
            // default xSpeed gives 0.2 degrees a frame.
            idleSmooth = Maths.Clamp01(idleSmooth + ((idleSmooth + FrameStep) * 0.005f));
            xDeg += idleSmooth * xSpeed * 0.001f;
        }
    }

    private void TurnTowardsTarget(float share)
    {
        yDeg = ClampAngle(yDeg, yMinLimit, yMaxLimit);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Euler(yDeg, xDeg, 0f), Maths.Clamp01(share));
    }
}
