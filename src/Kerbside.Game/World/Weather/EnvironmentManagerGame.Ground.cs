/*
 * Carries the weather over to decals and to the global lighting. SetEnvironmentMaterials calls
 * SnowDecalStartStop, whose tween moves snowRange and runs DecalController at each step to choose
 * shaders and pictures. Separately, OnLateFrame calls SettleOnGround, which eases wetness and snow
 * towards what currentWeatherCondition asks for. ClearGround undoes both when the component is
 * destroyed.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.World;

// What the weather leaves on the ground: wet roads, white roads, and snow on everything else.
public sealed partial class EnvironmentManagerGame
{
    public const string SnowShader = "ENVRoadDecalTransparent";
    public const string SnowDecalTexture = "_DECAL";

    private const float SoakSeconds = 2f;
    private const float DrySeconds = 20f;
    private const float LightRainWetness = 0.6f;

    public SnowRoadWeather? snowRoadWeather;
    public List<Decals> decalForWeather = [];
    public Texture? _decalSnowy;
    public Texture? _decalDusty;

    /// <summary>How far the decals' snow has faded in, 0 to 1.</summary>
    public float snowRange;

    public float dustRange;

    private SnowRoadWeatherController? snowRoadWeatherController;
    private Tween? snowFade;

    public SnowRoadWeather? GetSnowRoadWeather() =>
        snowRoadWeather ??= Content.Load<SnowRoadWeather>(ContentPaths.SnowRoadWeather);

    public void SnowDecalStartStop(bool start)
    {
        // The old fade must stop first, or two tweens would write snowRange. The new one starts
        // from the value reached so far, so a change halfway through doesn't jump.
        snowFade?.Stop();
        if (start || snowRange > 0f)
        {
            snowFade = Tween.Value(this, snowRange, start ? 1f : 0f, fogTime, range =>
            {
                snowRange = range;
                DecalController();
            });
        }
    }

    public void DecalController()
    {
        foreach (Decals decal in decalForWeather)
        {
            // Road materials are left to SnowRoadWeatherController, which swaps them whole. The
            // answer is kept in isRoad, so the search through the scenes runs once per decal.
            if (decal.defaultMaterial is not { } material
                || (decal.isRoad ??= GetSnowRoadWeather()?.ContainsOriginal(material) ?? false))
            {
                continue;
            }

            decal.name = material.Name;
            // Remembered before the first change only; later the material may already carry
            // SnowShader.
            decal.ownShader ??= material.Shader;
            (decal.snow, decal.dust) = (snowRange != 0f, dustRange != 0f);
            // Any snowRange other than 0 counts as snow, so a decal keeps the snowy shader until
            // the fade out ends at 0.
            material.Shader = decal.snow || decal.dust ? SnowShader : decal.ownShader;
            // Snow wins over dust, and a decal's own picture over the shared one.
            Texture? cover = decal.snow ? decal.snowTexture ?? _decalSnowy : decal.dust ? decal.dustTexture ?? _decalDusty : null;
            material.Set(SnowDecalTexture, cover);
        }
    }

    private void SettleOnGround()
    {
        float wetness = currentWeatherCondition switch
        {
            Weathers.Rainy => 1f,
            Weathers.LightRainy => LightRainWetness,
            _ => 0f,
        };
        float snow = currentWeatherCondition is Weathers.Snowy or Weathers.SnowyDark ? 1f : 0f;
        Lighting.Wetness = Settle(Lighting.Wetness, wetness);
        Lighting.Snow = Settle(Lighting.Snow, snow);

        // Full steps take 2 seconds up and 20 down: light rain soaks the road to 0.6 in 1.2
        // seconds, which then needs 12 to dry.
        static float Settle(float now, float wanted) =>
            Maths.MoveTowards(now, wanted, Clock.Delta / (wanted > now ? SoakSeconds : DrySeconds));
    }

    // Materials and lighting outlive the scene, and the next drive may be sunny.
    private void ClearGround()
    {
        (snowRange, dustRange) = (0f, 0f);
        DecalController();
        (Lighting.Wetness, Lighting.Snow) = (0f, 0f);
    }

    /// <summary>A material lying on the road that takes a snowy or dusty picture.</summary>
    public sealed class Decals
    {
        public string name = "";
        public Material? defaultMaterial;
        public Texture? snowTexture;
        public Texture? dustTexture;
        public bool snow;
        public bool dust;

        internal string? ownShader;
        internal bool? isRoad;
    }
}
