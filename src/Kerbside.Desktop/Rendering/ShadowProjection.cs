namespace Kerbside.Desktop.Rendering;

/// <summary>
/// Slides the world along the sun's rays onto a level square, and keeps each point's height as its depth. Texels then have
/// the same size on the road however low the sun stands, and they line up with the streets.
/// </summary>
/// <param name="Centre">The middle of the square.</param>
/// <param name="Slope">Metres towards the sun for each metre up.</param>
/// <param name="Size">Metres across.</param>
internal readonly record struct ShadowProjection(Vector3 Centre, Vector2 Slope, float Size, int Texels)
{
    private const float HeightRange = 240f;
    private const float LowestSun = 0.16f;

    public float MetresPerTexel => Size / Texels;

    /// <summary>Dotted with a world position, these give the two texture coordinates.</summary>
    public Vector4 ToU => new Vector4(1f, -Slope.X, 0f, Slope.X * Centre.Y - Centre.X + Size / 2f) / Size;

    public Vector4 ToV => new Vector4(0f, -Slope.Y, 1f, Slope.Y * Centre.Y - Centre.Z + Size / 2f) / Size;

    /// <summary>Scale and offset from a height to a depth.</summary>
    public Vector2 ToDepth => new(-1f / HeightRange, 0.5f + Centre.Y / HeightRange);

    public Matrix4x4 ToClip => Matrix4x4.Transpose(Matrix4x4.Create(
        ToU * 2f - Vector4.UnitW,
        ToV * 2f - Vector4.UnitW,
        new Vector4(0f, ToDepth.X, 0f, ToDepth.Y) * 2f - Vector4.UnitW,
        Vector4.UnitW));

    /// <summary>A square around a point, moved by whole texels only so that edges do not crawl as the camera moves.</summary>
    public static ShadowProjection Around(Vector3 point, Vector3 toSun, float size, int texels)
    {
        Vector2 slope = toSun.XZ() / MathF.Max(toSun.Y, LowestSun);
        float texel = size / texels;
        Vector2 atSeaLevel = Vector2.Round((point.XZ() - slope * point.Y) / texel) * texel;
        return new ShadowProjection((atSeaLevel + slope * point.Y).AtHeight(point.Y), slope, size, texels);
    }

    /// <summary>Whether the shadow of a box, given by its centre and half its size, can fall on the square.</summary>
    public bool Catches(Vector3 centre, Vector3 extent)
    {
        Vector2 offset = Vector2.Abs(centre.XZ() - Slope * (centre.Y - Centre.Y) - Centre.XZ());
        Vector2 reach = extent.XZ() + Vector2.Abs(Slope) * extent.Y + new Vector2(Size / 2f);
        return offset.X < reach.X && offset.Y < reach.Y;
    }
}
