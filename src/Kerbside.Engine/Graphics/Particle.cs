namespace Kerbside.Engine.Graphics;

/// <summary>One particle, in the space that its emitter simulates in. Setting its life to 0 removes it.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;

    /// <summary>Metres across at birth.</summary>
    public float Size;

    /// <summary>Radians.</summary>
    public float Angle;

    /// <summary>Radians a second.</summary>
    public float Spin;

    /// <summary>Seconds left.</summary>
    public float Life;

    /// <summary>Seconds in all.</summary>
    public float Lifetime;

    /// <summary>0 at birth, 1 at the end.</summary>
    public readonly float Age => 1f - Life / Lifetime;
}

/// <summary>The bounds between which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
}
