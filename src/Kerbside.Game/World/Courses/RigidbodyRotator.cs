namespace Kerbside.Game.World;

/// <summary>Spins a kinematic body, which sweeps aside whatever it meets.</summary>
public sealed class RigidbodyRotator : Component
{
    private const float Slowdown = 0.7f;

    public Body? rb;

    /// <summary>Degrees a second about each of the body's own axes, before the slowdown.</summary>
    public Vector3 velocity;

    /// <summary>Turns about the middle of its mesh instead of its origin, on a body of its own making.</summary>
    public bool GeometricCenter;

    protected override void OnStart()
    {
        if (!GeometricCenter)
        {
            return;
        }

        var pivot = new SceneObject("parent_geo_center_" + Owner.Name, Owner.Parent);
        if (Owner.Parent is null)
        {
            pivot.MoveToScene(Owner.Scene);
        }

        pivot.SetPose(Owner.PointToWorld(Get<MeshView>()?.Mesh?.Bounds.Centre ?? Vector3.Zero), Owner.Rotation);
        rb = pivot.Add(new Body { IsKinematic = true });
        Owner.SetParent(pivot);
    }

    protected override void OnStep()
    {
        if (rb.Exists())
        {
            rb.MoveTo(
                rb.Owner.Position, Quaternion.Normalize(rb.Owner.Rotation * Rotations.Euler(velocity * Slowdown * Clock.Step)));
        }
    }
}
