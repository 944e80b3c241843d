namespace Kerbside.Desktop.Rendering;

/// <summary>What the renderer remembers about a mesh view from frame to frame.</summary>
internal sealed class Placed
{
    private const float SmallestMove = 1e-4f;

    private int poseVersion;
    private int meshVersion;
    private Mesh? mesh;
    private Matrix4x4 matrix;

    private Placed(MeshView view)
    {
        View = view;
        matrix = view.Owner.WorldMatrix;
        Moves = view.Bones is not null || Body.Carrying(view.Owner) is not null;
    }

    public MeshView View { get; }

    public Vector3 Centre { get; private set; }

    /// <summary>Half the size of the bounds in the world.</summary>
    public Vector3 Extent { get; private set; }

    public float Radius { get; private set; }

    /// <summary>Whether it has moved or is likely to, so that nothing about it can be kept for later frames.</summary>
    public bool Moves { get; private set; }

    /// <summary>Turned inside out by a negative scale.</summary>
    public bool Mirrored { get; private set; }

    /// <summary>Lists every view that has a mesh, with its bounds brought up to date.</summary>
    public static void Gather(List<Placed> into)
    {
        into.Clear();
        foreach (MeshView view in MeshView.Active)
        {
            if (view.Mesh is { IndexCount: > 0 } shown)
            {
                var placed = (Placed)(view.DeviceCopy ??= new Placed(view));
                placed.Follow(shown);
                into.Add(placed);
            }
        }
    }

    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Extent, Vector3.Zero).Length();

    /// <summary>The mesh that is seen from a viewpoint at a distance in metres, if any.</summary>
    public Mesh? MeshFor(in Viewpoint from, float distance)
    {
        (DetailGroup? group, int level) = View.Detail;
        bool otherLevel = group.Exists()
            && group.LevelAt(Vector3.Distance(group.Owner.Position, from.Position) / from.DetailScale) != level;
        return otherLevel ? null : View.MeshAt(distance / from.DetailScale);
    }

    private void Follow(Mesh shown)
    {
        if (View.Bones is [var first, ..])
        {
            Enclose(Bounds.Around(first.Position, new Vector3(2f * View.BoneReach)));
        }
        else if (poseVersion != View.Owner.PoseVersion || mesh != shown || meshVersion != shown.Version)
        {
            Matrix4x4 now = View.Owner.WorldMatrix;
            Moves |= (now.W - matrix.W).Length() + (now.X - matrix.X).Length() + (now.Z - matrix.Z).Length() > SmallestMove;
            (matrix, poseVersion, mesh, meshVersion) = (now, View.Owner.PoseVersion, shown, shown.Version);
            Mirrored = matrix.GetDeterminant() < 0f;
            Enclose(shown.Bounds.Transformed(matrix));
        }
    }

    private void Enclose(Bounds bounds)
    {
        Centre = bounds.Centre;
        Extent = bounds.Size / 2f;
        Radius = Extent.Length();
    }
}
