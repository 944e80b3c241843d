using System.Globalization;

namespace Kerbside.Game.Core;

/// <summary>How speeds read: whole, in the unit that the player has chosen, the same in every language.</summary>
public static class SpeedText
{
    private const string Format = "n0";
    private const int LongestText = 32;

    /// <summary>How a speed is made whole. A photograph rounds up and a miss down, so that neither reads past the limit.</summary>
    public enum Rounding
    {
        Nearest,
        Down,
        Up,
    }

    /// <summary>"90 KMH".</summary>
    public static string Of(float kmh, Rounding rounding = Rounding.Nearest) =>
        Figure(Whole(kmh * SpeedUnitSettings.Multiplier, rounding)) + " " + SpeedUnitSettings.UnitName;

    /// <summary>"90KMH", on a card or sign that writes each unit after its figure.</summary>
    public static string Compact(float kmh) => Figure(kmh * SpeedUnitSettings.Multiplier) + SpeedUnitSettings.UnitName;

    /// <summary>Only the figure of a speed that is already in the unit that it is read in: "90".</summary>
    public static string Figure(float speed) => speed.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the figure alone, for a dial that names the unit beside it; a speed that has not changed allocates nothing.
    /// </summary>
    public static void ShowSpeed(this Label label, float kmh)
    {
        Span<char> text = stackalloc char[LongestText];
        (kmh * SpeedUnitSettings.Multiplier).TryFormat(text, out int length, Format, CultureInfo.InvariantCulture);
        label.SetText(text[..length]);
    }

    private static float Whole(float speed, Rounding rounding) => rounding switch
    {
        Rounding.Down => MathF.Floor(speed),
        Rounding.Up => MathF.Ceiling(speed),
        _ => speed,
    };
}
