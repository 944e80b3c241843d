/*
 * Steps a stack of objects through time, 0.02 s per call. The force callback may read the chain
 * through the indexer, as BuildingShaker does, so new positions wait in posNew until every link is
 * done, and all forces see the same moment.
 */
namespace Kerbside.Unused.Showcases;

/// <summary>Objects on top of each other that springs pull sideways. Their heights never change.</summary>
public sealed class SpringChain
{
    private const float StepSeconds = 0.02f;

    private readonly SceneObject[] links;
    private readonly Vector3[] posNew;
    private readonly Vector3[] posOld;
    private readonly Vector3[] velArray;

    public SpringChain(SceneObject[] links)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(links.Length, 2);
        this.links = links;
        posOld = [.. links.Select(link => link.Position)];
        posNew = new Vector3[links.Length];
        velArray = new Vector3[links.Length];
    }

    /// <summary>Where a link stood after the last step.</summary>
    public Vector3 this[int index] => posOld[index];

    public void Step(Func<int, Vector3> forceOn, float mass, float damping)
    {
        for (int i = 0; i < links.Length; i++)
        {
            posNew[i] = posOld[i] + (velArray[i] * StepSeconds);
            // Runs after the position update, which thus uses the old velocity. Flattening the
            // force keeps velocities level.
            velArray[i] += (forceOn(i) - (damping * velArray[i])).Flat() / mass * StepSeconds;
            links[i].Position = posNew[i] with { Y = links[i].Position.Y };
        }

        posNew.CopyTo(posOld, 0);
    }
}
