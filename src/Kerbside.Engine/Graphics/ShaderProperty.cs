namespace Kerbside.Engine.Graphics;

/// <summary>Names of the material properties that the general surface shaders read.</summary>
public static class ShaderProperty
{
    public const string Color = "_Color";
    public const string TintColor = "_TintColor";
    public const string MainTexture = "_Picture";
    public const string MainTextureOffset = "_PictureOffset";
    public const string Glossiness = "_Glossiness";
    public const string ReflectionGlossiness = "_ReflectionGlossiness";
    public const string Metallic = "_Metallic";
    public const string OverlayTexture = "_OverlayMainTex";
    public const string OverlayColor = "_OverlayColor";
    public const string Occlusion = "_Occlusion";
    public const string OcclusionMap = "_OcclusionMap";
    public const string OcclusionStrength = "_OcclusionStrength";
    public const string Intensity = "_Intensity";
    public const string EmissionColor = "_EmissionColor";

    /// <summary>Snow that lies on a material whatever the weather, 0 to 1.</summary>
    public const string SnowCover = "_SnowCover";
    public const string SnowCleared = "_SnowCleared";

    /// <summary>A car's underglow on what is near the ground: colour and strength, place and reach, heading and size.</summary>
    public const string Underglow = "_Underglow";
    public const string UnderglowPlace = "_UnderglowPlace";
    public const string UnderglowAxis = "_UnderglowAxis";

    /// <summary>The keyword that marks a material as glowing.</summary>
    public const string EmissionKeyword = "_EMISSION";
}
