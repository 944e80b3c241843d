/*
 * Brings a live sky closer to a preset by a small share per call, so repeated calls from
 * OnLateFrame fade one weather into the next. Step passes the settings to the Move overloads:
 * numbers are interpolated, gradients are blended until they look the same, and the day and night
 * periods are gone through field by field. The live sky is changed in place and the preset is only
 * read.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Sky;

namespace Kerbside.Game.World;

/// <summary>Moves every setting of a sky a share of the way towards a preset's.</summary>
public static class SkyBlend
{
    // Blending a gradient makes a new one, so it stops once the difference can no longer be seen.
    private const float UnseenDifference = 0.002f;

    public static void Step(SkySettings sky, SkySettings preset, float share)
    {
        // A frame in which no time has passed gives a share of 0, and the whole sky is left alone,
        // including the settings that are copied below.
        if (share <= 0f)
        {
            return;
        }

        // The settings are listed by hand, so a new one needs a line here or it will never follow
        // the preset. It must be a field, since a property can't be passed by ref.
        Move(ref sky.RayleighMultiplier, preset.RayleighMultiplier, share);
        Move(ref sky.MieMultiplier, preset.MieMultiplier, share);
        Move(ref sky.Brightness, preset.Brightness, share);
        Move(ref sky.Contrast, preset.Contrast, share);
        Move(ref sky.Directionality, preset.Directionality, share);
        Move(ref sky.Fogginess, preset.Fogginess, share);
        // The periods are objects, so they are changed in place and need no ref.
        Move(sky.Day, preset.Day, share);
        Move(sky.Night, preset.Night, share);
        Move(ref sky.SunColor, preset.SunColor, share);
        Move(ref sky.SunSize, preset.SunSize, share);
        Move(ref sky.SunBrightness, preset.SunBrightness, share);
        Move(ref sky.SunContrast, preset.SunContrast, share);
        Move(ref sky.MoonSize, preset.MoonSize, share);
        Move(ref sky.MoonBrightness, preset.MoonBrightness, share);
        Move(ref sky.MoonContrast, preset.MoonContrast, share);
        Move(ref sky.MoonHaloSize, preset.MoonHaloSize, share);
        Move(ref sky.MoonHaloBrightness, preset.MoonHaloBrightness, share);
        Move(ref sky.StarSize, preset.StarSize, share);
        Move(ref sky.StarBrightness, preset.StarBrightness, share);
        Move(ref sky.CloudSize, preset.CloudSize, share);
        Move(ref sky.CloudOpacity, preset.CloudOpacity, share);
        Move(ref sky.CloudCoverage, preset.CloudCoverage, share);
        Move(ref sky.CloudSharpness, preset.CloudSharpness, share);
        Move(ref sky.CloudColoring, preset.CloudColoring, share);
        Move(ref sky.CloudAttenuation, preset.CloudAttenuation, share);
        Move(ref sky.CloudSaturation, preset.CloudSaturation, share);
        Move(ref sky.CloudScattering, preset.CloudScattering, share);
        Move(ref sky.CloudBrightness, preset.CloudBrightness, share);
        Move(ref sky.LowCloud, preset.LowCloud, share);
        Move(ref sky.FogHeightBias, preset.FogHeightBias, share);
        Move(ref sky.AmbientSaturation, preset.AmbientSaturation, share);
        // These three aren't blended: they jump to the preset's values at the first step.
        sky.MoonPosition = preset.MoonPosition;
        sky.StarPosition = preset.StarPosition;
        sky.AmbientMode = preset.AmbientMode;
    }

    private static void Move(SkyPeriod period, SkyPeriod preset, float share)
    {
        Move(ref period.LightColor, preset.LightColor, share);
        Move(ref period.RayColor, preset.RayColor, share);
        Move(ref period.SkyColor, preset.SkyColor, share);
        Move(ref period.CloudColor, preset.CloudColor, share);
        Move(ref period.FogColor, preset.FogColor, share);
        Move(ref period.AmbientColor, preset.AmbientColor, share);
        Move(ref period.LightIntensity, preset.LightIntensity, share);
        Move(ref period.ShadowStrength, preset.ShadowStrength, share);
        Move(ref period.AmbientMultiplier, preset.AmbientMultiplier, share);
        Move(ref period.ReflectionMultiplier, preset.ReflectionMultiplier, share);
    }

    /// <summary>
    /// The share is taken from what is left: with a share of 0.5, moving from 0 to 1 gives 0.5,
    /// then 0.75. The steps shrink as the value nears its target.
    /// </summary>
    private static void Move(ref float value, float target, float share) => value = Maths.Lerp(value, target, share);

    /// <summary>
    /// Once the two look alike the preset's own gradient is taken over, so in later frames the
    /// first comparison succeeds and neither the key check nor a new gradient is needed.
    /// </summary>
    private static void Move(ref Gradient value, Gradient target, float share) =>
        value = value == target || LooksLike(value, target) ? target : QelGradient.Lerp(value, target, share);

    /// <summary>
    /// Both directions are needed. A gradient that is black at 0 and 1 matches one with an extra
    /// white key at 0.5 when only its own keys are tested; the second pass finds the white one.
    /// </summary>
    private static bool LooksLike(Gradient gradient, Gradient other) =>
        MatchesAtKeys(gradient, other) && MatchesAtKeys(other, gradient);

    private static bool MatchesAtKeys(Gradient gradient, Gradient other)
    {
        for (int i = 0; i < gradient.Keys.Count; i++)
        {
            (float at, Color color) = gradient.Keys[i];
            // Compares the colour at this key with what the other gradient shows at the same
            // point, so the two needn't have keys in the same places. A single channel that is
            // 0.01 off is enough to fail.
            if (Vector4.Distance(color.ToVector(), other.Evaluate(at).ToVector()) > UnseenDifference)
            {
                return false;
            }
        }

        return true;
    }
}
