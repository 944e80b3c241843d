namespace Kerbside.Assets.People;

/// <summary>Everything that makes one person look like themselves. Colours are written 0xRRGGBB.</summary>
public sealed record Look(Build Build, uint Skin)
{
    public (HairStyle Style, uint Color) Hair { get; init; } = (HairStyle.Short, 0x3B2A20);

    public Beard Beard { get; init; }

    public Mood Mood { get; init; }

    public uint Eyes { get; init; } = 0x4A2E1C;

    /// <summary>The size of the nose; 1 is average.</summary>
    public float Nose { get; init; } = 1f;

    public Eyewear Eyewear { get; init; }

    public (Hat Style, uint Color) Hat { get; init; }

    /// <summary>The trim is the colour of stripes, of the shirt under a jacket, and of collars and cuffs.</summary>
    public (Top Style, uint Color, uint Trim) Top { get; init; }

    public (Bottom Style, uint Color) Bottom { get; init; }

    public (Footwear Style, uint Color) Feet { get; init; } = (Footwear.Trainers, 0x2B2F3A);

    public (Extras Items, uint Color) Extras { get; init; }
}
