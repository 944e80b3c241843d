using Kerbside.Assets.Cars;
using Kerbside.Assets.Courses;
using Kerbside.Assets.Driving;
using Kerbside.Assets.Map;
using Kerbside.Assets.People;
using Kerbside.Assets.Props;
using Kerbside.Assets.Regions;
using Kerbside.Assets.Scenes;
using Kerbside.Assets.Showcases;
using Kerbside.Assets.Sounds;
using Kerbside.Assets.Weather;

namespace Kerbside.Assets;

/// <summary>Registers every scene and every item of content. Nothing is made until it is asked for.</summary>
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
        ShowcaseContent.Register();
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
