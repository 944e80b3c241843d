/*
 * Copies the car's state to its lamps and engine every frame, while the horn answers the Annoyed
 * event.
 */
using Kerbside.Simulation.Roads;

namespace Kerbside.Simulation.Traffic;

/// <summary>What is seen and heard of a traffic car's driving: lamps, indicators, engine note and horn.</summary>
public sealed class TrafficLook : Component
{
    private const float BlinksPerSecond = 1.5f;
    private const float IdlePitch = 0.7f;
    private const float PitchPerSpeed = 0.05f;

    public TrafficCar Car { get; init; } = null!;

    public SceneObject BrakeLights { get; init; } = null!;

    public SceneObject LeftIndicators { get; init; } = null!;

    public SceneObject RightIndicators { get; init; } = null!;

    public SoundSource Engine { get; init; } = null!;

    public SoundSource Horn { get; init; } = null!;

    protected override void OnCreate()
    {
        Horn.Pitch = Chance.Range(0.85f, 1.2f);
        Car.Annoyed += Horn.Play;
    }

    protected override void OnFrame()
    {
        // The horn's random pitch also shifts the phase, so that cars do not all blink in step.
        bool blink = Maths.Repeat(Clock.Time * BlinksPerSecond + Horn.Pitch * 7, 1) < 0.5f;
        BrakeLights.Shown = Car.IsBraking;
        LeftIndicators.Shown = blink && (Car.IsShaken || Car.Turning is TurnKind.Left or TurnKind.Back);
        RightIndicators.Shown = blink && (Car.IsShaken || Car.Turning == TurnKind.Right);
        // At 10 m/s this gives 0.7 + 0.5 = 1.2. A shaken car idles, although its Speed then
        // follows the rolling body.
        Engine.Pitch = IdlePitch + (Car.IsShaken ? 0 : Car.Speed * PitchPerSpeed);
    }
}
