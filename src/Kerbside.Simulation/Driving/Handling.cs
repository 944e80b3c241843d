namespace Kerbside.Simulation.Driving;

public enum DrivenWheels
{
    Front,
    Rear,
    All,
}

/// <summary>
/// How a car drives, in the figures of a road test. Torque, gearing, drag and springs are worked out from them.
/// </summary>
/// <param name="Mass">Kilograms. It decides who gives way in a crash, not how quick the car is.</param>
/// <param name="ZeroToHundred">Seconds from rest to 100 km/h on asphalt, gear changes included.</param>
/// <param name="TopSpeed">Km/h on the level, without nitro.</param>
/// <param name="Grip">Cornering and braking: 0.85 for a van, 1 for a hatchback, 1.4 for a racer.</param>
/// <param name="Drive">Rear drive spins its tyres and slides widest; all-wheel drive pulls best on loose ground.</param>
[Shared]
public sealed record Handling(float Mass, float ZeroToHundred, float TopSpeed, float Grip, DrivenWheels Drive)
{
    private const float TorquePerKilogramPerSecond = 2f;

    /// <summary>Newton metres, roughly: another way to say <see cref="ZeroToHundred"/> for a car of this mass.</summary>
    public float Torque
    {
        get => TorquePerKilogramPerSecond * Mass / ZeroToHundred;
        init => ZeroToHundred = TorquePerKilogramPerSecond * Mass / value;
    }

    /// <summary>Newton metres on each wheel. Stock brakes always give as much as the tyres can take.</summary>
    public float BrakeTorque { get; init; } = float.PositiveInfinity;

    /// <summary>Forward gears, at least two.</summary>
    public int Gears { get; init; } = 6;

    /// <summary>The red line, in revolutions a minute.</summary>
    public float MaxRpm { get; init; } = 7000f;

    /// <summary>Seconds without drive at each gear change.</summary>
    public float ShiftSeconds { get; init; } = 0.2f;

    /// <summary>Bounces a second on its springs: 1.4 wallows, 2.2 is a track car.</summary>
    public float Stiffness { get; init; } = 1.7f;

    /// <summary>From 0 to 1: how much of the grip and speed that dirt, grass and sand take away it keeps.</summary>
    public float Offroad { get; init; } = 0.2f;

    /// <summary>About 1: how eagerly it turns in and swings its tail. A light car darts and a heavy one takes its time.</summary>
    internal float Agility => MathF.Pow(1300f / Mass, 0.3f);

    /// <summary>About 1: how wide it slides.</summary>
    internal float Looseness => Drive switch
    {
        DrivenWheels.Front => 0.92f,
        DrivenWheels.Rear => 1.12f,
        _ => 1f,
    };
}
