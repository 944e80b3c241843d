namespace Kerbside.Game.Core;

/// <summary>A car model's entry in the catalogue: its price, and how it looks and performs when new.</summary>
public sealed class StockCarProperties : Component
{
    /// <summary>Three digits; also the prefix of the car's keys in the save.</summary>
    public string carID = "";

    public string carName = "";
    public int price;

    /// <summary>The price is in diamonds instead of cash.</summary>
    public bool diamondPrice;

    // Paint. Softness is gloss, 0 to 1.
    public Color stockColor;
    public Color stockRoofColor;
    public Color stockInteriorColor;
    public Color stockRimColor;
    public Color stockCaliperColor;
    public Color stockWindowColor;
    public float stockBodySoftness;
    public float stockBodyMetallic;
    public float stockRimSoftness;
    public float stockRimMetallic;

    // Wheels and stance. Camber is in degrees, 0 to 20, and the height runs from 0 to 2.
    public string stockRimID = "";
    public string stockTireSizeID = "";
    public int defaultRimSize = 4;
    public float stockCamber;
    public float stockSuspensionHeight;

    // What the garage's bars start from. The top speed is in km/h; handling and offroad are shown times ten.
    public float stockTorque;
    public float stockTopSpeed;
    public float stockHandling;
    public float stockOffroad;
    public float stockGearDelay;

    public string carType = "";
    public string fuelType = "";

    /// <summary>Kilograms.</summary>
    public float weight;

    public float stockLevelPointMultiplier;
    public float stockCarViewDistance;

    /// <summary>The rims that are mounted: front left, front right, rear left, rear right, then any extra rear wheels.</summary>
    public SceneObject?[] rimsFirst = new SceneObject?[4];

    /// <summary>Only a car that is assembled from part sets has tyres apart from its rims.</summary>
    public SceneObject[] tiresFirst = [];
}
