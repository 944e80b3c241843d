namespace Kerbside.Simulation.Crowds;

/// <summary>
/// A circle round somebody that the crowd keeps out of: walkers slide round its edge and whoever stands about
/// (<see cref="GiveWay"/>) steps aside before it arrives.
/// </summary>
public sealed class KeepOut : Component
{
    /// <summary>Far enough that a dancer's arms do not reach into the one kept clear.</summary>
    public const float DefaultMetres = 0.85f;

    private static readonly List<KeepOut> Around = [];

    /// <summary>Measured on the ground from the owner's position.</summary>
    public float radius = DefaultMetres;

    private Vector3 lastPosition;

    /// <summary>Over the ground, in metres a second, as measured from frame to frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The circles kept clear now.</summary>
    internal static List<KeepOut> All
    {
        get
        {
            Around.RemoveAll(static keepOut => !keepOut.IsRunning);
            return Around;
        }
    }

    /// <summary>The nearest place to <paramref name="position"/> that lies outside every circle, at the same height.</summary>
    public static Vector3 PushOut(Vector3 position)
    {
        foreach (KeepOut keepOut in All)
        {
            Vector3 apart = (position - keepOut.Owner.Position).Flat();
            float distance = apart.Length();
            if (distance < keepOut.radius)
            {
                position += keepOut.Aside(apart, distance) * (keepOut.radius - distance);
            }
        }

        return position;
    }

    /// <summary>The way out of the circle from a point <paramref name="apart"/> from its middle.</summary>
    /// <remarks>Dead in the middle there is no way out to measure, so the owner's own right is taken.</remarks>
    public Vector3 Aside(Vector3 apart, float distance) => distance > 0.001f ? apart / distance : Owner.Right.Flat().Normalized();

    protected override void OnEnable()
    {
        lastPosition = Owner.Position;
        Velocity = Vector3.Zero;
        if (!Around.Contains(this))
        {
            Around.Add(this);
        }
    }

    protected override void OnDisable() => Around.Remove(this);

    protected override void OnFrame()
    {
        Vector3 position = Owner.Position;
        if (Clock.Delta > 0f)
        {
            Velocity = (position - lastPosition).Flat() / Clock.Delta;
        }

        lastPosition = position;
    }
}
