namespace Kerbside.Game.Gameplay;

/// <summary>The parts of the on-foot HUD that belong to what the character holds or stands at.</summary>
public sealed class OnFootHudController : Component
{
    public SceneObject actionButton = null!;
    public SceneObject riffleAim = null!;
    public SceneObject riffleCrosshair = null!;

    public void SetEnableActionButton(bool shown) => actionButton.Shown = shown;

    protected override void OnStart()
    {
        riffleCrosshair.SetParent(riffleAim);
        riffleCrosshair.LocalPosition = Vector3.Zero;
    }
}
