using Kerbside.Game.Core;

namespace Kerbside.Unused.Showcases;

/// <summary>A building whose floors sway on springs when the ground that it stands on moves.</summary>
public sealed class BuildingShaker : Component
{
    /// <summary>At least two, the lowest first.</summary>
    public SceneObject[] floorArray = [];

    /// <summary>The mass of a floor.</summary>
    public float m;

    private SceneObject groundObj = null!;
    private SpringChain chain = null!;
    private Func<int, Vector3> forceOn = null!;
    private Vector3 startPos;

    private float Stiffness => 2f * m;

    protected override void OnStart()
    {
        groundObj = Stage.FindTagged(Tags.Ground)[0];
        startPos = Owner.Position - groundObj.Position;
        chain = new SpringChain(floorArray);
        forceOn = ForceOn;
    }

    protected override void OnStep()
    {
        Owner.Position = groundObj.Position + startPos;
        chain.Step(forceOn, m, damping: Stiffness / 10f);
    }

    private Vector3 ForceOn(int floor)
    {
        Vector3 below = floor == 0 ? Owner.Position : chain[floor - 1];
        Vector3 above = chain[Math.Min(floor + 1, floorArray.Length - 1)];
        return Stiffness * (above + below - (2f * chain[floor]));
    }
}
