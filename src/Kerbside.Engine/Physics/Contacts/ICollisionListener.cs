namespace Kerbside.Engine.Physics;

/// <summary>
/// For components on a body's object, or on a scenery collider's. Each other body or piece of scenery gives one enter, then a
/// stay at every step, then one exit. Disabled components hear too.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in Collision collision)
    {
    }

    void OnCollisionStay(in Collision collision)
    {
    }

    void OnCollisionExit(Collider other)
    {
    }
}

/// <summary>A touch, as one side feels it.</summary>
/// <param name="Other">What was touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's just before the touch, in metres a second.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>How fast the two were closing, in metres a second; a scrape has little of it.</summary>
    public float ImpactSpeed => MathF.Max(0, Vector3.Dot(RelativeVelocity, Normal));
}
