namespace Kerbside.Game.Vehicle;

/// <summary>
/// A stick on screen. It sits on its touch area, whose first child is the ring, whose first child is the handle.
/// </summary>
public sealed class JoystickScript : Component, IPressHandler, IDragHandler
{
    private const float TapSeconds = 0.2f;

    public JoystickModeEnum joystickMode;
    public VectorModeEnum vectorMode;
    public TypeFor currentType;

    /// <summary>These two are shares of the ring's radius.</summary>
    public float deadZone = 0.2f;

    public float clampZone = 1f;

    /// <summary>The number of directions that the stick snaps to; 0 leaves it free.</summary>
    public int directions;

    /// <summary>The first of those directions, in degrees anticlockwise from the right.</summary>
    public float simmetryAngle = 90f;

    public Color pressedColor = new(0.5f, 0.5f, 0.5f, 0.7f);

    /// <summary>Set by a short tap on the cockpit's look stick.</summary>
    public bool interiorReset;

    private AnchoredRect background = null!;
    private Image handle = null!;
    private Color originalColor;

    /// <summary>When the stick was last pressed.</summary>
    private float interiorResetTime;

    public enum JoystickModeEnum
    {
        Fixed,

        /// <summary>The ring comes to the finger.</summary>
        Dynamic,

        /// <summary>The ring comes to the finger and is dragged along by it.</summary>
        Following,
    }

    public enum VectorModeEnum
    {
        Real,

        /// <summary>The output is of length 1 anywhere outside the dead zone.</summary>
        Normal,
    }

    public enum TypeFor
    {
        charRotate,
        charMove,
        seatPosition,
        lMirrorRotate,
        rMirrorRotate,
        interiorCamera,
    }

    /// <summary>True while the handle is out of the dead zone.</summary>
    public bool IsWorking { get; private set; }

    public Vector2 Output { get; private set; }

    public void OnPointerDown(Pointer pointer)
    {
        interiorResetTime = Clock.Time;
        if (joystickMode != JoystickModeEnum.Fixed)
        {
            background.Position += background.ToLocal(pointer.Position);
            Deflect(Vector2.Zero, isWorking: false);
        }
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsWorking || background.Area.Contains(background.ToLocal(pointer.Position)))
        {
            OnBackgroundDrag(pointer);
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        interiorReset |= currentType == TypeFor.interiorCamera && Clock.Time - interiorResetTime < TapSeconds;
        Release();
    }

    public void OnBackgroundPointerDown(Pointer pointer)
    {
        OnPointerDown(pointer);
        handle.Color = pressedColor;
    }

    public void OnBackgroundDrag(Pointer pointer)
    {
        Vector2 offset = background.ToLocal(pointer.Position);
        float length = offset.Length();
        float radius = background.Area.Width / 2f;
        if (length < deadZone * radius)
        {
            Deflect(Vector2.Zero, isWorking: false);
            return;
        }

        if (joystickMode == JoystickModeEnum.Following && length > clampZone * radius)
        {
            Vector2 limit = this.Rect().Area.Size / 2f;
            background.Position =
                Vector2.Clamp(background.Position + offset - (offset.Normalized() * clampZone * radius), -limit, limit);
        }

        float strength =
            vectorMode == VectorModeEnum.Real ? Maths.InverseLerp(deadZone * radius, clampZone * radius, length) : 1f;
        Deflect(Snap(offset) * strength, isWorking: true);
    }

    public void OnBackgroundPointerUp(Pointer pointer) => OnPointerUp(pointer);

    /// <summary>Holds the handle there without a pointer; zero lets go.</summary>
    public void Push(Vector2 output) => Deflect(output, isWorking: output != Vector2.Zero);

    protected override void OnCreate()
    {
        background = Owner.Children[0].Rect();
        handle = background.Owner.Children[0].Require<Image>();
        originalColor = handle.Color;
        Release();
    }

    protected override void OnDisable() => Release();

    private Vector2 Snap(Vector2 offset)
    {
        if (directions <= 0)
        {
            return offset.Normalized();
        }

        float spacing = 360f / directions;
        float fromFirst = Maths.AngleBetween(simmetryAngle, MathF.Atan2(offset.Y, offset.X) * Maths.RadiansToDegrees);
        float snapped = simmetryAngle + (MathF.Round(fromFirst / spacing, MidpointRounding.AwayFromZero) * spacing);
        return new Vector2(Maths.Cos(snapped), Maths.Sin(snapped));
    }

    private void Release()
    {
        Deflect(Vector2.Zero, isWorking: false);
        background.Position = Vector2.Zero;
        handle.Color = originalColor;
    }

    private void Deflect(Vector2 output, bool isWorking)
    {
        (Output, IsWorking) = (output, isWorking);
        handle.Rect().Position = output * clampZone * background.Size.X / 2f;
    }
}
