using System.Globalization;

namespace Kerbside.Game.Core;

/// <summary>How distances read: whole metres, in groups of three, the same in every language and unit.</summary>
public static class DistanceText
{
    private const int LongestText = 32;

    /// <summary>"1,234 m".</summary>
    public static string Metres(float metres) => string.Create(CultureInfo.InvariantCulture, $"{metres:n0} m");

    /// <summary>"1,234M", on a card or sign that writes each unit after its figure.</summary>
    public static string CompactMetres(float metres) => string.Create(CultureInfo.InvariantCulture, $"{metres:n0}M");

    /// <summary>Writes a distance that changes every frame; one that has not changed allocates nothing.</summary>
    public static void ShowMetres(this Label label, float metres)
    {
        Span<char> text = stackalloc char[LongestText];
        text.TryWrite(CultureInfo.InvariantCulture, $"{metres:n0} m", out int length);
        label.SetText(text[..length]);
    }
}
