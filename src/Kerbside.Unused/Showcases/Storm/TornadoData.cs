namespace Kerbside.Unused.Showcases;

/// <summary>How hard a tornado pulls at <see cref="Debris"/>, in newtons.</summary>
public sealed class TornadoData : Component
{
    public static TornadoData? current;

    public float suctionForce;
    public float liftForce;
    public float rotationForce;

    /// <summary>The share of the forces from the axis (0) to the edge of the tornado's reach (1).</summary>
    public Curve forceCurve = null!;

    /// <summary>The share of the outward force from the ground (0) to the height of its reach (1).</summary>
    public Curve forceLiftCurve = null!;

    protected override void OnStart() => current = this;
}
