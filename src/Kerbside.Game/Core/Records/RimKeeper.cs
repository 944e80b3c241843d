namespace Kerbside.Game.Core;

/// <summary>The parts of a rim model. A mounted rim keeps one of its calipers, and shows one of its detail levels.</summary>
public sealed class RimKeeper : Component
{
    public SceneObject caliperTransformRear = null!;
    public SceneObject caliperTransformFront = null!;
    public SceneObject? highRim;
    public SceneObject? lowRim;

    public void ShowDetail(bool high)
    {
        highRim?.Shown = high;
        lowRim?.Shown = !high;
    }
}
