namespace Kerbside.Desktop.Gpu;

/// <summary>The texture units. Those that every shader shares stay bound for the whole frame.</summary>
internal static class Units
{
    public const int Noise = 0;
    public const int Clouds = 1;
    public const int StillShadows = 2;
    public const int MovingShadows = 3;
    public const int LampMap = 4;
    public const int Surroundings = 5;
    public const int Picture = 6;
    public const int SecondPicture = 7;
    public const int FirstOfMaterial = 8;
    public const int Scratch = 15;

    /// <summary>The unit of a sampler that is not a material's property.</summary>
    public static int? Of(string sampler) => sampler switch
    {
        "uNoise" => Noise,
        "uClouds" => Clouds,
        "uStillShadows" => StillShadows,
        "uMovingShadows" => MovingShadows,
        "uLampMap" => LampMap,
        "uSurroundings" => Surroundings,
        "uPicture" => Picture,
        "uBloom" or "uScene" => SecondPicture,
        _ => null,
    };
}
