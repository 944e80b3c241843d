using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>Shows an object only while the camera is near this one.</summary>
public class DisableEnableObject : Component
{
    /// <summary>Metres from which the object is hidden.</summary>
    public float distance;
    public SceneObject? objectToDisable;

    /// <summary>The camera.</summary>
    public SceneObject? T;

    protected override void OnStart() => T = GameManager.currentCamera?.Owner;

    protected override void OnFrame()
    {
        if (T.Exists() && objectToDisable.Exists())
        {
            objectToDisable.Shown = Vector3.Distance(T.Position, Owner.Position) < distance;
        }
    }
}

/// <summary>The same switch, for a prop rather than a piece of the map.</summary>
public sealed class DistanceDisableObject : DisableEnableObject;
