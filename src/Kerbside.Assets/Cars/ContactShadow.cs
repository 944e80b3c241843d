namespace Kerbside.Assets.Cars;

/// <summary>The dark patch under a car, without which it seems to float.</summary>
internal static class ContactShadow
{
    private const float Height = 0.3f;
    private const float SoftEdge = 0.7f;

    public static GroundProjector Add(SceneObject root, CarShape shape) =>
        root.AddMark("ContactShadow", new Vector3(0, Height, 0)).Add(new GroundProjector
        {
            Mode = ProjectorMode.Shadow,
            Size = new Vector2(shape.Size.X + SoftEdge, shape.Length + SoftEdge),
            Color = Color.Black.WithAlpha(0.8f),
            Height = Height,
        });
}
