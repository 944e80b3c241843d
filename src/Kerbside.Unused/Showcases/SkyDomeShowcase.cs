using Kerbside.Assets.Weather;
using Kerbside.Unused.Tools;
using Kerbside.Unused.Weather;

namespace Kerbside.Unused.Showcases;

/// <summary>A clear day that the sky dome's controller turns to dust, watched from a free camera.</summary>
internal static class SkyDomeShowcase
{
    public static void Build()
    {
        Prairie.Build();
        var weather = new SceneObject("Weather");
        weather.Add(new SkyDomeController { skyMain = Environments.AddSky(), currentSky = SkyPresets.Dust(), multiplier = 2f });
        weather.Add<EnvironmentManager>();
        ShowcaseContent.AddCamera(Prairie.Lookout, Vector3.Zero).Add(new FlyCam { normalMoveSpeed = 30f, rotationX = 90f });
    }
}
