using Kerbside.Simulation.Paths;

namespace Kerbside.Unused.Tools;

/// <summary>Keeps a set of fixed paths for computer drivers. Traffic follows the road graph instead.</summary>
public sealed class AIManagerOLD : Component
{
    private const float FarthestMetres = 200000f;

    public static AIManagerOLD? Instance;
    public static List<CameraPath> _paths = [];

    public SceneObject _pathParents = null!;

    /// <summary>The path that starts nearest to the object. There must be at least one.</summary>
    public static SceneObject SelectPath(SceneObject driver)
    {
        CameraPath nearest = _paths.MinBy(MetresToStart)!;
        return (MetresToStart(nearest) < FarthestMetres ? nearest : _paths[0]).Owner;

        float MetresToStart(CameraPath path) => Vector3.Distance(path.PoseAt(0f, PathUnits.Distance).Position, driver.Position);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            // Destruction waits for the end of the frame, and a start before then would replace the first one's paths.
            Enabled = false;
            Destroy();
        }
        else
        {
            Instance = this;
        }
    }

    protected override void OnStart()
    {
        _paths = [.. _pathParents.Children.Select(child => child.Require<CameraPath>())];
        _paths.ForEach(path => path.Owner.Hide());
    }
}
