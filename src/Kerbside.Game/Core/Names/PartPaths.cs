namespace Kerbside.Game.Core;

/// <summary>The type of tyre that a car's save starts with, and where the career's car assembly looks for its parts.</summary>
public static class PartPaths
{
    public const string EventsParent = "Events/EventsParent";
    public const string NosLightEffect = "Misc/NosLightEffect";
    public const string StandardTires = "Standard";

    public static string PartSet(string carID) => $"CarPartsSimple/{carID}_PartsSimple";

    public static string Shadow(string carID) => "CarShadows/" + carID;

    public static string Tire(string type, string sizeID) => $"Wheels/Tires/{type}/{sizeID}_Tire";
}
