namespace Kerbside.Game.Gameplay;

/// <summary>What fills the nitro tank on the way: drifting, and time in the air, both at once when a drift leaves the ground.</summary>
public sealed class NitroRefill
{
    public float DriftPerSecond { get; set; } = 8f;

    public float AirPerSecond { get; set; } = 15f;

    /// <summary>The tank after <paramref name="seconds"/>, never above its capacity.</summary>
    public float Fill(float nitro, float capacity, bool drifting, bool airborne, float seconds)
    {
        float refill = (drifting ? DriftPerSecond : 0f) + (airborne ? AirPerSecond : 0f);
        return Math.Min(nitro + (refill * seconds), capacity);
    }
}
