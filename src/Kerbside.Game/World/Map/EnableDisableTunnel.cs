namespace Kerbside.Game.World;

/// <summary>A trigger on the way to or from a tunnel, whose fittings exist only while the player is near.</summary>
public sealed class EnableDisableTunnel : Component
{
    public SceneObject tunnelParent = null!;

    public void EnableTunnel() => tunnelParent.Show();

    public void DisableTunnel() => tunnelParent.Hide();

    protected override void OnStart() => DisableTunnel();
}
