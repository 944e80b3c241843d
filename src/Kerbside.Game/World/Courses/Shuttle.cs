namespace Kerbside.Game.World;

/// <summary>
/// Goes back and forth between two local poses for ever. It moves as a kinematic body, which it adds when there is none,
/// so that it carries what stands on it and knocks away what it hits.
/// </summary>
public abstract class Shuttle : Component
{
    private Body body = null!;
    private Vector3 restPosition;
    private Vector3 restAngles;
    private float seconds;

    /// <summary>The duration of one way.</summary>
    protected abstract float PassSeconds { get; }

    /// <summary>The local pose at a share of the way's time, given the one it started in.</summary>
    protected abstract (Vector3 Position, Vector3 Angles) PoseAt(float share, Vector3 position, Vector3 angles);

    protected override void OnStart()
    {
        (restPosition, restAngles) = (Owner.LocalPosition, Owner.LocalAngles);
        body = Get<Body>() ?? Owner.Add(new Body { IsKinematic = true });
    }

    protected override void OnStep()
    {
        seconds += Clock.Step;
        (Vector3 position, Vector3 angles) =
            PoseAt(Maths.Bounce(seconds / MathF.Max(PassSeconds, Clock.Step), 1f), restPosition, restAngles);
        Quaternion parentRotation = Owner.Parent?.Rotation ?? Quaternion.Identity;
        body.MoveTo(Owner.Parent?.PointToWorld(position) ?? position, parentRotation * Rotations.Euler(angles));
    }
}

/// <summary>Swings about its z axis between its own angle and another.</summary>
public sealed class HammerMover : Shuttle
{
    /// <summary>Degrees at the far end of the swing.</summary>
    public float rotateZ;

    protected override float PassSeconds => 3f;

    protected override (Vector3 Position, Vector3 Angles) PoseAt(float share, Vector3 position, Vector3 angles)
    {
        return (position, angles with { Z = Maths.LerpAngle(angles.Z, rotateZ, Ease.InOutQuad(share)) });
    }
}

/// <summary>Slides between its own place and another.</summary>
public sealed class PlatformMover : Shuttle
{
    private const float Slowdown = 1.5f;

    /// <summary>Metres in its parent's space.</summary>
    public Vector3 moveDistance;
    public float movingTime;

    protected override float PassSeconds => movingTime * Slowdown;

    protected override (Vector3 Position, Vector3 Angles) PoseAt(float share, Vector3 position, Vector3 angles)
    {
        return (position + (moveDistance * Ease.InOutCubic(share)), angles);
    }
}
