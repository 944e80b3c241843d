namespace Kerbside.Engine.Graphics;

/// <summary>Looks along its object's forward axis and draws to the window, or to a target.</summary>
public sealed class Camera : Visual<Camera>
{
    private static long enablings;

    private long enabledAt;

    /// <summary>The camera that the window shows: the highest priority, and among equals the last one enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (Camera camera in Active)
            {
                if (camera.Target is null && (best is null || camera.Outranks(best)))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.2f;

    public float FarClip { get; set; } = 800f;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    public RenderTarget? Target { get; set; }

    /// <summary>For a target that must line up with the main view, and so cannot take turns with others.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>Whether the sky, when the scene has one, is drawn in place of <see cref="Background"/>.</summary>
    public bool ClearsToSky { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    public Backdrop? Backdrop { get; set; }

    public BloomEffect Bloom { get; } = new();

    public BlurEffect Blur { get; } = new();

    public MotionBlurEffect MotionBlur { get; } = new();

    /// <summary>A target that waits for one picture; the renderer takes it away when that is drawn.</summary>
    public RenderTarget? Snapshot { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => Target is null ? (float)Display.Width / Display.Height : (float)Target.Width / Target.Height;

    private float HalfHeight => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);

    /// <summary>Draws this camera's view into a target with the next frame.</summary>
    public void RenderOnce(RenderTarget target) => Snapshot = target;

    /// <summary>Window pixels from the bottom left, with the metres ahead of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        float pixelsPerMetre = Display.Height / 2f / (HalfHeight * local.Z);
        Vector2 pixel = new Vector2(Display.Width, Display.Height) / 2f + local.AsVector2() * pixelsPerMetre;
        return new Vector3(pixel, local.Z);
    }

    /// <summary>The direction in which the camera sees a window pixel.</summary>
    public Vector3 ScreenDirection(Vector2 pixel)
    {
        Vector2 offset = (pixel - new Vector2(Display.Width, Display.Height) / 2f) * (2f * HalfHeight / Display.Height);
        return Vector3.Normalize(Vector3.Transform(new Vector3(offset, 1f), Owner.Rotation));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        enabledAt = ++enablings;
    }

    private bool Outranks(Camera other) => Priority != other.Priority ? Priority > other.Priority : enabledAt > other.enabledAt;
}
