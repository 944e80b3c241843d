namespace Kerbside.Unused.Showcases;

/// <summary>Wanders from one random point of the map to the next, for a tornado to chase.</summary>
public sealed class MoveTarget : Component
{
    private const float ArrivedSquared = 2f;

    /// <summary>Metres a second.</summary>
    public float speed = 55f;

    public float mapHalfSize = 500f;

    private Vector3 goal;

    protected override void OnStart() => PickGoal();

    protected override void OnFrame()
    {
        Owner.LookAt(goal);
        Owner.Position = Maths.MoveTowards(Owner.Position, goal, speed * Clock.Delta);
        if (Vector3.DistanceSquared(Owner.Position, goal) < ArrivedSquared)
        {
            PickGoal();
        }
    }

    private void PickGoal() => goal = new(Chance.Range(-mapHalfSize, mapHalfSize), 0f, Chance.Range(-mapHalfSize, mapHalfSize));
}
