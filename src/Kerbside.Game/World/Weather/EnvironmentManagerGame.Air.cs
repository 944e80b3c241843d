/*
 * Spawns copies of the templates for the weathers, keeps them around the camera and removes them
 * again. Mist and falling particles are held apart: FadeInFog replaces the one current fog, while
 * StartFalling replaces only the copy of its own kind. Both set currentWeatherParticle, so the
 * later call decides it. FollowCamera moves the rain, snow and mist and tints the mist by the
 * sky's light, and ChangedCamera shows or hides flares and mist to suit the view.
 * DestroyAllPrefabs takes it all away.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.World;

// What each weather puts in the air around the camera: a layer of mist, falling rain or snow, the sun's flares.
public sealed partial class EnvironmentManagerGame
{
    private const float RainAheadMetres = 6f;
    private const float FlakesAheadMetres = 5f;
    private const float FallAboveMetres = 2f;
    private const float FogAboveCarMetres = 0.5f;

    public SceneObject? sunnyFog;
    public SceneObject? cloudyFog;
    public SceneObject? dustFog;
    public SceneObject? FoggyFog;
    public SceneObject? LessFoggyFog;

    // Metres ahead of the camera.
    public float sunnyFogDistance;
    public float cloudyFogDistance;
    public float dustFogDistance;
    public float foggyFogDistance;
    public float lessFoggyFogDistance;

    public SceneObject? rainParticles;
    public SceneObject? lightrainParticles;
    public SceneObject? snowParticles;
    public SceneObject? sunnyLensFlares;
    public SceneObject? sunnyLensFlaresInside;

    /// <summary>The car whose windows show the rain.</summary>
    public CarProperties? _carProperties;

    public bool GarageEnteredBool;
    public bool ShowRoomEnteredBool;

    /// <summary>Anything but 0 gives snowy weather without falling snow.</summary>
    public int rndSnowy;

    public ParticleEmitter? currentWeatherParticle;
    public SceneObject? currentFog;
    public float currentFogDistance;

    private Material? currentFogMaterial;
    private SceneObject? tmprainParticles;
    private SceneObject? tmplightrainParticles;
    private SceneObject? tmpsnowParticles;
    private SceneObject? tmpSunnyLensFlares;
    private SceneObject? tmpSunnyLensFlaresInside;

    private bool IsOutdoors => !GarageEnteredBool && !ShowRoomEnteredBool;

    public void SetWeatherSunny()
    {
        // Old flares go first, so a call at night leaves none.
        DestroyLensFlares();
        if (skyMain.IsDay)
        {
            tmpSunnyLensFlares = SpawnFlares(sunnyLensFlares, shown: true);
            tmpSunnyLensFlaresInside = SpawnFlares(sunnyLensFlaresInside, shown: false);
        }

        FadeInFog(sunnyFog, sunnyFogDistance);
    }

    public void SetWeatherCloudy() => FadeInFog(cloudyFog, cloudyFogDistance);

    public void SetWeatherDusty() => FadeInFog(dustFog, dustFogDistance);

    public void SetWeatherFoggy() => FadeInFog(FoggyFog, foggyFogDistance);

    public void SetWeatherLessFoggy() => FadeInFog(LessFoggyFog, lessFoggyFogDistance);

    public void SetWeatherRainy()
    {
        StartFalling(rainParticles, ref tmprainParticles);
        SetRainWindow(IsOutdoors);
    }

    public void SetWeatherLightRainy()
    {
        StartFalling(lightrainParticles, ref tmplightrainParticles);
        SetRainWindow(IsOutdoors);
    }

    /// <summary>
    /// A null template still removes the old snow and clears currentWeatherParticle.
    /// </summary>
    public void SetWeatherSnowy() => StartFalling(rndSnowy == 0 ? snowParticles : null, ref tmpsnowParticles);

    public void SetWeatherSnowyDark() => currentWeatherParticle = null;

    public void SetRainWindow(bool isRaining) => _carProperties.IfExists()?.ShowRainPanes(isRaining);

    public void DestroyAllPrefabs()
    {
        Discard(ref tmprainParticles);
        Discard(ref tmplightrainParticles);
        Discard(ref tmpsnowParticles);
        Discard(ref currentFog);
        Discard(ref carTrigger);
        DestroyLensFlares();
        // The panes belong to the car and not to a spawned copy, so they have to be switched off
        // separately.
        SetRainWindow(false);
        currentWeatherParticle = null;
    }

    /// <summary>
    /// Takes the field by reference to null it, so that later calls skip the object and a second
    /// discard does nothing.
    /// </summary>
    private static void Discard(ref SceneObject? spawned)
    {
        spawned.IfExists()?.DestroyNow();
        spawned = null;
    }

    private void DestroyLensFlares()
    {
        Discard(ref tmpSunnyLensFlares);
        Discard(ref tmpSunnyLensFlaresInside);
    }

    private SceneObject? SpawnFlares(SceneObject? template, bool shown)
    {
        SceneObject? flares = template?.Spawn(skyMain.Light.Owner);
        flares?.ResetLocalPose();
        flares?.Shown = shown;
        return flares;
    }

    private void StartFalling(SceneObject? template, ref SceneObject? spawned)
    {
        Discard(ref spawned);
        spawned = template?.Spawn();
        spawned?.Shown = IsOutdoors;
        // The emitter is looked for on the first child, so a template needs at least one child.
        currentWeatherParticle = spawned?.Children[0].Get<ParticleEmitter>();
    }

    private void FadeInFog(SceneObject? template, float distance)
    {
        currentWeatherParticle = null;
        Discard(ref currentFog);
        currentFog = template?.Spawn();
        currentFogDistance = distance;
        if (currentFog?.Get<Fog>() is not { } fog)
        {
            return;
        }

        // A private copy, so that fading and tinting leave the template's material alone.
        // FollowCamera tints this same copy through currentFogMaterial.
        Material material = currentFogMaterial = fog.FogMat = fog.FogMat.PrivateCopy();
        // Read before the alpha is set to 0, or the fade would have nothing to rise to.
        float fullAlpha = material.Color.A;
        material.Color = material.Color.WithAlpha(0f);
        // Each step changes only the alpha of the colour as it then is, so the tint from
        // FollowCamera survives; that method in turn keeps the alpha.
        Tween.Value(currentFog, 0f, fullAlpha, fogTime, alpha => material.Color = material.Color.WithAlpha(alpha));
        currentFog.Show();
        fog.SetMat();
    }

    private void FollowCamera(SceneObject camera, SceneObject car)
    {
        // Not normalised, so the lead shrinks as the camera tilts: at 60 degrees down, 6 m becomes
        // 3 m.
        Vector3 ahead = camera.Forward.Flat();
        Vector3 above = camera.Position + Vector3.UnitY * FallAboveMetres;
        tmprainParticles?.SetPose(above + ahead * RainAheadMetres, camera.Rotation);
        tmplightrainParticles?.Position = above + ahead * FlakesAheadMetres;
        tmpsnowParticles?.SetPose(above + ahead * FlakesAheadMetres, camera.Rotation);
        if (currentFog is null || currentFogMaterial is null)
        {
            return;
        }

        // The height comes from the car, so the mist does not rise or sink with the camera.
        Vector3 place = (camera.Position + ahead * currentFogDistance) with { Y = car.Position.Y + FogAboveCarMetres };
        currentFog.SetPose(place, Rotations.Euler(camera.Angles with { X = 0f }));
        Color light = skyMain.Light.Color;
        // Half way to a grey of the same mean: a light of (1, 0.8, 0.6) has the mean 0.8 and gives
        // (0.9, 0.8, 0.7).
        Color paler = Color.Lerp(light, Color.Grey((light.R + light.G + light.B) / 3f), 0.5f);
        currentFogMaterial.Color = (paler * skyMain.Light.Intensity).WithAlpha(currentFogMaterial.Color.A);
    }

    private void ChangedCamera()
    {
        string view = GameManager.currentCameraPosition;
        if (currentWeatherCondition == Weathers.Sunny)
        {
            // By day just one of the two flares shows: the inside one in the interior view, the
            // other in the rest.
            tmpSunnyLensFlares?.Shown = skyMain.IsDay && view != CameraPositions.Interior;
            tmpSunnyLensFlaresInside?.Shown = skyMain.IsDay && view == CameraPositions.Interior;
        }

        currentFog?.Shown = view != CameraPositions.Top;
    }

    private void GameCameraSpawned(SceneObject camera) => cameraTransform = camera;
}
