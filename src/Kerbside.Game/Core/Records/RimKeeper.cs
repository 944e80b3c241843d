namespace Kerbside.Game.Core;

/// <summary>The parts of a rim model. A mounted rim keeps one of its two calipers, and shows one of its two detail levels.</summary>
public sealed class RimKeeper : Component
{
    public SceneObject caliperTransformRear = null!;
    public SceneObject caliperTransformFront = null!;
    public SceneObject? highRim;
    public SceneObject? lowRim;
}
