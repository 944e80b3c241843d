/*
 * Lists the tags that objects carry so that whatever touches them can tell what they are. A tag
 * works only when the object and the code that tests it hold the same text, so a change here must
 * also reach the content that carries the tag.
 */
namespace Kerbside.Game.Core;

/// <summary>The tags by which the car, the walker and the opponents tell what they have touched.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Ground = "Ground";
    public const string Tornado = "Tornado";
    /// <summary>
    /// Capitals follow no single rule in these values ("citizen" but "Enemy"), and an ordinary
    /// string comparison heeds them, so compare with the constant.
    /// </summary>
    public const string Citizen = "citizen";
    public const string Enemy = "Enemy";
    public const string TrailerJoint = "TrailerJoint";
    public const string EnterCar = "enterCar";

    // Pickups and places.
    public const string Diamond = "diamond";
    /// <summary>
    /// Differs from the save key PrefKeys.Cash, "Cash", only in its first letter; the two are not
    /// interchangeable.
    /// </summary>
    public const string Cash = "cash";
    public const string PropertyBuy = "propertyBuy";
    public const string InteractiveTrigger = "interactiveTrigger";
    public const string Garage = "garage";
    public const string GunShop = "GunShop";
    public const string Hitchhiking = "hitchhiking";
    public const string FuelArea = "fuelArea";
    public const string RestArea = "restArea";
    public const string RestartCar = "restartCar";

    // Events and the police.
    public const string Event = "event";
    /// <summary>
    /// Not the event type of the same name: EventTypes.SpeedCamera is "SpeedCamera", and JumpX
    /// differs likewise, "jumpx" here against "JumpX" there.
    /// </summary>
    public const string SpeedCamera = "speedCamera";
    public const string JumpX = "jumpx";
    public const string Checkpoint = "checkpoint";
    public const string RacingCheckpoint = "racingCheckpoint";
    public const string PoliceCarNear = "policeCarNear";
    public const string PoliceSpawnSUV = "policeSpawnSUV";

    // What is loaded, shown and lit around the player.
    public const string MapOpen = "mapOpen";
    public const string DetailArea = "detailArea";
    public const string DetailAreaExtraSmall = "detailAreaExtraSmall";
    public const string TunnelEnable = "tunnelEnable";
    public const string TunnelDisable = "tunnelDisable";
    public const string Light = "Light";
    public const string LightFar = "lightFar";
}
