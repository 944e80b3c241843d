namespace Kerbside.Engine.Graphics;

/// <summary>Names of the general surface shaders.</summary>
public static class Surfaces
{
    /// <summary>Vertex colour times texture. A vertex's extras add gloss, metal, glow and night-only glow.</summary>
    public const string Standard = "standard";

    /// <summary>Paint and vinyl under a clear coat that mirrors the surroundings.</summary>
    public const string CarPaint = "carpaint";

    public const string Glass = "glass";

    /// <summary>A tiled floor that mirrors its main texture: the view of a camera below it.</summary>
    public const string Polished = "polished";

    /// <summary>A mirror's glass: its main texture is the finished picture of a camera, shown as that camera saw it.</summary>
    public const string Mirror = "mirror";

    /// <summary>Vertex colours with the light painted in, plus the glow of the extras.</summary>
    public const string Prelit = "prelit";

    public const string Unlit = "unlit";
}
