/*
 * Names the skin colours that looks are built from, and gathers the same values in an array for
 * Townsfolk to draw from.
 */
namespace Kerbside.Assets.People;

/// <summary>The skin tones of the city.</summary>
internal static class Skins
{
    /// <summary>
    /// The tones must stay constants, because Townsfolk matches Brown and Deep in a constant
    /// pattern to choose a hair palette.
    /// </summary>
    public const uint Pale = 0xEFC0A2;
    public const uint Fair = 0xE6AE86;
    public const uint Olive = 0xD29C6C;
    public const uint Tan = 0xBE8254;
    public const uint Brown = 0x9A6240;
    public const uint Deep = 0x70452E;

    /// <summary>
    /// Runs from light to dark. Reordering or resizing it can change the people drawn from a fixed
    /// seed.
    /// </summary>
    public static readonly uint[] All = [Pale, Fair, Olive, Tan, Brown, Deep];
}
