namespace Kerbside.Assets.Garage;

/// <summary>A camera that hangs below the floor, opposite the main one, and hands what it sees to the floor's material.</summary>
internal sealed class FloorMirror(Material floor) : Component
{
    /// <summary>Few enough to cost little, and to blur the reflection as a waxed floor does.</summary>
    private const int Rows = 270;

    private Camera mirror = null!;

    protected override void OnCreate() => mirror = Owner.Add(new Camera { Priority = int.MinValue, DrawsEveryFrame = true });

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } eye)
        {
            return;
        }

        int columns = Math.Max(1, Maths.RoundToInt(Rows * eye.Aspect));
        if (mirror.Target?.Width != columns)
        {
            floor.MainTexture = mirror.Target = new RenderTarget(columns, Rows) { Mipmaps = false };
        }

        Vector3 flip = new(1f, -1f, 1f);
        mirror.FieldOfView = eye.FieldOfView;
        Owner.SetPose(eye.Owner.Position * flip, Rotations.Look(eye.Owner.Forward * flip));
    }
}
