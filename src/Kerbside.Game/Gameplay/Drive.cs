namespace Kerbside.Game.Gameplay;

/// <summary>The rules of one drive, kept apart from the HUD that shows them, so that they hold without a city.</summary>
public sealed class Drive
{
    public Drive()
    {
        Purse = new Purse(Chase);
        Stunts = new StuntScore(Event, WrongWay);
    }

    public Chase Chase { get; } = new();

    public Purse Purse { get; }

    public EventRun Event { get; } = new();

    /// <summary>Drift-X's watch on the way.</summary>
    public WrongWayWatch WrongWay { get; } = new();

    public StuntScore Stunts { get; }

    public SpeedRecord SpeedRecord { get; } = new();

    public NitroRefill Nitro { get; } = new();
}
