namespace Kerbside.Game.World;

/// <summary>Keeps a label about the same size on the screen, from right beside the camera to a fair way off.</summary>
public sealed class SteadySize : Component
{
    private const float FullSizeMetres = 14f;
    private const float LargestScale = 3f;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is { } eye)
        {
            float depth = Vector3.Dot(Owner.Position - eye.Position, eye.Forward);
            Owner.LocalScale = new Vector3(Math.Clamp(depth / FullSizeMetres, 0.05f, LargestScale));
        }
    }
}
