/*
 * Carries the saved settings into the running game: sound, gearbox, camera, steering and HUD. The
 * setters for values, mutes and the gearbox save first and then call Apply, which pushes
 * everything again. That can be repeated because engine volumes and fields of view are worked out
 * from remembered starting values, not from the current ones. Reset drops those memories.
 */
using System.Runtime.CompilerServices;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

public static partial class GameSettings
{
    private const float SlowestOrbit = 4f;
    private const float FastestOrbit = 20f;
    private const float LargestFovShift = 10f;

    // What each car and camera had of its own when first seen, so that applying twice does not compound.
    private static readonly ConditionalWeakTable<CarController, Tuple<float, float>> engineBase = [];
    private static CarCamera? fovOwner;
    private static (float Min, float Max) fovBase;

    /// <summary>Pushes every setting into whatever is running. What the current scene does not have is skipped.</summary>
    public static void Apply()
    {
        ApplyVolumes();
        VehicleSettings.Instance.AutomaticGear = AutomaticGear;
        if (GameManager.currentCarController is { } car)
        {
            ApplyTo(car);
        }

        if (TheManager.carCamera is { } rig)
        {
            ApplyTo(rig);
        }

        // These are static, so they hold even when no control exists yet. The default setting of
        // 0.5 gives a scale of 1, within a range of 0.5 to 1.5.
        ArrowsControlButton.sensitivity = SteerScale(ArrowKey);
        TiltController.playerScale = SteerScale(TiltKey);
        SteeringWheelController.sensitivity = SteerScale(WheelKey);
        SetMusicVolume(UIManagerGamePlay.Instance, MusicVolume);
        UIManagerGamePlay.Instance.IfExists()?.ApplyViewAndHud();
    }

    /// <summary>Forgets the cars, the camera and the sliders that the settings were applied to.</summary>
    internal static void Reset()
    {
        engineBase.Clear();
        (fovOwner, fovBase) = (null, default);
        bound.Clear();
    }

    private static void ApplyTo(CarController car)
    {
        // The first sight of a car records its own volumes, and the weak table does not keep the
        // car alive. With a quietest volume of 0.2 and effects at 0.7 the result is 0.14, however
        // often this runs.
        var (quietest, loudest) =
            engineBase.GetValue(car, static seen => Tuple.Create(seen.minEngineVolume, seen.maxEngineVolume));
        car.automaticGear = AutomaticGear;
        car.minEngineVolume = EffectsVolume * quietest;
        car.maxEngineVolume = EffectsVolume * loudest;
    }

    private static void ApplyTo(CarCamera camera)
    {
        // Another camera brings its own range, so the base is read again before any shift is
        // applied to it.
        if (camera != fovOwner)
        {
            fovOwner = camera;
            fovBase = (camera.MinFieldOfView, camera.MaxFieldOfView);
        }

        // A setting of 0 shifts by -10, 0.5 by nothing and 1 by +10. Both ends move alike, so the
        // zoom range keeps its width.
        float shift = Maths.Lerp(-LargestFovShift, LargestFovShift, Get(FovKey));
        camera.MinFieldOfView = fovBase.Min + shift;
        camera.MaxFieldOfView = fovBase.Max + shift;
        // The default of 0.375 gives 4 + 0.375 * 16 = 10.
        camera.OrbitSpeedX = camera.OrbitSpeedY = Maths.Lerp(SlowestOrbit, FastestOrbit, Get(CameraKey));
    }

    private static void ApplyVolumes()
    {
        SoundListener.MasterVolume = Effective(MasterKey);
        SoundListener.EffectsVolume = EffectsVolume;
        SoundListener.MusicVolume = MusicVolume;
        SoundListener.TrafficVolume = Effective(TrafficKey);
        SoundManager.Instance?.effectAudioSource?.Volume = EffectsVolume;
        SetMusicVolume(UIManagerMenu.Instance, MusicVolume);
    }

    /// <summary>A scene's music is the looping source on its controller's object.</summary>
    private static void SetMusicVolume(Component? controller, float volume)
    {
        if (!controller.Exists())
        {
            return;
        }

        // Sources that do not loop are left out, so one-off sounds on the same object keep their
        // volume.
        foreach (SoundSource source in controller.Owner.Components.OfType<SoundSource>().Where(source => source.Loop))
        {
            source.Volume = volume;
        }
    }
}
