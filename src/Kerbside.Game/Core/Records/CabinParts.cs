namespace Kerbside.Game.Core;

/// <summary>The parts of a cockpit: an interior model names them, and its car takes them over when it is assembled.</summary>
public abstract class CabinParts : Component
{
    public Material? bodyMaterial;
    public SceneObject? MainBody;
    public SceneObject? tempCarLOD;
    public SceneObject? cameraPosition;

    // The detailed cockpit is for the inside view; from outside the simple one is enough.
    public SceneObject? highInterior;
    public SceneObject? lowInterior;
    public SceneObject? highIntSteeringWheel;
    public SceneObject? lowIntSteeringWheel;

    /// <summary>What turns with the steering.</summary>
    public SceneObject? steeringWheel;

    public SceneObject? speedArrow;
    public SceneObject? rpmArrow;
    public SceneObject? LWindow;
    public SceneObject? RWindow;
    public SceneObject? SunWisor;
    public SceneObject? frontRainWindow;
    public SceneObject? leftRainWindow;
    public SceneObject? rightRainWindow;
    public Light? insideRGBLight;
    public SceneObject? neon;

    // The dashboard's indicators.
    public SceneObject? brakeIndicator;
    public SceneObject? dippedBeamIndicator;
    public SceneObject? engineWarningIndicator;
    public SceneObject? fuelIndicator;
    public SceneObject? hazardIndicator;
    public SceneObject? highBeamIndicator;
    public SceneObject? wiperIndicator;
    public SceneObject? leftSignalIndicator;
    public SceneObject? rightSignalIndicator;

    public SceneObject[] wipers = [];

    /// <summary>For each wiper, its pose at the far end of a sweep.</summary>
    public SceneObject[] wipersAnimatedPoint = [];

    public SceneObject[] wiperWater = [];

    /// <summary>The gas pedal has started the engine once.</summary>
    public bool started;

    public void ShowRainPanes(bool shown)
    {
        frontRainWindow?.Shown = shown;
        leftRainWindow?.Shown = shown;
        rightRainWindow?.Shown = shown;
    }

    /// <summary>Takes over every part that the other has, and keeps its own where the other has none.</summary>
    public void TakePartsOf(CabinParts other)
    {
        bodyMaterial = other.bodyMaterial ?? bodyMaterial;
        MainBody = other.MainBody ?? MainBody;
        tempCarLOD = other.tempCarLOD ?? tempCarLOD;
        cameraPosition = other.cameraPosition ?? cameraPosition;
        highInterior = other.highInterior ?? highInterior;
        lowInterior = other.lowInterior ?? lowInterior;
        highIntSteeringWheel = other.highIntSteeringWheel ?? highIntSteeringWheel;
        lowIntSteeringWheel = other.lowIntSteeringWheel ?? lowIntSteeringWheel;
        speedArrow = other.speedArrow ?? speedArrow;
        rpmArrow = other.rpmArrow ?? rpmArrow;
        LWindow = other.LWindow ?? LWindow;
        RWindow = other.RWindow ?? RWindow;
        SunWisor = other.SunWisor ?? SunWisor;
        frontRainWindow = other.frontRainWindow ?? frontRainWindow;
        leftRainWindow = other.leftRainWindow ?? leftRainWindow;
        rightRainWindow = other.rightRainWindow ?? rightRainWindow;
        insideRGBLight = other.insideRGBLight ?? insideRGBLight;
        neon = other.neon ?? neon;
        brakeIndicator = other.brakeIndicator ?? brakeIndicator;
        dippedBeamIndicator = other.dippedBeamIndicator ?? dippedBeamIndicator;
        engineWarningIndicator = other.engineWarningIndicator ?? engineWarningIndicator;
        fuelIndicator = other.fuelIndicator ?? fuelIndicator;
        hazardIndicator = other.hazardIndicator ?? hazardIndicator;
        highBeamIndicator = other.highBeamIndicator ?? highBeamIndicator;
        wiperIndicator = other.wiperIndicator ?? wiperIndicator;
        leftSignalIndicator = other.leftSignalIndicator ?? leftSignalIndicator;
        rightSignalIndicator = other.rightSignalIndicator ?? rightSignalIndicator;
        wipers = other.wipers.Length > 0 ? other.wipers : wipers;
        wipersAnimatedPoint = other.wipersAnimatedPoint.Length > 0 ? other.wipersAnimatedPoint : wipersAnimatedPoint;
        wiperWater = other.wiperWater.Length > 0 ? other.wiperWater : wiperWater;
        started = other.started;
    }
}
