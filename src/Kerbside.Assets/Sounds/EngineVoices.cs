/*
 * Holds the table that turns a car id into the settings of its synthesised engine. For looks up
 * one voice and Ids lists the cars that have one. The voices are plain settings and make no sound
 * themselves; CarSounds.Add takes such a voice and gives it to both the exterior and the cabin
 * engine.
 */
using Kerbside.Simulation.EngineSound;

namespace Kerbside.Assets.Sounds;

/// <summary>Each car's engine, by car id.</summary>
public static class EngineVoices
{
    /// <summary>
    /// Every entry sets cylinders, pipe pitch, roughness and rasp; turbo, whine and crackle are
    /// named only where a car has them and otherwise keep the defaults of EngineVoice. In this
    /// table roughness and rasp stay between 0.1 and 1, and pipe pitch runs from 52 to 206 hertz.
    /// The indexer form lets a repeated id silently replace the earlier entry instead of throwing,
    /// so check that a new id is free.
    /// </summary>
    private static readonly Dictionary<string, EngineVoice> Voices = new()
    {
        // Hot hatch
        ["010"] = new(Cylinders: 4, PipeHertz: 140f, Roughness: 0.25f, Rasp: 0.5f, Turbo: 0.3f, Crackle: 0.3f),
        // Monster pickup
        ["020"] = new(Cylinders: 8, PipeHertz: 56f, Roughness: 0.95f, Rasp: 0.65f, Whine: 0.6f, Crackle: 0.4f),
        // Saloon
        ["030"] = new(Cylinders: 6, PipeHertz: 92f, Roughness: 0.2f, Rasp: 0.3f),
        // Tiny classic
        ["040"] = new(Cylinders: 3, PipeHertz: 124f, Roughness: 0.6f, Rasp: 0.35f),
        // Van
        ["050"] = new(Cylinders: 4, PipeHertz: 84f, Roughness: 0.45f, Rasp: 0.15f, Turbo: 0.6f),
        // Old pickup
        ["060"] = new(Cylinders: 6, PipeHertz: 66f, Roughness: 0.7f, Rasp: 0.25f),
        // Liftback
        ["070"] = new(Cylinders: 4, PipeHertz: 164f, Roughness: 0.2f, Rasp: 0.8f, Crackle: 0.3f),
        // Roadster
        ["080"] = new(Cylinders: 4, PipeHertz: 122f, Roughness: 0.35f, Rasp: 0.55f, Crackle: 0.2f),
        // Fast estate
        ["090"] = new(Cylinders: 5, PipeHertz: 112f, Roughness: 0.45f, Rasp: 0.6f, Turbo: 0.8f, Crackle: 0.5f),
        // Off-roader
        ["100"] = new(Cylinders: 6, PipeHertz: 78f, Roughness: 0.4f, Rasp: 0.3f, Turbo: 0.5f),
        // Old muscle car
        ["110"] = new(Cylinders: 8, PipeHertz: 70f, Roughness: 0.9f, Rasp: 0.5f, Crackle: 0.3f),
        // Rally car
        ["120"] = new(Cylinders: 4, PipeHertz: 104f, Roughness: 0.85f, Rasp: 0.65f, Turbo: 1f, Whine: 0.2f, Crackle: 1f),
        // Limousine
        ["130"] = new(Cylinders: 12, PipeHertz: 88f, Roughness: 0.1f, Rasp: 0.15f),
        // Sport SUV
        ["140"] = new(Cylinders: 8, PipeHertz: 86f, Roughness: 0.6f, Rasp: 0.55f, Turbo: 0.5f, Crackle: 0.6f),
        // Hot rod
        ["150"] = new(Cylinders: 8, PipeHertz: 64f, Roughness: 1f, Rasp: 0.8f, Whine: 0.8f, Crackle: 0.7f),
        // Tuner
        ["160"] = new(Cylinders: 6, PipeHertz: 118f, Roughness: 0.15f, Rasp: 0.7f, Turbo: 1f, Crackle: 0.7f),
        // Supercharged muscle car
        ["170"] = new(Cylinders: 8, PipeHertz: 78f, Roughness: 0.8f, Rasp: 0.7f, Whine: 1f, Crackle: 0.5f),
        // Rear-engined coupé
        ["180"] = new(Cylinders: 6, PipeHertz: 166f, Roughness: 0.35f, Rasp: 0.85f, Turbo: 0.3f, Crackle: 0.5f),
        // Grand tourer
        ["190"] = new(Cylinders: 12, PipeHertz: 124f, Roughness: 0.15f, Rasp: 0.6f, Crackle: 0.2f),
        // Wedge
        ["200"] = new(Cylinders: 12, PipeHertz: 170f, Roughness: 0.3f, Rasp: 0.9f, Crackle: 0.6f),
        // Supercar
        ["210"] = new(Cylinders: 10, PipeHertz: 150f, Roughness: 0.35f, Rasp: 0.85f, Crackle: 0.8f),
        // Open racer
        ["220"] = new(Cylinders: 10, PipeHertz: 206f, Roughness: 0.15f, Rasp: 1f, Whine: 0.6f, Crackle: 0.8f),
        // Hypercar
        ["230"] = new(Cylinders: 16, PipeHertz: 100f, Roughness: 0.4f, Rasp: 0.7f, Turbo: 1f, Crackle: 0.5f),
        // Six-wheeler
        ["240"] = new(Cylinders: 8, PipeHertz: 52f, Roughness: 0.75f, Rasp: 0.5f, Turbo: 0.9f, Crackle: 0.3f),
    };

    /// <summary>
    /// A view of the table's own keys, not a copy. A dictionary promises no order, so sort the ids
    /// where order matters.
    /// </summary>
    public static IEnumerable<string> Ids => Voices.Keys;

    /// <summary>
    /// An id that is not in the table throws a KeyNotFoundException, as there is no fallback voice.
    /// Ids are matched as text, so "010" is found but "10" is not. A new car therefore needs its
    /// entry here before its voice is asked for.
    /// </summary>
    public static EngineVoice For(string carId) => Voices[carId];
}
