/*
 * Spawns the icon named by iconNameToSpawn as a child of the starter and writes the target on its
 * label. A jump's distance is written once, in OnStart, while a camera's speed is written again
 * whenever the speed unit changes.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>Puts an icon over an event starter, with the distance or the speed to beat where there is one.</summary>
public sealed class EventIconSpawner : Component
{
    public const string JumpIcon = "JumpXIcon";
    public const string SpeedCameraIcon = "SpeedCameraIcon";

    public string iconNameToSpawn = "";
    public SpeedCameraKeeper? speedCameraIcon;

    public void RefreshSpeedCameraLabel()
    {
        // The speed comes from the keeper on this object and the label from the keeper on the
        // spawned icon. Until OnStart has spawned that icon this does nothing, which is why
        // OnStart calls it again.
        if (speedCameraIcon.IfExists()?.requiredSpeedText.IfExists() is { } label && Get<SpeedCameraKeeper>() is { } camera)
        {
            label.Text = SpeedText.Compact(camera.requiredSpeed);
        }
    }

    protected override void OnEnable()
    {
        SpeedUnitSettings.Changed += RefreshSpeedCameraLabel;
        RefreshSpeedCameraLabel();
    }

    protected override void OnStart()
    {
        SceneObject? template = Content.Load<SceneObject>(ContentPaths.EventIcons + iconNameToSpawn);
        SpeedCameraKeeper? sign = template?.Spawn(Owner.Position, Quaternion.Identity, Owner).Get<SpeedCameraKeeper>();
        if (iconNameToSpawn == JumpIcon && Get<EventProperties>() is { } jump)
        {
            sign?.requiredSpeedText?.Text = DistanceText.CompactMetres(jump.requiredMeter);
        }
        else if (iconNameToSpawn == SpeedCameraIcon)
        {
            speedCameraIcon = sign;
            RefreshSpeedCameraLabel();
        }
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it the event would keep calling a disabled
    /// spawner.
    /// </summary>
    protected override void OnDisable() => SpeedUnitSettings.Changed -= RefreshSpeedCameraLabel;
}
