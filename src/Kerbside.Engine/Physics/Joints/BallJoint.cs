using Jitter2.Dynamics.Constraints;

namespace Kerbside.Engine.Physics;

/// <summary>Swings within a cone and twists a little: a shoulder, a hip, a neck.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees that the axis may lean away from where it started.</summary>
    public float Swing { get; set; } = 45f;

    /// <summary>Degrees either way about the axis.</summary>
    public float Twist { get; set; } = 20f;

    private protected override void Limit(Vector3 worldAxis)
    {
        Add<ConeLimit>().Initialize(worldAxis, AngularLimit.FromDegree(0, Swing));
        Add<TwistAngle>().Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
