/*
 * Assembles the sound sources of a car and connects them to the components that play them. Add
 * hangs a "Sounds" object under the car, fills it with engine, tyre, suspension and cockpit
 * sources, and puts the controlling components on the car's root. Source creates the positional
 * sources for a player's car, and SilentLoop and Cockpit build on it. TrafficEngine stands apart
 * and returns a bare source for the caller to attach.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.EngineSound;

namespace Kerbside.Assets.Sounds;

/// <summary>Gives cars their sound.</summary>
public static class CarSounds
{
    // The X of the chassis joint's rotation at a nod of 1.6 degrees, which braking alone does not reach.
    private const float KnockLimit = 0.014f;
    /// <summary>
    /// Source uses this as the minimum distance, so the loudness falloff is set by where the chase
    /// camera sits.
    /// </summary>
    private const float ChaseCameraMetres = 7f;

    /// <summary>
    /// For a player's car, which must already have its <see cref="CarController"/> and <see cref="CarProperties"/>.
    /// </summary>
    public static void Add(SceneObject root, EngineVoice voice)
    {
        // The parent of the sources below sits one unit above the car's origin.
        var sounds = new SceneObject("Sounds", root) { LocalPosition = Vector3.UnitY };
        var engine = new SceneObject("Engine", sounds);
        engine.Add(new EngineSoundBridge());
        // Both sets get the same voice and differ only in the cabin flag, so a change of voice
        // reaches the outside and inside sound alike.
        AddEngineSet(engine, "Exterior", voice, inCabin: false);
        AddEngineSet(engine, "Interior", voice, inCabin: true);

        // The three loops start at volume zero, so they are inaudible until something raises them.
        // Knocks has no clip of its own, as the impact clips are handed over separately.
        root.Add(new DrivingSounds
        {
            Squeal = SilentLoop(sounds, "Tyres", SoundPaths.Skid),
            Scrape = SilentLoop(sounds, "Scrape", SoundPaths.Scrape),
            Nitro = SilentLoop(sounds, "Nitro", SoundPaths.Nitro),
            Knocks = Source(sounds, "Knocks"),
            Impacts = [.. Content.LoadAll<SoundClip>(SoundPaths.Impacts)],
            NitroStart = SoundPaths.Clip(SoundPaths.NitroStart),
            GearShift = SoundPaths.Clip(SoundPaths.GearShift),
        });

        // Rolling is also a silent loop, but it starts playing when enabled. TruckGoingSound goes
        // on the same object as the source.
        SoundSource rolling = SilentLoop(sounds, "Rolling", SoundPaths.Rolling);
        rolling.PlayOnEnable = true;
        rolling.Owner.Add(new TruckGoingSound());

        // Require needs the controller and properties to be on the root already, which is why the
        // car must be set up before this method is called.
        root.Require<CarController>().suspensionSoundGO = Source(sounds, "Suspension", SoundPaths.Knock).Owner;
        root.Require<CarProperties>().SusSoundLimit = KnockLimit;
        // An echo zone that the car already has is reused, not doubled. Either way it starts
        // switched off.
        root.GetOrAdd<EchoZone>().Enabled = false;
        root.Add(Cockpit(new SceneObject("Cockpit", sounds)));
    }

    /// <summary>The plain engine of a car that the player does not drive.</summary>
    public static SoundSource TrafficEngine(float volume, float heardMetres) => new()
    {
        Clip = SoundPaths.Clip(SoundPaths.TrafficEngine),
        Group = SoundGroup.Traffic,
        Volume = volume,
        Loop = true,
        PlayOnEnable = true,
        Positional = true,
        Doppler = true,
        MaxDistance = heardMetres,
    };

    /// <summary>
    /// The source gets no clip. It goes to the EngineSoundSet together with the voice, and the two
    /// share one scene object.
    /// </summary>
    private static void AddEngineSet(SceneObject engine, string name, EngineVoice voice, bool inCabin)
    {
        // The settings scale the controller's volume range, so the source must not be scaled again.
        SoundSource source = Source(engine, name);
        source.Group = SoundGroup.Own;
        source.Owner.Add(new EngineSoundSet { Voice = voice, Source = source, InCabin = inCabin });
    }

    /// <summary>
    /// The sources hang under the cockpit object, while the returned controller belongs to no
    /// object until Add puts it on the root. Mirror and seat share the motor clip, and reverse gear
    /// reuses the gear shift, but each has its own source, so they can overlap.
    /// </summary>
    private static SoundController Cockpit(SceneObject cockpit)
    {
        return new SoundController
        {
            horn = Pair("Horn", SoundPaths.Horn),
            alert = Pair("Alert", SoundPaths.Alert),
            blinker = Pair("Blinker", SoundPaths.Blinker),
            signal = Pair("Signal", SoundPaths.Signal, loop: true),
            wiper = Pair("Wiper", SoundPaths.Wiper, loop: true),
            window = Pair("Window", SoundPaths.Window),
            headlightOn = Pair("HeadlightOn", SoundPaths.SwitchOn),
            headlightOff = Pair("HeadlightOff", SoundPaths.SwitchOff),
            sunVisor = Pair("SunVisor", SoundPaths.SunVisor),
            airConditioner = Pair("AirConditioner", SoundPaths.AirConditioner, loop: true),
            reverseGear = Pair("ReverseGear", SoundPaths.GearShift),
            mirror = Pair("Mirror", SoundPaths.Motor),
            seat = Pair("Seat", SoundPaths.Motor),
            fuelLoad = Pair("Fuel", SoundPaths.Fuel),
        };

        // Only sounds that last as long as their switch is on pass loop: signal, wiper and air
        // conditioner. The object's name gains a suffix, so "Horn" becomes "HornSound".
        CockpitSound Pair(string name, string path, bool loop = false)
        {
            SoundSource source = Source(cockpit, name + "Sound", path);
            source.Loop = loop;
            return new CockpitSound(source, source.Clip);
        }
    }

    /// <summary>
    /// Looping at volume zero lets a sound be faded in by its volume alone, with no restart of the
    /// clip.
    /// </summary>
    private static SoundSource SilentLoop(SceneObject parent, string name, string path)
    {
        SoundSource source = Source(parent, name, path);
        (source.Loop, source.Volume) = (true, 0f);
        return source;
    }

    /// <summary>
    /// Without a path the source has no clip, as for the knocks and the engine sets.
    /// </summary>
    private static SoundSource Source(SceneObject parent, string name, string? path = null)
    {
        SoundClip? clip = path is null ? null : SoundPaths.Clip(path);
        var source = new SoundSource { Clip = clip, Positional = true, MinDistance = ChaseCameraMetres };
        return new SceneObject(name, parent).Add(source);
    }
}
