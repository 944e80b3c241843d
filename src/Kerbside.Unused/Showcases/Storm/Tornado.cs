namespace Kerbside.Unused.Showcases;

/// <summary>A skeleton dressed in dust: round the funnel, at its foot and above its top.</summary>
public sealed class Tornado : TornadoSkeleton
{
    public SceneObject tornadoPSObj = null!;
    public SceneObject junkPSObj = null!;
    public SceneObject groundPSObj = null!;
    public SceneObject tornadoTopPSObj = null!;

    /// <summary>The share of <see cref="topRadius"/> at each share of the height.</summary>
    public Curve tornadoShape = null!;

    /// <summary>Degrees a second.</summary>
    public float tornadoSpinSpeed = 1f;

    public float topRadius = 20f;

    protected override void OnStart()
    {
        base.OnStart();
        tornadoPSObj.Require<TornadoDust>().Follow(this);
        junkPSObj.Require<TornadoDust>().Follow(this);
        TornadoDustTop top = tornadoTopPSObj.Require<TornadoDustTop>();
        (top.rotationSpeed, top.bottomRadius, top.tornadoHeight) = (tornadoSpinSpeed, topRadius, tornadoHeight);
    }

    protected override void OnFrame()
    {
        groundPSObj.Require<GroundDust>().rotationSpeed = tornadoSpinSpeed;
        tornadoPSObj.Require<TornadoDust>().rotationSpeed = tornadoSpinSpeed;
        base.OnFrame();
    }

    protected override void OnStep()
    {
        base.OnStep();
        groundPSObj.Position = skeletonPiecesArray[0].Position.Flat();
        tornadoTopPSObj.Position = skeletonPiecesArray[^1].Position with { Y = tornadoHeight };
    }
}
