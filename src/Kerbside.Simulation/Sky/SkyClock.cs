namespace Kerbside.Simulation.Sky;

/// <summary>The hour of the day, which runs on game time while <see cref="Progress"/> is on.</summary>
public sealed class SkyClock
{
    public const float HoursPerDay = 24f;
    public const int SunriseHour = 6;
    public const int NightStartHour = 19;

    /// <summary>0 up to 24; anything else wraps around.</summary>
    public float Hour { get; set => field = float.IsFinite(value) ? Maths.Repeat(value, HoursPerDay) : field; } = 12f;

    public bool Progress { get; set; }

    public float DayLengthMinutes { get; set; } = 20f;

    public bool IsNightTime() => (int)Hour is >= NightStartHour or < SunriseHour;

    /// <summary>Degrees along the sun's path: 0 at sunrise, 180 at sunset.</summary>
    public float SunAngle()
    {
        const float DayHours = NightStartHour - SunriseHour;
        float sinceSunrise = Maths.Repeat(Hour - SunriseHour, HoursPerDay);
        float sinceSunset = sinceSunrise - DayHours;
        return 180f * (sinceSunset < 0f ? sinceSunrise / DayHours : 1f + sinceSunset / (HoursPerDay - DayHours));
    }

    public void Advance(float seconds)
    {
        if (Progress && DayLengthMinutes > 0f)
        {
            Hour += seconds * HoursPerDay / (DayLengthMinutes * 60f);
        }
    }
}
