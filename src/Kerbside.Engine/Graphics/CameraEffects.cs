namespace Kerbside.Engine.Graphics;

/// <summary>A glow around whatever is brighter than the screen can show.</summary>
public sealed class BloomEffect
{
    public bool Enabled { get; set; } = true;

    /// <summary>Below 1, ordinary surfaces of that brightness glow too.</summary>
    public float Threshold { get; set; } = 1f;

    public float Intensity { get; set; } = 1f;
}

/// <summary>Puts the whole view out of focus, behind a menu.</summary>
public sealed class BlurEffect
{
    public bool Enabled { get; set; }

    /// <summary>0 is sharp, 3 is frosted glass.</summary>
    public float Size { get; set; } = 3f;
}

/// <summary>Streaks the edges of the view towards its centre, for a sense of speed.</summary>
public sealed class MotionBlurEffect
{
    public bool Enabled { get; set; }

    public float Strength { get; set; } = 1f;
}

/// <summary>An unlit material drawn at a low resolution and stretched behind everything that a camera sees.</summary>
public sealed record Backdrop(Material Material, int Width, int Height);
