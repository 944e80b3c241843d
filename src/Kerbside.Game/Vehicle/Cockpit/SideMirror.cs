namespace Kerbside.Game.Vehicle;

/// <summary>
/// The glass of a side mirror. Its camera looks where the driver's view bounces off the glass, and the glass shows what
/// that camera sees. The renderer draws the picture only while the glass is seen.
/// </summary>
public sealed class SideMirror : Component
{
    /// <summary>About as many rows as the glass covers on the screen, so that the picture costs little.</summary>
    private const int Rows = 72;

    /// <summary>Vertical, in degrees: more than flat glass would show, as a convex mirror does.</summary>
    private const float FieldOfView = 24f;

    /// <summary>Width over height of the glass.</summary>
    public float aspect = 1.6f;

    /// <summary>
    /// How the silvered face is set within the glass at rest: so that from the driver's seat it shows the street just past
    /// the car's flank, whatever the angle of the housing.
    /// </summary>
    public Quaternion setting = Quaternion.Identity;

    /// <summary>The mirror's camera, which draws into the glass's picture.</summary>
    public Camera View { get; private set; } = null!;

    protected override void OnCreate()
    {
        View = Owner.GetInChildren<Camera>() ?? throw new InvalidOperationException("A side mirror needs its camera.");
        View.Priority = int.MinValue;
        View.FieldOfView = FieldOfView;
        View.Target = new RenderTarget(Math.Max(1, Maths.RoundToInt(Rows * aspect)), Rows) { Mipmaps = false };
        Owner.Get<MeshView>()?.PrivateMaterial.MainTexture = View.Target;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } eye && Owner.Position != eye.Owner.Position)
        {
            Quaternion face = Owner.Rotation * setting;
            Vector3 seen = Vector3.Normalize(Owner.Position - eye.Owner.Position);
            Vector3 bounced = Vector3.Reflect(seen, face.Rotate(Vector3.UnitZ));
            View.Owner.SetPose(Owner.Position, Rotations.Look(bounced, face.Rotate(Vector3.UnitY)));
        }
    }
}
