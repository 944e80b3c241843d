using Kerbside.Simulation.Sky;

namespace Kerbside.Simulation.Tests.Sky;

public sealed class SkyTests : EngineTest
{
    /// <summary>
    /// Low cloud belongs to the day: it thins away before the sun sets, so nothing vanishes at once when night falls, and a
    /// night sky looks as it would without it.
    /// </summary>
    [Fact]
    public void LowCloudHangsByDayAndThinsAwayBeforeNightFalls()
    {
        var root = new SceneObject("Sky");
        TimeOfDaySky sky = root.Add(new TimeOfDaySky
        {
            Light = new SceneObject("Light", root).Add(new Light { Kind = LightKind.Directional }),
            Settings = new SkySettings { LowCloud = 0.8f },
        });

        (float Hour, float Least, float Most)[] hours =
            [(11f, 0.8f, 0.8f), (6.6f, 0.1f, 0.7f), (18.5f, 0.1f, 0.7f), (18.95f, 0f, 0.01f), (19f, 0f, 0f), (22f, 0f, 0f)];
        foreach ((float hour, float least, float most) in hours)
        {
            sky.Hour = hour;
            sky.UpdateSunAndMoon();
            float cover = Lighting.Sky!.LowCloudCover;
            Assert.True(cover >= least - 1e-4f && cover <= most + 1e-4f, $"At {hour} the low cloud covers {cover}.");
        }
    }
}
