/*
 * The states that the lights can be switched to. The first member of each enum is its dark state
 * and has the value zero, so a field without an initializer starts out dark.
 */
namespace Kerbside.Game.Vehicle;

public sealed partial class LightsController
{
    public enum FrontLightStatus
    {
        offLight,

        /// <summary>Dipped beam.</summary>
        shortLight,

        /// <summary>High beam.</summary>
        longLight,
    }

    public enum SignalLightStatus
    {
        off,

        /// <summary>Hazard lights: both sides.</summary>
        on,
        left,
        right,
    }

    public enum BrakeLightStatus
    {
        off,

        /// <summary>Tail lights.</summary>
        backLightOn,
        brakeLightOn,
    }

    public enum ReverseLightStatus
    {
        offLight,
        reverseLight,
    }
}
