namespace Kerbside.Unused.Showcases;

/// <summary>
/// The spine of a funnel. Its top follows a point that chases the target, and its foot a second point that circles the first,
/// which is what makes it writhe.
/// </summary>
public abstract class TornadoSkeleton : Component
{
    private const float CirclingMetres = 300f;
    private const float CirclingDegreesPerSecond = 40f;

    public SceneObject skeletonCylinder = null!;
    public SceneObject chaseObj = null!;
    public SceneObject chaseRotateObj = null!;
    public SceneObject targetObj = null!;

    /// <summary>Metres a second.</summary>
    public float tornadoSpeed = 10f;

    /// <summary>Radians a second at which the chase point can turn.</summary>
    public float tornadoRotSpeed = 1f;

    public float tornadoHeight = 50f;

    /// <summary>At least two.</summary>
    public int pieces = 10;

    // Mass, stiffness and damping, and the shares of that stiffness which each kind of spring has.
    public float m;
    public float k;
    public float c;
    public float aboveFactor = 1f;
    public float belowFactor = 1f;
    public float chaseFactor = 1f;

    /// <summary>The foot comes first.</summary>
    public SceneObject[] skeletonPiecesArray = [];

    private SpringChain chain = null!;
    private Func<int, Vector3> forceOn = null!;
    private Vector3 oldChasePos;

    public void BuildTornado()
    {
        float spacing = tornadoHeight / pieces;
        skeletonPiecesArray = new SceneObject[pieces];
        for (int i = 0; i < pieces; i++)
        {
            SceneObject piece = skeletonCylinder.Spawn(Owner.Position with { Y = i * spacing }, skeletonCylinder.Rotation, Owner);
            piece.LocalScale = piece.LocalScale with { Z = spacing * 0.5f };
            skeletonPiecesArray[i] = piece;
        }
    }

    protected override void OnStart()
    {
        BuildTornado();
        chain = new SpringChain(skeletonPiecesArray);
        forceOn = ForceOn;
        oldChasePos = chaseObj.Position = Owner.Position;
    }

    protected override void OnFrame()
    {
        Vector3 toTarget = targetObj.Position - chaseObj.Position;
        if (toTarget != Vector3.Zero)
        {
            float turn = tornadoRotSpeed * Clock.Delta * Maths.RadiansToDegrees;
            chaseObj.Rotation = Rotations.TurnTowards(chaseObj.Rotation, Rotations.Look(toTarget), turn);
        }

        Vector3 chase = chaseObj.Position += chaseObj.Forward * (tornadoSpeed * Clock.Delta);
        Vector3 outwards = chaseRotateObj.Position - chase;
        Vector3 arm = outwards + (chase - oldChasePos) + (outwards.Normalized() * (CirclingMetres - outwards.Length()));
        chaseRotateObj.Position = chase + Rotations.About(Owner.Up, CirclingDegreesPerSecond * Clock.Delta).Rotate(arm);
        oldChasePos = chase;
    }

    protected override void OnStep()
    {
        chain.Step(forceOn, m, c);
        skeletonPiecesArray[0].Rotation = Rotations.Euler(90f, 0f, 0f);
        for (int i = 1; i < skeletonPiecesArray.Length; i++)
        {
            skeletonPiecesArray[i].LookAt(chain[i - 1]);
        }
    }

    private Vector3 ForceOn(int piece)
    {
        Vector3 here = chain[piece];
        Vector3 above = piece == skeletonPiecesArray.Length - 1
            ? chaseObj.Position.Flat() - here
            : aboveFactor * (chain[piece + 1] - here);
        Vector3 below = piece == 0 ? chaseFactor * (chaseRotateObj.Position - here) : belowFactor * (chain[piece - 1] - here);
        return k * (above + below);
    }
}

/// <summary>A tornado's bare skeleton, for tuning its springs.</summary>
public sealed class TornadoDebug : TornadoSkeleton;
