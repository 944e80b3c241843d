using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Gameplay;

/// <summary>Which of the car's switches are on, for the lamps of their buttons.</summary>
/// <param name="Signal">What the indicators show; their lamps blink with them.</param>
public readonly record struct SwitchLamps(
    bool HeadLights, LightsController.SignalLightStatus Signal, bool Wipers, bool LeftWindow, bool RightWindow, bool SunVisor);
