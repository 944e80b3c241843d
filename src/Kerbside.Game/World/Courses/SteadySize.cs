namespace Kerbside.Game.World;

/// <summary>Keeps a label about the same size on the screen, from right beside the camera to a fair way off.</summary>
public sealed class SteadySize : Component
{
    private const float FullSizeMetres = 14f;
    private const float LargestScale = 3f;

    /// <summary>The scale of a label so many metres ahead of the camera.</summary>
    public static float ScaleAt(float depth) => Math.Clamp(depth / FullSizeMetres, 0.05f, LargestScale);

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is { } eye)
        {
            Owner.LocalScale = new Vector3(ScaleAt(Vector3.Dot(Owner.Position - eye.Position, eye.Forward)));
        }
    }
}
