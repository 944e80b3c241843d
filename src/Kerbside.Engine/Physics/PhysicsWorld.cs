using Jitter2;
using Jitter2.Dynamics;

namespace Kerbside.Engine.Physics;

/// <summary>Steps every body. Contacts are found by <see cref="ContactFinder"/>; Jitter2 solves them and the joints.</summary>
public static class PhysicsWorld
{
    public static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    private static readonly List<Body> Bodies = [];
    private static readonly List<Joint> Joints = [];
    private static bool depthsAreSorted;

    /// <summary>Metres a second squared. It outlasts scenes.</summary>
    public static Vector3 Gravity
    {
        get => Solver.Gravity;
        set
        {
            Solver.Gravity = value;
            Bodies.ForEach(body => body.Wake());
        }
    }

    internal static World Solver { get; private set; } = NewSolver();

    /// <summary>Before step callbacks: objects go from where they were drawn to where their bodies are.</summary>
    internal static void BeginStep() => Show(blend: 1);

    internal static void Step(float seconds)
    {
        Show(blend: 1);
        ShapeIndex.Refresh();
        foreach (Body body in Bodies)
        {
            body.BeginStep(seconds);
        }

        foreach (Joint joint in Joints)
        {
            joint.BeginStep();
        }

        ContactFinder.Find(Bodies, seconds);
        Solver.Step(seconds, multiThread: false);
        foreach (Body body in Bodies)
        {
            body.EndStep();
        }

        Show(blend: 1);
        ShapeIndex.Refresh();
        TriggerEvents.Raise(Bodies);
        CollisionEvents.Raise();
    }

    /// <summary>Puts every object a share of the way through its body's last step.</summary>
    internal static void Show(float blend)
    {
        // Three passes, outer bodies first: placing a body also moves the objects of the bodies below it.
        if (!depthsAreSorted)
        {
            SortByDepth();
        }

        foreach (Body body in Bodies)
        {
            body.AdoptWrittenPose();
        }

        foreach (Body body in Bodies)
        {
            body.Show(blend);
        }

        foreach (Body body in Bodies)
        {
            body.RememberShownPose();
        }
    }

    internal static RigidBody Enter(Body body)
    {
        Bodies.Add(body);
        return Solver.CreateRigidBody();
    }

    internal static void Leave(Body body)
    {
        if (Bodies.Remove(body))
        {
            Solver.Remove(body.Solver!);
        }
    }

    internal static void Enter(Joint joint) => Joints.Add(joint);

    internal static void Leave(Joint joint) => Joints.Remove(joint);

    internal static void DepthsChanged() => depthsAreSorted = false;

    /// <summary>Wakes the bodies in a region and makes them look for their contacts afresh.</summary>
    internal static void Disturb(in Bounds region)
    {
        foreach (Body body in Bodies)
        {
            foreach (PlacedShape shape in body.Solids)
            {
                if (shape.Extent.Touches(region))
                {
                    body.Wake();
                }
            }
        }
    }

    internal static void Reset()
    {
        Bodies.Clear();
        Joints.Clear();
        ShapeIndex.Reset();
        TriggerEvents.Reset();
        CollisionEvents.Reset();
        Solver.Dispose();
        Solver = NewSolver();
    }

    /// <summary>An insertion sort: the list is nearly always in order already, and equal depths must keep their order.</summary>
    private static void SortByDepth()
    {
        for (int i = 1; i < Bodies.Count; i++)
        {
            for (int at = i; at > 0 && Bodies[at - 1].Depth > Bodies[at].Depth; at--)
            {
                (Bodies[at - 1], Bodies[at]) = (Bodies[at], Bodies[at - 1]);
            }
        }

        depthsAreSorted = true;
    }

    private static World NewSolver() => new() { Gravity = EarthGravity, SolveMode = SolveMode.Deterministic };
}
