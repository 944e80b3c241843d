using Jitter2.Dynamics.Constraints;

namespace Kerbside.Engine.Physics;

/// <summary>Turns about one axis only: a knee, a door, a charm on a mirror.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Degrees about the axis, from the starting pose.</summary>
    public float MinAngle { get; set; } = -180f;

    /// <summary>Degrees about the axis, from the starting pose.</summary>
    public float MaxAngle { get; set; } = 180f;

    private protected override void Limit(Vector3 worldAxis) =>
        Add<HingeAngle>().Initialize(worldAxis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
