namespace Kerbside.Assets.People;

/// <summary>The skin tones of the city.</summary>
internal static class Skins
{
    public const uint Pale = 0xF8D5BE;
    public const uint Fair = 0xF0BE9A;
    public const uint Olive = 0xD9A578;
    public const uint Tan = 0xC98B5E;
    public const uint Brown = 0x9A6240;
    public const uint Deep = 0x70452E;

    public static readonly uint[] All = [Pale, Fair, Olive, Tan, Brown, Deep];
}
