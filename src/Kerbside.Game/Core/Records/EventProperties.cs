namespace Kerbside.Game.Core;

/// <summary>What an event starter offers: which event, at which level, and for what reward.</summary>
public sealed class EventProperties : Component
{
    private const float SecondLevelReward = 20000f;

    /// <summary>Counted from 0.</summary>
    public int EventLevel;

    /// <summary>One of <see cref="EventTypes"/>.</summary>
    public string eventType = "";

    /// <summary>The event's number within its type, in decimal digits.</summary>
    public string eventNo = "";

    /// <summary>Set once the reward of the current run is paid.</summary>
    public bool once;

    public string eventName = "";
    public int cashReward;

    /// <summary>A time trial's limit, in seconds.</summary>
    public float time;

    /// <summary>The points that a drift run must bank.</summary>
    public int requiredPointsToComplete;

    /// <summary>The distance that a jump must beat.</summary>
    public float requiredMeter;

    public List<string> racerNames = [];
    public List<string> racerCars = [];

    /// <summary>Where a race's five cars stand, in metres right, up and ahead of the starter; the front row first.</summary>
    public List<Vector3> gridSlots = [];

    /// <summary>Null for an event that the catalogue does not list.</summary>
    public ChallengeMission? Mission => ChallengeCatalog.Find(eventType, EventLevel, eventNo);

    /// <summary>The cash for one completion: 10,000 at level 0, doubling with each level, and twice that for parkour.</summary>
    public static int Reward(string eventType, int level) =>
        Maths.RoundToInt(SecondLevelReward * MathF.Pow(2f, level - 1)) * (eventType == EventTypes.Parkour ? 2 : 1);

    public void InitProperties() => cashReward = Reward(eventType, EventLevel);

    protected override void OnStart()
    {
        eventName = eventType == EventTypes.DriftExtreme ? "DriftX" : eventType;
        InitProperties();
    }
}
