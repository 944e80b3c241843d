/*
 * Checks volumes, muting, speed units and the first graphics level. Volume tests go through
 * GameSettings and read the resulting loudness, unit tests write raw preferences as an existing
 * save would hold them, and the graphics test calls Detect directly.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

public sealed class SettingsTests : EngineTest
{
    [Fact]
    public void MutingSilencesAVolumeAndRemembersIt()
    {
        GameSettings.Set(GameSettings.MusicKey, 0.4f);
        GameSettings.SetMuted(GameSettings.MusicKey, true);
        // Muting silences the output but leaves the stored 0.4 alone, which is why unmuting can
        // restore it.
        Assert.Equal(0f, SoundListener.MusicVolume);

        GameSettings.SetMuted(GameSettings.MusicKey, false);
        Assert.Equal(0.4f, SoundListener.MusicVolume);
    }

    [Fact]
    public void SlidersOfOneSettingMoveTogetherAndLiftTheMute()
    {
        Slider percent = new SceneObject("Percent").Add(new Slider { Max = 100f });
        Slider share = new SceneObject("Share").Add(new Slider());
        GameSettings.SetMuted(GameSettings.EffectsKey, true);
        GameSettings.Bind(percent, GameSettings.EffectsKey);
        GameSettings.Bind(share, GameSettings.EffectsKey);
        // The slider shows the unmuted level, 70 of 100, although the effects are muted at this
        // point.
        Assert.Equal(70f, percent.Value, 0.001f);

        percent.Value = 25f;

        // 25 of 100 is shared as 0.25, so the other slider, which runs to 1, follows. A volume of
        // 0.25 also shows that the mute is gone.
        Assert.Equal((0.25f, 0.25f), (share.Value, GameSettings.EffectsVolume));
    }

    /// <summary>
    /// A stored speed unit wins over the distance unit and is read regardless of case; without one,
    /// MI gives MPH and KM gives KMH.
    /// </summary>
    [Theory]
    [InlineData(null, "KM", "KMH")]
    [InlineData(null, "MI", "MPH")]
    [InlineData("KMH", "MI", "KMH")]
    [InlineData("mph", "KM", "MPH")]
    public void ASaveWithoutASpeedUnitFollowsItsDistanceUnit(string? speed, string distance, string shown)
    {
        Preferences.SetString(PrefKeys.DistanceUnit, distance);
        if (speed is not null)
        {
            Preferences.SetString(PrefKeys.SpeedUnit, speed);
        }

        Assert.Equal(shown, SpeedUnitSettings.UnitName);
    }

    /// <summary>
    /// Memory of 0 is treated as unknown and gives level 2. The steps at 3000 and 4000 include
    /// their lower edge. A recognised graphics chip can lift a machine with 2000 MB to 4, while
    /// another name leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(0, null, 2)]
    [InlineData(2999, "", 1)]
    [InlineData(3000, "", 2)]
    [InlineData(4000, "", 3)]
    [InlineData(10000, "", 4)]
    [InlineData(2000, "Adreno (TM) 730", 4)]
    [InlineData(2000, "Adreno (TM) 660", 1)]
    public void TheFirstGraphicsLevelSuitsTheMachine(int megabytes, string? gpu, int level) =>
        Assert.Equal(level, GraphicsLevels.Detect(megabytes, gpu));
}
