using Kerbside.Game.World;
using Kerbside.Simulation.Sky;

namespace Kerbside.Unused.Weather;

/// <summary>Eases a sky towards one preset. The drive has <see cref="EnvironmentManagerGame"/> instead.</summary>
public sealed class SkyDomeController : Component
{
    public TimeOfDaySky skyMain = null!;
    public SkySettings currentSky = null!;

    /// <summary>Ten times the share of the way that is gone in a second.</summary>
    public float multiplier;

    public static IEnumerator<Wait> RandomChangeWeatherCondition(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    protected override void OnStart()
    {
        StartRoutine(RandomChangeWeatherCondition(Chance.Range(120f, 240f)));
        multiplier /= 10f;
    }

    protected override void OnFrame()
    {
        AmbientMode kept = skyMain.Settings.AmbientMode;
        SkyBlend.Step(skyMain.Settings, currentSky, multiplier * Clock.Delta);
        skyMain.Settings.AmbientMode = kept;
    }
}
