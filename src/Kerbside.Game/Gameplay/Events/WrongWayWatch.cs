namespace Kerbside.Game.Gameplay;

/// <summary>What a frame of drift-X's watch found.</summary>
public enum WayStep
{
    Same,

    /// <summary>The car came nearer the checkpoint ahead than ever, which clears a wrong way.</summary>
    Nearer,

    /// <summary>The car has gone too far from the checkpoint ahead.</summary>
    Wrong,
}

/// <summary>
/// Drift-X's watch on the way: a car that moves more than so many metres on from where it began to leave the checkpoint
/// ahead goes the wrong way, until it comes nearer that checkpoint than it has been.
/// </summary>
public sealed class WrongWayWatch
{
    public const float WrongWayMetres = 12f;

    private const float NeverNearMetres = 1000000f;

    private bool leaving;
    private Vector3 leftFrom;

    /// <summary>The watch runs.</summary>
    public bool IsOn { get; set; }

    public bool IsWrong { get; private set; }

    /// <summary>Metres: the nearest that the car has been to the checkpoint ahead.</summary>
    public float ClosestMetres { get; private set; } = NeverNearMetres;

    /// <summary>A new checkpoint ahead, or a new watch: the car has been near none.</summary>
    public void Clear()
    {
        IsWrong = leaving = false;
        ClosestMetres = NeverNearMetres;
    }

    public WayStep Watch(Vector3 checkpoint, Vector3 car)
    {
        float metres = Vector3.Distance(checkpoint, car);
        if (metres < ClosestMetres)
        {
            Clear();
            ClosestMetres = metres;
            return WayStep.Nearer;
        }

        if (metres > ClosestMetres && !leaving)
        {
            (leaving, leftFrom) = (true, car);
        }

        if (leaving && Vector3.Distance(leftFrom, car) > WrongWayMetres)
        {
            IsWrong = true;
            return WayStep.Wrong;
        }

        return WayStep.Same;
    }
}
