namespace Kerbside.Assets;

/// <summary>Registers every scene and every item of content. Nothing is made until it is asked for.</summary>
public static class GameContent
{
    public static void Register()
    {
        DataFiles.Register();
        Cars.CarContent.Register();
        Weather.WeatherContent.Register();
        Driving.DrivingContent.Register();
        Map.WorldMap.Register();
        Regions.RegionContent.Register();
        Props.PhoneContent.Register();
        People.PeopleContent.Register();
        Courses.CourseContent.Register();
        Scenes.StartupScenes.Register();
        Scenes.GarageScene.Register();
        Scenes.DrivingScene.Register();
        Sounds.SoundContent.Register();
        Showcases.ShowcaseContent.Register();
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
