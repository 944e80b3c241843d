namespace Kerbside.Game.World;

/// <summary>The checkpoints of a course, in the order in which they are driven.</summary>
public sealed class CheckPointKeeper : Component
{
    public SceneObject[] checkpoints = [];
}
