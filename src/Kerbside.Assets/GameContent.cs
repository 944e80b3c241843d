using Kerbside.Assets.Cars;
using Kerbside.Assets.Courses;
using Kerbside.Assets.Driving;
using Kerbside.Assets.Map;
using Kerbside.Assets.People;
using Kerbside.Assets.Props;
using Kerbside.Assets.Regions;
using Kerbside.Assets.Scenes;
using Kerbside.Assets.Screens;
using Kerbside.Assets.Sounds;
using Kerbside.Assets.Weather;
using Kerbside.Game;

namespace Kerbside.Assets;

/// <summary>Registers every scene and every item of content. Nothing is made until it is asked for.</summary>
/// <remarks>
/// Two folders are tools: <c>Modelling</c> makes meshes and <c>Painting</c> makes pictures. <c>Map</c> plans the world and
/// draws its city; <c>Regions</c> adds the port, the airport, the hills and the clubs, and <c>Courses</c> the events.
/// <c>Cars</c>, <c>People</c> and <c>Props</c> are what moves, <c>Driving</c> makes traffic and police of them, and
/// <c>Scenes</c> puts it all together with the <c>Garage</c>, the <c>Weather</c>, the <c>Screens</c> and the <c>Sounds</c>.
/// </remarks>
public static class GameContent
{
    public static void Register()
    {
        DataFiles.Register();
        CarContent.Register();
        WeatherContent.Register();
        DrivingContent.Register();
        WorldMap.Register();
        RegionContent.Register();
        PhoneContent.Register();
        PeopleContent.Register();
        CourseContent.Register();
        StartupScenes.Register();
        GarageScene.Register();
        DrivingScene.Register();
        SoundContent.Register();
    }

    /// <summary>
    /// Returns every static of the game, its simulation's, rules' and content's, to its value at launch, as
    /// <see cref="GameLoop.Reset"/> does the engine's. Tests start with both.
    /// </summary>
    public static void Reset()
    {
        GameStatics.Reset();
        CarTable.Reset();
        DrivingTips.Reset();
    }

    /// <summary>Registers the content, starts preparing its slow parts and asks for the first scene.</summary>
    public static void Launch()
    {
        Register();
        Warmup.Start();
        if (Stage.Order.Count > 0)
        {
            Stage.Load(0);
        }
    }
}
