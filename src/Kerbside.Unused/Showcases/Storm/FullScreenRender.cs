namespace Kerbside.Unused.Showcases;

/// <summary>Draws a costly material at a low resolution and stretches it behind all that its camera sees.</summary>
public sealed class FullScreenRender : Component
{
    public Material material = null!;
    public int width = 100;
    public int height = 100;

    protected override void OnCreate() => Owner.Require<Camera>().Backdrop = new Backdrop(material, width, height);
}
