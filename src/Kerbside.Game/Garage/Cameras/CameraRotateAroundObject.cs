namespace Kerbside.Game.Garage;

/// <summary>Turns a pivot, and so the camera that is mounted on it, by dragging with a finger or the mouse.</summary>
public sealed class CameraRotateAroundObject : Component
{
    private const int NoFinger = -1;

    /// <summary>This component's own object, unless another is given.</summary>
    public SceneObject? cameraPivot;

    // Degrees for each pixel of drag.
    public float horizontalSpeed = 0.2f;
    public float verticalSpeed = 0.2f;

    public float smoothing = 10f;
    public float minimumPitch = -3f;
    public float maximumPitch = 50f;

    // Gates: when either is given, the pivot turns only while one of them is active.
    public SceneObject? b;
    public SceneObject? bi;

    /// <summary>A press on the interface does not start a drag.</summary>
    public bool ignoreInputOverUI;

    /// <summary>Holds the pivot still and forgets the drag.</summary>
    public bool reset;

    /// <summary>A drag is under way.</summary>
    public bool touched;

    private Vector2 pointerStart;
    private float startingPitch;
    private float startingYaw;
    private float targetPitch;
    private float targetYaw;
    private int activeFingerId = NoFinger;

    private SceneObject Pivot => cameraPivot ?? Owner;

    private bool GateIsOpen => (b is null && bi is null) || b is { IsActive: true } || bi is { IsActive: true };

    /// <summary>Swings the pivot to these angles in degrees, as smoothly as a drag would.</summary>
    public void TurnTo(float pitch, float yaw) => (targetPitch, targetYaw) = (pitch, yaw);

    protected override void OnEnable() => InitializeRotation();

    protected override void OnStart() => InitializeRotation();

    protected override void OnFrame()
    {
        if (reset)
        {
            EndDrag();
        }
        else if (GateIsOpen && Pivot.Exists())
        {
            Follow(Pointers.Primary);
            Quaternion target = Rotations.Euler(targetPitch, targetYaw, 0f);
            Pivot.Rotation = Quaternion.Slerp(Pivot.Rotation, target, Maths.Clamp01(smoothing * Clock.Delta));
        }
    }

    private void InitializeRotation()
    {
        StartFromPresentRotation();
        EndDrag();
        reset = false;
        pointerStart = Vector2.Zero;
    }

    private void StartFromPresentRotation()
    {
        Vector3 angles = Pivot.Angles;
        startingPitch = targetPitch = Maths.AngleBetween(0f, angles.X);
        startingYaw = targetYaw = angles.Y;
    }

    private void Follow(Pointer pointer)
    {
        if (pointer.WentDown && !(ignoreInputOverUI && pointer.PressedObject is not null))
        {
            touched = true;
            activeFingerId = pointer.Id;
            pointerStart = pointer.PressPosition;
            StartFromPresentRotation();
        }

        if (touched && pointer.Id == activeFingerId)
        {
            Vector2 drag = pointer.Position - pointerStart;
            targetYaw = startingYaw + (horizontalSpeed * drag.X);
            targetPitch = Math.Clamp(startingPitch - (verticalSpeed * drag.Y), minimumPitch, maximumPitch);
        }

        if (Pointers.Find(activeFingerId) is not { IsDown: true })
        {
            EndDrag();
        }
    }

    private void EndDrag()
    {
        touched = false;
        activeFingerId = NoFinger;
    }
}
