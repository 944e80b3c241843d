namespace Kerbside.Engine.Scenes;

/// <summary>
/// Hears that an object's world pose changed, once until the pose is next read. It must not read it in the call.
/// </summary>
internal interface IPoseWatcher
{
    void OnMoved();
}
