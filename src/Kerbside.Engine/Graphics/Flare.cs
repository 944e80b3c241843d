namespace Kerbside.Engine.Graphics;

/// <summary>The glare around a bright light: a glow that faces the camera.</summary>
public sealed class Flare : Visual<Flare>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 is unseen and 1 is full; the glow also grows with it.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>Metres across at full brightness; for a distant flare, the share of the view's height.</summary>
    public float Size { get; set; } = 0.9f;

    /// <summary>Seen only from ahead of its object, like a headlight.</summary>
    public bool Directional { get; set; }

    /// <summary>Comes and goes with the dusk, like a street lamp.</summary>
    public bool NightOnly { get; set; }

    /// <summary>Infinitely far behind its object's forward axis, like the sun behind its light.</summary>
    public bool Distant { get; set; }

    /// <summary>How many faint reflections a distant flare throws across the lens.</summary>
    public int Ghosts { get; set; }
}
