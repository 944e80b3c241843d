namespace Kerbside.Game.Core;

/// <summary>The parts of a car's exterior model that swing open for a passenger.</summary>
public sealed class CarMeshKeeper : Component
{
    public SceneObject? RightDoorTransform;
    public SceneObject? RightWindowTransform;
}
