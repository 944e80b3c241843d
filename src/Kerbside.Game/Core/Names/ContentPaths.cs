namespace Kerbside.Game.Core;

/// <summary>Where content is registered. A path that ends in a slash is a folder.</summary>
public static class ContentPaths
{
    // Cars.
    public const string Cars = "Cars/";
    public const string CarCameraRig = Cars + "CarCameraRig";
    public const string Rims = "Wheels/Rims/";
    public const string RimSizeCatalog = "RimSizeCatalog";
    public const string InteriorLight = "LightInterior";
    public const string EmptyVinyl = "Vinyls/Plain/000";
    public const string TransparentTexture = Misc + "Transparent";

    // The materials that every car shares.
    public const string CarMaterials = "CarMaterials/";
    public const string BodyMaterial = CarMaterials + "carpaint_main";
    public const string HoodMaterial = CarMaterials + "carpaint_hood";
    public const string RoofMaterial = CarMaterials + "carpaint_roof";
    public const string SpoilerMaterial = CarMaterials + "carpaint_spoiler";
    public const string WindowMaterial = CarMaterials + "carpaint_windows";
    public const string SideBackWindowMaterial = CarMaterials + "carpaint_windows_sideback";
    public const string InteriorMaterial = CarMaterials + "interiorPaintMat";
    public const string RimMaterial = CarMaterials + "rim";
    public const string CaliperMaterial = CarMaterials + "caliper";
    public const string TireSideMaterial = CarMaterials + "tire_side";
    public const string DiskMaterial = CarMaterials + "disk";
    public const string DiskDiffuseMaterial = CarMaterials + "diskDiffuse";
    public const string DistantWheelMaterial = CarMaterials + "WheelsLOD";
    public const string UnderglowMaterial = CarMaterials + "carled";
    public const string BrakeLightMaterial = CarMaterials + "BrakeLightMat";

    // The world.
    public const string CashPickups = "CashPrefabs/";
    public const string Misc = "Misc/";
    public const string EventIcons = "Events/Icons/";
    public const string NormalHitchhikers = "Hitchhikers/Normal/";
    public const string BeachHitchhikers = "Hitchhikers/Beach/";
    public const string SnowRoadWeather = "SnowRoadWeather";
    public const string ReflectionDay = "ReflectionDay";
    public const string ReflectionNight = "ReflectionNight";
    public const string ChallengeCatalog = "ChallengeCatalog";

    /// <summary>Every mission as its plan makes it: the catalogue's entries are checked against these and completed.</summary>
    public const string MissionPlans = "MissionPlans";
    public const string Names = "names";
    public const string PropertyImages = "PropertyImages/";

    // The police.
    public const string PoliceChaser = Misc + "PoliceChaseAI";
    public const string FastPoliceChaser = Misc + "PoliceChaseAI_Fast";
    public const string SuvPoliceChaser = Misc + "PoliceChaseAI_SUV";
    public const string PoliceSuvSpawner = Misc + "PoliceSUVSpawner";
    public const string PoliceFollowTarget = Misc + "FollowTargetPolice";
    public const string PoliceExplosion = "Explosion15";

    // The interface.
    public const string DriveModeMenu = "UI/DriveModeMenu";
    public const string Shaders = "Shaders/KvarShaders";

    public static string Car(string carId) => Cars + carId;

    /// <summary>The modelled body that a car's three templates are made from.</summary>
    public static string Bodywork(string carId) => Cars + "Bodies/" + carId;

    /// <summary>A car's catalogue entry by itself, which can be read without modelling the car.</summary>
    public static string Stock(string carId) => Cars + "Stock/" + carId;

    public static string Exterior(string carId) => Cars + "Exteriors/" + carId + "_high";

    public static string Interior(string carId) => Cars + "Interiors/" + carId + "_mid";

    public static string BrakeLightsOf(string carId) => "BrakeLightMaterials/" + carId;

    public static string Rim(string rimId) => Rims + rimId;

    /// <summary>The small picture of the rim or vinyl at a path.</summary>
    public static string Thumbnail(string path) => "Thumbnails/" + path;

    public static string Vinyls(string family) => "Vinyls/" + family + "/";

    public static string Vinyl(string family, string name) => Vinyls(family) + name;

    public static string Character(string characterId) => "Characters/" + characterId;

    /// <summary>A character seated at the wheel.</summary>
    public static string Driver(string characterId) => "Characters/Drivers/" + characterId;

    public static string CharacterIcon(string characterId) => "Characters/Icons/" + characterId;

    public static string Translations(string languageCode) => "Localization/" + languageCode;
}
