namespace Kerbside.Unused.Tools;

/// <summary>A turntable camera. A drag tips it and sets how fast it keeps turning.</summary>
public sealed class RotationCamera : Component
{
    private const float PitchShare = -0.3f;

    public float speed = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float SpeedAutoRotation = 10f;

    private float r;
    private float mp;
    private Vector2 oldPosDown;

    protected override void OnFrame()
    {
        Pointer pointer = Pointers.Primary;
        if (pointer.IsDown)
        {
            Vector2 step = pointer.WentDown ? Vector2.Zero : (pointer.Position - oldPosDown) * (speed * Clock.Delta);
            mp = step.X;
            float mpY = step.Y * PitchShare;
            Owner.Turn(mpY, mp, 0f);
            oldPosDown = pointer.Position;
        }

        r += (SpeedAutoRotation * Clock.Delta) + mp;
        Owner.Angles = new Vector3(Owner.Angles.X, r, 0f);
    }
}

/// <summary>A camera that orbits only while it is dragged.</summary>
public sealed class rotationCamera : Component
{
    // The limits of the pitch, in degrees.
    public float MinX;
    public float MaxX = 80f;

    public float Speed = 1f;

    private float rotX;
    private float rotY;

    protected override void OnStart() => (rotX, rotY) = (Owner.Angles.Y, Owner.Angles.X);

    protected override void OnFrame()
    {
        if (Pointers.Primary.IsDown)
        {
            Vector2 drag = Pointers.MouseAxes;
            rotX += drag.X * Speed;
            if ((rotY > MinX || drag.Y < 0f) && (rotY < MaxX || drag.Y > 0f))
            {
                rotY -= drag.Y * Speed;
            }
        }

        Owner.Angles = new Vector3(rotY, rotX, 0f);
    }
}
