/*
 * Holds run data to be filled in from outside, and reads the player's starting station from the
 * preferences on creation. Other code reaches it through the static field, which is null until
 * then and refers to the latest one created.
 */
using Kerbside.Game.Core;

namespace Kerbside.Unused.Tools;

/// <summary>A table of passenger runs between stations, and the station that the player starts from.</summary>
public sealed class OnlineStations : Component
{
    public static OnlineStations? Instance;

    public StationDetail[] _StationEvent = [];

    /// <summary>
    /// Values count from 0 in this order, so inserting a name shifts the numbers after it.
    /// </summary>
    public enum Stations
    {
        LasVegas,
        DeathValley,
        LosAngeles,
        Sacramento,
        MountYosemite,
        SanFrancisco,
        Malibu,
        TechValley,
    }

    public int stationChild { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        // Read once; a later change to the preference does not show here.
        stationChild = Preferences.GetInt(PrefKeys.OnlineStartPoint);
    }

    public sealed class StationDetail
    {
        public int stationID;
        public int targetID;
        public int passengerCount;
        public int price;
        public SceneObject[] spawnPoint = [];
        public SceneObject[] targetPoint = [];
        public Stations _spawnStations;
        public Stations _targetStations;
        public SceneObject[] shipPaths = [];
    }
}
