/*
 * Makes the parent's body kinematic at start, then casts down each frame until something is hit,
 * releases the body and destroys its own object.
 */
namespace Kerbside.Unused.Unplaced;

/// <summary>Holds its parent's body in the air until there is ground below, then lets it drop straight down.</summary>
public sealed class RaycastToGround : Component
{
    private const float ReachMetres = 30f;

    public int layerMask = ~Layers.Mask(Layers.VehicleBody, Layers.VehicleHead, Layers.UI);
    public bool raycastCollided;

    private Body? body;
    private Vector3 origin;

    protected override void OnStart()
    {
        body = Owner.Parent?.Get<Body>();
        body?.IsKinematic = true;
        // Starting 1 above the object, the ray reaches 29 below its starting height; the origin
        // does not follow later movement.
        origin = Owner.Position + Vector3.UnitY;
    }

    protected override void OnFrame()
    {
        if (raycastCollided || body is null || !Rays.Cast(origin, -Vector3.UnitY, ReachMetres, out _, layerMask, ignore: body))
        {
            return;
        }

        raycastCollided = true;
        // Blocks sideways drift and yaw, leaving the fall and tilting free.
        body.Frozen = Freeze.PositionX | Freeze.PositionZ | Freeze.RotationY;
        body.UseGravity = true;
        body.IsKinematic = false;
        body.Velocity = Vector3.Zero;
        Owner.Destroy();
    }
}
