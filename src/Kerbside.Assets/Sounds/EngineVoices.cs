using Kerbside.Simulation.EngineSound;

namespace Kerbside.Assets.Sounds;

/// <summary>Each car's engine, by car id.</summary>
public static class EngineVoices
{
    private static readonly Dictionary<string, EngineVoice> Voices = new()
    {
        ["010"] = new(Cylinders: 4, PipeHertz: 128f, Roughness: 0.22f, Rasp: 0.3f),
        ["020"] = new(Cylinders: 8, PipeHertz: 62f, Roughness: 0.6f, Rasp: 0.3f),
        ["030"] = new(Cylinders: 3, PipeHertz: 112f, Roughness: 0.5f, Rasp: 0.35f, Turbo: 0.3f),
        ["040"] = new(Cylinders: 4, PipeHertz: 150f, Roughness: 0.25f, Rasp: 0.65f, Turbo: 0.5f, Crackle: 0.5f),
        ["050"] = new(Cylinders: 6, PipeHertz: 92f, Roughness: 0.2f, Rasp: 0.3f),
        ["060"] = new(Cylinders: 4, PipeHertz: 84f, Roughness: 0.45f, Rasp: 0.15f, Turbo: 0.6f),
        ["070"] = new(Cylinders: 4, PipeHertz: 104f, Roughness: 0.85f, Rasp: 0.55f, Turbo: 0.9f, Crackle: 0.6f),
        ["080"] = new(Cylinders: 8, PipeHertz: 70f, Roughness: 0.9f, Rasp: 0.5f, Crackle: 0.3f),
        ["090"] = new(Cylinders: 6, PipeHertz: 136f, Roughness: 0.2f, Rasp: 0.65f, Crackle: 0.3f),
        ["100"] = new(Cylinders: 5, PipeHertz: 118f, Roughness: 0.45f, Rasp: 0.65f, Turbo: 0.8f, Crackle: 0.7f),
        ["110"] = new(Cylinders: 8, PipeHertz: 58f, Roughness: 0.75f, Rasp: 0.4f, Whine: 0.3f),
        ["120"] = new(Cylinders: 6, PipeHertz: 110f, Roughness: 0.15f, Rasp: 0.6f, Turbo: 1f, Crackle: 0.6f),
        ["130"] = new(Cylinders: 8, PipeHertz: 76f, Roughness: 1f, Rasp: 0.7f, Whine: 0.9f, Crackle: 0.5f),
        ["140"] = new(Cylinders: 6, PipeHertz: 98f, Roughness: 0.3f, Rasp: 0.4f, Turbo: 0.5f, Crackle: 0.2f),
        ["150"] = new(Cylinders: 6, PipeHertz: 166f, Roughness: 0.35f, Rasp: 0.85f, Turbo: 0.4f, Crackle: 0.5f),
        ["160"] = new(Cylinders: 8, PipeHertz: 88f, Roughness: 0.65f, Rasp: 0.65f, Turbo: 0.5f, Crackle: 0.8f),
        ["170"] = new(Cylinders: 4, PipeHertz: 196f, Roughness: 0.15f, Rasp: 0.95f, Whine: 0.6f, Crackle: 0.7f),
        ["180"] = new(Cylinders: 10, PipeHertz: 144f, Roughness: 0.35f, Rasp: 0.8f, Crackle: 0.6f),
        ["190"] = new(Cylinders: 8, PipeHertz: 172f, Roughness: 0.2f, Rasp: 0.9f, Turbo: 0.6f, Crackle: 0.7f),
        ["200"] = new(Cylinders: 12, PipeHertz: 124f, Roughness: 0.12f, Rasp: 0.55f, Crackle: 0.2f),
        ["210"] = new(Cylinders: 10, PipeHertz: 186f, Roughness: 0.25f, Rasp: 1f, Whine: 0.4f, Crackle: 0.9f),
        ["220"] = new(Cylinders: 12, PipeHertz: 204f, Roughness: 0.18f, Rasp: 0.95f, Whine: 0.2f, Crackle: 0.8f),
        ["230"] = new(Cylinders: 16, PipeHertz: 96f, Roughness: 0.4f, Rasp: 0.7f, Turbo: 1f, Crackle: 0.5f),
        ["240"] = new(Cylinders: 8, PipeHertz: 52f, Roughness: 0.85f, Rasp: 0.55f, Turbo: 0.9f, Whine: 0.3f, Crackle: 0.3f),
    };

    public static EngineVoice For(string carId) => Voices[carId];
}
