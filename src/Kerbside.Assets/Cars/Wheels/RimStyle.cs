namespace Kerbside.Assets.Cars;

/// <summary>
/// A run of spoke metal between two points, each a share of the rim's radius and degrees from the spoke's own line.
/// </summary>
internal readonly record struct Strut(float From, float FromAngle, float FromWidth, float To, float ToAngle, float ToWidth)
{
    public Strut Mirrored => this with { FromAngle = -FromAngle, ToAngle = -ToAngle };
}

/// <summary>The design of a rim: one spoke, repeated. Lengths are shares of the rim's radius.</summary>
internal sealed record RimStyle(int Spokes, params Strut[] Struts)
{
    /// <summary>How far the hub lies behind the lip.</summary>
    public float Concave { get; init; } = 0.14f;

    /// <summary>The width of the lip; a wide one is a polished dish with the spokes set deep.</summary>
    public float Lip { get; init; } = 0.06f;

    /// <summary>The radius of the solid middle.</summary>
    public float Hub { get; init; } = 0.24f;

    /// <summary>The radius of the cap on it.</summary>
    public float Cap { get; init; } = 0.1f;

    /// <summary>From this radius outwards the face is solid.</summary>
    public float Band { get; init; } = 1f;

    /// <summary>Bolt heads round the lip.</summary>
    public int Rivets { get; init; }

    /// <summary>The flanks of the spokes are black, as on a rim with a machined face.</summary>
    public bool TwoTone { get; init; }

    /// <summary>Lugs round a tyre of the rim's own; without any it takes the road tyres, in all sizes.</summary>
    public int Lugs { get; init; }
}
