namespace Kerbside.Simulation.EngineSound;

/// <summary>What an engine sounds like. Every share runs from 0 to 1.</summary>
/// <param name="Cylinders">Each fires once in two turns, so more cylinders sing higher at the same revs.</param>
/// <param name="PipeHertz">The note that the exhaust rings at: 60 booms, 200 barks.</param>
/// <param name="Roughness">How unequal the cylinders are, which is heard as a burble.</param>
/// <param name="Rasp">How bright and gritty it turns under load.</param>
/// <param name="Turbo">A whistle that builds under load, and a hiss on lifting off.</param>
/// <param name="Whine">A supercharger's or a racing gearbox's whine.</param>
/// <param name="Crackle">Pops from the exhaust after lifting off at high revs.</param>
[Shared]
public sealed record EngineVoice(
    int Cylinders,
    float PipeHertz,
    float Roughness,
    float Rasp,
    float Turbo = 0f,
    float Whine = 0f,
    float Crackle = 0f);
