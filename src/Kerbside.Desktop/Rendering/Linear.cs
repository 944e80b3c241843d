namespace Kerbside.Desktop.Rendering;

/// <summary>Light as the shaders count it: the square of a display colour.</summary>
internal static class Linear
{
    /// <summary>What a light of intensity 1 gives a surface that faces it.</summary>
    public const float FullLight = 1.55f;

    public static Vector3 Of(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    public static Vector3 Of(Light light) => Of(light.Color) * (light.Intensity * FullLight);
}
