namespace Kerbside.Simulation.Driving;

public enum SpeedUnit
{
    Kmh,
    Mph,
}

/// <summary>The settings that all cars share.</summary>
[Shared]
public sealed class VehicleSettings
{
    public static VehicleSettings Instance { get; set; } = new();

    /// <summary>The gearbox that a new car starts with.</summary>
    public bool AutomaticGear { get; set; } = true;

    /// <summary>For display only: a car always reports km/h.</summary>
    public SpeedUnit Unit { get; set; }

    /// <summary>Whether a body's lean is computed from the car's turning, in place of swinging on a spring.</summary>
    public bool LeanWithoutJoint { get; set; }
}
