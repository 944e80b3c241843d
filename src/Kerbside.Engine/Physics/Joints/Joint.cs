using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Kerbside.Engine.Physics;

/// <summary>
/// Ties the body on its object (one is added if there is none) to another body, or to the world. It takes hold, and measures
/// its limits, from the pose that the two have when one of them first moves freely.
/// </summary>
public abstract class Joint : Component
{
    [NotCopied]
    private List<Constraint>? constraints;

    [NotCopied]
    private Body? body;

    public Body? Connected { get; set; }

    /// <summary>The pivot, in the object's frame.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the object's frame: a hinge's pin, or the length of the limb that hangs from a ball.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    protected override void OnEnable()
    {
        body = Owner.GetOrAdd<Body>();
        PhysicsWorld.Enter(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Leave(this);
        Release();
    }

    internal void BeginStep()
    {
        RigidBody? other = Connected is null ? PhysicsWorld.Solver.NullBody : Connected.Solver;
        if (body?.Solver is null || other is null || (body.IsKinematic && Connected is null or { IsKinematic: true }))
        {
            Release();
        }
        else if (constraints is not [{ IsValid: true }, ..])
        {
            Release();
            Add<BallSocket>().Initialize(Owner.PointToWorld(Anchor));
            Limit(Vector3.Normalize(Vector3.Transform(Axis, Owner.Rotation)));
        }
    }

    /// <summary>Adds the constraints on turning.</summary>
    private protected abstract void Limit(Vector3 worldAxis);

    private protected T Add<T>()
        where T : Constraint, new()
    {
        T constraint = PhysicsWorld.Solver.CreateConstraint<T>(Connected?.Solver ?? PhysicsWorld.Solver.NullBody, body!.Solver!);
        (constraints ??= []).Add(constraint);
        return constraint;
    }

    private void Release()
    {
        if (constraints is null)
        {
            return;
        }

        foreach (Constraint constraint in constraints.Where(constraint => constraint.IsValid))
        {
            PhysicsWorld.Solver.Remove(constraint);
        }

        constraints = null;
    }
}
