/*
 * Sets up the garage's graphics: first-run preferences, the detected level and the room's bloom.
 * ApplyMenuGraphics puts the level into effect and calls RestBloom, which also closes each flash.
 * The first RestBloom records the camera's own bloom, so it has to run before the first flash, or
 * the flash's last step would be taken for the resting values.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Garage;

public sealed partial class UIManagerMenu
{
    private const float BloomStepSeconds = 0.04f;

    /// <summary>
    /// Seventeen steps of 0.04 s make 0.68 s. The threshold climbs from 0.2 to 0.95 while the
    /// intensity drops from 1.5 to 0.7, so less and less of the room glows, and more weakly.
    /// </summary>
    private static readonly (float Threshold, float Intensity)[] BloomFlash =
    [
        (0.2f, 1.5f), (0.25f, 1.45f), (0.3f, 1.4f), (0.35f, 1.37f), (0.37f, 1.35f), (0.35f, 1.32f),
        (0.4f, 1.3f), (0.45f, 1.28f), (0.5f, 1.26f), (0.55f, 1.25f), (0.6f, 1.23f), (0.65f, 1.2f),
        (0.75f, 1.15f), (0.8f, 1.1f), (0.85f, 1f), (0.9f, 0.9f), (0.95f, 0.7f),
    ];

    // What the room's bloom is at rest, before any flash: the flash gives it back.
    private (float Threshold, float Intensity)? restingBloom;

    /// <summary>Floods the room with light that ebbs away in two thirds of a second.</summary>
    public void BloomEffect() => StartRoutine(FlashBloom());

    private static void SetFirstTimeSettings()
    {
        Preferences.SetInt(PrefKeys.CurrentGraphicsLevel, GraphicsLevels.Default);
        Preferences.SetString(PrefKeys.DistanceUnit, SpeedUnitSettings.Kilometres);
        Preferences.SetFloat(PrefKeys.CarViewDistanceMultiplier, 1f);
        Preferences.SetFloat(GameSettings.MusicKey, GameSettings.DefaultOf(GameSettings.MusicKey));
    }

    private static void DetectDeviceGraphics()
    {
        // A level marked with 1 as set by hand is left alone; otherwise it is detected anew on
        // each call.
        if (Preferences.GetInt(PrefKeys.GraphicsManuallySet) != 1)
        {
            int level = GraphicsLevels.Detect(Machine.MemoryMegabytes, Machine.GraphicsDeviceName);
            Preferences.SetInt(PrefKeys.CurrentGraphicsLevel, level);
            Preferences.Save();
        }
    }

    private void ApplyMenuGraphics()
    {
        TheManager.ApplyQualityLevel(GameManager.currentQuality);
        RestBloom();
        EnvironmentManagerGame.ApplySceneFogQuality(GameManager.currentQuality);
    }

    private IEnumerator<Wait> FlashBloom()
    {
        BloomEffect bloom = mainCamera.Bloom;
        // Switched on even at the lowest level; RestBloom turns it off again there.
        bloom.Enabled = true;
        foreach (var step in BloomFlash)
        {
            (bloom.Threshold, bloom.Intensity) = step;
            yield return Wait.Seconds(BloomStepSeconds);
        }

        RestBloom();
    }

    /// <summary>The bloom of the graphics level: on above the lowest, as the room's camera has it.</summary>
    private void RestBloom()
    {
        BloomEffect bloom = mainCamera.Bloom;
        restingBloom ??= (bloom.Threshold, bloom.Intensity);
        (bloom.Threshold, bloom.Intensity) = restingBloom.Value;
        bloom.Enabled = GameManager.currentQuality > GraphicsLevels.Low;
    }
}
