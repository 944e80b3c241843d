namespace Kerbside.Game.World;

/// <summary>Tames the ragdoll on its object: heavier, damped, and never faster than a limit along any axis.</summary>
public sealed class RagdollHandler : Component
{
    public List<Body> rigidbodyList = [];
    public float minVelocity = -10f;
    public float maxVelocity = 10f;

    /// <summary>Limits each component of each body's velocity, in metres a second.</summary>
    public static void Clamp(List<Body> bodies, float min, float max)
    {
        foreach (Body body in bodies)
        {
            body.Velocity = Vector3.Clamp(body.Velocity, new Vector3(min), new Vector3(max));
        }
    }

    protected override void OnCreate()
    {
        foreach (Body body in Owner.GetAllInChildren<Body>())
        {
            body.LinearDamping = body.AngularDamping = 1f;
            body.Mass *= 2f;
            body.Interpolate = body.Continuous = true;
            rigidbodyList.Add(body);
        }
    }

    protected override void OnEnable() => Clamp(rigidbodyList, 0f, 0f);

    protected override void OnFrame() => Clamp(rigidbodyList, minVelocity, maxVelocity);
}
